using Engine.Rendering;

namespace Engine.UI;

/// <summary>What a label's layout depends on besides its text and box (font size in pixels).</summary>
internal readonly record struct TextStyle(
    float FontSize,
    float MinFontSize,
    FontStyle Font,
    bool Wrap,
    bool AutoShrink,
    HorizontalAlignment Horizontal,
    VerticalAlignment Vertical);
