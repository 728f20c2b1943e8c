using Engine;

namespace Game.UI;

/// <summary>
/// What a balance earned over the last minute: every rise of the balance goes into the current second of a ring of
/// sixty; spending is not income and is left out. Read by the balance's tooltip.
/// </summary>
public sealed class IncomeMeter : Component
{
    private const int _seconds = 60;
    private readonly double[] _perSecond = new double[_seconds];
    private IValue<double>? _source;
    private double _last;
    private int _slot;
    private float _inSlot;

    /// <summary>The rises of the last sixty seconds, summed.</summary>
    public double PerMinute
    {
        get
        {
            double sum = 0;
            for (int i = 0; i < _seconds; i++) sum += _perSecond[i];
            return sum;
        }
    }

    public void Construct(IValue<double> source)
    {
        if (_source is not null) _source.ValueChanged -= OnChanged;
        _source = source;
        _last = source.Value;
        source.ValueChanged += OnChanged;
    }

    protected override void Update()
    {
        _inSlot += Time.UnscaledDeltaTime;
        while (_inSlot >= 1)
        {
            _inSlot -= 1;
            _slot = (_slot + 1) % _seconds;
            _perSecond[_slot] = 0;
        }
    }

    protected override void OnDestroy()
    {
        if (_source is not null) _source.ValueChanged -= OnChanged;
    }

    private void OnChanged(double value)
    {
        if (value > _last) _perSecond[_slot] += value - _last;
        _last = value;
    }
}
