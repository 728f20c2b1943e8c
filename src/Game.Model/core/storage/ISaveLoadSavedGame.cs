using Game.Data;

namespace Game;

/// <summary>Where the saved game lives.</summary>
public interface ISaveLoadSavedGame
{
    /// <summary>
    /// Writes the record; false when it could not be written (the reason is logged). The record is the caller's
    /// again once this returns: a store keeps no reference to it.
    /// </summary>
    bool Save(SavedData data);

    SavedData Load();

    SavedData CreateStartSavedData();

    /// <summary>
    /// The first saved record from which <paramref name="build"/> makes a game, newest first; a store that keeps
    /// only one record builds that one.
    /// </summary>
    T Load<T>(Func<SavedData, T> build) => build(Load());
}
