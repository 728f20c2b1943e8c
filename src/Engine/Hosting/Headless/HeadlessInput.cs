/*
 * Replays queued pointer and key entries: Enqueue adds them and Poll takes one per call, in order.
 * Pointer position and button state carry over between polls, while a key counts as held only in
 * the poll that names it.
 */
using System.Numerics;
using Engine.Input;

namespace Engine.Hosting.Headless;

/// <summary>Input queued by a test, one entry per frame; the host reads it through the same snapshot as real devices.</summary>
public sealed class HeadlessInput : IInputSource
{
    private static readonly Key[] _keys = Enum.GetValues<Key>();
    private readonly Queue<InjectedPointerFrame> _frames = new();
    private Vector2 _position;
    private bool _down;

    public int PendingFrames => _frames.Count;

    public Vector2 PointerPosition => _position;

    public void Poll(InputSnapshot snapshot)
    {
        foreach (Key key in _keys) snapshot.SetHeld(key, false);
        if (_frames.TryDequeue(out InjectedPointerFrame frame))
        {
            // A null position, as in wheel and key entries, leaves the pointer where it was.
            if (frame.Position is Vector2 position) _position = position;
            if (frame.Press)
            {
                _down = true;
                snapshot.PointerPressed = true;
            }
            // Checked after the press, so a tap with both flags reports pressed and released in
            // one poll and ends with the button up.
            if (frame.Release)
            {
                _down = false;
                snapshot.PointerReleased = true;
            }
            snapshot.Wheel = frame.Wheel;
            if (frame.Key != Key.None)
            {
                snapshot.Press(frame.Key);
                snapshot.SetHeld(frame.Key, true);
            }
            if (frame.Held != Key.None) snapshot.SetHeld(frame.Held, true);
        }
        snapshot.PointerPosition = _position;
        snapshot.PointerDown = _down;
    }

    internal void Enqueue(InjectedPointerFrame frame) => _frames.Enqueue(frame);
}
