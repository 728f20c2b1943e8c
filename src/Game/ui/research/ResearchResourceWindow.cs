using Engine;
using Game.Platform;
using MavuLibrary.UI;

namespace Game.UI;

/// <summary>
/// Lists every factory not built yet with its research, and at the top the research level. Its rows are made once,
/// at scene start, each with its card only when it first comes into view; each goes away when its factory is built,
/// and with the last one a notice says that all is researched.
/// </summary>
public sealed class ResearchResourceWindow : Window
{
    private readonly List<ResearchResourceItem> _items = [];

    /// <summary>Makes an uninitialised row under the given parent (the row template of the scene).</summary>
    public Func<Node, ResearchResourceItem>? RowTemplate { get; set; }

    public Node? ParentItems { get; set; }

    public VerticalLayoutGroupDisplay? LayoutGroupDisplay { get; set; }

    /// <summary>Shown instead of the list once every factory is researched and built.</summary>
    public Node? EmptyNotice { get; set; }

    /// <summary>The rows still in the window, in factory order.</summary>
    public IReadOnlyList<ResearchResourceItem> Items => _items;

    public void Construct(GameInfo gameInfo, IconGlyphs icons)
    {
        Func<Node, ResearchResourceItem> createRow = RowTemplate
            ?? throw new InvalidOperationException($"ResearchResourceWindow on '{Node.Path}' needs a row template");
        Node parent = ParentItems ?? throw new InvalidOperationException($"ResearchResourceWindow on '{Node.Path}' needs a parent for its rows");
        foreach (FactoryResource factory in gameInfo.Factories)
        {
            if (factory.Level.Value != 0) continue;
            ResearchResource? research = gameInfo.Researches.GetItem(factory.Id);
            if (research is null) continue;
            StateResource state = new(gameInfo.Researches, factory, research);
            ResearchResourceItem item = createRow(parent);
            item.Construct(icons);
            item.Removed += OnItemRemoved;
            _items.Add(item);
            item.Construct(state, research, factory, gameInfo.Currency.Coins);
            LayoutGroupDisplay?.Add(item);
        }
        ShowNoticeWhenEmpty();
    }

    /// <summary>Rows that never came into view are let go here, with the scene.</summary>
    protected override void OnDestroy()
    {
        for (int i = _items.Count - 1; i >= 0; i--) _items[i].Release();
    }

    private void OnItemRemoved(ResearchResourceItem item)
    {
        item.Removed -= OnItemRemoved;
        _items.Remove(item);
        ShowNoticeWhenEmpty();
    }

    private void ShowNoticeWhenEmpty() => EmptyNotice?.SetActive(_items.Count == 0);
}
