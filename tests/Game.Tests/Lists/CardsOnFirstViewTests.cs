/*
 * Checks that long lists make a row's card when the row first nears the view, keep it afterwards
 * and show it only near the view. A content folder with generated resources feeds a real scene;
 * tests collect the rows while the list is closed, open it with its bottom button, then scroll,
 * resize or change the model. Two flags carry the checks: IsBuilt means that the card exists,
 * IsRendered that it is shown now. Layout and cards are updated by frames, so a frame must run
 * after each change before it is checked.
 */
using Engine.Mathematics;
using Engine.UI;
using Game.Platform;
using Game.Tests.Harness;
using Game.Tests.Scenes;
using Game.UI;
using MavuLibrary.UI;

namespace Game.Tests.Lists;

/// <summary>
/// The research window and the built-factory list of a 400-resource game in the real game scene, where the rows'
/// cards are made only when the rows first come into view. The resources after the shipped ones need no inputs, so
/// every one of them stands open for research from the start: the research list has over 300 rows.
/// </summary>
public sealed class CardsOnFirstViewTests : IDisposable
{
    private const int ResourceCount = 400;
    private readonly TemporaryFolder _content = new();
    private readonly SceneGame _game;

    /// <summary>
    /// The content must be written before the game is created on that folder. The tutorial is
    /// marked completed and the start-up windows are closed so that the lists' buttons can be
    /// clicked.
    /// </summary>
    public CardsOnFirstViewTests()
    {
        ContentWithRawResources(_content.Path, ResourceCount);
        _game = new SceneGame(_content.Path, ShippedScreens.Create(new RandomSource(7)),
            saved => saved.StateTutorial.IsTutorialCompleted = true, ads: SceneGame.NoAds);
        _game.StartToGameScene();
        _game.CloseStartupWindows();
    }

    /// <summary>
    /// The game goes first, because it was started on the folder that is deleted next.
    /// </summary>
    public void Dispose()
    {
        _game.Dispose();
        _content.Dispose();
    }

    [Fact]
    public void The_research_window_makes_cards_only_for_the_rows_in_view_and_scrolling_to_the_end_makes_the_rest()
    {
        ResearchResourceWindow window = _game.Find<ResearchResourceWindow>();
        List<ResearchResourceItem> rows = ShownRows<ResearchResourceItem>(window);
        // every raw resource the fixture adds is open to research from the start
        Assert.True(rows.Count > 250, $"{rows.Count} research rows");
        // Nothing is built while the window is closed, so the cards counted later come from
        // opening it.
        Assert.DoesNotContain(window.Items, row => row.IsBuilt);

        ScrollView view = OpenList(window, "Research");

        List<ResearchResourceItem> built = [.. rows.Where(row => row.IsBuilt)];
        // The range allows for differences in viewport height and margin while staying far below
        // the 250 rows and more. The next check requires the built rows to be the first ones,
        // without gaps.
        Assert.InRange(built.Count, 3, 16);
        Assert.Equal(rows.Take(built.Count), built);
        Assert.All(built, row => Assert.True(row.IsRendered));
        // the extent is that of every row, built or not: padding, the rows' height and the spacing between them
        float extent = 2 * ThemeSpacing.Small + rows.Count * ListCards.RowHeight + (rows.Count - 1) * ThemeSpacing.Small;
        Assert.Equal(extent, view.Content!.Size.Y, 1);
        // The last offset is the one at which the content's end meets the viewport's end.
        Assert.Equal(extent - view.ViewportHeight, view.MaxOffset, 1);

        // The pointer is moved over the list first so that the wheel turns act on it.
        _game.Host.MoveTo(view.Node);
        for (int step = 0; step < 10; step++) _game.Host.Wheel(-1);
        Assert.Equal(10 * view.WheelStep, view.Offset);
        Assert.True(rows.Count(row => row.IsBuilt) > built.Count, "the wheel brought rows into view");
        AssertRenderedAreInView(view, rows);

        // Moving one viewport at a time leaves no stretch of the list unseen, and the frame in
        // between lets the rows there make their cards. A direct jump to the end would skip the
        // middle rows.
        while (view.Offset < view.MaxOffset)
        {
            view.Offset += view.ViewportHeight;
            _game.Host.RunFrame();
        }

        Assert.All(rows, row => Assert.True(row.IsBuilt, $"{row.Node.Name} {row.Factory.Id} has no card"));
        Assert.True(rows[^1].IsRendered);
        // The first row still has its card but no longer shows it: leaving the view hides a card
        // without discarding it.
        Assert.False(rows[0].IsRendered);
        AssertRenderedAreInView(view, rows);
    }

