namespace Game;

/// <summary>
/// Puts the boosters into the groups they multiply, once per game scene: the coin booster, prestige and each
/// resource's knowledge profit into that resource's sale price, and the research booster into the research speed.
/// The automatic-trade and knowledge boosters are read directly by their users and join no group.
/// </summary>
public sealed class BoosterDistributor
{
    public BoosterDistributor(GameInfo gameInfo, ResearchSpeed researchSpeed)
    {
        BoostersDistribution(gameInfo.Boosters, gameInfo.Factories, researchSpeed);
        PrestigeDistribution(gameInfo.Prestige, gameInfo.Factories);
        KnowledgeProfitDistribution(gameInfo.Knowledges, gameInfo.Factories);
    }

    private static void BoostersDistribution(
        BoosterCollection boosters, FactoryResourceCollection factories, ResearchSpeed researchSpeed)
    {
        foreach (TypedTemporeryBooster booster in boosters)
        {
            switch (booster.Type)
            {
                case BoosterType.Coin:
                    BoosterCoinDistribution(booster, factories);
                    break;
                case BoosterType.Research:
                    BoosterResearchSpeedDistribution(booster, researchSpeed);
                    break;
            }
        }
    }

    private static void BoosterCoinDistribution(IBooster booster, FactoryResourceCollection factories)
    {
        foreach (FactoryResource factory in factories)
            factory.Resource.Price.BoosterGroup.Add(booster);
    }

    private static void BoosterResearchSpeedDistribution(IBooster booster, ResearchSpeed researchSpeed) =>
        researchSpeed.BoosterGroup.Add(booster);

    private static void PrestigeDistribution(Prestige prestige, FactoryResourceCollection factories)
    {
        foreach (FactoryResource factory in factories)
            factory.Resource.Price.BoosterGroup.Add(prestige);
    }

    private static void KnowledgeProfitDistribution(KnowledgeResourceCollection knowledges, FactoryResourceCollection factories)
    {
        foreach (FactoryResource factory in factories)
        {
            KnowledgeResource? knowledge = knowledges.GetItem(factory.Resource.Config.Id);
            if (knowledge != null)
                factory.Resource.Price.BoosterGroup.Add(knowledge.KnowledgeResourceLevel.ProfitMultiplier);
        }
    }
}
