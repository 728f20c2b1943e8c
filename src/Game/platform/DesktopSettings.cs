using Engine.Storage;

namespace Game.Platform;

/// <summary>
/// The settings a desktop player expects, kept in the settings store: the number notation, the confirmations before
/// a prestige and before spending gems, the interface scale, fullscreen, the frame-rate cap and the question before
/// the window closes. Values out of range in
/// the file fall back to their defaults.
/// </summary>
public sealed class DesktopSettings
{
    public const string NotationKey = "numbers.notation";
    public const string ConfirmPrestigeKey = "confirm.prestige";
    public const string ConfirmGemsKey = "confirm.gems";
    public const string InterfaceScaleKey = "interface.scale";
    public const string FullscreenKey = "window.fullscreen";
    public const string FrameRateCapKey = "frame_rate.cap";
    public const string AskBeforeClosingKey = "close.ask";
    public const int MinScalePercent = 80;
    public const int MaxScalePercent = 150;
    public const int ScaleStep = 10;

    /// <summary>The frame-rate caps offered, in order; 0 is no cap.</summary>
    public static readonly IReadOnlyList<int> FrameRateCaps = [30, 60, 120, 0];

    private readonly IKeyValueStore _store;

    public DesktopSettings(IKeyValueStore store) => _store = store;

    /// <summary>Raised after any of the settings changed.</summary>
    public event Action? Changed;

    public NumberNotation Notation
    {
        get => _store.GetInt(NotationKey) is var value && Enum.IsDefined((NumberNotation)value) ? (NumberNotation)value : NumberNotation.Letters;
        set => Set(NotationKey, (int)value);
    }

    /// <summary>Ask before a prestige restarts the economy (on unless switched off).</summary>
    public bool ConfirmPrestige
    {
        get => _store.GetInt(ConfirmPrestigeKey, 1) != 0;
        set => Set(ConfirmPrestigeKey, value ? 1 : 0);
    }

    /// <summary>Ask before gems are spent (on unless switched off).</summary>
    public bool ConfirmGems
    {
        get => _store.GetInt(ConfirmGemsKey, 1) != 0;
        set => Set(ConfirmGemsKey, value ? 1 : 0);
    }

    /// <summary>80 to 150, in steps of 10.</summary>
    public int InterfaceScalePercent
    {
        get => _store.GetInt(InterfaceScaleKey, 100) is var value && value is >= MinScalePercent and <= MaxScalePercent ? value : 100;
        set => Set(InterfaceScaleKey, Math.Clamp(value, MinScalePercent, MaxScalePercent));
    }

    public bool Fullscreen
    {
        get => _store.GetInt(FullscreenKey) != 0;
        set => Set(FullscreenKey, value ? 1 : 0);
    }

    /// <summary>Frames a second at most; 0 is no cap.</summary>
    public int FrameRateCap
    {
        get => _store.GetInt(FrameRateCapKey, 60) is var value && FrameRateCaps.Contains(value) ? value : 60;
        set => Set(FrameRateCapKey, FrameRateCaps.Contains(value) ? value : 60);
    }

    /// <summary>Closing the window first shows what time away would pay, with Quit and Stay (off unless switched on).</summary>
    public bool AskBeforeClosing
    {
        get => _store.GetInt(AskBeforeClosingKey) != 0;
        set => Set(AskBeforeClosingKey, value ? 1 : 0);
    }

    public void NextNotation() => Notation = (NumberNotation)(((int)Notation + 1) % Enum.GetValues<NumberNotation>().Length);

    public void NextFrameRateCap()
    {
        int index = -1;
        for (int i = 0; i < FrameRateCaps.Count; i++)
        {
            if (FrameRateCaps[i] == FrameRateCap) index = i;
        }
        FrameRateCap = FrameRateCaps[(index + 1) % FrameRateCaps.Count];
    }

    public void ChangeScale(int steps) => InterfaceScalePercent = InterfaceScalePercent + steps * ScaleStep;

    private void Set(string key, int value)
    {
        if (_store.HasKey(key) && _store.GetInt(key) == value) return;
        _store.SetInt(key, value);
        Changed?.Invoke();
    }
}
