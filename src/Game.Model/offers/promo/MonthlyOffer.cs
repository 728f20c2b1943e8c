using Game.Data;
using MavuLibrary.Common;

namespace Game.Purchasing;

/// <summary>A monthly timed offer; its countdown ends at the midnight of the first day of the next month.</summary>
public sealed class MonthlyOffer : TempOffer
{
    public MonthlyOffer(TempOfferSavedData savedData, PromoOfferConfig config, TimeProvider time)
        : base(savedData, config, time)
    {
    }

    public override string Name => "MonthlyOffer";

    protected override DateTime GetEndTime(DateTime now) => now.NextMonth();
}
