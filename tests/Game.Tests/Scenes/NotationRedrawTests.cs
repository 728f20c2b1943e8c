/*
 * Fills a screen with large amounts, switches the notation to full digits and looks for labels
 * still written with letters. LetterAmounts searches three canvases and is used twice: first to
 * prove that there is something to redraw, then to show that nothing was left behind. The notation
 * is a static property of LargeNumberText, so the test puts it back when it ends.
 */
using System.Text.RegularExpressions;
using Engine;
using Engine.Input;
using Engine.UI;

namespace Game.Tests.Scenes;

/// <summary>A change of notation writes every amount on the open screens again, not only the balances.</summary>
public sealed partial class NotationRedrawTests
{
    private const string Notation = "Windows/SafeArea/Root/SettingsWindow/Panel/Content/Notation/Choose";

    [Theory]
    [InlineData("factory production", null)]
    [InlineData("factory warehouse", null)]
    [InlineData("research", Key.R)]
    [InlineData("settings and the offline preview", Key.O)]
    [InlineData("statistics", Key.S)]
    public void After_a_change_to_full_digits_no_open_screen_shows_a_letter_amount(string screen, Key? key)
    {
        using SceneGame game = DesktopGame.Start(1280, 800);
        try
        {
            foreach (FactoryResource factory in game.GameInfo.Factories) factory.Level.Upgrade(60);
            foreach (ResearchResource research in game.GameInfo.Researches) research.Add(research.MissingPoints / 2);
            game.GameInfo.Currency.Coins.Add(3e9);
            game.Host.RunSeconds(1);
            if (key is { } pressed) game.Host.PressKey(pressed);
            else
            {
                game.OpenFactory(1);
                game.Window.SelectPage(screen.EndsWith("warehouse", StringComparison.Ordinal) ? 1 : 0);
            }
            game.Host.RunSeconds(0.6);
            Assert.NotEmpty(LetterAmounts(game));

            // Pressed through its component and not by a click on the screen, so the settings
            // window need not be open. Three presses lead from letters to full digits.
            Button notation = game.Host.Get(Notation).GetComponent<Button>()!;
            for (int i = 0; i < 3; i++) notation.Press();
            game.Host.RunFrame();

            Assert.Equal(NumberNotation.FullDigits, LargeNumberText.Notation);
            List<string> left = LetterAmounts(game);
            Assert.True(left.Count == 0, string.Join("\n", left));
        }
        finally
        {
            // Runs even when an assertion fails, so that later tests do not inherit full digits.
            LargeNumberText.Notation = NumberNotation.Letters;
        }
    }

    /// <summary>The shown texts with an amount in letters ("3.00B", "12.5K"), with where they stand.</summary>
    private static List<string> LetterAmounts(SceneGame game)
    {
        List<string> found = [];
        foreach (string canvas in new[] { "Canvas", "Balances", "Windows" })
        {
            List<Label> labels = [];
            game.Host.Get(canvas).GetComponentsInChildren(labels);
            foreach (Label label in labels)
            {
                // Labels that are not on show are passed over, so old text in a hidden window does
                // not fail the test.
                if (label.IsActiveAndEnabled && LetterAmount().IsMatch(label.PlainText)) found.Add($"{label.Node.Path}: {label.PlainText}");
            }
        }
        return found;
    }

    /// <summary>
    /// Needs a digit, an optional fraction and one of the four letters at the end of a word:
    /// "12.5K" and "3B" match, "5Min" and "x10" do not.
    /// </summary>
    [GeneratedRegex(@"\d(\.\d+)?[KMBT]\b")]
    private static partial Regex LetterAmount();
}
