using System.Numerics;
using Engine;
using Engine.Storage;

namespace Game.UI;

/// <summary>
/// Remembers where the player left the window: its size and position (while not fullscreen) go into the settings
/// store when they have changed, checked once a second and when the game quits, so the next start opens it there.
/// </summary>
public sealed class WindowPlacementKeeper : Component
{
    public const string XKey = "window.x";
    public const string YKey = "window.y";
    public const string WidthKey = "window.width";
    public const string HeightKey = "window.height";
    private const float _checkSeconds = 1f;

    private IKeyValueStore? _store;
    private float _sinceCheck;
    private Vector2 _keptSize;
    private Vector2 _keptPosition;

    public void Construct(IKeyValueStore store) => _store = store;

    /// <summary>The size and position the store remembers, or null when it holds none (or a size too small to use).</summary>
    public static (int X, int Y, int Width, int Height)? Remembered(IKeyValueStore store)
    {
        if (!store.HasKey(WidthKey) || !store.HasKey(HeightKey)) return null;
        int width = store.GetInt(WidthKey), height = store.GetInt(HeightKey);
        if (width < 320 || height < 320 || width > 16384 || height > 16384) return null;
        return (store.GetInt(XKey), store.GetInt(YKey), width, height);
    }

    protected override void Start()
    {
        _keptSize = Host.Screen.Size;
        _keptPosition = Host.Window.Position;
    }

    protected override void Update()
    {
        _sinceCheck += Time.UnscaledDeltaTime;
        if (_sinceCheck < _checkSeconds) return;
        _sinceCheck = 0;
        Keep();
    }

    protected override void OnApplicationQuit() => Keep();

    private void Keep()
    {
        if (_store is null || Host.Screen.IsFullscreen || Host.Window.IsMinimized) return;
        Vector2 size = Host.Screen.Size;
        Vector2 position = Host.Window.Position;
        if (size == _keptSize && position == _keptPosition && _store.HasKey(WidthKey)) return;
        _keptSize = size;
        _keptPosition = position;
        _store.SetInt(XKey, (int)position.X);
        _store.SetInt(YKey, (int)position.Y);
        _store.SetInt(WidthKey, (int)size.X);
        _store.SetInt(HeightKey, (int)size.Y);
    }
}
