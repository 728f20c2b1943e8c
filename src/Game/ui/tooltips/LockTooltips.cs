using Engine;
using MavuLibrary.UI;

namespace Game.UI;

/// <summary>The tooltips that say why a button cannot be pressed.</summary>
public static class LockTooltips
{
    /// <summary>A buy button that the balance cannot pay: what it costs.</summary>
    public static void ForUpgrade(MultipleUpgradeButton upgrade) =>
        Tooltip.On(upgrade.Node, () => TooltipTexts.Format("tooltip.locked.afford", upgrade.Price.ToScnString()), () => !upgrade.Usable.IsOn, isLockReason: true);

    /// <summary>A group of main-screen buttons locked while the guided start runs.</summary>
    public static void ForTutorialLock(Node group, Switch unlocked) =>
        Tooltip.On(group, () => TooltipTexts.Of("tooltip.locked.tutorial"), () => !unlocked.IsOn, isLockReason: true);
}
