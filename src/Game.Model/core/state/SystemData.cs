using Game.Data;

namespace Game;

/// <summary>The install's identity, the time of the save it was loaded from, and whether the player rated the game.</summary>
public sealed class SystemData
{
    private readonly TimeProvider _time;

    public SystemData(SystemDataSavedData savedData, TimeProvider time)
    {
        _time = time;
        Guid = savedData.Guid;
        DateSaved = savedData.DateSaved;
        IsGameRated = savedData.IsGameRated;
    }

    public string Guid { get; }

    /// <summary>File time of the save this state was loaded from; 0 when it was never saved.</summary>
    public long DateSaved { get; }

    public bool IsGameRated { get; private set; }

    public void OnGameRated() => IsGameRated = true;

    /// <summary>Every save stamps its own time.</summary>
    public SystemDataSavedData GetData()
    {
        return new SystemDataSavedData
        {
            Guid = Guid,
            DateSaved = _time.GetUtcNow().UtcDateTime.ToFileTimeUtc(),
            IsGameRated = IsGameRated,
        };
    }
}
