using Engine;
using Engine.UI;

namespace Game.UI;

/// <summary>Shows an observable number in its label while shown, re-rendering on every change of its source.</summary>
public abstract class ValueDisplay<T> : Component
{
    private Label? _text;
    private IValue<T>? _source;
    private ValueBinding<T> _binding;

    public Label Text => _text ??= GetComponent<Label>() ?? throw new InvalidOperationException($"{GetType().Name} on '{Node.Path}' needs a label");

    public void Construct(IValue<T> source)
    {
        _binding.Dispose();
        _source = source;
        if (IsActiveAndEnabled) Listen();
    }

    protected abstract string Format(T value);

    protected override void OnEnable() => Listen();

    protected override void OnDisable() => _binding.Dispose();

    private void Listen()
    {
        if (_source is null) return;
        _binding.Dispose();
        _binding = _source.Bind(Render, runNow: true);
    }

    private void Render(T value) => Text.Text = Format(value);
}
