using Game.Data;

namespace Game;

/// <summary>The knowledge of one resource: 5 knowledge points per production run per knowledge level, and its bonus level.</summary>
public sealed class KnowledgeResource
{
    public const double PriceBase = 50;
    public const double PriceGrowth = 1.05;
    public const double PointsPerLevel = 5;

    public KnowledgeResource(KnowledgeResourceSavedData savedData, CraftResource resource)
    {
        Resource = resource;
        Level = new Level(Math.Max(0, savedData.Level));
        Price = new PowerIncrement(Level, PriceBase, PriceGrowth);
        KnowledgeResourceLevel = new KnowledgeResourceLevel(savedData.BonusLevel);
        Points = PointsPerLevel * Level.Value;
        Level.ValueChanged += OnLevelChanged;
    }

    public event Action<KnowledgeResource>? Upgraded;

    public CraftResource Resource { get; }

    public int Id => Resource.Id;

    public Level Level { get; }

    /// <summary>The knowledge-point price of the next knowledge level.</summary>
    public PowerIncrement Price { get; }

    /// <summary>Knowledge points per production run.</summary>
    public double Points { get; private set; }

    public KnowledgeResourceLevel KnowledgeResourceLevel { get; }

    public void RecalculatePoints() => Points = PointsPerLevel * Level.Value;

    /// <summary>Knowledge survives a prestige, so this record is also the prestige record.</summary>
    public KnowledgeResourceSavedData GetData() => FillData(new KnowledgeResourceSavedData());

    public KnowledgeResourceSavedData FillData(KnowledgeResourceSavedData data)
    {
        data.Id = Id;
        data.Level = Level.Value;
        data.BonusLevel = KnowledgeResourceLevel.Level.Value;
        return data;
    }

    private void OnLevelChanged(int level)
    {
        RecalculatePoints();
        Upgraded?.Invoke(this);
    }
}
