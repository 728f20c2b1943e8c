using Engine;

namespace Game.UI;

/// <summary>
/// Runs the statistics with the game scene: play time and recent income every frame, and the statistics file written
/// every 30 seconds of play (every few seconds while a write fails), after a prestige, on minimize and quit, and when
/// the scene goes.
/// </summary>
public sealed class StatisticsKeeper : Component
{
    public const float SaveIntervalSeconds = 30;

    private StatisticsRecorder? _recorder;
    private StatisticsFile? _file;
    private GameInfo? _gameInfo;
    private float _sinceSave;

    public void Construct(StatisticsRecorder recorder, StatisticsFile file, GameInfo gameInfo)
    {
        _recorder = recorder;
        _file = file;
        _gameInfo = gameInfo;
    }

    protected override void OnEnable()
    {
        if (_gameInfo is not null) _gameInfo.PrestigeAccrued += OnPrestigeAccrued;
    }

    protected override void OnDisable()
    {
        if (_gameInfo is not null) _gameInfo.PrestigeAccrued -= OnPrestigeAccrued;
    }

    protected override void Update()
    {
        float seconds = Time.UnscaledDeltaTime;
        _recorder?.Advance(seconds);
        _file?.ReportFinishedSaves();
        _sinceSave += seconds;
        float interval = _file is { Status.IsFailing: true } ? AutoSaveClock.RetrySeconds : SaveIntervalSeconds;
        if (_sinceSave < interval) return;
        _sinceSave = 0;
        _file?.Save();
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (paused) _file?.Save();
    }

    protected override void OnApplicationQuit() => _file?.Save();

    protected override void OnDestroy() => _file?.Save();

    private void OnPrestigeAccrued(double before, double after) => _file?.Save();
}
