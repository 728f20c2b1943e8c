using Game.Data;

namespace Game;

/// <summary>
/// The install's identity, the time of the save it was loaded from, whether the player rated the game, the game's
/// clock and the time played.
/// </summary>
public sealed class SystemData
{
    public SystemData(SystemDataSavedData savedData, GameClock clock)
    {
        Clock = clock;
        Guid = savedData.Guid;
        DateSaved = savedData.DateSaved;
        IsGameRated = savedData.IsGameRated;
        PlaySeconds = savedData.PlaySeconds;
    }

    public string Guid { get; }

    /// <summary>File time of the save this state was loaded from; 0 when it was never saved.</summary>
    public long DateSaved { get; }

    public bool IsGameRated { get; private set; }

    /// <summary>The clock every reward of this state counts with.</summary>
    public GameClock Clock { get; }

    /// <summary>Seconds of play since the game began.</summary>
    public double PlaySeconds { get; private set; }

    public void OnGameRated() => IsGameRated = true;

    public void AddPlayTime(double seconds)
    {
        if (seconds > 0)
            PlaySeconds = Saturating.Add(PlaySeconds, seconds);
    }

    /// <summary>Every save stamps its own time, which is also the latest moment seen.</summary>
    public SystemDataSavedData GetData() => FillData(new SystemDataSavedData());

    public SystemDataSavedData FillData(SystemDataSavedData data)
    {
        long now = Clock.GetUtcNow().UtcDateTime.ToFileTimeUtc();
        data.Guid = Guid;
        data.DateSaved = now;
        data.IsGameRated = IsGameRated;
        data.DateLatestSeen = now;
        data.PlaySeconds = PlaySeconds;
        return data;
    }
}
