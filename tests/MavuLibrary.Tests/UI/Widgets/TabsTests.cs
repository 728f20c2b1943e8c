/*
 * Checks that a group of tabs keeps one tab selected and, where it has pages, shows the page that
 * belongs to it. The first test goes through real clicks and page nodes; the second selects bare
 * tab items in code and listens to one of them.
 */
using Engine;
using MavuLibrary.Tests.Fakes;
using MavuLibrary.UI;

namespace MavuLibrary.Tests.UI.Widgets;

public sealed class TabsTests
{
    [Fact]
    public void Pressing_a_tab_shows_its_page_and_showing_the_group_again_selects_the_first_tab()
    {
        IReadOnlyList<Node>? pages = null;
        Node? holder = null;
        using KitStage stage = new(root =>
        {
            holder = root.CreateChild("Holder");
            holder.RectTransform.Stretch();
            pages = KitTabs.TabbedPages(holder, "Tabs", "one", "two", "three");
        });
        Assert.NotNull(pages);
        Assert.Equal([true, false, false], pages.Select(p => p.ActiveSelf));

        // The tab names count from 0, so Tab2 is the third tab and opens the page "three".
        stage.Headless.Click(stage.Headless.Get("Canvas/SafeArea/Root/Holder/Tabs/Tabs/Tab2"));
        Assert.Equal([false, false, true], pages.Select(p => p.ActiveSelf));

        // Hiding and showing the parent is enough to drop the choice and return to the first tab.
        holder!.SetActive(false);
        holder.SetActive(true);
        Assert.Equal([true, false, false], pages.Select(p => p.ActiveSelf));
    }

    [Fact]
    public void Deselected_tabs_announce_off_every_time_also_when_already_off()
    {
        SwitchableTabItem[] tabs = [];
        using KitStage stage = new(root =>
        {
            tabs = [root.CreateChild("A").AddComponent<SwitchableTabItem>(), root.CreateChild("B").AddComponent<SwitchableTabItem>(),
                root.CreateChild("C").AddComponent<SwitchableTabItem>()];
            root.AddComponent<SwitchableTabs>().Construct(tabs);
        });
        List<bool> heardByC = [];
        tabs[2].StateChanged += heardByC.Add;

        // Selecting B and then A sends C an off each time, though C was never on; hence two
        // entries.
        tabs[1].SelectTab();
        tabs[0].SelectTab();

        Assert.Equal([false, false], heardByC);
        Assert.Equal([true, false, false], tabs.Select(t => t.IsOn));
    }
}
