using Game.Data;
using MavuLibrary.Common;

namespace Game;

/// <summary>
/// The research of one craft resource: points towards its target. Once the target is reached the resource is
/// researched for good (only a prestige undoes it) and its factory can be bought.
/// </summary>
public sealed class ResearchResource : IAdditive<double>
{
    private readonly Listeners<ResearchResource> _researched = new();
    private double _currentPoints;

    public ResearchResource(ResearchResourceSavedData savedData, CraftResourceConfig config)
    {
        Id = config.Id;
        IsResearched = savedData.IsResearched;
        TargetPoints = new BoosterValue(config.ResearchPoints);
        _currentPoints = Math.Min(savedData.ResearchPoints.ToDouble(), TargetPoints.Value);
        TargetPoints.ValueChanged += OnTargetChanged;
    }

    /// <summary>Raised once, when the points reach the target; research rows take and drop it as they scroll in and out of view.</summary>
    public event Action<ResearchResource>? Researched
    {
        add => _researched.Add(value);
        remove => _researched.Remove(value);
    }

    public event Action<double, double>? OnChangePointsProgress;

    public int Id { get; }

    public bool IsResearched { get; private set; }

    public BoosterValue TargetPoints { get; }

    /// <summary>Never above the target.</summary>
    public double CurrentPoints
    {
        get => _currentPoints;
        set
        {
            _currentPoints = Math.Min(value, TargetPoints.Value);
            OnChangePointsProgress?.Invoke(_currentPoints, TargetPoints.Value);
        }
    }

    /// <summary>The points still needed.</summary>
    public double MissingPoints => TargetPoints.Value - _currentPoints;

    public void Add(double value)
    {
        CurrentPoints = _currentPoints + value;
        CheckResearched();
    }

    public void CheckResearched()
    {
        if (IsResearched || _currentPoints < TargetPoints.Value)
            return;
        IsResearched = true;
        _researched.Invoke(this);
    }

    public ResearchResourceSavedData GetData() => FillData(new ResearchResourceSavedData());

    public ResearchResourceSavedData FillData(ResearchResourceSavedData data)
    {
        data.Id = Id;
        data.IsResearched = IsResearched;
        data.ResearchPoints.Set(_currentPoints);
        return data;
    }

    /// <summary>A prestige erases all research progress.</summary>
    public ResearchResourceSavedData GetPrestigeData() => new()
    {
        Id = Id,
        IsResearched = false,
        ResearchPoints = ScientificNotationData.FromDouble(0),
    };

    private void OnTargetChanged(double target)
    {
        CheckResearched();
        OnChangePointsProgress?.Invoke(_currentPoints, target);
    }
}
