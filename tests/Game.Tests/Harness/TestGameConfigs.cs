/*
 * Supplies a game under test with a fixed, small set of craft resources and promo offers. Both
 * lists are built once in the constructor and handed out unchanged on each call.
 */
using Game.Data;
using Game.Purchasing;
using Game.Tests.Economy;

namespace Game.Tests.Harness;

/// <summary>The four-resource test chain and a few timed offers of each kind.</summary>
public sealed class TestGameConfigs : IGameConfigs
{
    private readonly List<CraftResourceConfig> _craftResources;
    private readonly List<PromoOfferConfig> _promoOffers;

    /// <summary>
    /// Passing null selects the standard test chain, while an empty sequence gives a game without
    /// resources. The sequence is copied into a new list, so later additions to the caller's
    /// collection have no effect.
    /// </summary>
    public TestGameConfigs(IEnumerable<CraftResourceConfig>? craftResources = null)
    {
        _craftResources = [.. craftResources ?? TestConfigs.All()];
        _promoOffers =
        [
            Offer(1, PromoType.Daily, RewardType.Coins, 30),
            Offer(2, PromoType.Daily, RewardType.Gems, 5),
            Offer(3, PromoType.Daily, RewardType.ResearchPoints, 10),
            Offer(4, PromoType.Weekly, RewardType.CoinBooster, 60),
            Offer(5, PromoType.Monthly, RewardType.KnowledgePoints, 60),
        ];
    }

    public IReadOnlyList<CraftResourceConfig> GetCraftResourceConfigs() => _craftResources;

    public IReadOnlyList<PromoOfferConfig> GetPromoOfferConfigs() => _promoOffers;

    /// <summary>
    /// Wraps one reward as an offer with a single content entry; Offer(2, ...) with Gems is named
    /// "offer.2" and its entry "reward.Gems".
    /// </summary>
    private static PromoOfferConfig Offer(int id, PromoType type, RewardType reward, double count) => new(new PromoOfferConfigData
    {
        Id = id,
        PromoType = type,
        OfferData = new MultiOfferData
        {
            Name = $"offer.{id}",
            Content = [new SingleOfferData { Name = $"reward.{reward}", Type = reward, Count = count }],
        },
    });
}
