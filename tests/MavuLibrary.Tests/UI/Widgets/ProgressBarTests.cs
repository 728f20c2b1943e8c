/*
 * Checks how progress bars turn a value into a visible fill, with and without animation, for a bar
 * that fills an image and one that pads a mask. SetValue honours the reversed direction and may
 * animate; ResetValue writes the value as it is, at once.
 */
using MavuLibrary.Tests.Fakes;
using MavuLibrary.UI;

namespace MavuLibrary.Tests.UI.Widgets;

public sealed class ProgressBarTests
{
    [Fact]
    public void A_reversed_bar_shows_the_rest_for_set_and_the_value_itself_for_reset()
    {
        ImageFillProgressBar? bar = null;
        using KitStage stage = new(root => bar = KitBars.FillBar(root, "Bar", animated: false));
        bar!.IsReverse = true;

        bar.SetValue(0.25f);
        Assert.Equal(0.75f, bar.FillAmount);

        bar.ResetValue(0.25f);
        Assert.Equal(0.25f, bar.FillAmount);
    }

    [Fact]
    public void An_animated_bar_reaches_its_value_in_a_quarter_second_and_a_reset_stops_it()
    {
        ImageFillProgressBar? bar = null;
        using KitStage stage = new(root => bar = KitBars.FillBar(root, "Bar"));
        bar!.ResetValue(0);

        bar.SetValue(1);
        stage.Seconds(0.1);
        Assert.InRange(bar.FillAmount, 0.01f, 0.99f);
        stage.Seconds(0.2);
        Assert.Equal(1f, bar.FillAmount);

        bar.SetValue(0);
        stage.Frames(2);
        // Resets in the middle of a run towards 0. The wait that follows is longer than a whole
        // animation, so a run still alive would have overwritten 0.5.
        bar.ResetValue(0.5f);
        stage.Seconds(0.3);
        Assert.Equal(0.5f, bar.FillAmount);
    }

    [Theory]
    [InlineData(false, 0.25f, 450f)]
    [InlineData(true, 0.25f, 150f)]
    [InlineData(false, 1f, 0f)]
    public void A_mask_bar_cuts_the_unfilled_part_off_the_right(bool reversed, float value, float padding)
    {
        RectMaskProgressBar? bar = null;
        using KitStage stage = new(root => bar = KitBars.MaskBar(root, "Bar", animated: false));
        bar!.IsReverse = reversed;

        bar.SetValue(value);

        // The bar is 600 wide. A value of 0.25 leaves 0.75 × 600 = 450 hidden; reversed, 0.75 is
        // shown and 150 is hidden.
        Assert.Equal(padding, bar.RightPadding, 3);
    }
}
