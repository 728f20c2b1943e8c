using Engine;
using Engine.UI;

namespace Game.UI;

/// <summary>Shows a large number in the short text (1.23K) while shown, re-rendering on every change of its source.</summary>
public sealed class DoubleValueDisplay : Component
{
    private Label? _text;
    private IValue<double>? _source;
    private bool _listening;

    public Label Text => _text ??= GetComponent<Label>() ?? throw new InvalidOperationException($"DoubleValueDisplay on '{Node.Path}' needs a label");

    public void Init(IValue<double> source)
    {
        StopListening();
        _source = source;
        if (IsActiveAndEnabled) StartListening();
    }

    protected override void OnEnable() => StartListening();

    protected override void OnDisable() => StopListening();

    private void StartListening()
    {
        if (_source is null || _listening) return;
        Render(_source.Value);
        _source.ValueChanged += Render;
        _listening = true;
    }

    private void StopListening()
    {
        if (!_listening) return;
        _source!.ValueChanged -= Render;
        _listening = false;
    }

    private void Render(double value) => Text.Text = value.ToScnString();
}
