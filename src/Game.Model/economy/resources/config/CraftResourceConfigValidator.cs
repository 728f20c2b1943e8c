/*
 * Checks the whole configuration list and throws at the first problem, naming the resource, field
 * and value. One pass collects the ids; a second checks numbers and recipes against the complete
 * set. A recipe may therefore name a resource that comes later in the list.
 */
using System.Globalization;

namespace Game.Data;

/// <summary>Rejects configurations the economy cannot run with: duplicate ids, unknown recipe inputs, bad numbers.</summary>
public static class CraftResourceConfigValidator
{
    public static void Validate(IReadOnlyList<CraftResourceConfig> configs)
    {
        var ids = new HashSet<int>();
        foreach (CraftResourceConfig config in configs)
        {
            // Add returns false for an id already in the set, so the error is raised on the later
            // of the two entries.
            if (!ids.Add(config.Id))
                throw Error(config, nameof(config.Id), config.Id, "two craft resources share this id");
        }

        foreach (CraftResourceConfig config in configs)
        {
            ValidateNumbers(config);
            ValidateRecipe(config, ids);
        }
    }

    private static void ValidateNumbers(CraftResourceConfig config)
    {
        if (config.CountProduction < 0)
            throw Error(config, nameof(config.CountProduction), config.CountProduction, "must not be negative");
        if (config.ResearchPoints < 0)
            throw Error(config, nameof(config.ResearchPoints), config.ResearchPoints, "must not be negative");
        // The finite test is needed beside the comparison: NaN <= 0 is false, so NaN would slip
        // through. Zero is refused here but allowed for the sale price.
        if (!double.IsFinite(config.UpgradePrice) || config.UpgradePrice <= 0)
            throw Error(config, nameof(config.UpgradePrice), config.UpgradePrice, "must be a positive number");
        if (!double.IsFinite(config.SellPrice) || config.SellPrice < 0)
            throw Error(config, nameof(config.SellPrice), config.SellPrice, "must be a number of at least 0");
    }

    private static void ValidateRecipe(CraftResourceConfig config, HashSet<int> ids)
    {
        // The index goes into the field name: if the second input of resource 1 has the unknown id
        // 7, the message reads "Craft resource 1: Recipe[1].Id = 7: names no configured craft
        // resource".
        for (int i = 0; i < config.Recipe.Count; i++)
        {
            RecipeConfigData input = config.Recipe[i];
            if (!ids.Contains(input.Id))
                throw Error(config, $"Recipe[{i}].Id", input.Id, "names no configured craft resource");
            if (input.Count < 0)
                throw Error(config, $"Recipe[{i}].Count", input.Count, "must not be negative");
        }
    }

    /// <summary>
    /// Returns the exception for the caller to throw. The invariant culture keeps 0.5 from being
    /// printed as 0,5 on some systems.
    /// </summary>
    private static CraftResourceConfigException Error(CraftResourceConfig config, string field, IFormattable value, string problem) =>
        new(config.Id, field, value.ToString(null, CultureInfo.InvariantCulture), problem);
}
