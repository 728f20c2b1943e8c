namespace MavuLibrary.Common;

/// <summary>A top-level JSON list wrapped in an object: <c>{"Values":[…]}</c>.</summary>
public sealed record ListHolder<T>
{
    public List<T>? Values { get; init; }
}
