using Engine;
using Engine.UI;
using Game.Data;
using MavuLibrary.UI;

namespace Game.UI;

/// <summary>
/// Asks before a saved game replaces the current one: shows what it holds, warns when it was saved in the future,
/// and only the replace button goes on; closing the window leaves everything as it was.
/// </summary>
public sealed class SaveConfirmWindow : Component
{
    private WindowParts? _window;
    private Label? _preview;
    private Label? _warning;
    private Button? _replace;
    private SavedData? _pending;
    private TimeProvider? _clock;

    /// <summary>Raised with the record the player chose to load.</summary>
    public event Action<SavedData>? Confirmed;

    public void Construct(WindowParts window, Label preview, Label warning, Button replace, TimeProvider clock)
    {
        _window = window;
        _preview = preview;
        _warning = warning;
        _replace = replace;
        _clock = clock;
    }

    public void Ask(SavedData data)
    {
        TimeProvider clock = _clock!;
        _pending = data;
        _preview!.Text = SavesTexts.Preview(SavedGameSummary.Of(data), clock.LocalTimeZone);
        bool isFuture = data.SystemData.DateSaved > clock.GetUtcNow().UtcDateTime.ToFileTimeUtc();
        _warning!.Node.SetActive(isFuture);
        _window!.Window.Open();
    }

    protected override void Awake() => _replace!.OnClick.AddListener(OnReplace);

    private void OnReplace()
    {
        if (_pending is not { } data) return;
        _pending = null;
        _window!.Animation.Close();
        Confirmed?.Invoke(data);
    }
}
