namespace Game;

/// <summary>
/// Saves the game every so many seconds of play, so that a killed process loses at most that much progress, and
/// counts the time played. A save that failed is retried every few seconds until one succeeds.
/// </summary>
public sealed class AutoSaveClock
{
    public const float DefaultIntervalSeconds = 30;
    public const float RetrySeconds = 5;

    private readonly GameInfo _gameInfo;
    private readonly float _intervalSeconds;
    private float _elapsedSeconds;

    public AutoSaveClock(GameInfo gameInfo, float intervalSeconds = DefaultIntervalSeconds)
    {
        if (!(intervalSeconds > 0))
            throw new ArgumentOutOfRangeException(nameof(intervalSeconds), intervalSeconds, "The autosave interval must be above zero seconds.");
        _gameInfo = gameInfo;
        _intervalSeconds = intervalSeconds;
    }

    /// <summary>One frame of play.</summary>
    public void Advance(float seconds)
    {
        _gameInfo.ReportFinishedSaves();
        if (_gameInfo.IsLoaded)
            _gameInfo.SystemData.AddPlayTime(seconds);
        _elapsedSeconds += seconds;
        float interval = _gameInfo.SaveStatus.IsFailing ? Math.Min(RetrySeconds, _intervalSeconds) : _intervalSeconds;
        if (_elapsedSeconds < interval)
            return;
        _elapsedSeconds = 0;
        _gameInfo.Save();
    }
}
