namespace Engine.Hosting;

/// <summary>The rate a window draws at, focused or not, and the longest step the clock may take at that rate.</summary>
public static class FrameRate
{
    /// <summary>How many frame periods of the slow rate one step may cover before the clock clamps it (a stall).</summary>
    private const double StepsOfSlack = 2;

    /// <summary>
    /// The focused rate (0 = unthrottled), or, unfocused, the lower of it and <paramref name="unfocused"/>
    /// (0 = no lower rate).
    /// </summary>
    public static int Effective(int focused, int unfocused, bool isFocused)
    {
        if (isFocused || unfocused <= 0) return focused;
        return focused <= 0 ? unfocused : Math.Min(focused, unfocused);
    }

    /// <summary>
    /// The longest frame step that still counts as play: <paramref name="maximumDelta"/>, or at a slow rate two of its
    /// periods, so that drawing less often never loses game time.
    /// </summary>
    public static double LongestStep(float maximumDelta, int focused, int unfocused, bool isFocused)
    {
        int rate = Effective(focused, unfocused, isFocused);
        return rate > 0 ? Math.Max(maximumDelta, StepsOfSlack / rate) : maximumDelta;
    }
}
