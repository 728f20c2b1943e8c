using Game.Data;

namespace Game;

/// <summary>
/// The factory of one craft resource. At level L a cycle takes L times the recipe's inputs when it starts and
/// adds L times <see cref="CountProduction"/> to the stock when it ends; a factory short of inputs waits until
/// an input's stock change makes the recipe affordable.
/// </summary>
public sealed class FactoryResource
{
    /// <summary>Growth of the upgrade price per factory level.</summary>
    public const double FactoryPriceGrowth = 1.07;

    private readonly Action<int> _checkEnoughtResources;
    private readonly Action<int> _tryStartProductionAfterUpgrade;
    private int _reservedCountResources;
    private bool _isEnougntResources;

    public FactoryResource(CraftResource resource, RecipeResourceProduction recipe, FactoryResourceSavedData savedData, IRandom random)
    {
        _isEnougntResources = true;
        _checkEnoughtResources = CheckEnoughtResources;
        _tryStartProductionAfterUpgrade = TryStartProductionAfterUpgrade;
        Resource = resource;
        Recipe = recipe;
        Level = new Level(Math.Max(0, savedData.Level));
        MaximumLevel = new MaximumLevel(Level, savedData.MaximumLevel);
        PriceUpgrade = new PowerIncrement(Level, resource.Config.UpgradePrice, FactoryPriceGrowth);
        CountProduction = resource.Config.CountProduction;
        ProductionProgress = new ProductionProgress(random);
        ProductionProgress.ProgressEnded += ProductionCompleted;

        if (Level.Value <= 0)
            Level.ValueChanged += _tryStartProductionAfterUpgrade;
        else
            TryStartProduction();

        Level.ValueChanged += OnLevelValueChanged;
    }

    /// <summary>Raised after a cycle's output was added to the stock, with the units made.</summary>
    public event Action<int>? OnProductionCompleted;

    public event Action<FactoryResource>? Upgraded;

    public CraftResource Resource { get; }

    public int Id => Resource.Id;

    public int CountProduction { get; }

    public RecipeResourceProduction Recipe { get; }

    public Level Level { get; }

    public MaximumLevel MaximumLevel { get; }

    public PowerIncrement PriceUpgrade { get; }

    public ProductionProgress ProductionProgress { get; }

    /// <summary>False while the factory waits for its inputs.</summary>
    public bool IsEnoughtResources => _isEnougntResources;

    public void TryStartProduction()
    {
        int level = Level.Value;
        if (!Recipe.TrySpendResource(level))
        {
            _isEnougntResources = false;
            foreach (RecipeComponentData component in Recipe)
                component.Resource.ValueChanged += _checkEnoughtResources;
            return;
        }

        _reservedCountResources = CountProduction * level;
        ProductionProgress.Start();
    }

    public FactoryResourceSavedData GetData() => FillData(new FactoryResourceSavedData());

    public FactoryResourceSavedData FillData(FactoryResourceSavedData data)
    {
        data.Id = Id;
        data.Level = Level.Value;
        data.MaximumLevel = MaximumLevel.Value;
        return data;
    }

    /// <summary>After a prestige the factory starts again at level 0 but keeps its highest level.</summary>
    public FactoryResourceSavedData GetPrestigeData() =>
        new() { Id = Id, Level = 0, MaximumLevel = MaximumLevel.Value };

    private void ProductionCompleted()
    {
        Resource.Add(_reservedCountResources);
        OnProductionCompleted?.Invoke(_reservedCountResources);
        if (Level.Value > 0)
            TryStartProduction();
    }

    private void TryStartProductionAfterUpgrade(int level)
    {
        if (level == 0 || ProductionProgress.IsProduces)
            return;

        Level.ValueChanged -= _tryStartProductionAfterUpgrade;
        TryStartProduction();
    }

    private void CheckEnoughtResources(int ignored)
    {
        if (_isEnougntResources)
            return;

        _isEnougntResources = Recipe.IsEnoughtResource(Level.Value);
        if (!_isEnougntResources)
            return;

        foreach (RecipeComponentData component in Recipe)
            component.Resource.ValueChanged -= _checkEnoughtResources;
        TryStartProduction();
    }

    private void OnLevelValueChanged(int level) => Upgraded?.Invoke(this);
}
