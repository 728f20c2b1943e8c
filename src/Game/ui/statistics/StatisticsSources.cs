namespace Game.UI;

/// <summary>What the statistics window shows: the kept figures, the running game and the income measured this session.</summary>
public sealed record StatisticsSources(GameStatistics Statistics, GameInfo GameInfo, StatisticsRecorder Recorder);
