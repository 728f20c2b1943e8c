using Game.Data;

namespace Game.Purchasing;

/// <summary>One timed offer: taken at most once, its countdown ends at a calendar boundary.</summary>
public interface ITempOffer
{
    /// <summary>Raised when the offer is taken.</summary>
    event Action? Received;

    /// <summary>A fixed key per offer kind.</summary>
    string Name { get; }

    bool IsPurchased { get; }

    /// <summary>The date stamped on the offer, kept for its saved record.</summary>
    DateTime DateCreated { get; }

    PromoOfferConfig Config { get; }

    /// <summary>Marks the offer as taken, then raises <see cref="Received"/>.</summary>
    void OnBuy();

    /// <summary>When the offer's countdown ends, worked out from the current local time.</summary>
    DateTime GetEndTime();
}
