/*
 * Keeps integer settings in a dictionary that lives as long as the instance, so a new store starts
 * empty.
 */
using Engine.Storage;

namespace Game.Tests.ProgressionUi;

/// <summary>The player's settings in memory.</summary>
public sealed class MemoryKeyValueStore : IKeyValueStore
{
    private readonly Dictionary<string, int> _values = [];

    public bool HasKey(string key) => _values.ContainsKey(key);

    public int GetInt(string key, int defaultValue = 0) => _values.GetValueOrDefault(key, defaultValue);

    public void SetInt(string key, int value) => _values[key] = value;

    public void DeleteKey(string key) => _values.Remove(key);

    /// <summary>
    /// Each write has already taken effect in the dictionary, so nothing is left to flush.
    /// </summary>
    public void Save() { }
}
