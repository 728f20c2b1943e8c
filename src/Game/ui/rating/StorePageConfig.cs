using System.Text.Json;

namespace Game.UI;

/// <summary>
/// The game's page in a store or on the web, read from "Purchase/StorePage.json" of the content folder ({"Url": ...}).
/// An empty address means none is configured: the rate buttons are hidden and the game never asks for a rating.
/// </summary>
public static class StorePageConfig
{
    public const string FileName = "StorePage.json";

    /// <summary>The configured address, or "" when the file is missing or names none.</summary>
    public static string Read(string contentRoot)
    {
        string path = Path.Combine(contentRoot, "Purchase", FileName);
        if (!File.Exists(path)) return "";
        JsonElement root;
        try
        {
            using JsonDocument document = JsonDocument.Parse(File.ReadAllText(path));
            root = document.RootElement.Clone();
        }
        catch (JsonException error)
        {
            throw new InvalidDataException($"Store page '{path}': {error.Message}", error);
        }
        if (root.ValueKind != JsonValueKind.Object || !root.TryGetProperty("Url", out JsonElement url) || url.ValueKind != JsonValueKind.String)
            throw new InvalidDataException($"Store page '{path}': the field Url must be a text (\"\" for none)");
        string address = url.GetString()!;
        if (address.Length > 0 && !StorePage.IsHttps(address))
            throw new InvalidDataException($"Store page '{path}': Url '{address}' is not an https address");
        return address;
    }
}
