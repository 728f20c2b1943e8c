using Engine;
using Engine.UI;
using Game.Platform;
using MavuLibrary.UI;

namespace Game.Scenes;

/// <summary>What the gallery's sections share: the window layer above the page, the page's own canvas, the icons and the demo models.</summary>
public sealed record GalleryContext(Node WindowLayer, IconGlyphs Icons, WindowQueue Queue, DoubleCurrency Wallet, LevelPurchase Upgrade, Canvas PageCanvas);