    [Fact]
    public void A_research_card_made_late_shows_the_state_of_that_moment_and_follows_what_happens_next()
    {
        ResearchResourceWindow window = _game.Find<ResearchResourceWindow>();
        List<ResearchResourceItem> rows = ShownRows<ResearchResourceItem>(window);
        // These rows lie far below the first view, so their state changes before their cards
        // exist. They are neighbours, so scrolling to the first brings the second into view as
        // well.
        ResearchResourceItem researched = rows[250], halfway = rows[251];
        Research(researched.Factory.Id, share: 1);
        Research(halfway.Factory.Id, share: 0.5);
        ICurrency<double> coins = _game.GameInfo.Currency.Coins;
        // Brings the balance to exactly one coin above the price: with a price of 500 and 40 coins
        // held it adds 461. The card must therefore show the row as affordable.
        coins.Add(researched.Price + 1 - coins.Value);

        ScrollView view = OpenList(window, "Research");
        Assert.False(researched.IsBuilt);
        ScrollTo(view, researched);

        Assert.True(researched.IsRendered);
        Assert.True(researched.OpenButtonSwitcher!.IsOn);
        Assert.True(researched.UpgradeButton!.Interactable);
        Assert.Equal(researched.Price.ToScnString(), researched.TmpPrice!.Text);
        Assert.NotEqual(string.Empty, researched.Icon!.Text);
        Assert.NotEqual(string.Empty, researched.NameText!.GetComponent<Label>()!.Text);
        Assert.True(researched.ProgressDisplay!.ResearchedSwitcher!.IsOn);
        Assert.NotNull(researched.UpgradeButton.Node.Find(TimeToAffordTag.NodeName));
        ResearchResource halfResearch = _game.GameInfo.Researches.GetItem(halfway.Factory.Id)!;
        Assert.Equal($"{halfResearch.CurrentPoints.ToScnString()}/{halfResearch.TargetPoints.Value.ToScnString()}", halfway.ProgressDisplay!.TmpProgress!.Text);
        Assert.False(halfway.OpenButtonSwitcher!.IsOn);

        coins.TrySpend(coins.Value);
        // Adds half of what is still missing: a target of 1000 goes from 500 to 750, which the
        // text must follow. The full remainder is added a few lines below and completes it.
        halfResearch.Add(halfResearch.MissingPoints / 2);
        _game.Host.RunFrame();
        Assert.False(researched.OpenButtonSwitcher.IsOn);
        Assert.Equal($"{halfResearch.CurrentPoints.ToScnString()}/{halfResearch.TargetPoints.Value.ToScnString()}", halfway.ProgressDisplay.TmpProgress.Text);
        halfResearch.Add(halfResearch.MissingPoints);
        _game.Host.RunFrame();
        Assert.True(halfway.ProgressDisplay.ResearchedSwitcher!.IsOn);

        // The wallet was emptied above, so this is exactly the price, enough for one purchase.
        coins.Add(researched.Price);
        _game.Host.RunFrame();
        _game.Host.Click(researched.UpgradeButton.Node);
        _game.Host.RunFrames(2);
        Assert.Equal(1, researched.Factory.Level.Value);
        // Buying the first level takes the resource off the research list, so its row is destroyed
        // and also leaves the window's Items.
        Assert.True(researched.Node.IsDestroyed);
        Assert.DoesNotContain(researched, window.Items);
        Assert.True(halfway.IsRendered, "the row below moved up into the gap");
    }

