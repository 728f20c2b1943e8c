/*
 * Checks how FramePacer turns a frame rate into waits, on a fake clock that moves only when a test
 * advances it, so no test really sleeps. A test plays the wait and the frame's work by advancing
 * the clock, then asks NextWait how long is left. At 50 frames a second the period is 20 ms.
 */
using Engine.Raylib.Platform;
using Microsoft.Extensions.Time.Testing;

namespace Game.WindowTests;

public sealed class FramePacerTests
{
    private static readonly TimeSpan _period = TimeSpan.FromTicks(TimeSpan.TicksPerSecond / 50);
    private readonly FakeTimeProvider _clock = new();
    private readonly FramePacer _pacer;

    public FramePacerTests()
    {
        _pacer = new FramePacer(_clock);
        _pacer.SetRate(50);
    }

    [Fact]
    public void A_short_frame_waits_out_the_rest_of_its_period()
    {
        _pacer.NextWait();
        _clock.Advance(_period + TimeSpan.FromMilliseconds(5));

        Assert.Equal(_period - TimeSpan.FromMilliseconds(5), _pacer.NextWait());
    }

    [Fact]
    public void A_wait_that_overshot_is_made_up_by_the_next_frame()
    {
        _clock.Advance(_pacer.NextWait() + TimeSpan.FromMilliseconds(3));
        _clock.Advance(TimeSpan.FromMilliseconds(5));

        // 28 ms have passed and the next frame is due at 40 ms, so 12 ms remain.
        Assert.Equal(_period - TimeSpan.FromMilliseconds(8), _pacer.NextWait());
    }

    [Fact]
    public void A_frame_late_by_less_than_a_period_does_not_wait_and_keeps_the_schedule()
    {
        _clock.Advance(_pacer.NextWait() + _period + TimeSpan.FromMilliseconds(4));

        // The clock stands at 44 ms: the frame due at 40 ms gets no wait, and the one due at 60 ms
        // waits 16 ms.
        Assert.Equal(TimeSpan.Zero, _pacer.NextWait());
        Assert.Equal(_period - TimeSpan.FromMilliseconds(4), _pacer.NextWait());
    }

    [Fact]
    public void After_a_stall_the_schedule_starts_again_instead_of_racing()
    {
        _clock.Advance(_pacer.NextWait() + TimeSpan.FromSeconds(1));

        Assert.Equal(_period, _pacer.NextWait());
    }

    [Fact]
    public void No_rate_never_waits()
    {
        _pacer.SetRate(0);

        Assert.Equal(TimeSpan.Zero, _pacer.NextWait());
    }
}
