namespace AudioGen;

/// <summary>The timbre of a note: a blend of sine and soft triangle with a few quiet overtones.</summary>
internal enum Voice
{
    Sine,
    Bell,
    Pluck,
    Pad,
}
