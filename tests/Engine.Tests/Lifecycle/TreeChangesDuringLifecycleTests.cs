/*
 * These tests hook a RecordingComponent callback, change the node tree from inside it, and compare
 * the journal with the exact calls expected. Scenes are registered as build callbacks on a
 * headless host; loading one builds its nodes and wakes them, and running a frame brings the
 * start, update and end-of-frame teardown calls. Record ties a component to the shared journal,
 * while components added in the middle of a hook keep their own. Many tests clear the journal
 * between phases, so each assertion covers the calls made since the last clear.
 */
using Engine.Hosting;
using Microsoft.Extensions.Time.Testing;

namespace Engine.Tests.Lifecycle;

/// <summary>Lifecycle calls that change the tree while the engine is waking it up or tearing it down.</summary>
public sealed class TreeChangesDuringLifecycleTests
{
    public enum Siblings { SceneRoots, ChildrenActivatedAtRunTime }

    public enum Change
    {
        MoveToPersistentScene,
        MoveUnderLastSibling,
        MoveToLastPlace,
        PullNextSiblingFirst,
        DestroyNextSibling,
        CreateSibling,
        AddComponent,
        DeactivateNextSibling,
    }

    private readonly List<string> _journal = [];
    private readonly HeadlessHost _host;
    /// <summary>
    /// Set by the two changes that add a component during the hook, and null for the others. It
    /// bypasses Record, so its journal and empty label are its own.
    /// </summary>
    private RecordingComponent? _joiner;

    public TreeChangesDuringLifecycleTests()
    {
        FakeTimeProvider clock = new();
        // The host reads the fake clock and is also handed its Advance method, so time passes
        // through calls instead of real waiting.
        _host = new HeadlessHost(clock, clock.Advance);
    }

    /// <summary>
    /// Crosses 2 sibling arrangements, 8 changes and 2 hooks into 32 cases. A value added to either
    /// enum joins the matrix by itself, but a new change also needs a branch in Apply, whose switch
    /// has no default.
    /// </summary>
    public static TheoryData<Siblings, Change, bool> Cases()
    {
        TheoryData<Siblings, Change, bool> cases = [];
        foreach (Siblings siblings in Enum.GetValues<Siblings>())
        {
            foreach (Change change in Enum.GetValues<Change>())
            {
                cases.Add(siblings, change, false);
                cases.Add(siblings, change, true);
            }
        }
        return cases;
    }

