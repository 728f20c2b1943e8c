using Game.Data;
using MavuLibrary.Common;

namespace Game.Purchasing;

/// <summary>A weekly timed offer; its countdown ends at the midnight that starts the next Monday.</summary>
public sealed class WeeklyOffer : TempOffer
{
    public WeeklyOffer(TempOfferSavedData savedData, PromoOfferConfig config, TimeProvider time)
        : base(savedData, config, time)
    {
    }

    public override string Name => "WeeklyOffer";

    protected override DateTime GetEndTime(DateTime now) => now.NextWeek();
}
