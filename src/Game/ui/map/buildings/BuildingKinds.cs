using System.Text.Json;
using Microsoft.Extensions.Logging;

namespace Game.UI;

/// <summary>
/// Which building stands for which resource, by the resource's icon name, read from the content's "Map/Buildings.json"
/// (icon → kind). A resource the file does not name is a workshop.
/// </summary>
public sealed class BuildingKinds
{
    public const string File = "Map/Buildings.json";

    private readonly Dictionary<string, BuildingKind> _kinds = new(StringComparer.OrdinalIgnoreCase);

    public BuildingKinds(IReadOnlyDictionary<string, BuildingKind>? kinds = null)
    {
        if (kinds is null) return;
        foreach (KeyValuePair<string, BuildingKind> entry in kinds) _kinds[entry.Key] = entry.Value;
    }

    public BuildingKind Of(string icon) => _kinds.TryGetValue(icon, out BuildingKind kind) ? kind : BuildingKind.Workshop;

    /// <summary>Reads the file; a missing or broken file, or an unknown kind, is logged and drawn as workshops.</summary>
    public static BuildingKinds Load(string contentRoot, ILogger logger)
    {
        string path = Path.Combine(contentRoot, File);
        if (!System.IO.File.Exists(path))
        {
            logger.LogWarning($"No building map at {path}: every factory is drawn as a workshop.");
            return new BuildingKinds();
        }
        try
        {
            Dictionary<string, string>? map = JsonSerializer.Deserialize(System.IO.File.ReadAllText(path), BuildingKindsJsonContext.Default.DictionaryStringString);
            Dictionary<string, BuildingKind> kinds = [];
            foreach (KeyValuePair<string, string> entry in map ?? [])
            {
                if (Enum.TryParse(entry.Value, ignoreCase: false, out BuildingKind kind) && Enum.IsDefined(kind) && !int.TryParse(entry.Value, out _))
                    kinds[entry.Key] = kind;
                else
                    logger.LogWarning($"{path}: '{entry.Key}' names the building '{entry.Value}', which is none of {string.Join(", ", Enum.GetNames<BuildingKind>())}; it is drawn as a workshop.");
            }
            return new BuildingKinds(kinds);
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            logger.LogWarning($"{path}: the building map cannot be read ({error.Message}); every factory is drawn as a workshop.");
            return new BuildingKinds();
        }
    }
}
