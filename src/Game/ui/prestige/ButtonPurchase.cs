using Engine;
using Engine.UI;
using Game.Ads;

namespace Game.UI;

/// <summary>
/// A reward source paid by a press of its button: the take button and the free button that stands in for a video
/// once the no-ads offer is taken.
/// </summary>
public sealed class ButtonPurchase : Component, IPurchase
{
    private Button? _button;

    public event Action? Purchased;

    public void Construct(Button button) => _button = button;

    protected override void OnEnable() => ButtonOf().OnClick.AddListener(OnClick);

    protected override void OnDisable() => ButtonOf().OnClick.RemoveListener(OnClick);

    private Button ButtonOf() => _button ?? throw new InvalidOperationException($"ButtonPurchase on '{Node.Path}' needs a button");

    private void OnClick() => Purchased?.Invoke();
}
