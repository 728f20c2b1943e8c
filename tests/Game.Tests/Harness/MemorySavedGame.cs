using Game.Data;

namespace Game.Tests.Harness;

/// <summary>
/// A save store in memory that keeps the JSON text, as the file store would, so that a load is a real round trip.
/// </summary>
public sealed class MemorySavedGame : ISaveLoadSavedGame
{
    private readonly StartingSavedData _startingSavedData;

    public MemorySavedGame(TimeProvider time, SavedData? saved = null)
    {
        _startingSavedData = new StartingSavedData(time);
        if (saved != null)
            Json = SavedGameJson.Serialize(saved);
    }

    /// <summary>The text of the last save, or null before the first.</summary>
    public string? Json { get; private set; }

    public int SaveCount { get; private set; }

    public bool Save(SavedData data)
    {
        Json = SavedGameJson.Serialize(data);
        SaveCount++;
        return true;
    }

    public SavedData Load() => Json == null ? CreateStartSavedData() : SavedGameJson.Deserialize(Json)!;

    public SavedData CreateStartSavedData() => _startingSavedData.GetData();
}
