using Engine;
using MavuLibrary.UI;

namespace Game.UI;

/// <summary>Shows one node while a state is on and another while it is off (the ad button or the free button).</summary>
public sealed class StateNodes : Component
{
    private IState? _source;
    private Node? _shownWhenOn;
    private Node? _shownWhenOff;

    public void Construct(IState source, Node shownWhenOn, Node shownWhenOff)
    {
        _source = source;
        _shownWhenOn = shownWhenOn;
        _shownWhenOff = shownWhenOff;
    }

    protected override void Awake()
    {
        IState source = _source ?? throw new InvalidOperationException($"StateNodes on '{Node.Path}' needs a state");
        Apply(source.IsOn);
        source.StateChanged += Apply;
    }

    protected override void OnDestroy()
    {
        if (_source is not null) _source.StateChanged -= Apply;
    }

    private void Apply(bool isOn)
    {
        _shownWhenOn!.SetActive(isOn);
        _shownWhenOff!.SetActive(!isOn);
    }
}
