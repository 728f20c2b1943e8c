/*
 * Checks that a scroll list makes the content of a row late and once. The constructor adds 40
 * rows, each with a factory for its card, while the panel's canvas is off; the tests then switch
 * the canvas on, scroll or toggle a row, and look at which rows have a card. LazyRow counts how
 * often its factory ran and how often it was shown with the card in place, so both a second build
 * and a wrong order become visible.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using MavuLibrary.Tests.Fakes;
using MavuLibrary.UI;

namespace MavuLibrary.Tests.UI.Widgets;

/// <summary>
/// A list of 40 rows of 180 (200 apart with the spacing) in a view 1000 high, under a panel canvas of its own that
/// starts switched off, as a slide-up panel waits: each row makes its card only when it first comes into view.
/// </summary>
public sealed class CardsOnFirstViewListTests : IDisposable
{
    private readonly KitStage _stage;
    private readonly ScrollParts _list;
    private readonly Canvas _panel;
    private readonly List<LazyRow> _rows = [];

    public CardsOnFirstViewListTests()
    {
        ScrollParts? list = null;
        Canvas? panel = null;
        _stage = new KitStage(root =>
        {
            Node area = root.CreateChild("Panel");
            area.RectTransform.SetAnchor(new Vector2(0.5f, 0.5f), new Vector2(900, 1000));
            panel = area.AddComponent<Canvas>();
            // Switched off before the rows are added, so that no row can come into view while the
            // list is being built.
            panel.Enabled = false;
            list = KitLists.ScrollList(area, "List");
            for (int i = 0; i < 40; i++)
            {
                Node node = list.Content.CreateChild("Row" + i);
                node.RectTransform.SizeDelta = new Vector2(0, ThemeSpacing.RowHeight);
                LazyRow row = node.AddComponent<LazyRow>();
                // Hands over the factory without running it; the row calls it when it first comes
                // into view.
                row.BuildMainOnFirstView(() => row.Build());
                list.Display.Add(row);
                _rows.Add(row);
            }
        });
        _list = list!;
        _panel = panel!;
        // Lets the layout settle, so that a test starts with placed rows and still no cards.
        _stage.Frames(2);
    }

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void No_card_is_made_while_the_panel_is_off_and_the_first_frame_it_is_on_makes_those_in_view()
    {
        Assert.DoesNotContain(_rows, row => row.IsBuilt);
        // Scrolling a hidden panel moves the position and makes nothing; the position must still
        // hold when the panel is switched on.
        _list.View.Offset = 400;
        Assert.DoesNotContain(_rows, row => row.IsBuilt);

        _panel.Enabled = true;
        _stage.Frames(1);

        // rows 1 to 7 meet the view from 400 to 1400, with a row's margin on each side
        Assert.Equal(Enumerable.Range(0, 40).Select(i => i >= 1 && i <= 7), _rows.Select(row => row.IsBuilt));
        // The second number is 1 only if the card existed before OnRowShown ran, which fixes the
        // order: build first, then announce.
        Assert.All(_rows.Where(row => row.IsBuilt), row => Assert.Equal((1, 1), (row.Builds, row.ShownWithCard)));
    }

    [Fact]
    public void Scrolling_makes_each_card_once_and_keeps_it_and_the_extent_counts_the_rows_without_cards()
    {
        _panel.Enabled = true;
        _stage.Frames(1);
        // With a row height of 180 and a spacing of 20 this is 40 + 7200 + 780 = 8020, so rows
        // without cards take their full height.
        Assert.Equal(2 * ThemeSpacing.Small + 40 * ThemeSpacing.RowHeight + 39 * ThemeSpacing.Small, _list.View.Content!.Size.Y, 1);

        // A step of 300 is well below the view's height of 1000, so no row is jumped over on the
        // way down.
        for (float offset = 0; offset <= _list.View.MaxOffset; offset += 300) _list.View.Offset = offset;
        _list.View.Offset = 0;

        Assert.All(_rows, row => Assert.Equal(1, row.Builds));
        Assert.True(_rows[0].IsRendered);
        Assert.False(_rows[39].IsRendered);
    }

    [Fact]
    public void A_row_switched_on_in_view_gets_its_card_before_the_next_frame_is_drawn()
    {
        _rows[1].Node.SetActive(false);
        _panel.Enabled = true;
        _stage.Frames(1);
        Assert.False(_rows[7].IsBuilt);

        // A single frame has to do both jobs: lay the rows out again and make the card of the row
        // that came back.
        _rows[1].Node.SetActive(true);
        _stage.Frames(1);

        Assert.True(_rows[1].IsRendered);
        Assert.False(_rows[7].IsRendered, "row 7 moved down, out of the view's margin");
    }

    private sealed class LazyRow : LayoutItem
    {
        public int Builds { get; private set; }

        /// <summary>How often the row came into view with its card already there to show.</summary>
        public int ShownWithCard { get; private set; }

        /// <summary>
        /// Counts its calls, so a second card for the same row would show as 2. The card starts
        /// inactive, so making it does not yet show it.
        /// </summary>
        public Node Build()
        {
            Builds++;
            Node card = Node.CreateChild("Card");
            card.SetActive(false);
            card.RectTransform.Stretch();
            card.AddComponent<Image>().Color = ThemeColors.Panel;
            return card;
        }

        protected override void OnRowShown()
        {
            if (IsRendered) ShownWithCard++;
        }
    }
}
