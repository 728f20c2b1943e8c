namespace Game.UI;

/// <summary>Reports a paid reward: true after a watched video, false for a free press once no-ads is taken.</summary>
public interface IAdsWatching
{
    event Action<bool>? Watched;
}
