namespace Game.Data;

/// <summary>A loaded offer set of the shop.</summary>
public sealed class SingleOfferSetConfig
{
    public SingleOfferSetConfig(SingleOfferSetConfigData data)
    {
        ArgumentNullException.ThrowIfNull(data);
        Data = data;
    }

    public SingleOfferSetConfigData Data { get; }

    public int Id => Data.Id;
}
