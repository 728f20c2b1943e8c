/*
 * The notation belongs to each running game, and a change of it is announced only when it is a
 * real change.
 */
using MavuLibrary.Common;

namespace Game.Tests.Economy.Currencies;

public sealed class NotationChoiceTests
{
    [Fact]
    public async Task Each_running_game_writes_amounts_in_its_own_notation()
    {
        using Barrier inStep = new(2);

        // WhenAll returns the results in the order of its arguments, whichever task ends first.
        string[] texts = await Task.WhenAll(
            Task.Run(() => WriteIn(NumberNotation.Scientific, inStep)),
            Task.Run(() => WriteIn(NumberNotation.Letters, inStep)));

        Assert.Equal(["1.23e6", "1.23M"], texts);
    }

    [Fact]
    public void A_change_of_notation_is_told_once_and_an_unknown_one_reads_as_the_letters()
    {
        NotationChoice choice = new();
        int told = 0;
        choice.Changed += () => told++;

        choice.Choose(NumberNotation.Engineering);
        choice.Choose(NumberNotation.Engineering);
        // The undefined value counts as a second change, although it reads back as Letters.
        choice.Choose((NumberNotation)99);

        Assert.Equal(2, told);
        Assert.Equal(NumberNotation.Letters, choice.Notation);
    }

    private static string WriteIn(NumberNotation notation, Barrier inStep)
    {
        SingletonRegistry.StartHost();
        LargeNumberText.Notation = notation;
        // Neither task formats until both have set their notation, so a shared setting would give
        // two equal texts. The timeout keeps a failed partner from blocking the test forever.
        inStep.SignalAndWait(TimeSpan.FromSeconds(30));
        string text = LargeNumberText.Format(1234567);
        inStep.SignalAndWait(TimeSpan.FromSeconds(30));
        return text;
    }
}
