using Engine.Hosting;

namespace Engine.Tests.Lifecycle;

/// <summary>The frame visits only components whose type has a frame hook of its own; the lifecycle order stays.</summary>
public sealed class FrameHookTests
{
    private static readonly List<string> _journal = [];

    /// <summary>Each type with the hooks it is framed by, as "Start, Update, LateUpdate" flags.</summary>
    public static TheoryData<Type, string> Types => new()
    {
        { typeof(Quiet), "None" },
        { typeof(UpdatesOnly), "Update" },
        { typeof(LateOnly), "LateUpdate" },
        { typeof(StartsOnly), "Start" },
        { typeof(InheritsUpdate), "Update" },
        { typeof(HidesUpdate), "None" },
        { typeof(RecordingComponent), "Start, Update, LateUpdate" },
    };

    [Theory]
    [MemberData(nameof(Types))]
    public void A_type_is_framed_by_the_hooks_it_or_a_base_overrides(Type type, string hooks) =>
        Assert.Equal(hooks, FrameHookTable.Of(type).ToString());

    [Fact]
    public void A_late_only_component_gets_every_late_update_from_its_first_frame_and_a_hidden_one_none()
    {
        HeadlessHost host = TestHost.Create(scene =>
        {
            scene.CreateNode("Late").AddComponent<LateOnly>();
            scene.CreateNode("Quiet").AddComponent<Quiet>();
            Node hidden = scene.CreateNode("Hidden");
            hidden.AddComponent<LateOnly>();
            hidden.SetActive(false);
        });
        _journal.Clear();

        host.RunFrames(2);

        Assert.Equal(["Late.LateUpdate", "Late.LateUpdate"], _journal);
    }

    private sealed class Quiet : Component
    {
        protected override void Awake() { }
    }

    private class UpdatesOnly : Component
    {
        protected override void Update() { }
    }

    private sealed class InheritsUpdate : UpdatesOnly
    {
        protected override void OnEnable() { }
    }

    private sealed class LateOnly : Component
    {
        protected override void LateUpdate() => _journal.Add(Node.Name + ".LateUpdate");
    }

    private sealed class StartsOnly : Component
    {
        protected override void Start() { }
    }

    private sealed class HidesUpdate : Component
    {
        /// <summary>A method of the same name that hides the hook instead of overriding it.</summary>
        public new void Update() => _journal.Add("hidden");
    }
}
