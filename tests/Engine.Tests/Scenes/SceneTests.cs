/*
 * These tests load scenes on a headless host driven by a fake clock and check when the old scene
 * leaves and the new one wakes. The constructor registers two scenes with one recording node each,
 * Logo at index 0 and Map at index 1, so the shared journal shows the handover. A load requested
 * through Scenes takes effect as frames run, whereas the host's own LoadScene has finished the
 * switch by the time it returns.
 */
using Engine.Hosting;
using Engine.Scenes;
using Engine.Tests.Lifecycle;
using Microsoft.Extensions.Time.Testing;

namespace Engine.Tests.Scenes;

public sealed class SceneTests
{
    private readonly List<string> _journal = [];
    private readonly HeadlessHost _host;

    public SceneTests()
    {
        FakeTimeProvider clock = new();
        // Three loading frames share the climb to 0.9, which gives the steps of 0.3 expected in
        // the async test.
        _host = new HeadlessHost(clock, clock.Advance, new HeadlessHostOptions { Host = new GameHostOptions { AsyncLoadFrames = 3 } });
        _host.Scenes.Register(0, "Start", scene => Record(scene.CreateNode("Logo"), "Logo"));
        _host.Scenes.Register(1, "Game", scene => Record(scene.CreateNode("Map"), "Map"));
    }

    private void Record(Node node, string label)
    {
        RecordingComponent component = node.AddComponent<RecordingComponent>();
        component.Journal = _journal;
        component.Label = label;
    }

    [Fact]
    public void Loading_a_scene_replaces_the_old_one_at_the_end_of_the_frame()
    {
        _host.LoadScene(0);
        // Gets Logo's Start out of the way, so the journal after the clear holds just the frame
        // that makes the switch.
        _host.RunFrame();
        _journal.Clear();

        _host.Scenes.LoadScene(1);
        // The request alone changes nothing yet: the old scene still gets its updates in the
        // coming frame. Map has no Start entry below because that call waits for a later frame.
        Assert.NotNull(_host.Find("Logo"));
        _host.RunFrame();

        Assert.Equal(["Logo.Update", "Logo.LateUpdate", "Logo.OnDisable", "Logo.OnDestroy", "Map.Awake", "Map.OnEnable"], _journal);
        Assert.Equal("Game", _host.Scenes.ActiveScene.Name);
        Assert.Null(_host.Find("Logo"));
    }

    [Fact]
    public void Dont_destroy_on_load_keeps_a_node_and_its_children_across_loads()
    {
        _host.LoadScene(0);
        Node keeper = _host.Scenes.ActiveScene.CreateNode("Keeper");
        keeper.CreateChild("Child");
        _host.Scenes.DontDestroyOnLoad(keeper);

        _host.LoadScene(1);

        Assert.Same(keeper, _host.Find("Keeper"));
        Assert.False(keeper.IsDestroyed);
        // The child was never passed to DontDestroyOnLoad itself; it changes scene along with its
        // parent.
        Assert.Same(_host.Scenes.PersistentScene, keeper.Find("Child")!.Scene);
    }

    [Fact]
    public void An_async_load_climbs_to_point_nine_waits_for_activation_then_completes()
    {
        _host.LoadScene(0);
        SceneLoadOperation operation = _host.Scenes.LoadSceneAsync(1);
        operation.AllowSceneActivation = false;
        List<float> progress = [];
        for (int i = 0; i < 5; i++)
        {
            _host.RunFrame();
            progress.Add(operation.Progress);
        }

        // The load is ready after the third frame but is held at 0.9 while activation is refused,
        // with the old scene still active.
        Assert.Equal([0.3f, 0.6f, 0.9f, 0.9f, 0.9f], progress, new FloatComparer(1e-4f));
        Assert.False(operation.IsDone);
        Assert.Equal("Start", _host.Scenes.ActiveScene.Name);
        Assert.DoesNotContain("Map.Awake", _journal);

        bool completed = false;
        // Subscribed while the load is held, so the handler is in place before the frame that
        // completes it.
        operation.Completed += _ => completed = true;
        operation.AllowSceneActivation = true;
        _host.RunFrame();

        Assert.True(operation.IsDone);
        Assert.True(completed);
        Assert.Equal(1f, operation.Progress);
        Assert.Equal("Game", _host.Scenes.ActiveScene.Name);
        Assert.Contains("Map.Awake", _journal);
    }

    [Fact]
    public void An_unregistered_build_index_is_refused_by_name()
    {
        ArgumentOutOfRangeException error = Assert.Throws<ArgumentOutOfRangeException>(() => _host.Scenes.LoadScene(7));
        Assert.Contains("build index 7", error.Message);
    }

    private sealed class FloatComparer(float tolerance) : IEqualityComparer<float>
    {
        public bool Equals(float x, float y) => MathF.Abs(x - y) <= tolerance;

        /// <summary>
        /// A constant hash keeps the contract that equal values share a hash, since two floats
        /// within the tolerance may differ in their bits.
        /// </summary>
        public int GetHashCode(float obj) => 0;
    }
}