    [Fact]
    public void A_root_kept_by_its_own_awake_lets_the_next_roots_wake_and_survives_the_next_load()
    {
        _host.Scenes.Register(0, "Start", scene =>
        {
            Record(scene.CreateNode("A"), "A").OnAwake = a => _host.Scenes.DontDestroyOnLoad(a.Node);
            Record(scene.CreateNode("B"), "B");
            Record(scene.CreateNode("C"), "C");
        });
        _host.Scenes.Register(1, "Game", scene => scene.CreateNode("Map"));

        _host.LoadScene(0);
        Assert.Equal(["A.Awake", "A.OnEnable", "B.Awake", "B.OnEnable", "C.Awake", "C.OnEnable"], _journal);
        Node a = _host.Get("A");

        _journal.Clear();
        _host.LoadScene(1);

        // No Start had run before the second load, so all three appear here. A comes last although
        // it was created first, because its Awake moved it to the persistent scene.
        Assert.Equal(["B.Start", "C.Start", "A.Start"], _journal.FindAll(entry => entry.EndsWith(".Start", StringComparison.Ordinal)));
        // A is missing because it no longer belongs to the unloaded scene; the remaining roots go
        // in reverse order of creation.
        Assert.Equal(["C.OnDestroy", "B.OnDestroy"], _journal.FindAll(entry => entry.EndsWith(".OnDestroy", StringComparison.Ordinal)));
        Assert.Same(a, _host.Get("A"));
        Assert.Same(_host.Scenes.PersistentScene, a.Scene);
        Assert.True(a.IsLive);
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_change_made_while_the_first_sibling_wakes_leaves_every_other_sibling_woken_as_its_state_says(
        Siblings siblings, Change change, bool duringOnEnable)
    {
        Node? parent = null;
        _host.Scenes.Register(0, "Test", scene =>
        {
            if (siblings == Siblings.ChildrenActivatedAtRunTime)
            {
                parent = scene.CreateNode("Parent");
                // Deactivated before its children exist, so the load wakes none of them and the
                // later SetActive(true) does it at run time. For scene roots the parent stays null
                // and the load itself wakes the siblings.
                parent.SetActive(false);
            }
            Node first = scene.CreateNode("First", parent);
            Node second = scene.CreateNode("Second", parent);
            Node third = scene.CreateNode("Third", parent);
            bool done = false;
            void MakeChange(RecordingComponent _)
            {
                // A change can make First's hook run again, and a second pass would apply the
                // change twice. The flag is set before Apply so that a nested call returns too.
                if (done) return;
                done = true;
                Apply(change, first, second, third);
            }
            RecordingComponent hooked = Record(first, "First");
            if (duringOnEnable) hooked.OnEnabled = MakeChange;
            else hooked.OnAwake = MakeChange;
            Record(second, "Second");
            Record(third, "Third");
        });
        _host.LoadScene(0);
        parent?.SetActive(true);
        _host.RunFrame();

        // Deactivation is the one change that leaves Second asleep. A destroyed Second is still
        // expected to wake and start, since the test stops after a single frame.
        List<string> expected = change == Change.DeactivateNextSibling ? ["First", "Third"] : ["First", "Second", "Third"];
        Assert.Equal(expected, LabelsOf(".Awake"));
        Assert.Equal(expected, LabelsOf(".Start"));
        // With an empty label the entries are bare hook names. The exact list requires the
        // newcomer to get each hook once, in order, within the same frame.
        if (_joiner is not null) Assert.Equal([".Awake", ".OnEnable", ".Start", ".Update", ".LateUpdate"], _joiner.Journal);
    }

    [Fact]
    public void A_component_that_deactivates_its_node_in_awake_keeps_the_rest_of_the_node_asleep_until_it_is_active_again()
    {
        _host.Scenes.Register(0, "Test", scene =>
        {
            Node node = scene.CreateNode("Node");
            Record(node, "Hider").OnAwake = hider => hider.Node.SetActive(false);
            Record(node, "Other");
            Record(node.CreateChild("Child"), "Child");
        });
        _host.LoadScene(0);
        // Hider has no OnEnable entry because its node was already inactive when its Awake
        // returned. Once reactivated it gets OnEnable without a second Awake, while Other and
        // Child wake for the first time.
        Assert.Equal(["Hider.Awake"], _journal);

        _journal.Clear();
        _host.Get("Node").SetActive(true);

        Assert.Equal(["Hider.OnEnable", "Other.Awake", "Other.OnEnable", "Child.Awake", "Child.OnEnable"], _journal);
    }

    [Fact]
    public void A_root_created_while_a_scene_unloads_never_wakes_and_goes_with_the_scene()
    {
        RecordingComponent? late = null;
        _host.Scenes.Register(0, "Start", scene =>
        {
            Record(scene.CreateNode("A"), "A");
            Record(scene.CreateNode("B"), "B");
            Record(scene.CreateNode("C"), "C").OnDestroyed = c =>
            {
                // Runs during the unload, when C is already being destroyed. The new component
                // keeps a private journal, so any call it received would show in late.Journal and
                // not among the shared entries.
                late = c.Node.Scene.CreateNode("Late").AddComponent<RecordingComponent>();
            };
        });
        _host.Scenes.Register(1, "Game", scene => scene.CreateNode("Map"));
        _host.LoadScene(0);

        _journal.Clear();
        _host.LoadScene(1);

        Assert.Equal(["C.OnDestroy", "B.OnDestroy", "A.OnDestroy"], _journal.FindAll(entry => entry.EndsWith(".OnDestroy", StringComparison.Ordinal)));
        Assert.Empty(late!.Journal);
        Assert.True(late.Node.IsDestroyed);
        Assert.False(late.Node.IsLive);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_child_that_leaves_for_a_pool_while_its_parent_is_destroyed_still_goes_and_spares_no_other_child(bool inOnDisable)
    {
        _host.Scenes.Register(0, "Test", scene =>
        {
            Node pool = scene.CreateNode("Pool");
            Node parent = scene.CreateNode("Parent");
            RecordingComponent pooled = Record(parent.CreateChild("Pooled"), "Pooled");
            if (inOnDisable) pooled.OnDisabled = _ => pooled.Node.SetParent(pool);
            else pooled.OnDestroyed = _ => pooled.Node.SetParent(pool);
            Record(parent.CreateChild("Second"), "Second");
            Record(parent.CreateChild("Third"), "Third");
        });
        _host.LoadScene(0);
        Node parent = _host.Get("Parent");
        // Copied before the destroy, because Pooled leaves the parent during teardown and the
        // final check must still cover all three children.
        List<Node> children = [.. parent.Children];

        // Lets the Start calls happen and be cleared, since the filter below drops Update and
        // LateUpdate entries but would keep a Start.
        _host.RunFrame();
        _journal.Clear();
        parent.Destroy();
        _host.RunFrame();

        Assert.Equal(
            ["Pooled.OnDisable", "Pooled.OnDestroy", "Second.OnDisable", "Second.OnDestroy", "Third.OnDisable", "Third.OnDestroy"],
            _journal.FindAll(entry => !entry.EndsWith("Update", StringComparison.Ordinal)));
        Assert.All(children, child => Assert.True(child.IsDestroyed && !child.IsLive, child.Name));
        _journal.Clear();
        // Pool is still alive, so a Pooled node that had escaped into it would be updated in this
        // frame and leave entries.
        _host.RunFrame();
        Assert.Empty(_journal);
    }

    [Fact]
    public void A_component_destroyed_by_a_node_on_its_way_out_goes_at_the_end_of_the_same_frame()
    {
        _host.Scenes.Register(0, "Test", scene =>
        {
            RecordingComponent other = Record(scene.CreateNode("Other"), "Other");
            // Queues a component for destruction while the end-of-frame teardown is already
            // running, so the teardown must pick up work added along the way.
            Record(scene.CreateNode("Leaving"), "Leaving").OnDestroyed = _ => other.Destroy();
        });
        _host.LoadScene(0);
        Node other = _host.Get("Other");

        _journal.Clear();
        _host.Get("Leaving").Destroy();
        _host.RunFrame();

        Assert.Equal(["Leaving.OnDisable", "Leaving.OnDestroy", "Other.OnDisable", "Other.OnDestroy"],
            _journal.FindAll(entry => entry.EndsWith(".OnDisable", StringComparison.Ordinal) || entry.EndsWith(".OnDestroy", StringComparison.Ordinal)));
        // The component was destroyed, not its node, so the node is checked for having lost it.
        Assert.Empty(other.Components);
    }

    /// <summary>
    /// Called from inside First's Awake or OnEnable, so each branch acts while the siblings are
    /// still being woken.
    /// </summary>
    private void Apply(Change change, Node first, Node second, Node third)
    {
        switch (change)
        {
            case Change.MoveToPersistentScene: _host.Scenes.DontDestroyOnLoad(first); break;
            case Change.MoveUnderLastSibling: first.SetParent(third); break;
            case Change.MoveToLastPlace: first.SetAsLastSibling(); break;
            case Change.PullNextSiblingFirst: second.SetSiblingIndex(0); break;
            case Change.DestroyNextSibling: second.Destroy(); break;
            case Change.CreateSibling: _joiner = first.Scene.CreateNode("Extra", first.Parent).AddComponent<RecordingComponent>(); break;
            case Change.AddComponent: _joiner = first.AddComponent<RecordingComponent>(); break;
            case Change.DeactivateNextSibling: second.SetActive(false); break;
        }
    }

    /// <summary>
    /// Journal and label are set after AddComponent, which works because the build callbacks
    /// calling this finish before their nodes wake.
    /// </summary>
    private RecordingComponent Record(Node node, string label)
    {
        RecordingComponent component = node.AddComponent<RecordingComponent>();
        component.Journal = _journal;
        component.Label = label;
        return component;
    }

    /// <summary>The labels of the journal's entries for one hook, sorted, repeats kept.</summary>
    private List<string> LabelsOf(string hook)
    {
        // The hook is passed with its dot, so "First.Awake" yields "First" and ".Update" does not
        // match "First.LateUpdate". Sorting takes out the wake order, which some changes alter,
        // while a kept repeat exposes a node woken twice.
        List<string> labels = [];
        foreach (string entry in _journal)
        {
            if (entry.EndsWith(hook, StringComparison.Ordinal)) labels.Add(entry[..^hook.Length]);
        }
        labels.Sort(StringComparer.Ordinal);
        return labels;
    }
}
