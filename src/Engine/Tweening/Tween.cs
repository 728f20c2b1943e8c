namespace Engine.Tweening;

/// <summary>
/// A change over time, run by the host's <see cref="TweenRunner"/> from the frame it is made. The start value is taken
/// when the tween starts (after its delay). Settings are fluent: <c>rect.TweenScale(1, 0.2f).SetDelay(0.1f).OnComplete(Done)</c>.
/// A tween dies when it completes, when it is killed, or when its owner node is destroyed.
/// </summary>
public abstract class Tween
{
    private Action? _onComplete;
    private bool _begun;

    protected Tween(float duration) => Duration = Math.Max(0, duration);

    /// <summary>Seconds of one round, delay excluded.</summary>
    public virtual float Duration { get; }

    public float Delay { get; private set; }

    public Ease Ease { get; private set; } = Ease.OutQuad;

    /// <summary>Rounds to play; -1 loops forever.</summary>
    public int Loops { get; private set; } = 1;

    public LoopType LoopType { get; private set; }

    /// <summary>Runs on real frame time instead of scaled game time.</summary>
    public bool IsUnscaled { get; private set; }

    /// <summary>What <see cref="TweenRunner.KillTweensOf"/> finds this tween by.</summary>
    public object? Target { get; private set; }

    /// <summary>The node whose destruction kills this tween.</summary>
    public Node? Owner { get; private set; }

    public float Elapsed { get; private set; }

    public bool IsComplete { get; private set; }

    public bool IsKilled { get; private set; }

    /// <summary>Neither completed nor killed.</summary>
    public bool IsActive => !IsComplete && !IsKilled;

    /// <summary>Delay plus all rounds; infinity for endless loops.</summary>
    public float TotalDuration => Loops < 0 ? float.PositiveInfinity : Delay + Duration * Loops;

    internal bool InSequence { get; set; }

    /// <summary>Make tweens through <see cref="TweenRunner"/> or the extension methods; this is the shortcut for any float.</summary>
    public static FloatTween Float(Node owner, Func<float> getter, Action<float> setter, float to, float seconds) =>
        owner.Host.Tweens.Float(getter, setter, to, seconds, owner);

    public Tween SetDelay(float seconds)
    {
        Delay = Math.Max(0, seconds);
        return this;
    }

    public Tween SetEase(Ease ease)
    {
        Ease = ease;
        return this;
    }

    /// <summary>Plays <paramref name="loops"/> rounds (-1 forever).</summary>
    public virtual Tween SetLoops(int loops, LoopType type = LoopType.Restart)
    {
        Loops = loops == 0 ? 1 : loops;
        LoopType = type;
        return this;
    }

    public Tween SetUnscaled(bool unscaled = true)
    {
        IsUnscaled = unscaled;
        return this;
    }

    public Tween SetTarget(object? target, Node? owner = null)
    {
        Target = target;
        Owner = owner ?? Owner;
        return this;
    }

    /// <summary>Adds a callback for when the tween completes (also when killed with complete: true).</summary>
    public Tween OnComplete(Action callback)
    {
        _onComplete += callback;
        return this;
    }

    /// <summary>Stops the tween; with <paramref name="complete"/> it first jumps to its end and runs its completion callbacks.</summary>
    public void Kill(bool complete = false)
    {
        if (!IsActive) return;
        if (complete)
        {
            EnsureBegun();
            Apply(Easing.Evaluate(Ease, EndProgress()));
            CompleteNow();
        }
        IsKilled = true;
    }

    /// <summary>Moves the tween by <paramref name="seconds"/>.</summary>
    internal void Advance(float seconds) => Goto(Elapsed + seconds);

    /// <summary>Puts the tween at <paramref name="time"/> seconds from its creation (delay included).</summary>
    internal void Goto(float time)
    {
        if (!IsActive) return;
        Elapsed = time;
        if (time < Delay) return;
        EnsureBegun();
        float local = time - Delay;
        if (Duration <= 0 || (Loops >= 0 && local >= Duration * Loops))
        {
            Apply(Easing.Evaluate(Ease, EndProgress()));
            CompleteNow();
            return;
        }
        int round = (int)(local / Duration);
        float progress = (local - round * Duration) / Duration;
        if (LoopType == LoopType.Yoyo && round % 2 == 1) progress = 1 - progress;
        OnRound(round);
        Apply(Easing.Evaluate(Ease, progress));
    }

    /// <summary>Called with the round about to play; a sequence restarts its children on a new round.</summary>
    protected virtual void OnRound(int round) { }

    /// <summary>Takes the start value; called once, when the delay has passed.</summary>
    protected abstract void Begin();

    /// <summary>Sets the value for eased progress <paramref name="progress"/> (0 = start, 1 = end, may overshoot).</summary>
    protected abstract void Apply(float progress);

    private float EndProgress() => LoopType == LoopType.Yoyo && Loops > 0 && Loops % 2 == 0 ? 0f : 1f;

    private void EnsureBegun()
    {
        if (_begun) return;
        _begun = true;
        Begin();
    }

    private void CompleteNow()
    {
        IsComplete = true;
        _onComplete?.Invoke();
    }

    internal void RestartRound()
    {
        IsComplete = false;
        Elapsed = 0;
    }
}
