/*
 * Builds a row holding a watch button and a free button in the same place, and joins both to one
 * AdsActivatorView that reports either payment. The caller must give the returned view its
 * DisabledAds through Construct before the view is enabled, because its OnEnable throws without
 * it.
 */
using Engine;
using Engine.UI;
using Game.Ads;
using MavuLibrary.UI;

namespace Game.UI;

/// <summary>Lays out a reward screen's payment: a watch-a-video button, or a free button once no-ads is taken.</summary>
public static class AdRewardButtons
{
    private const float _sideMargin = 120;

    public static AdsActivatorView Build(Node parent, string name, float top)
    {
        Node row = parent.CreateChild(name);
        // The anchors span x 0 to 1 at y 0, so with a SizeDelta.X of 0 the row is as wide as its
        // parent, and top is its offset from that edge.
        row.RectTransform.AnchorMin = System.Numerics.Vector2.Zero;
        row.RectTransform.AnchorMax = new System.Numerics.Vector2(1, 0);
        row.RectTransform.Pivot = new System.Numerics.Vector2(0.5f, 0);
        row.RectTransform.SizeDelta = new System.Numerics.Vector2(0, ThemeSpacing.ButtonHeight);
        row.RectTransform.AnchoredPosition = new System.Numerics.Vector2(0, top);

        Button watch = KitControls.Button(row, "WatchAd", "ui.watch_ad", ThemeColors.Primary).Row(0, ThemeSpacing.ButtonHeight, _sideMargin);
        AdsButton adsButton = watch.Node.AddComponent<AdsButton>();
        adsButton.Configure(watch);
        Button free = KitControls.Button(row, "Free", "ui.free", ThemeColors.Success).Row(0, ThemeSpacing.ButtonHeight, _sideMargin);
        ButtonPurchase freeButton = free.Node.AddComponent<ButtonPurchase>();
        freeButton.Setup(free);

        AdsActivatorView view = row.AddComponent<AdsActivatorView>();
        view.Setup(adsButton, freeButton);
        row.AddComponent<StateNodes>().Setup(view, watch.Node, free.Node);
        return view;
    }
}
