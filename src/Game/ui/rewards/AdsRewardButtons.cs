/*
 * Puts two buttons, each stretched over the same node, under one AdsRewardSource, which keeps one
 * of them active according to whether ads are in use.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using Game.Ads;
using MavuLibrary.UI;

namespace Game.UI;

/// <summary>Lays out a reward source paid by a video: a watch-a-video button and, in its place, a free button.</summary>
public static class AdsRewardButtons
{
    public static AdsRewardSource Build(Node parent, string name, string adCaptionKey, Vector2 anchor, Vector2 size, Vector2 offset = default)
    {
        Node node = parent.CreateChild(name);
        node.RectTransform.SetAnchor(anchor, size, offset);
        Button ad = KitControls.Button(node, "Ad", adCaptionKey, ThemeColors.Primary);
        ad.RectTransform.Stretch();
        AdsButton adsButton = ad.Node.AddComponent<AdsButton>();
        adsButton.Construct(ad);
        Button free = KitControls.Button(node, "Free", "ui.free", ThemeColors.Success);
        free.RectTransform.Stretch();
        ButtonPurchase freeButton = free.Node.AddComponent<ButtonPurchase>();
        freeButton.Construct(free);
        AdsRewardSource source = node.AddComponent<AdsRewardSource>();
        // Hands over the buttons only: the caller must also pass a DisabledAds to the returned
        // source, whose OnEnable throws without it.
        source.Construct(adsButton, freeButton);
        return source;
    }
}
