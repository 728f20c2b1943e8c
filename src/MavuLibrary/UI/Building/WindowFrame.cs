using Engine;
using Engine.UI;

namespace MavuLibrary.UI;

/// <summary>The parts of a window the builder wires up before it picks the animation.</summary>
internal sealed record WindowFrame(Node Root, Window Window, CanvasGroup Group, Button Veil, Node Panel, Node Content, Button Close, Node Block)
{
    public WindowParts Finish(IWindowAnimation animation)
    {
        Window.WindowAnimation = animation;
        return new WindowParts(Root, Window, animation, Panel, Content, Close);
    }
}
