/*
 * Keeps integer settings in a dictionary that tests can fill and compare directly. Writes take
 * effect at once, so Save has nothing to do.
 */
using MavuLibrary.Common;
using Engine.Storage;

namespace MavuLibrary.Tests.Fakes;

internal sealed class MemoryKeyValueStore : IKeyValueStore
{
    public Dictionary<string, int> Values { get; } = [];

    public bool HasKey(string key) => Values.ContainsKey(key);

    public int GetInt(string key, int defaultValue = 0) => Values.GetValueOrDefault(key, defaultValue);

    public void SetInt(string key, int value) => Values[key] = value;

    public void DeleteKey(string key) => Values.Remove(key);

    public void Save() { }
}
