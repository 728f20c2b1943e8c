namespace Game;

/// <summary>The notation one running game writes its amounts in, and who hears when it changes.</summary>
public sealed class NotationChoice
{
    public event Action? Changed;

    public NumberNotation Notation { get; private set; }

    /// <summary>Takes <paramref name="notation"/> (an unknown one reads as the letters) and tells the listeners when it differs.</summary>
    public void Choose(NumberNotation notation)
    {
        if (!Enum.IsDefined(notation)) notation = NumberNotation.Letters;
        if (notation == Notation) return;
        Notation = notation;
        Changed?.Invoke();
    }
}
