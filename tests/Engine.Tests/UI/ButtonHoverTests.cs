/*
 * Checks how a Button answers the pointer through three outputs: its IsHovered flag, the shade of
 * its Image and the window's cursor. Both tests build one 200×80 button at (100, 100), run a
 * frame, move the pointer onto it and run another frame before reading the state. One goes through
 * hover, press, release and leave; the other shows that a button with Interactable off gives no
 * sign of hover.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.Platform;
using Engine.UI;

namespace Engine.Tests.UI;

public sealed class ButtonHoverTests
{
    [Fact]
    public void The_pointer_over_a_button_lightens_it_and_shows_the_hand_holding_darkens_it_and_leaving_resets_both()
    {
        Button? button = null;
        HeadlessHost host = TestHost.Create(scene =>
        {
            Node canvas = TestHost.Canvas(scene);
            button = TestHost.Panel(canvas, "Button", new Vector2(100, 100), new Vector2(200, 80)).AddComponent<Button>();
        });
        host.RunFrame();
        Image image = button!.GetComponent<Image>()!;

        host.MoveTo(button.Node);
        host.RunFrame();
        Assert.True(button.IsHovered);
        Assert.Equal(Button.HoverShade, image.Shade);
        Assert.Equal(PointerCursor.Hand, host.Window.Cursor);

        host.Press(host.CentreOf(button.Node));
        // The shade is read with no RunFrame in between, so it must have changed by the time Press
        // returns; the same goes for Release.
        Assert.Equal(Button.PressedShade, image.Shade);
        host.Release(host.CentreOf(button.Node));
        Assert.Equal(Button.HoverShade, image.Shade);

        // The button covers x 100 to 300 and y 100 to 180, so (5, 5) is outside it.
        host.MoveTo(new Vector2(5, 5));
        host.RunFrame();
        Assert.False(button.IsHovered);
        Assert.Equal(0, image.Shade);
        Assert.Equal(PointerCursor.Arrow, host.Window.Cursor);
    }

    [Fact]
    public void A_button_that_cannot_be_pressed_shows_no_hover_and_no_hand()
    {
        Button? button = null;
        HeadlessHost host = TestHost.Create(scene =>
        {
            Node canvas = TestHost.Canvas(scene);
            button = TestHost.Panel(canvas, "Button", new Vector2(100, 100), new Vector2(200, 80)).AddComponent<Button>();
            button.Interactable = false;
        });
        host.RunFrame();

        host.MoveTo(button!.Node);
        host.RunFrame();

        Assert.False(button.IsHovered);
        Assert.Equal(PointerCursor.Arrow, host.Window.Cursor);
    }
}
