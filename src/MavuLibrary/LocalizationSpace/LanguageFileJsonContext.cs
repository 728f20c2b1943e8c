using System.Text.Json.Serialization;
using MavuLibrary.Common;

namespace MavuLibrary.LocalizationSpace;

/// <summary>Source-generated reading of the language files.</summary>
[JsonSerializable(typeof(ListHolder<NodeLocalization>))]
[JsonSourceGenerationOptions(ReadCommentHandling = System.Text.Json.JsonCommentHandling.Skip, AllowTrailingCommas = true)]
internal sealed partial class LanguageFileJsonContext : JsonSerializerContext
{
}
