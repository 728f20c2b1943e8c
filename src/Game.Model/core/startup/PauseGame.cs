namespace Game;

/// <summary>Measures how long the application stayed in the background.</summary>
public sealed class PauseGame
{
    private readonly TimeProvider _time;
    private DateTimeOffset _pausedAt;
    private bool _isPaused;

    public PauseGame(TimeProvider time)
    {
        _time = time;
    }

    /// <summary>The seconds spent in the background, raised on return.</summary>
    public event Action<double>? PauseEnded;

    public void OnApplicationPause(bool paused)
    {
        if (paused)
        {
            _pausedAt = _time.GetUtcNow();
            _isPaused = true;
            return;
        }

        if (!_isPaused)
            return;
        _isPaused = false;
        PauseEnded?.Invoke((_time.GetUtcNow() - _pausedAt).TotalSeconds);
    }
}
