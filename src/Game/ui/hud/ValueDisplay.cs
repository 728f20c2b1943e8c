using Engine;
using Engine.UI;

namespace Game.UI;

/// <summary>Shows an observable number in its label while shown, re-rendering on every change of its source and of the notation.</summary>
public abstract class ValueDisplay<T> : Component
{
    private Label? _text;
    private IValue<T>? _source;
    private ValueBinding<T> _binding;
    private Subscription _notationSubscription;

    public Label Text => _text ??= GetComponent<Label>() ?? throw new InvalidOperationException($"{GetType().Name} on '{Node.Path}' needs a label");

    public void Construct(IValue<T> source)
    {
        StopListening();
        _source = source;
        if (IsActiveAndEnabled) Listen();
    }

    /// <summary>Writes the value into the label (through its own buffer, so that a steady frame allocates nothing).</summary>
    protected abstract void Render(Label label, T value);

    protected override void OnEnable() => Listen();

    protected override void OnDisable() => StopListening();

    private void Listen()
    {
        if (_source is not { } source) return;
        StopListening();
        _binding = source.Bind(Render, runNow: true);
        LargeNumberText.NotationChanged += RenderAgain;
        _notationSubscription = new Subscription(() => LargeNumberText.NotationChanged -= RenderAgain);
    }

    private void StopListening()
    {
        _binding.Dispose();
        _notationSubscription.Dispose();
    }

    private void Render(T value) => Render(Text, value);

    private void RenderAgain() => Render(_source!.Value);
}
