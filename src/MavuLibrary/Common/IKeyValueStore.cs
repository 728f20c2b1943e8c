namespace MavuLibrary.Common;

/// <summary>The player's settings: integers by key, kept across runs.</summary>
public interface IKeyValueStore
{
    bool HasKey(string key);

    int GetInt(string key, int defaultValue = 0);

    void SetInt(string key, int value);
}
