using Engine;
using MavuLibrary.Ads;
using MavuLibrary.UI;
using Timer = MavuLibrary.UI.Timer;

namespace Game.UI;

/// <summary>The tooltips that say why a button cannot be pressed.</summary>
public static class LockTooltips
{
    /// <summary>A buy button that the balance cannot pay: what it costs.</summary>
    public static void ForUpgrade(MultipleUpgradeButton upgrade) =>
        Tooltip.On(upgrade.Node, () => TooltipTexts.Format("tooltip.locked.afford", upgrade.Price.ToScnString()), () => !upgrade.Usable.IsOn, isLockReason: true);

    /// <summary>Buttons under <paramref name="group"/> that wait for a countdown: the time still to wait.</summary>
    public static void ForCountdown(Node group, Switch unlocked, Timer timer, ITimeConvertor time) =>
        Tooltip.On(group, () => TooltipTexts.Format("tooltip.locked.wait", time.GetStringTime(Math.Max(0, (timer.EndTime - timer.Now).TotalSeconds))),
            () => !unlocked.IsOn, isLockReason: true);

    /// <summary>A button that the balance cannot pay, priced by <paramref name="price"/>.</summary>
    public static void ForPrice(Node button, Func<double> price, Switch usable) =>
        Tooltip.On(button, () => TooltipTexts.Format("tooltip.locked.afford", price().ToScnString()), () => !usable.IsOn, isLockReason: true);

    /// <summary>A watch-a-video button while no video is ready: a press waits a few seconds for one.</summary>
    public static void ForVideo(Node button) =>
        Tooltip.On(button, () => TooltipTexts.Of("tooltip.locked.video"), () => Advertisements.Instance?.IsReadyRewardAds() != true, isLockReason: true);

    /// <summary>A group of main-screen buttons locked while the guided start runs.</summary>
    public static void ForTutorialLock(Node group, Switch unlocked) =>
        Tooltip.On(group, () => TooltipTexts.Of("tooltip.locked.tutorial"), () => !unlocked.IsOn, isLockReason: true);
}
