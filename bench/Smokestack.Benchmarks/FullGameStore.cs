using Game;
using Game.Data;

namespace Smokestack.Benchmarks;

/// <summary>A store that always loads the same full game and discards saves, for measuring the model alone.</summary>
internal sealed class FullGameStore : ISaveLoadSavedGame
{
    private readonly SavedData _data;
    private readonly StartingSavedData _starting;

    public FullGameStore(SavedData data, TimeProvider time)
    {
        _data = data;
        _starting = new StartingSavedData(time);
    }

    public bool Save(SavedData data) => true;

    public SavedData Load() => _data;

    public SavedData CreateStartSavedData() => _starting.GetData();
}
