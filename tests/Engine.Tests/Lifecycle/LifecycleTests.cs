/*
 * Pins down the order in which the host calls component hooks when nodes are built, switched,
 * destroyed, paused and quit. Record attaches a component that writes its label and the hook's
 * name into the shared journal, and the tests compare that list with the exact expected order.
 * Many clear the journal after setup, so that only later hooks are compared. The test framework
 * creates a new instance of the class for each test, so the journal starts empty.
 */
using Engine.Hosting;

namespace Engine.Tests.Lifecycle;

public sealed class LifecycleTests
{
    private readonly List<string> _journal = [];

    /// <summary>
    /// Journal and label are set after AddComponent returns, so the component must not wake inside
    /// that call. Callers therefore use it while the scene is being built or on an inactive node.
    /// </summary>
    private RecordingComponent Record(Node node, string label)
    {
        RecordingComponent component = node.AddComponent<RecordingComponent>();
        component.Journal = _journal;
        component.Label = label;
        return component;
    }

    [Fact]
    public void A_scene_wakes_after_it_is_built_then_starts_before_its_first_update()
    {
        HeadlessHost host = TestHost.Create(scene =>
        {
            Node parent = scene.CreateNode("Parent");
            Record(parent, "P");
            Record(parent.CreateChild("Child"), "C");
            // Still inside the build callback: no hook may run until the whole tree stands.
            Assert.Empty(_journal);
        });
        Assert.Equal(["P.Awake", "P.OnEnable", "C.Awake", "C.OnEnable"], _journal);

        _journal.Clear();
        host.RunFrame();
        // Start comes right before the component's own first Update, not in a pass of its own, so
        // C starts after P has updated. LateUpdate waits until both have updated.
        Assert.Equal(["P.Start", "P.Update", "C.Start", "C.Update", "P.LateUpdate", "C.LateUpdate"], _journal);
    }

    [Fact]
    public void Deactivating_a_parent_disables_the_subtree_and_reactivating_enables_it_without_a_second_awake()
    {
        HeadlessHost host = TestHost.Create(scene =>
        {
            Node parent = scene.CreateNode("Parent");
            Record(parent.CreateChild("Child"), "C");
        });
        Node parent = host.Get("Parent");
        _journal.Clear();

        parent.SetActive(false);
        // A frame with the parent inactive must add nothing, not even the Start that the child has
        // not had yet.
        host.RunFrame();
        parent.SetActive(true);

        Assert.Equal(["C.OnDisable", "C.OnEnable"], _journal);
    }

    [Fact]
    public void A_component_added_to_an_inactive_node_awakes_when_the_node_is_first_activated()
    {
        HeadlessHost host = TestHost.Create(scene => scene.CreateNode("Hidden").SetActive(false));
        Node hidden = host.Get("Hidden");

        RecordingComponent component = Record(hidden, "H");
        // The node is still inactive, so this frame must not wake the component.
        host.RunFrame();
        Assert.Empty(_journal);

        hidden.SetActive(true);
        host.RunFrame();
        Assert.Equal(["H.Awake", "H.OnEnable", "H.Start", "H.Update", "H.LateUpdate"], _journal);
        Assert.True(component.IsActiveAndEnabled);
    }

    [Fact]
    public void Destroy_during_update_lets_the_frame_finish_and_removes_the_node_at_its_end()
    {
        HeadlessHost host = TestHost.Create(scene =>
        {
            Node first = scene.CreateNode("First");
            Node second = scene.CreateNode("Second");
            // A runs first and destroys the second node before B has started. B still gets Start,
            // Update and LateUpdate in that frame; its OnDisable and OnDestroy follow at the end.
            Record(first, "A").OnUpdate = _ => second.Destroy();
            Record(second, "B");
        });
        Node second = host.Get("Second");
        _journal.Clear();

        host.RunFrame();

        Assert.Equal(["A.Start", "A.Update", "B.Start", "B.Update", "A.LateUpdate", "B.LateUpdate", "B.OnDisable", "B.OnDestroy"], _journal);
        Assert.True(second.IsDestroyed);
        Assert.Null(host.Find("Second"));
    }

    [Fact]
    public void A_node_built_during_update_awakes_when_activated_and_starts_on_the_next_frame()
    {
        HeadlessHost host = TestHost.Create(scene =>
        {
            Node node = scene.CreateNode("Node");
            Record(node, "A").OnUpdate = self =>
            {
                // The count is 1 after Create, so 3 is the second RunFrame below. Without this
                // check, another child would be added on each Update.
                if (self.Time.FrameCount != 3) return;
                Node added = self.Node.CreateChild("Added");
                // Switched off before Record, so that B wakes at the SetActive(true) below, when
                // its journal and label are in place.
                added.SetActive(false);
                Record(added, "B");
                added.SetActive(true);
            };
        });
        host.RunFrame();
        _journal.Clear();

        host.RunFrame();
        // B wakes inside A's Update but gets no LateUpdate in this frame, as it has not started;
        // its Start opens the next one.
        Assert.Equal(["A.Update", "B.Awake", "B.OnEnable", "A.LateUpdate"], _journal);
        _journal.Clear();
        host.RunFrame();
        Assert.Equal(["A.Update", "B.Start", "B.Update", "A.LateUpdate", "B.LateUpdate"], _journal);
    }

