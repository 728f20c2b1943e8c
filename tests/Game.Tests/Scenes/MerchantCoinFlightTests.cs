/*
 * Lets merchants sell coal and counts, frame by frame, the coins held by CoinFlight. A rise in
 * that count is taken as a take-off, and its size and its distance from the one before are checked
 * against CoinFlight's own limits. With reduced motion, or with the factory's window open over the
 * building, no take-off may be seen.
 */
using Game.UI;

namespace Game.Tests.Scenes;

/// <summary>
/// The merchants' sales send a few coins to the balance now and then, never more often than the limit, none with
/// reduced motion and none from a building under a window.
/// </summary>
public sealed class MerchantCoinFlightTests
{
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void Merchants_selling_send_a_light_rate_limited_flight(bool reduceMotion, bool buildingUnderAWindow)
    {
        using SceneGame game = buildingUnderAWindow ? DesktopGame.Start(540, 1260) : DesktopGame.Start(1280, 800);
        if (buildingUnderAWindow) game.OpenFactory(1);
        if (reduceMotion)
        {
            game.Host.PressKey(Engine.Input.Key.O);
            game.Host.RunSeconds(0.6);
            game.Host.Click(game.Host.Get(LivingMap.LivingMapProbe.ReduceMotionToggle));
            game.Host.PressBack();
            game.Host.RunSeconds(0.6);
        }
        FactoryResource coal = game.GameInfo.Factories.GetItem(1)!;
        coal.Level.Upgrade(30);
        AutoTradeResource merchants = game.GameInfo.AutoTrade.GetItem(1)!;
        merchants.Level.Upgrade(5);
        for (int i = 0; i < 5; i++) merchants.AddActiveMerchants();
        CoinFlight flight = game.Host.Get("Feedback/SafeArea/Root/Coins").GetComponent<CoinFlight>()!;

        List<double> flights = [];
        int before = 0;
        // Three intervals and a second more leave room for the two flights required below, even
        // when the first one comes late.
        double seconds = 3 * CoinFlight.MerchantFlightSeconds + 1;
        for (double t = 0; t < seconds; t += game.Host.FrameStep.TotalSeconds)
        {
            game.Host.RunFrame();
            int now = flight.Coins.Count;
            if (now > before) flights.Add(t);
            Assert.True(now - before <= CoinFlight.CoinsPerMerchantFlight, $"{now - before} coins took off at once");
            before = now;
        }

        if (reduceMotion || buildingUnderAWindow)
        {
            Assert.Empty(flights);
            return;
        }
        Assert.True(flights.Count >= 2, $"{flights.Count} flights in {seconds} s");
        // Take-offs are timed by whole frames, so 0.02 s is allowed for rounding: with an interval
        // of 4 s, a gap of 3.99 s would pass and one of 3.97 s would fail.
        for (int i = 1; i < flights.Count; i++) Assert.True(flights[i] - flights[i - 1] >= CoinFlight.MerchantFlightSeconds - 0.02, $"flights at {flights[i - 1]} and {flights[i]} s");
    }
}
