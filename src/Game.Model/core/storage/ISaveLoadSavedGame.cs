using Game.Data;

namespace Game;

/// <summary>Where the saved game lives.</summary>
public interface ISaveLoadSavedGame
{
    void Save(SavedData data);

    SavedData Load();

    SavedData CreateStartSavedData();
}
