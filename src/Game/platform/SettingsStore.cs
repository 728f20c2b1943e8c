namespace Game.Platform;

/// <summary>The engine's settings store as the kit's: integers by key, kept across runs.</summary>
public sealed class SettingsStore : MavuLibrary.Common.IKeyValueStore
{
    private readonly Engine.Storage.IKeyValueStore _store;

    public SettingsStore(Engine.Storage.IKeyValueStore store) => _store = store;

    public bool HasKey(string key) => _store.HasKey(key);

    public int GetInt(string key, int defaultValue = 0) => _store.GetInt(key, defaultValue);

    public void SetInt(string key, int value) => _store.SetInt(key, value);
}
