using Engine.UI;

namespace Game.UI;

/// <summary>One row of the offline preview: the hours away and the three amounts.</summary>
public sealed record OfflinePreviewRowParts(Label Hours, Label Coins, Label Research, Label Knowledge);
