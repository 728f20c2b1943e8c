/*
 * Opens the store page when its button is clicked. The button must be handed over before Awake,
 * which attaches the listener; the page is looked up at each click, so a click before it is set
 * does nothing.
 */
using Engine;
using Engine.UI;

namespace Game.UI;

/// <summary>A plain rate button: opens the game's page, with no reward.</summary>
public sealed class GameRating : Component
{
    private Button? _rateGameButton;
    private string _url = "";
    private StorePage? _storePage;

    public void Construct(Button rateGameButton, string url)
    {
        _rateGameButton = rateGameButton;
        _url = url;
    }

    public void Construct(StorePage storePage) => _storePage = storePage;

    protected override void Awake() => _rateGameButton?.OnClick.AddListener(OpenPage);

    protected override void OnDestroy() => _rateGameButton?.OnClick.RemoveListener(OpenPage);

    private void OpenPage() => _storePage?.Open(_url);
}
