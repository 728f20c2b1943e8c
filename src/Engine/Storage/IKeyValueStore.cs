namespace Engine.Storage;

/// <summary>Integer settings by key that survive restarts (language, sound, music).</summary>
public interface IKeyValueStore
{
    int GetInt(string key, int defaultValue = 0);

    /// <summary>Stores the value; a store on disk writes it at once.</summary>
    void SetInt(string key, int value);

    bool HasKey(string key);

    void DeleteKey(string key);

    /// <summary>Writes every value to storage now.</summary>
    void Save();
}
