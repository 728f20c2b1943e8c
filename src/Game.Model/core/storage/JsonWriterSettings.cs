using System.Text.Json;

namespace Game;

/// <summary>The settings of a JSON writer that writes what a serializer with these options writes to a string.</summary>
public static class JsonWriterSettings
{
    public static JsonWriterOptions Of(JsonSerializerOptions options) => new()
    {
        Encoder = options.Encoder,
        Indented = options.WriteIndented,
        IndentCharacter = options.IndentCharacter,
        IndentSize = options.IndentSize,
        NewLine = options.NewLine,
    };
}
