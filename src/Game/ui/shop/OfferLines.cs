using Engine;
using Game.Data;

namespace Game.UI;

/// <summary>The reward lines of a window that shows a whole offer: replaced every time the window shows another one.</summary>
public sealed class OfferLines
{
    private readonly List<ShopRewardLine> _lines = [];
    private readonly Node _parent;
    private readonly Func<Node, ShopRewardLine> _createLine;

    public OfferLines(Node parent, Func<Node, ShopRewardLine> createLine)
    {
        _parent = parent;
        _createLine = createLine;
    }

    /// <summary>One line per entry, each showing <paramref name="amountOf"/> of its entry.</summary>
    public void Show(IReadOnlyList<SingleOfferData> entries, Func<SingleOfferData, double> amountOf)
    {
        foreach (ShopRewardLine line in _lines) line.Node.Destroy();
        _lines.Clear();
        foreach (SingleOfferData entry in entries)
        {
            ShopRewardLine line = _createLine(_parent);
            line.Init(entry);
            line.SetReward(amountOf(entry));
            _lines.Add(line);
        }
    }
}
