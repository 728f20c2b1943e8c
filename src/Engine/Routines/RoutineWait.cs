namespace Engine.Routines;

/// <summary>What a suspended routine waits for.</summary>
internal enum RoutineWait : byte
{
    NextFrame,
    ScaledTime,
    RealTime,
    EndOfFrame,
    Condition,
    OtherRoutine,
}
