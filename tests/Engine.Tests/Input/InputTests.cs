/*
 * Plays pointer and back key input into a headless host and checks what components see of it,
 * frame by frame. InputLog writes one line per Update, while the button tests read the button's
 * scale after each frame. The last test covers the host's own RunUntil helper, which other waits
 * can rely on to fail with a readable message.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.Input;
using Engine.UI;

namespace Engine.Tests.Input;

public sealed class InputTests
{
    private sealed class InputLog : Component
    {
        public List<string> Frames { get; } = [];

        protected override void Update()
        {
            InputState input = Input;
            Frames.Add($"touches={input.TouchCount} down={input.PointerDown} pressed={input.PointerPressed} released={input.PointerReleased} back={input.BackPressed} at={input.PointerPosition.X:0},{input.PointerPosition.Y:0}");
        }
    }

    [Fact]
    public void A_press_hold_and_release_and_the_back_key_each_show_for_the_frames_they_happen()
    {
        HeadlessHost host = TestHost.Create(scene => scene.CreateNode("Log").AddComponent<InputLog>());
        InputLog log = host.Get("Log").GetComponent<InputLog>()!;

        // Press, MoveTo, Release and PressBack each run one frame themselves, so these five calls
        // leave five log lines. The release frame still counts one touch although the pointer is
        // up, and the last position stays afterwards.
        host.Press(new Vector2(10, 20));
        host.MoveTo(new Vector2(30, 20));
        host.Release(new Vector2(30, 40));
        host.PressBack();
        host.RunFrame();

        Assert.Equal([
            "touches=1 down=True pressed=True released=False back=False at=10,20",
            "touches=1 down=True pressed=False released=False back=False at=30,20",
            "touches=1 down=False pressed=False released=True back=False at=30,40",
            "touches=0 down=False pressed=False released=False back=True at=30,40",
            "touches=0 down=False pressed=False released=False back=False at=30,40",
        ], log.Frames);
    }

    /// <summary>
    /// The second case presses again 0.05 s into the spring, while the scale is still off. Ending
    /// at exactly one shows that the new press does not take that passing scale as the button's
    /// resting size.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_button_squashes_while_pressed_and_springs_back_to_its_scale_when_released(bool pressedAgainMidway)
    {
        Button? button = null;
        HeadlessHost host = TestHost.Create(scene =>
        {
            button = TestHost.Panel(TestHost.Canvas(scene), "Button", new Vector2(100, 100), new Vector2(100, 100)).AddComponent<Button>();
            button.PressedScale = 0.9f;
        });
        host.RunFrame();
        Vector2 centre = host.CentreOf(button!.Node);
        int clicks = 0;
        button.OnClick.AddListener(() => clicks++);

        host.Press(centre);
        Vector2 pressed = button.RectTransform.LocalScale;
        Assert.InRange(pressed.X, 0.9f, 0.99f);
        // The squash is uneven: height shrinks at least 0.05 more than width.
        Assert.InRange(pressed.Y, 0.8f, pressed.X - 0.05f);
        host.Release(centre);
        if (pressedAgainMidway)
        {
            host.RunSeconds(0.05);
            host.Press(centre);
            host.Release(centre);
        }

        // The spring has to overshoot, so the tallest scale seen over its whole length must pass 1
        // by 0.5 to 5 percent.
        float highest = 0;
        for (double t = 0; t < Button.SpringSeconds; t += host.FrameStep.TotalSeconds)
        {
            host.RunFrame();
            highest = Math.Max(highest, button.RectTransform.LocalScale.Y);
        }
        Assert.InRange(highest, 1.005f, 1.05f);
        // One frame beyond the spring's length, after which the scale must be exactly one and no
        // longer merely close.
        host.RunFrame();
        Assert.Equal(Vector2.One, button.RectTransform.LocalScale);
        Assert.Equal(pressedAgainMidway ? 2 : 1, clicks);
    }

    [Fact]
    public void Under_reduced_motion_a_pressed_button_only_darkens_and_keeps_its_size()
    {
        Button? button = null;
        HeadlessHost host = TestHost.Create(scene =>
        {
            button = TestHost.Panel(TestHost.Canvas(scene), "Button", new Vector2(100, 100), new Vector2(100, 100)).AddComponent<Button>();
            button.PressedScale = 0.9f;
        });
        host.Host.ReduceMotion = true;
        host.RunFrame();
        Vector2 centre = host.CentreOf(button!.Node);

        host.Press(centre);
        Assert.Equal(Vector2.One, button.RectTransform.LocalScale);
        host.Release(centre);
        // Checked on every frame of what would be the spring, since an overshoot could come and go
        // before the end.
        for (double t = 0; t < Button.SpringSeconds; t += host.FrameStep.TotalSeconds)
        {
            host.RunFrame();
            Assert.Equal(Vector2.One, button.RectTransform.LocalScale);
        }
    }

    [Fact]
    public void Run_until_gives_up_after_its_frame_budget_with_a_clear_message()
    {
        HeadlessHost host = TestHost.Create(_ => { });

        // The condition never holds, so all 30 frames are used; at 60 frames a second that is the
        // 0.5 s in the message.
        TimeoutException error = Assert.Throws<TimeoutException>(() => host.RunUntil(() => false, maxFrames: 30, what: "The shop window"));

        Assert.Equal("The shop window did not hold within 30 frames (0.5 s of game time)", error.Message);
        // The count stands at 1 after Create and at 31 after the failed wait, so 34 is reached in
        // three more frames, which is the number RunUntil returns.
        Assert.Equal(3, host.RunUntil(() => host.Host.Time.FrameCount == 1 + 30 + 3));
    }
}
