/*
 * Runs tweens on a headless host with a fake clock, so eases, delays, loops, kills and sequences
 * can be read at chosen moments without real waiting. The constructor builds one canvas with a
 * 100×100 panel that carries a CanvasGroup, and the tests animate that panel's alpha or scale.
 * They set a start value, start the tween, run the host for some seconds and read the property
 * back. xUnit makes a new instance for each test case, so tweens and alpha values do not carry
 * over. Values in mid-flight are compared to one or two decimals.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.Tweening;
using Engine.UI;

namespace Engine.Tests.Tweening;

public sealed class TweenTests
{
    private readonly HeadlessHost _host;
    private readonly Node _node;
    private readonly CanvasGroup _group;

    public TweenTests()
    {
        _host = TestHost.Create(scene =>
        {
            Node canvas = TestHost.Canvas(scene);
            TestHost.Panel(canvas, "Panel", Vector2.Zero, new Vector2(100, 100)).AddComponent<CanvasGroup>();
        });
        _node = _host.Get("Canvas/Panel");
        _group = _node.GetComponent<CanvasGroup>()!;
    }

    /// <summary>
    /// At half of the one second, linear gives 0.5, OutQuad gives 1 - 0.5 × 0.5 = 0.75, and
    /// InOutQuad passes through its middle, 0.5.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 0.5f)]
    [InlineData(Ease.OutQuad, 0.75f)]
    [InlineData(Ease.InOutQuad, 0.5f)]
    public void Halfway_through_the_value_follows_the_ease(Ease ease, float expected)
    {
        _group.Alpha = 0;
        _group.TweenAlpha(1, 1f).SetEase(ease);

        _host.RunSeconds(0.5);

        Assert.Equal(expected, _group.Alpha, 2);
    }

    [Fact]
    public void The_default_ease_is_out_quad_and_the_end_value_is_exact_on_completion()
    {
        bool completed = false;
        Tween tween = _node.RectTransform.TweenScale(2, 0.275f).OnComplete(() => completed = true);

        Assert.Equal(Ease.OutQuad, tween.Ease);
        // 0.25 s is just short of the 0.275 s duration; the next 0.05 s goes past it, and the
        // scale must still stop at exactly 2.
        _host.RunSeconds(0.25);
        Assert.False(completed);
        _host.RunSeconds(0.05);
        Assert.True(completed);
        Assert.Equal(new Vector2(2), _node.RectTransform.LocalScale);
    }

    [Fact]
    public void A_delay_holds_the_start_value_taken_when_the_tween_begins()
    {
        _group.TweenAlpha(0, 0.5f).SetDelay(0.5f).SetEase(Ease.Linear);
        _host.RunSeconds(0.3);
        // Changed at 0.3 s, inside the 0.5 s delay, so the tween must start from 0.8. At 0.75 s it
        // is halfway from 0.8 to 0, which is 0.4.
        _group.Alpha = 0.8f;
        _host.RunSeconds(0.2 + 0.25);

        Assert.Equal(0.4f, _group.Alpha, 1);
    }

    [Fact]
    public void A_sequence_runs_appended_tweens_one_after_another_and_joined_ones_side_by_side()
    {
        List<string> events = [];
        RectTransform rect = _node.RectTransform;
        rect.LocalScale = new Vector2(0.5f);
        _group.Alpha = 0;
        // The two scale steps last 0.2 + 0.075 = 0.275 s, the same as the alpha tween they are
        // joined to, so both sides end together and the whole sequence lasts 0.275 s, not 0.55 s.
        Sequence scale = _host.Host.Tweens.Sequence(_node)
            .Append(rect.TweenScale(1.05f, 0.2f))
            .Append(rect.TweenScale(1f, 0.075f));
        Sequence sequence = _host.Host.Tweens.Sequence(_node)
            .Append(_group.TweenAlpha(1, 0.275f))
            .Join(scale)
            .AppendCallback(() => events.Add("opened"));
        sequence.OnComplete(() => events.Add("complete"));

        _host.RunSeconds(0.2);
        // At 0.2 s the first scale step has just reached its 1.05 peak, while the alpha tween is
        // still on its way and the callback waits for both.
        Assert.Equal(1.05f, rect.LocalScale.X, 2);
        Assert.True(_group.Alpha < 1);
        Assert.Empty(events);
        _host.RunSeconds(0.1);

        Assert.Equal(0.275f, sequence.Duration, 4);
        Assert.Equal(1f, _group.Alpha);
        Assert.Equal(1f, rect.LocalScale.X);
        // The appended callback is a step of the sequence, so it runs before OnComplete.
        Assert.Equal(["opened", "complete"], events);
    }

    /// <summary>
    /// Restart ends a round at 1. Yoyo runs its second round backwards, so two rounds end at 0 and
    /// three end at 1 again.
    /// </summary>
    [Theory]
    [InlineData(LoopType.Restart, 2, 1f)]
    [InlineData(LoopType.Yoyo, 2, 0f)]
    [InlineData(LoopType.Yoyo, 3, 1f)]
    public void Loops_end_where_their_last_round_ends(LoopType type, int loops, float expected)
    {
        _group.Alpha = 0;
        Tween tween = _group.TweenAlpha(1, 0.5f).SetLoops(loops, type);

        // The extra 0.05 s carries the clock past the end of the last round.
        _host.RunSeconds(0.5 * loops + 0.05);

        Assert.True(tween.IsComplete);
        Assert.Equal(expected, _group.Alpha);
    }

    [Fact]
    public void Yoyo_comes_back_halfway_through_the_second_round()
    {
        _group.Alpha = 0;
        // A count of -1 loops without end, so the tween is still active after 0.75 s, when its
        // second round is halfway back from 1 to 0.
        _group.TweenAlpha(1, 0.5f).SetEase(Ease.Linear).SetLoops(-1, LoopType.Yoyo);

        _host.RunSeconds(0.75);

        Assert.Equal(0.5f, _group.Alpha, 1);
        Assert.Equal(1, _host.Host.Tweens.ActiveCount);
    }

    [Theory]
    [InlineData(false, 0.5f, 0)]
    [InlineData(true, 1f, 1)]
    public void Kill_stops_the_tween_and_completes_it_only_when_asked(bool complete, float expectedAlpha, int expectedCallbacks)
    {
        int callbacks = 0;
        _group.Alpha = 0;
        _group.TweenAlpha(1, 1f).SetEase(Ease.Linear).OnComplete(() => callbacks++);
        _host.RunSeconds(0.5);

        int killed = _group.KillTweens(complete);
        // Another second would finish a tween that was still alive, so an alpha that stays at 0.5
        // with no callback proves that a plain kill stopped it.
        _host.RunSeconds(1);

        Assert.Equal(1, killed);
        Assert.Equal(expectedAlpha, _group.Alpha, 1);
        Assert.Equal(expectedCallbacks, callbacks);
    }

    [Fact]
    public void Destroying_the_owner_kills_its_tweens_and_unscaled_tweens_ignore_the_time_scale()
    {
        _group.Alpha = 0;
        Tween scaled = _group.TweenAlpha(1, 1f);
        float value = 0;
        // Owned by the canvas rather than the panel, so destroying the panel later is not what
        // ends it; it completes by itself after 0.5 s.
        Tween unscaled = Tween.Float(_host.Get("Canvas"), () => value, v => value = v, 1, 0.5f).SetUnscaled();
        _host.Host.Time.TimeScale = 0;

        _host.RunSeconds(0.6);
        Assert.Equal(0, _group.Alpha);
        Assert.Equal(1, value);
        Assert.True(unscaled.IsComplete);

        _node.Destroy();
        _host.RunFrames(2);
        Assert.True(scaled.IsKilled);
        Assert.Equal(0, _host.Host.Tweens.ActiveCount);
    }

    [Fact]
    public void A_looping_sequence_runs_its_callbacks_every_round_and_keeps_its_first_start_values()
    {
        // A round lasts 0.25 + 0.25 = 0.5 s, so 0.625 s is halfway up the second fade, with one
        // callback run. Had the second round read its start value anew, it would have gone from 1
        // to 1 and shown no fade.
        List<string> events = [];
        _group.Alpha = 0;
        _host.Host.Tweens.Sequence(_node)
            .Append(_group.TweenAlpha(1, 0.25f).SetEase(Ease.Linear))
            .AppendCallback(() => events.Add("round " + _host.Host.Time.FrameCount))
            .AppendInterval(0.25f)
            .SetLoops(3);

        _host.RunSeconds(0.625);
        Assert.Single(events);
        Assert.Equal(0.5f, _group.Alpha, 1);
        _host.RunSeconds(1);
        Assert.Equal(3, events.Count);
        Assert.Equal(1f, _group.Alpha);
        // A sequence can loop by restarting only; asking for Yoyo throws at SetLoops.
        Assert.Throws<NotSupportedException>(() => _host.Host.Tweens.Sequence().SetLoops(2, LoopType.Yoyo));
    }
}
