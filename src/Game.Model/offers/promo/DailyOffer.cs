using Game.Data;
using MavuLibrary.Common;

namespace Game.Purchasing;

/// <summary>A daily timed offer; its countdown ends at the midnight that starts the next day.</summary>
public sealed class DailyOffer : TempOffer
{
    public DailyOffer(TempOfferSavedData savedData, PromoOfferConfig config, TimeProvider time)
        : base(savedData, config, time)
    {
    }

    public override string Name => "DailyOffer";

    protected override DateTime GetEndTime(DateTime now) => now.NextDay();
}
