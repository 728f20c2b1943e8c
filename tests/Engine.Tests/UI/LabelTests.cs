/*
 * Checks what a Label draws and reports: colour tags, wrapping and shrinking, and text that
 * changes at run time. WithLabel puts one label on a canvas and runs a frame, and Texts then
 * collects the text commands of the latest frame, one for each run of a single colour or line.
 * After a change of text, a test must run another frame before it reads the draw list.
 * RichText.Parse is also tested directly, without a host.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.Mathematics;
using Engine.Rendering;
using Engine.UI;

namespace Engine.Tests.UI;

public sealed class LabelTests
{
    private static (HeadlessHost Host, Label Label) WithLabel(Vector2 size, string text, float fontSize = 20)
    {
        HeadlessHost host = TestHost.Create(scene =>
        {
            Node node = TestHost.Canvas(scene).CreateChild("Label");
            node.RectTransform.SetAnchor(Vector2.Zero, size);
            Label label = node.AddComponent<Label>();
            label.FontSize = fontSize;
            label.Text = text;
        });
        host.RunFrame();
        return (host, host.Get("Canvas/Label").GetComponent<Label>()!);
    }

    /// <summary>
    /// The commands come as a span, which LINQ cannot query, so a loop copies the text commands
    /// into a list.
    /// </summary>
    private static List<DrawCommand> Texts(HeadlessHost host)
    {
        List<DrawCommand> texts = [];
        foreach (DrawCommand command in host.DrawList.Commands)
        {
            if (command.Kind == DrawKind.Text) texts.Add(command);
        }
        return texts;
    }

    [Fact]
    public void Colour_tags_are_stripped_and_drawn_as_separate_runs()
    {
        (HeadlessHost host, Label label) = WithLabel(new Vector2(500, 50), "Get <color=#FF0000>100</color> coins");

        Assert.Equal("Get 100 coins", label.PlainText);
        List<DrawCommand> runs = Texts(host);
        // The tag cuts the text into three runs, and the spaces stay with the runs outside it.
        // After the closing tag the colour goes back to black, which this label has without
        // setting one.
        Assert.Equal(["Get ", "100", " coins"], runs.Select(r => r.Text.ToString()));
        Assert.Equal(new Color32(255, 0, 0), runs[1].Color);
        Assert.Equal(Color32.Black, runs[2].Color);
        Assert.True(runs[1].Rect.X > runs[0].Rect.X && runs[2].Rect.X > runs[1].Rect.X);
    }

    /// <summary>
    /// An unknown tag such as b stays in the text, and an opening colour tag needs no closing one
    /// to be removed. When the colour cannot be read, both the opening tag and its closing tag
    /// stay. Nested colours are removed at both levels.
    /// </summary>
    [Theory]
    [InlineData("plain <b>tag</b>", "plain <b>tag</b>")]
    [InlineData("<color=#00FF00>open", "open")]
    [InlineData("<color=nope>x</color>", "<color=nope>x</color>")]
    [InlineData("a<color=#112233>b<color=#445566>c</color>d</color>e", "abcde")]
    public void Only_well_formed_colour_tags_are_taken_out(string text, string plain)
    {
        List<ColorSpan> spans = [];
        Assert.Equal(plain, RichText.Parse(text, spans));
    }

    [Fact]
    public void Long_text_wraps_and_shrinks_until_it_fits_its_box()
    {
        (HeadlessHost host, Label label) = WithLabel(new Vector2(200, 60), "A fairly long sentence that cannot fit on one line at this size", fontSize: 40);

        // At size 40 the sentence is too big for 200×60, so the label must both break it into
        // lines and show it smaller than the FontSize that was asked for.
        Assert.True(label.FitsBox);
        Assert.True(label.ShownFontSize < 40);
        Assert.True(label.LineCount > 1);
        Rect box = label.ScreenRect;
        ApproximateFontMetricsCheck(host, box);
    }

    [Fact]
    public void Characters_and_strings_take_turns_on_one_label()
    {
        (HeadlessHost host, Label label) = WithLabel(new Vector2(400, 50), "Get <color=#FF0000>100</color> coins");
        label.SetText("1.23K".AsSpan());
        host.RunFrame();
        Assert.Equal(["1.23K"], Texts(host).Select(run => run.Text.ToString()));
        Assert.Equal("1.23K", label.PlainText);
        // The red span belonged to the earlier string and must not colour the characters that
        // replaced it.
        Assert.Equal(Color32.Black, Texts(host).Single().Color);

        // The buffer is reused: a longer number and then the same characters again.
        label.SetText("1,234,567,890,123,456".AsSpan());
        label.SetText("1,234,567,890,123,456".AsSpan());
        host.RunFrame();
        Assert.Equal("1,234,567,890,123,456", Texts(host).Single().Text.ToString());

        // Going back to a string after characters must change both the drawn text and the Text
        // property.
        label.Text = "1.23K";
        host.RunFrame();
        Assert.Equal("1.23K", Texts(host).Single().Text.ToString());
        Assert.Equal("1.23K", label.Text);
    }

    [Fact]
    public void Changing_the_text_shows_the_new_text_on_the_next_frame()
    {
        (HeadlessHost host, Label label) = WithLabel(new Vector2(400, 50), "One");
        label.Text = "Two";
        host.RunFrame();

        Assert.Equal("Two", Texts(host).Single().Text.ToString());
    }

    /// <summary>
    /// Asserts that the drawn runs stay inside the box. The width comes from the renderer's own
    /// measure and the height is taken as 1.2 times the font size, with half a unit of slack on
    /// each side for rounding.
    /// </summary>
    private static void ApproximateFontMetricsCheck(HeadlessHost host, Rect box)
    {
        foreach (DrawCommand run in Texts(host))
        {
            float width = host.Renderer.Measure(run.Text.Span, run.FontSize).X;
            Assert.True(run.Rect.X >= box.X - 0.5f && run.Rect.X + width <= box.Right + 0.5f, "a line leaves the box sideways");
            Assert.True(run.Rect.Y >= box.Y - 0.5f && run.Rect.Y + run.FontSize * 1.2f <= box.Bottom + 0.5f, "a line leaves the box vertically");
        }
    }
}
