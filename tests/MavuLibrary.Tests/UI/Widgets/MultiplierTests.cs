/*
 * Checks the multiplier's table of seven steps, the text shown for each step and the rule that
 * only a real change is announced. A press moves one step on and wraps after the last, SetIndex
 * jumps to a step, and the display follows both.
 */
using Engine.UI;
using MavuLibrary.Tests.Fakes;
using MavuLibrary.UI;

namespace MavuLibrary.Tests.UI.Widgets;

public sealed class MultiplierTests
{
    [Fact]
    public void Seven_presses_go_round_the_table_once()
    {
        using LocalizationFixture localization = new();
        Multiplier? multiplier = null;
        Label? label = null;
        using KitStage stage = new(root =>
        {
            Button button = KitControls.Button(root, "Multiplier", null).Place(new(0.5f, 0.5f), new(300, 140));
            multiplier = button.Node.AddComponent<Multiplier>();
            label = KitControls.Label(button.Node, "Value");
            button.Node.AddComponent<MultiplierDisplay>().Construct(multiplier, label);
        });
        List<string> shown = [];

        // The multiplier starts at x1, so the first press already shows x5 and the seventh comes
        // back to x1.
        for (int i = 0; i < 7; i++)
        {
            stage.Headless.Click(multiplier!.Node);
            shown.Add(label!.Text);
        }

        Assert.Equal(["x5", "x10", "x25", "x50", "x100", "MAX", "x1"], shown);
    }

    [Fact]
    public void The_max_text_follows_the_language()
    {
        using LocalizationFixture localization = new();
        Multiplier? multiplier = null;
        Label? label = null;
        using KitStage stage = new(root =>
        {
            multiplier = root.AddComponent<Multiplier>();
            label = KitControls.Label(root, "Value");
            root.AddComponent<MultiplierDisplay>().Construct(multiplier, label);
        });
        // 99 is past the end of the table and is cut to the last index, 6. Its value is 10000, but
        // the display writes a word in place of the number.
        multiplier!.SetIndex(99);

        localization.Service.SetLanguage(MavuLibrary.LocalizationSpace.SystemLanguage.Russian);

        Assert.Equal((6, 10000, "МАКС"), (multiplier.Index, multiplier.Value, label!.Text));
    }

    [Fact]
    public void Setting_the_current_index_announces_nothing()
    {
        using KitStage stage = new(_ => { });
        Multiplier multiplier = stage.Root.AddComponent<Multiplier>();
        List<int> heard = [];
        multiplier.ValueChanged += heard.Add;

        // 0 is the starting index, so this call is silent. The next one announces the value 10,
        // not the index 2.
        multiplier.SetIndex(0);
        multiplier.SetIndex(2);

        Assert.Equal([10], heard);
    }
}
