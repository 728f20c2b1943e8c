namespace Game.Data;

/// <summary>One recipe input: the input resource's id and the units taken per cycle per factory level.</summary>
public sealed class RecipeConfigData
{
    public int Id { get; set; }

    public int Count { get; set; }
}
