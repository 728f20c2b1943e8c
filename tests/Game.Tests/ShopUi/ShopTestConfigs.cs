/*
 * Supplies the shop tests with small, fixed data: timed offers through the IGameConfigs methods,
 * and the shop's sets through the static OfferSets, which ShopUiScene passes to the screens
 * separately. Tests repeat these numbers in their assertions, so a change here has to be followed
 * there.
 */
using Game.Data;
using Game.Purchasing;
using Game.Tests.Economy;

namespace Game.Tests.ShopUi;

/// <summary>
/// The test chain with timed offers whose every slot is known: two daily offers (two and three entries), one weekly
/// and one monthly; and the shop's sets: gem packs of 10, 40 and 100 (set 1), and a gem-priced set (set 2).
/// </summary>
public sealed class ShopTestConfigs : IGameConfigs
{
    /// <summary>
    /// Lies between the packs of 40 and 100, so that balances of 0, 20 and 45 each lead to a
    /// different pack.
    /// </summary>
    public const int PackPrice = 50;
    /// <summary>
    /// Coin rewards are counted in minutes of income, which RewardCalculator turns into coins.
    /// </summary>
    public const double CoinMinutes = 60;

    /// <summary>
    /// Set 2 is listed before set 1 on purpose of the order check: the shop must sort by id to show
    /// OfferSet1 first.
    /// </summary>
    public static readonly IReadOnlyList<SingleOfferSetConfig> OfferSets =
    [
        new(new SingleOfferSetConfigData
        {
            Id = 2,
            Name = "shop.set.resources",
            CurrencyType = CurrencyType.Donate,
            Content =
            [
                Entry(RewardType.Coins, CoinMinutes, "reward.coins", PackPrice),
                Entry(RewardType.CoinBooster, 60, "reward.booster.coin", 15),
            ],
        }),
        new(new SingleOfferSetConfigData
        {
            Id = 1,
            Name = "shop.set.gems",
            CurrencyType = CurrencyType.None,
            Content = [Entry(RewardType.Gems, 10, "shop.gems.pack1"), Entry(RewardType.Gems, 40, "shop.gems.pack2"), Entry(RewardType.Gems, 100, "shop.gems.pack3")],
        }),
    ];

    public IReadOnlyList<CraftResourceConfig> GetCraftResourceConfigs() => TestConfigs.All();

    /// <summary>
    /// Offer 1 has two entries and fits the shop item. Offer 2 has four, more than the three lines
    /// an item shows, and gives 7 + 1 = 8 gems in all.
    /// </summary>
    public IReadOnlyList<PromoOfferConfig> GetPromoOfferConfigs() =>
    [
        Offer(1, PromoType.Daily, Entry(RewardType.Coins, 30), Entry(RewardType.Gems, 5)),
        Offer(2, PromoType.Daily, Entry(RewardType.Gems, 7), Entry(RewardType.ResearchBooster, 30), Entry(RewardType.Coins, 10), Entry(RewardType.Gems, 1)),
        Offer(3, PromoType.Weekly, Entry(RewardType.Gems, 20)),
        Offer(4, PromoType.Monthly, Entry(RewardType.Gems, 50)),
    ];

    private static SingleOfferData Entry(RewardType type, double count, string name = "reward.gems", int price = 0) =>
        new() { Icon = "gem", Name = name, Description = type == RewardType.Coins ? "reward.coins.description" : "reward.gems.description", Type = type, Count = count, Price = price };

    /// <summary>
    /// The name built from the id is the key that tests find in the confirmation's title, such as
    /// offer.1.
    /// </summary>
    private static PromoOfferConfig Offer(int id, PromoType type, params SingleOfferData[] content) => new(new PromoOfferConfigData
    {
        Id = id,
        PromoType = type,
        OfferData = new MultiOfferData { Icon = "offer_daily", Name = $"offer.{id}", Content = content },
    });
}
