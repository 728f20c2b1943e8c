namespace Game.Ads;

/// <summary>A reward source: raises <see cref="Purchased"/> once the player has paid for a reward (an ad, a free press, gems).</summary>
public interface IPurchase
{
    event Action? Purchased;
}
