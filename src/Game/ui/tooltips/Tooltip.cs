using Engine;

namespace Game.UI;

/// <summary>
/// A hint shown when the pointer rests on this node or one below it: <see cref="Text"/> is asked for the words each
/// time the hint is shown and a few times a second while it stays. A tooltip that explains a lock (<see cref="IsLockReason"/>)
/// is preferred over the others while the button under the pointer cannot be pressed; <see cref="When"/> keeps a
/// tooltip silent while it does not hold.
/// </summary>
public sealed class Tooltip : Component
{
    public Func<string>? Text { get; set; }

    public Func<bool>? When { get; set; }

    public bool IsLockReason { get; set; }

    public bool Applies => Text is not null && (When is null || When());

    /// <summary>Adds a tooltip to <paramref name="node"/>.</summary>
    public static Tooltip On(Node node, Func<string> text, Func<bool>? when = null, bool isLockReason = false)
    {
        Tooltip tooltip = node.AddComponent<Tooltip>();
        tooltip.Text = text;
        tooltip.When = when;
        tooltip.IsLockReason = isLockReason;
        return tooltip;
    }
}
