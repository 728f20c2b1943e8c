namespace Game.Data;

/// <summary>A craft resource configuration that the economy cannot run with; names the resource, field and value.</summary>
public sealed class CraftResourceConfigException : Exception
{
    public CraftResourceConfigException(int resourceId, string field, string value, string problem)
        : base($"Craft resource {resourceId}: {field} = {value}: {problem}")
    {
        ResourceId = resourceId;
        Field = field;
        Value = value;
    }

    /// <summary>The id of the resource whose configuration is wrong (the loader maps it to its file).</summary>
    public int ResourceId { get; }

    public string Field { get; }

    public string Value { get; }
}
