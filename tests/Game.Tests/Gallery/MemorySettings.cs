/*
 * Keeps integer settings in a dictionary that tests can read directly; a write is visible at once,
 * so Save has nothing to do.
 */
using Engine.Storage;

namespace Game.Tests.Gallery;

internal sealed class MemorySettings : IKeyValueStore
{
    public Dictionary<string, int> Values { get; } = [];

    public int GetInt(string key, int defaultValue = 0) => Values.GetValueOrDefault(key, defaultValue);

    public void SetInt(string key, int value) => Values[key] = value;

    public bool HasKey(string key) => Values.ContainsKey(key);

    public void DeleteKey(string key) => Values.Remove(key);

    public void Save() { }
}
