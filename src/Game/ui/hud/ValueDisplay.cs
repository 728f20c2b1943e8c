using Engine;
using Engine.UI;

namespace Game.UI;

/// <summary>Shows an observable number in its label while shown, re-rendering on every change of its source.</summary>
public abstract class ValueDisplay<T> : Component
{
    private Label? _text;
    private IValue<T>? _source;
    private bool _listening;

    public Label Text => _text ??= GetComponent<Label>() ?? throw new InvalidOperationException($"{GetType().Name} on '{Node.Path}' needs a label");

    public void Construct(IValue<T> source)
    {
        StopListening();
        _source = source;
        if (IsActiveAndEnabled) StartListening();
    }

    protected abstract string Format(T value);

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

    private void Render(T value) => Text.Text = Format(value);
}
