using EconomySimulator.Options;
using EconomySimulator.Profiles;
using EconomySimulator.Simulation;
using Game.Tests.Lists;

namespace Game.Tests.Simulator;

public sealed class ArrivalRewardsTests
{
    [Fact]
    public void An_idle_day_on_the_shipped_data_takes_the_chest_once_a_calendar_day_and_the_calendar_whenever_it_is_ready()
    {
        MilestoneBook book = SimulatorFixture.Run(
            new SimulatorOptions { Profile = PlayerProfile.Idle, Hours = 48, Quiet = true }, RepositoryData.Folder);

        // Visits at 9:00, 17:00 and 1:00 local time. The chest is taken in the first visit of each calendar day. The
        // calendar's first day is ready twenty minutes into a new game, and each collection makes the next wait eight
        // hours: a visit that comes back exactly eight hours after a collection finds it ready only before leaving,
        // and the next return five minutes too early.
        Assert.Equal([true, false, true, false, false, true], book.Visits.Select(visit => visit.Chest));
        Assert.Equal([false, true, true, false, true, true], book.Visits.Select(visit => visit.CalendarDay));
    }
}
