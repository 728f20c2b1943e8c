namespace Engine.Tweening;

/// <summary>How a looping tween starts its next round: again from the start, or back the way it came.</summary>
public enum LoopType : byte
{
    Restart,
    Yoyo,
}
