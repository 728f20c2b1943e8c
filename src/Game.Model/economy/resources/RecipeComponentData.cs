namespace Game;

/// <summary>One recipe input of a factory: the input resource and the units per cycle per level.</summary>
public sealed record RecipeComponentData(CraftResource Resource, int Count);
