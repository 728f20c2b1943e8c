using Engine;
using Engine.UI;
using MavuLibrary.UI;

namespace Game.Tutorial;

/// <summary>
/// The main screen's button groups the tutorial locks while it runs. Screens plugged in after the tutorial (the reward
/// column, the shop's buttons) keep their buttons in one node each; those nodes follow the lock already on the screen.
/// </summary>
public static class InterfaceLockGroups
{
    /// <summary>
    /// Locks each named child of <paramref name="screen"/> with the switch of the tutorial's lock on that screen.
    /// Nothing happens without a tutorial lock; a name with no node is skipped (that screen is not plugged in).
    /// </summary>
    public static void Extend(Node screen, params string[] groupNames)
    {
        ArgumentNullException.ThrowIfNull(screen);
        Switch? state = screen.GetComponentInChildren<InterfaceLockSwitch>(includeInactive: true)?.Source;
        if (state is null) return;
        foreach (string name in groupNames)
        {
            if (screen.Find(name) is { } group) Cover(state, group);
        }
    }

    /// <summary>Makes <paramref name="group"/> take no press and fade while <paramref name="state"/> is off.</summary>
    public static void Cover(Switch state, Node group)
    {
        InterfaceLockSwitch display = group.AddComponent<InterfaceLockSwitch>();
        display.Source = state;
        display.CanvasGroup = group.GetComponent<CanvasGroup>() ?? group.AddComponent<CanvasGroup>();
        Game.UI.LockTooltips.ForTutorialLock(group, state);
    }
}
