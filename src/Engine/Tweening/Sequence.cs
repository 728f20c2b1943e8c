namespace Engine.Tweening;

/// <summary>
/// Tweens on one timeline: <see cref="Append"/> puts a tween after everything so far, <see cref="Join"/> starts one with the
/// last appended, <see cref="Insert"/> at a given time; intervals and callbacks fill gaps. The timeline runs linearly.
/// Sequences loop by restarting; their children keep the start values they took in the first round.
/// </summary>
public sealed class Sequence : Tween
{
    private readonly List<SequenceItem> _items = [];
    private float _end;
    private float _lastStart;
    private int _round;

    internal Sequence() : base(0) => SetEase(Ease.Linear);

    public override float Duration => _end;

    public Sequence Append(Tween tween)
    {
        _lastStart = _end;
        return Place(_end, tween);
    }

    /// <summary>Starts <paramref name="tween"/> together with the last appended (or inserted) one.</summary>
    public Sequence Join(Tween tween) => Place(_lastStart, tween);

    public Sequence Insert(float time, Tween tween)
    {
        _lastStart = time;
        return Place(time, tween);
    }

    public Sequence AppendInterval(float seconds)
    {
        _lastStart = _end;
        _end += Math.Max(0, seconds);
        return this;
    }

    public Sequence AppendCallback(Action callback)
    {
        _lastStart = _end;
        return Place(_end, new CallbackTween(callback));
    }

    public Sequence InsertCallback(float time, Action callback) => Place(time, new CallbackTween(callback));

    public override Tween SetLoops(int loops, LoopType type = LoopType.Restart)
    {
        if (type == LoopType.Yoyo) throw new NotSupportedException("Sequences loop by restarting only; yoyo the tweens inside instead");
        return base.SetLoops(loops, type);
    }

    protected override void Begin() { }

    protected override void OnRound(int round)
    {
        if (round == _round) return;
        Apply(1f);
        _round = round;
        foreach (SequenceItem item in _items) item.Tween.RestartRound();
    }

    protected override void Apply(float progress)
    {
        float time = progress * _end;
        for (int i = 0; i < _items.Count; i++) _items[i].Tween.Goto(time - _items[i].Start);
    }

    private Sequence Place(float start, Tween tween)
    {
        if (float.IsInfinity(tween.TotalDuration)) throw new ArgumentException("An endless tween cannot be part of a sequence", nameof(tween));
        if (tween.InSequence) throw new ArgumentException("The tween is already part of a sequence", nameof(tween));
        tween.InSequence = true;
        _items.Add(new SequenceItem(start, tween));
        _end = Math.Max(_end, start + tween.TotalDuration);
        return this;
    }
}
