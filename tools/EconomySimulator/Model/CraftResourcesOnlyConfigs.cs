using Game;
using Game.Data;

namespace EconomySimulator.Model;

/// <summary>Craft resources and no timed offers: all the economy needs.</summary>
public sealed class CraftResourcesOnlyConfigs(IReadOnlyList<CraftResourceConfig> craftResources) : IGameConfigs
{
    public IReadOnlyList<CraftResourceConfig> GetCraftResourceConfigs() => craftResources;

    public IReadOnlyList<PromoOfferConfig> GetPromoOfferConfigs() => [];
}
