using Game.Data;

namespace Game;

/// <summary>The configuration records the game state is built from.</summary>
public interface IGameConfigs
{
    /// <summary>Every craft resource, by ascending id.</summary>
    IReadOnlyList<CraftResourceConfig> GetCraftResourceConfigs();

    /// <summary>Every timed offer, in loading order.</summary>
    IReadOnlyList<PromoOfferConfig> GetPromoOfferConfigs();
}
