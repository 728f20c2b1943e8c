using Game;
using Game.Data;

namespace EconomySimulator.Model;

/// <summary>A save store that keeps the record in memory: the simulator never writes a saved game to disk.</summary>
public sealed class InMemorySavedGame(StartingSavedData startingData) : ISaveLoadSavedGame
{
    private SavedData? _saved;

    public bool Save(SavedData data)
    {
        _saved = data;
        return true;
    }

    public SavedData Load() => _saved ?? CreateStartSavedData();

    public SavedData CreateStartSavedData() => startingData.GetData();
}
