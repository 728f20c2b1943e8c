using Engine;

namespace Game.UI;

/// <summary>What the chest's builder made: the window, the video's reward source, the button's checker and the button's node.</summary>
public sealed record FreeOfferView(FreeOfferWindow Window, AdsRewardSource OpenSource, FreeOfferChecker Checker, Node ChestButton);
