/*
 * Creates tweens, holds them in one list and steps them by the frame's delta time. The factory
 * methods go through Add, which sets target and owner before the tween enters the list. Update
 * then advances the running ones and drops the rest once its loop is done. A tween with InSequence
 * set is not counted, looked up or stepped here, and it leaves the list at the end of the next
 * Update.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.Mathematics;

namespace Engine.Tweening;

/// <summary>The host's tweens: made here (or through the extension methods) and advanced once per frame after the timed routines.</summary>
public sealed class TweenRunner
{
    private readonly Time _time;
    private readonly List<Tween> _tweens = [];

    internal TweenRunner(Time time) => _time = time;

    /// <summary>Tweens running on their own (not inside a sequence).</summary>
    public int ActiveCount
    {
        get
        {
            int count = 0;
            foreach (Tween tween in _tweens)
            {
                // Ended tweens stay listed until Update sweeps them, so the list's own Count would
                // be too high.
                if (tween.IsActive && !tween.InSequence) count++;
            }
            return count;
        }
    }

    public FloatTween Float(Func<float> getter, Action<float> setter, float to, float seconds, Node? owner = null, object? target = null) =>
        Add(new FloatTween(getter, setter, to, seconds), owner, target);

    public Vector2Tween Vector2(Func<Vector2> getter, Action<Vector2> setter, Vector2 to, float seconds, Node? owner = null, object? target = null) =>
        Add(new Vector2Tween(getter, setter, to, seconds), owner, target);

    public ColorTween Color(Func<Color32> getter, Action<Color32> setter, Color32 to, float seconds, Node? owner = null, object? target = null) =>
        Add(new ColorTween(getter, setter, to, seconds), owner, target);

    /// <summary>A pause that completes after <paramref name="seconds"/>; hang the work on <see cref="Tween.OnComplete"/>.</summary>
    public Tween Delay(float seconds, Node? owner = null) => Add(new IntervalTween(seconds), owner, null);

    public Sequence Sequence(Node? owner = null, object? target = null) => Add(new Sequence(), owner, target);

    /// <summary>Kills every running tween made for <paramref name="target"/>; returns how many.</summary>
    public int KillTweensOf(object target, bool complete = false)
    {
        int killed = 0;
        // The index loop allows the list to grow while Kill runs; a foreach would throw.
        for (int i = 0; i < _tweens.Count; i++)
        {
            Tween tween = _tweens[i];
            // Targets match by Equals, not by reference. Delays carry a null target, so no real
            // target matches them.
            if (!tween.IsActive || tween.InSequence || !Equals(tween.Target, target)) continue;
            tween.Kill(complete);
            killed++;
        }
        return killed;
    }

    public bool IsTweening(object target)
    {
        foreach (Tween tween in _tweens)
        {
            if (tween.IsActive && !tween.InSequence && Equals(tween.Target, target)) return true;
        }
        return false;
    }

    public void KillAll(bool complete = false)
    {
        for (int i = 0; i < _tweens.Count; i++) _tweens[i].Kill(complete);
    }

    internal void Update()
    {
        // The count is fixed up front: a tween added by a setter or callback during this loop gets
        // its first step next frame.
        int count = _tweens.Count;
        for (int i = 0; i < count; i++)
        {
            Tween tween = _tweens[i];
            if (!tween.IsActive || tween.InSequence) continue;
            // Checked before Advance, so no step is made for a destroyed owner.
            if (tween.Owner is { IsDestroyed: true })
            {
                tween.Kill();
                continue;
            }
            tween.Advance(tween.IsUnscaled ? _time.UnscaledDeltaTime : _time.DeltaTime);
        }
        // Removing only after the loop keeps its indices valid.
        _tweens.RemoveAll(static tween => !tween.IsActive || tween.InSequence);
    }

    private T Add<T>(T tween, Node? owner, object? target) where T : Tween
    {
        tween.SetTarget(target, owner);
        _tweens.Add(tween);
        return tween;
    }
}