    [Fact]
    public void A_disabled_component_gets_no_update_and_enabling_it_again_calls_on_enable()
    {
        RecordingComponent? component = null;
        HeadlessHost host = TestHost.Create(scene => component = Record(scene.CreateNode("Node"), "A"));
        // Disabled before its first frame, so Start is held back too and comes only in the first
        // frame after it is enabled again.
        component!.Enabled = false;
        host.RunFrame();
        component.Enabled = true;
        host.RunFrame();

        Assert.Equal(["A.Awake", "A.OnEnable", "A.OnDisable", "A.OnEnable", "A.Start", "A.Update", "A.LateUpdate"], _journal);
    }

    [Fact]
    public void Minimize_pauses_once_and_skips_updates_restore_resumes_and_close_quits()
    {
        HeadlessHost host = TestHost.Create(scene => Record(scene.CreateNode("Node"), "A"));
        host.RunFrame();
        _journal.Clear();

        host.Minimize();
        // None of these three frames reaches the component while minimized. The single Update in
        // the journal comes after Pause(False), although no RunFrame call stands between Restore
        // and Close.
        host.RunFrames(3);
        host.Restore();
        host.Close();

        Assert.Equal(["A.Pause(True)", "A.Pause(False)", "A.Update", "A.LateUpdate", "A.Quit", "A.OnDisable", "A.OnDestroy"], _journal);
        Assert.True(host.Host.HasQuit);
        // After the quit, RunFrame reports false.
        Assert.False(host.RunFrame());
    }

    [Fact]
    public void A_stall_is_clamped_to_the_maximum_delta_and_time_scale_applies_to_delta_time()
    {
        HeadlessHost host = TestHost.Create(_ => { });
        host.FrameStep = TimeSpan.FromSeconds(5);
        host.Host.Time.TimeScale = 2;
        host.RunFrame();

        // The 5 s step is cut to 0.1 s first and scaled afterwards, giving 0.1 × 2 = 0.2 s. Scaled
        // time may therefore exceed the maximum.
        Assert.Equal(0.1f, host.Host.Time.UnscaledDeltaTime, 5);
        Assert.Equal(0.2f, host.Host.Time.DeltaTime, 5);
    }

    [Fact]
    public void Nodes_are_found_by_path_and_components_by_type_in_tree_order()
    {
        HeadlessHost host = TestHost.Create(scene =>
        {
            Node top = scene.CreateNode("TopBar");
            Record(top.CreateChild("Coins"), "C1");
            Node hidden = top.CreateChild("Hidden");
            hidden.SetActive(false);
            Record(hidden, "C2");
        });
        Node top = host.Get("TopBar");
        List<RecordingComponent> active = [];
        List<RecordingComponent> all = [];
        top.GetComponentsInChildren(active);
        top.GetComponentsInChildren(all, includeInactive: true);

        Assert.Equal("TopBar/Coins", host.Get("TopBar/Coins").Path);
        // A bare name also finds a node deeper in the tree, not just one at the top.
        Assert.Same(host.Get("TopBar/Coins"), host.Get("Coins"));
        Assert.Null(host.Find("TopBar/Missing"));
        // Without includeInactive the search leaves out components on inactive nodes, here C2.
        Assert.Equal(["C1"], active.Select(c => c.Label));
        Assert.Equal(["C1", "C2"], all.Select(c => c.Label));
        Assert.Equal(2, host.Scenes.FindObjectsOfType<RecordingComponent>(includeInactive: true).Count);
    }

    [Fact]
    public void A_component_destroyed_during_update_leaves_its_node_at_the_end_of_the_frame()
    {
        RecordingComponent? doomed = null;
        HeadlessHost host = TestHost.Create(scene =>
        {
            Node node = scene.CreateNode("Node");
            // The lambda reads doomed only when A updates, by which time the next line has
            // assigned it.
            Record(node, "A").OnUpdate = _ => doomed!.Destroy();
            doomed = Record(node, "B");
        });
        _journal.Clear();

        host.RunFrame();
        // A's Update calls Destroy on the removed component again in this second frame, and that
        // must add no further hooks.
        host.RunFrame();

        Assert.Equal(["A.Start", "A.Update", "B.Start", "B.Update", "A.LateUpdate", "B.LateUpdate", "B.OnDisable", "B.OnDestroy",
            "A.Update", "A.LateUpdate"], _journal);
        // Only the component goes; its node and its sibling A stay.
        Component left = Assert.Single(host.Get("Node").Components);
        Assert.Equal("A", Assert.IsType<RecordingComponent>(left).Label);
    }
}
