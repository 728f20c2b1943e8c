/*
 * A fake clock is moved between pause calls to check what PauseEnded reports.
 */
using Microsoft.Extensions.Time.Testing;

namespace Game.Tests.Core;

public sealed class PauseGameTests
{
    [Fact]
    public void A_return_reports_the_seconds_in_the_background_once()
    {
        FakeTimeProvider time = new();
        PauseGame pause = new(time);
        List<double> reported = [];
        pause.PauseEnded += reported.Add;

        // A resume with no pause before it, here and again after the real return, must report
        // nothing.
        pause.OnApplicationPause(false);
        pause.OnApplicationPause(true);
        time.Advance(TimeSpan.FromSeconds(90.5));
        pause.OnApplicationPause(false);
        pause.OnApplicationPause(false);

        Assert.Equal([90.5], reported);
    }
}