    [Fact]
    public void The_built_factory_list_makes_cards_as_rows_come_into_view_with_the_stock_of_that_moment()
    {
        PurchasedResourceWindow list = _game.Find<PurchasedResourceWindow>();
        // Raises unbuilt factories to level 1 and leaves higher levels alone, so that every
        // resource gets a row in this list.
        foreach (FactoryResource factory in _game.GameInfo.Factories) factory.Level.Value = Math.Max(1, factory.Level.Value);
        _game.Host.RunFrame();
        List<PurchasedResourceItem> rows = ShownRows<PurchasedResourceItem>(list);
        Assert.Equal(ResourceCount, rows.Count);
        Assert.DoesNotContain(rows, row => row.IsBuilt);
        PurchasedResourceItem far = rows[300];
        // The stock is set while the row has no card, so the first text proves that a new card
        // reads the current value; the change to 5670 then proves that it keeps following.
        far.Factory.Resource.Value = 1234;

        ScrollView view = OpenList(list, "BuiltFactories");
        Assert.InRange(rows.Count(row => row.IsBuilt), 3, 16);
        ScrollTo(view, far);

        Assert.True(far.IsRendered);
        Assert.Equal("In stock: 1.23K", ListsStage.TextOf(far.InStock!));
        far.Factory.Resource.Value = 5670;
        _game.Host.RunFrame();
        Assert.Equal("In stock: 5.67K", ListsStage.TextOf(far.InStock!));
        _game.Host.Click(far.SelectCurrentItemButton!.Node);
        _game.Host.RunSeconds(0.6);
        Assert.True(_game.Window.IsOpen);
        // Clicking a row that was built late must open the factory window for that same row's
        // factory, not for another one.
        Assert.Same(far.Factory, _game.Window.Factory);
    }

    [Fact]
    public void Once_its_rows_are_made_an_open_list_allocates_nothing_a_frame_while_it_stands_or_scrolls_over_them()
    {
        ResearchResourceWindow window = _game.Find<ResearchResourceWindow>();
        ScrollView view = OpenList(window, "Research");
        // Visits the whole list once so that the cards are made here and their cost stays out of
        // the measurement.
        for (float offset = 0; offset < view.MaxOffset; offset += view.ViewportHeight)
        {
            view.Offset = offset;
            _game.Host.RunFrame();
        }
        // The loop ends before the maximum offset, so the last view is visited separately. The two
        // seconds let transitions and first-time work settle.
        view.Offset = view.MaxOffset;
        _game.Host.RunSeconds(2);

        List<string> allocating = [];
        for (int frame = 0; frame < 240; frame++)
        {
            // The counter covers the current thread only, so allocations on other threads do not
            // disturb the result.
            long before = GC.GetAllocatedBytesForCurrentThread();
            // the second half scrolls back up over rows made already
            if (frame >= 120) view.Offset -= 25;
            _game.Host.RunFrame();
            long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
            // The message is built after the difference has been taken, and the next frame reads a
            // new starting value, so the string does not count against any frame.
            if (allocated > 0) allocating.Add($"frame {frame}: {allocated} B");
        }

        Assert.Empty(allocating);
    }

    [Theory]
    [InlineData(540, 900)]
    [InlineData(1600, 1000)]
    public void A_resized_window_makes_the_cards_of_the_rows_it_brings_into_view(int width, int height)
    {
        ResearchResourceWindow window = _game.Find<ResearchResourceWindow>();
        List<ResearchResourceItem> rows = ShownRows<ResearchResourceItem>(window);
        ScrollView view = OpenList(window, "Research");
        float before = view.ViewportHeight;

        _game.Host.SetScreenSize(width, height);
        _game.Host.RunFrames(3);

        // Guards the test itself: without a changed viewport height the checks below would say
        // nothing about resizing.
        Assert.NotEqual(before, view.ViewportHeight);
        Assert.All(RowsInView(view, rows), row => Assert.True(row.IsRendered, $"{row.Node.Name} {row.Factory.Id} in view has no card"));
        AssertRenderedAreInView(view, rows);
    }

