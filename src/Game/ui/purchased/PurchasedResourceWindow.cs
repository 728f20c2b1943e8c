using Engine;

using MavuLibrary.UI;
using Game.Platform;

namespace Game.UI;

/// <summary>
/// The list of built factories with their stock, in factory order; a tap on a row opens the factory window. The rows
/// are made once, at scene start, and appear when their factory gets its first level; a row makes its card when it
/// first comes into view.
/// </summary>
public sealed class PurchasedResourceWindow : Component
{
    private readonly List<PurchasedResourceItem> _itemCollection = [];
    private Action<FactoryResource>? _openFactoryWindow;

    /// <summary>Makes an uninitialised row under the given parent (the row template of the scene).</summary>
    public Func<Node, PurchasedResourceItem>? RowTemplate { get; set; }

    public Node? ParentItems { get; set; }

    public VerticalLayoutGroupDisplay? LayoutGroupDisplay { get; set; }

    /// <summary>The rows in the order they were made: the last factory first (each was moved to the top of the list).</summary>
    public IReadOnlyList<PurchasedResourceItem> Items => _itemCollection;

    /// <param name="openFactoryWindow">Opens the factory window for a factory (the factory window creator's <c>OpenWindow</c>).</param>
    public void Construct(GameInfo gameInfo, IconGlyphs icons, Action<FactoryResource> openFactoryWindow)
    {
        Func<Node, PurchasedResourceItem> createRow = RowTemplate
            ?? throw new InvalidOperationException($"PurchasedResourceWindow on '{Node.Path}' needs a row template");
        Node parent = ParentItems ?? throw new InvalidOperationException($"PurchasedResourceWindow on '{Node.Path}' needs a parent for its rows");
        _openFactoryWindow = openFactoryWindow;
        List<FactoryResource> factories = [.. gameInfo.Factories];
        for (int i = factories.Count - 1; i >= 0; i--)
        {
            PurchasedResourceItem item = createRow(parent);
            item.Construct(icons);
            item.Construct(factories[i]);
            item.OnSelectedFactory += SelectedItem;
            item.SetSiblingIndex(0);
            _itemCollection.Add(item);
            LayoutGroupDisplay?.Add(item);
        }
    }

    public void SelectedItem(FactoryResource factory) => _openFactoryWindow?.Invoke(factory);

    protected override void OnDestroy()
    {
        foreach (PurchasedResourceItem item in _itemCollection)
        {
            item.OnSelectedFactory -= SelectedItem;
            item.Release();
        }
    }
}
