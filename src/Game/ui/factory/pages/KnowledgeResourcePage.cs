using Engine;
using MavuLibrary.UI;

namespace Game.UI;

/// <summary>The knowledge page of the factory window: the knowledge-point balance, the knowledge level and the bonus level of the resource.</summary>
public sealed class KnowledgeResourcePage : Component, IKnowledgeResourcePage
{
    public Multiplier? Multiplier { get; set; }

    public KnowledgePointsDisplay? KnowledgePointsDisplay { get; set; }

    public KnowledgeLevelDisplay? KnowledgeLevelDisplay { get; set; }

    /// <summary>The knowledge-point balance.</summary>
    public BalanceDisplay? KnowledgeDisplay { get; set; }

    /// <summary>Binds the balance display and gives both panels their currency.</summary>
    public void Construct(GameCurrency currency)
    {
        KnowledgeDisplay?.Construct(currency.KnowledgePoints);
        KnowledgePointsDisplay?.Construct(currency);
        KnowledgeLevelDisplay?.Construct(currency);
    }

    public void Open(KnowledgeResource knowledgeResource)
    {
        Multiplier multiplier = Multiplier ?? throw new InvalidOperationException($"KnowledgeResourcePage on '{Node.Path}' needs a multiplier");
        KnowledgePointsDisplay?.Open(knowledgeResource, multiplier);
        KnowledgeLevelDisplay?.Open(knowledgeResource.KnowledgeResourceLevel, multiplier);
    }
}
