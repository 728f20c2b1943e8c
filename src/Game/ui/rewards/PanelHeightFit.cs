using System.Numerics;
using Engine;
using Engine.UI;

namespace Game.UI;

/// <summary>
/// Grows or shrinks a window's panel with the stack of reward lines inside it: the panel is as tall as what surrounds
/// the stack plus the stack's content, but never shorter than with <see cref="MinimumRows"/> rows.
/// </summary>
public sealed class PanelHeightFit : Component, ILayoutGroup
{
    private VerticalLayout? _stack;
    private float _heightAroundStack;
    private float _rowHeight;

    public int MinimumRows { get; private set; }

    /// <summary>Scene settings: the stack, the panel's height outside it, and the height of a row with its gap.</summary>
    public void Construct(VerticalLayout stack, float heightAroundStack, float rowHeight, int minimumRows)
    {
        _stack = stack;
        _heightAroundStack = heightAroundStack;
        _rowHeight = rowHeight;
        MinimumRows = minimumRows;
    }

    public void FitContent()
    {
        if (_stack is null) return;
        float stack = Math.Max(_stack.ContentHeight, MinimumRows * _rowHeight);
        RectTransform rect = RectTransform;
        rect.SizeDelta = new Vector2(rect.SizeDelta.X, _heightAroundStack + stack);
    }

    public void Arrange()
    {
    }
}
