/*
 * Keeps a ready-made speed value that is recomputed whenever the research level or the booster
 * group's multiplier changes. Each handler takes the changed factor from its event and reads the
 * other one live, so both paths end in the same product.
 */
namespace Game;

/// <summary>Research points per second: the research level's bonus times the research booster's group.</summary>
public sealed class ResearchSpeed : IValue<float>, IDisposable
{
    private readonly ResearchResourceLevel _researchLevel;
    private readonly ILevelBonus _levelBonus = new ResearchSpeedLevelBonus();
    private float _value;

    public ResearchSpeed(ResearchResourceCollection researchCollection)
    {
        _researchLevel = researchCollection.ResearchLevel;
        BoosterGroup = new BoosterGroup();
        _researchLevel.Level.ValueChanged += OnLevelChanged;
        BoosterGroup.Changed += OnMultiplierChanged;
        SetValue(_researchLevel.Level.Value, BoosterGroup.Multiplier);
    }

    public event Action<float>? ValueChanged;

    public float Value => _value;

    public BoosterGroup BoosterGroup { get; }

    /// <summary>
    /// The level belongs to the research collection, so without this call it would keep a reference
    /// to this object and go on updating it.
    /// </summary>
    public void Dispose()
    {
        _researchLevel.Level.ValueChanged -= OnLevelChanged;
        BoosterGroup.Changed -= OnMultiplierChanged;
    }

    private void OnLevelChanged(int level) => SetValue(level, BoosterGroup.Multiplier);

    private void OnMultiplierChanged(double multiplier) => SetValue(_researchLevel.Level.Value, multiplier);

    private void SetValue(int level, double multiplier)
    {
        // ValueChanged follows every recalculation, even when the result is the same.
        _value = (float)(_levelBonus.GetBonus(level) * multiplier);
        ValueChanged?.Invoke(_value);
    }
}
