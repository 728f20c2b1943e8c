/*
 * Drives iterators from one wait to the next. Start runs a body at once up to its first wait;
 * after that, StepFrame and StepEndOfFrame test the stored wait and call Advance when it is over.
 * Advance moves the iterator and hands what it yields to SetWait, which records the next wait on
 * the routine. Stopping only clears a flag, and the entry leaves the list at the end of the next
 * step.
 */
using System.Collections;
using Engine.Hosting;

namespace Engine.Routines;

/// <summary>Resumes the host's timed routines: after the frame's updates, and those waiting for it at the end of the frame.</summary>
public sealed class RoutineScheduler
{
    /// <summary>
    /// Tolerance for rounding in summed frame times: a wait until 2.5 ends at 2.499995 instead of
    /// costing one more frame.
    /// </summary>
    private const double TimeEpsilon = 1e-5;
    private readonly Time _time;
    private readonly List<Routine> _routines = [];

    internal RoutineScheduler(Time time) => _time = time;

    public int Count => _routines.Count;

    internal Routine Start(Component owner, IEnumerator body)
    {
        Routine routine = new(owner, body);
        _routines.Add(routine);
        Advance(routine);
        return routine;
    }

    internal void Stop(Routine routine) => routine.Stop();

    internal void StopAll(Component owner)
    {
        for (int i = 0; i < _routines.Count; i++)
        {
            if (_routines[i].Owner == owner) _routines[i].Stop();
        }
    }

    internal void StepFrame() => Step(endOfFrame: false);

    internal void StepEndOfFrame() => Step(endOfFrame: true);

    private void Step(bool endOfFrame)
    {
        // Routines started by a resumed body land past this count, so this pass does not step them
        // again. Removal waits until after the loop, which keeps the indexes valid.
        int count = _routines.Count;
        for (int i = 0; i < count; i++)
        {
            Routine routine = _routines[i];
            if (!routine.IsRunning || (routine.Wait == RoutineWait.EndOfFrame) != endOfFrame) continue;
            if (IsReady(routine)) Advance(routine);
        }
        _routines.RemoveAll(static routine => !routine.IsRunning);
    }

    private bool IsReady(Routine routine) => routine.Wait switch
    {
        RoutineWait.NextFrame => _time.FrameCount >= routine.WaitUntilFrame,
        RoutineWait.ScaledTime => _time.ScaledTime + TimeEpsilon >= routine.WaitUntilTime,
        RoutineWait.RealTime => _time.RealtimeSinceStartup + TimeEpsilon >= routine.WaitUntilTime,
        RoutineWait.Condition => routine.Condition!(),
        RoutineWait.OtherRoutine => !routine.Awaited!.IsRunning,
        _ => true,
    };

    private void Advance(Routine routine)
    {
        while (routine.IsRunning)
        {
            if (!routine.Current.MoveNext())
            {
                // The outer iterator carries on at once, so finishing a nested one costs no extra
                // frame.
                if (routine.Pop()) continue;
                routine.Stop();
                return;
            }
            // The body may have stopped its own routine during MoveNext; what it yielded is then
            // ignored.
            if (!routine.IsRunning) return;
            if (routine.Current.Current is IEnumerator inner)
            {
                routine.Push(inner);
                continue;
            }
            SetWait(routine, routine.Current.Current);
            return;
        }
    }

    private void SetWait(Routine routine, object? yielded)
    {
        switch (yielded)
        {
            case WaitForSeconds wait:
                routine.Wait = RoutineWait.ScaledTime;
                routine.WaitUntilTime = _time.ScaledTime + wait.Seconds;
                break;
            case WaitForSecondsRealtime wait:
                routine.Wait = RoutineWait.RealTime;
                routine.WaitUntilTime = _time.RealtimeSinceStartup + wait.Seconds;
                break;
            case WaitForEndOfFrame:
                routine.Wait = RoutineWait.EndOfFrame;
                break;
            case WaitUntil wait:
                routine.Wait = RoutineWait.Condition;
                routine.Condition = wait.Condition;
                break;
            case Routine other:
                routine.Wait = RoutineWait.OtherRoutine;
                routine.Awaited = other;
                break;
            // Null and any unlisted value wait one frame: yielded in frame 10, the routine is
            // ready from frame 11.
            default:
                routine.Wait = RoutineWait.NextFrame;
                routine.WaitUntilFrame = _time.FrameCount + 1;
                break;
        }
    }
}
