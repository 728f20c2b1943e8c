using System.Collections;

namespace Engine.Routines;

/// <summary>A running timed routine (an iterator that yields waits). Stop it through its component or the scheduler.</summary>
public sealed class Routine
{
    private Stack<IEnumerator>? _outer;

    internal Routine(Component owner, IEnumerator body)
    {
        Owner = owner;
        Current = body;
    }

    public Component Owner { get; }

    /// <summary>Still waiting or running; false once it finished or was stopped.</summary>
    public bool IsRunning { get; private set; } = true;

    internal IEnumerator Current { get; private set; }

    internal RoutineWait Wait { get; set; }

    internal double WaitUntilTime { get; set; }

    internal int WaitUntilFrame { get; set; }

    internal Func<bool>? Condition { get; set; }

    internal Routine? Awaited { get; set; }

    internal void Stop() => IsRunning = false;

    internal void Push(IEnumerator inner)
    {
        (_outer ??= new Stack<IEnumerator>()).Push(Current);
        Current = inner;
    }

    /// <summary>Leaves a finished inner iterator; false when the outermost one has finished.</summary>
    internal bool Pop()
    {
        if (_outer is null || _outer.Count == 0) return false;
        Current = _outer.Pop();
        return true;
    }
}
