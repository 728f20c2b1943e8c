namespace Engine.Hosting;

/// <summary>The rate a window draws at, focused or not, and how many of the game's frames each drawn frame covers.</summary>
public static class FrameRate
{
    /// <summary>The rate of the game's frames while the window draws less often, when no focused rate is set.</summary>
    private const int DefaultModelRate = 60;
    /// <summary>A frame a hair longer than its period still counts as one step.</summary>
    private const double StepTolerance = 0.01;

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
    /// The frames of the game one drawn frame covers, and the seconds of each: one frame of all of
    /// <paramref name="elapsed"/> while focused; at the low rate, as many as the focused rate (60 when unthrottled)
    /// would have run, so that the game's rules see the same steps whether drawn or not. A stall longer than two
    /// low-rate periods is not caught up: the steps stay at most one focused period long.
    /// </summary>
    public static (int Count, double Seconds) ModelSteps(double elapsed, int focused, int unfocused, bool isFocused)
    {
        int drawn = Effective(focused, unfocused, isFocused);
        int modelRate = focused > 0 ? focused : DefaultModelRate;
        if (isFocused || drawn <= 0 || drawn >= modelRate) return (1, elapsed);
        int most = 2 * (int)Math.Ceiling(modelRate / (double)drawn);
        int count = Math.Clamp((int)Math.Ceiling(elapsed * modelRate - StepTolerance), 1, most);
        return (count, Math.Min(elapsed / count, 1.0 / modelRate));
    }
}