    /// <summary>The repository's content with raw resources (no inputs, some research to do) up to <paramref name="count"/>.</summary>
    internal static void ContentWithRawResources(string folder, int count)
    {
        string from = SceneGame.RepositoryContent();
        // Directories are created first because File.Copy does not create them. Working on a copy
        // leaves the repository's own content untouched.
        foreach (string directory in Directory.GetDirectories(from, "*", SearchOption.AllDirectories))
            Directory.CreateDirectory(directory.Replace(from, folder, StringComparison.Ordinal));
        foreach (string file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
            File.Copy(file, file.Replace(from, folder, StringComparison.Ordinal));
        string records = Path.Combine(folder, "Data", "CraftResources");
        // Sorting by ordinal fixes which file serves as template for which id, since the order of
        // GetFiles is not guaranteed.
        string[] shipped = [.. Directory.GetFiles(records, "*.json").Order(StringComparer.Ordinal)];
        // New ids start after the number of shipped files, so the shipped ids are taken to run
        // from 1 without gaps.
        for (int id = shipped.Length + 1; id <= count; id++)
        {
            // Templates are used in turn: with 10 shipped files id 11 takes index 1 and id 20
            // takes index 0. Only the name and icon come from the template, so the new records
            // refer to texts and icons that exist.
            string template = File.ReadAllText(shipped[id % shipped.Length]);
            string name = Field(template, "Name"), icon = Field(template, "Icon");
            // The amounts grow with the id: resource 300 needs 300,000 research points, costs
            // 30,000 and sells for 3,000. The empty recipe is what leaves it open to research from
            // the start.
            File.WriteAllText(Path.Combine(records, $"CraftResource_{id}.json"),
                $$"""{ "Id": {{id}}, "Name": "{{name}}", "Icon": "{{icon}}", "CountProduction": 2, "ResearchPoints": {{1000 * id}}, "UpgradePrice": {{100 * id}}, "SellPrice": {{10 * id}}, "Recipe": [] }""");
        }
    }

    private static string Field(string json, string name)
    {
        // The 5 counts the characters around the name: its two quotes, the colon, the space and
        // the value's opening quote. For Icon the value starts 9 characters after the match. The
        // key must be present with exactly this spacing, and the value must hold no escaped quote.
        int start = json.IndexOf($"\"{name}\": \"", StringComparison.Ordinal) + name.Length + 5;
        return json[start..json.IndexOf('"', start)];
    }

    /// <summary>Brings a list's panel out with its bottom button and waits until it stands; returns its scroll view.</summary>
    private ScrollView OpenList(Engine.Component list, string button)
    {
        _game.Host.Click(_game.Named(button));
        // The wait lets the panel finish coming out; the enabled canvas then confirms that the
        // click opened this list.
        _game.Host.RunSeconds(0.6);
        Assert.True(list.GetComponent<Canvas>()!.Enabled);
        return list.Node.GetComponentInChildren<ScrollView>()!;
    }

    private void ScrollTo(ScrollView view, LayoutItem row)
    {
        // Sets the row's top as the offset, and the frame that follows lets the rows now in view
        // make their cards.
        view.Offset = TopOf(row);
        _game.Host.RunFrame();
    }

    private void Research(int id, double share)
    {
        ResearchResource research = _game.GameInfo.Researches.GetItem(id)!;
        // The share is taken from the points still missing, not from the target, so a share of 1
        // completes the research from any starting point.
        research.Add(research.MissingPoints * share);
    }

    /// <summary>The list's rows that stand in it (their resource open or built), top to bottom.</summary>
    private static List<TRow> ShownRows<TRow>(Engine.Component list) where TRow : LayoutItem
    {
        // The list is still closed when tests collect its rows, so inactive nodes must be searched
        // too. Rows whose own node is switched off are dropped below.
        VerticalLayoutGroupDisplay display = list.Node.GetComponentInChildren<VerticalLayoutGroupDisplay>(includeInactive: true)!;
        return [.. display.Node.Children.Where(node => node.ActiveSelf).Select(node => node.GetComponent<TRow>()!)];
    }

    /// <summary>Where the row's top stands in the content, from the last layout.</summary>
    private static float TopOf(LayoutItem row) => row.Rect.AnchoredPosition.Y;

    /// <summary>
    /// Counts a row as soon as part of it overlaps the view, but not when it merely touches the
    /// edge: with a row height of 100 and an offset of 500, a top of 400 is out and 401 is in.
    /// </summary>
    private static IEnumerable<TRow> RowsInView<TRow>(ScrollView view, IEnumerable<TRow> rows) where TRow : LayoutItem =>
        rows.Where(row => TopOf(row) + ListCards.RowHeight > view.Offset && TopOf(row) < view.Offset + view.ViewportHeight);

    /// <summary>Every row in the view shows its card; a shown card is at most a row's height (the list's margin) from the view.</summary>
    private static void AssertRenderedAreInView<TRow>(ScrollView view, List<TRow> rows) where TRow : LayoutItem
    {
        Assert.All(RowsInView(view, rows), row => Assert.True(row.IsRendered, $"{row.Node.Name} in view shows no card"));
        foreach (TRow row in rows.Where(row => row.IsRendered))
        {
            float top = TopOf(row);
            // One height reaches the row's bottom edge and the second is the margin: with a height
            // of 100 and an offset of 500, a shown row may start no higher than 300. Below the
            // view, its top may lie one height past the end.
            Assert.True(top + 2 * ListCards.RowHeight >= view.Offset && top - ListCards.RowHeight <= view.Offset + view.ViewportHeight,
                $"{row.Node.Name} at {top} shows its card far from the view at {view.Offset}");
        }
    }
}
