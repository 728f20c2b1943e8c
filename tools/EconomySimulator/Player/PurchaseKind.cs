/*
 * Tags a PurchaseOption with the sort of thing its coins buy.
 */
namespace EconomySimulator.Player;

public enum PurchaseKind
{
    OpenFactory,
    FactoryLevel,
    Merchant,
    ResearchLevel,
}
