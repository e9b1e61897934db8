/*
 * Tests small components one by one on a bare stage: camera turning, button cool-down and tint,
 * backdrop and canvas fitting, and drag distance. Each test builds the few nodes it needs, steps
 * some frames and compares the result with a value worked out by hand. Waits are counted in frames
 * of 1/60 second.
 */
using Tidecall.Dev.Driving;
using Tidecall.Game.Ui.Widgets;

namespace Tidecall.Tests.Game.Ui.Widgets;

public sealed class WidgetTests : IDisposable
{
    private readonly StageDriver _stage = StageDriver.Bare();

    [Fact]
    public void The_camera_follows_a_fish_at_a_fixed_pitch_and_swings_back()
    {
        var camera = Node.Create("Camera").Turned(SmoothLookAt.Pitch, 0, 0);
        // The fish is as far to the right as it is ahead, so the yaw settles at 45 degrees. Its
        // height of -9 must not change the pitch.
        var lookAt = camera.Attach(new SmoothLookAt { target = Node.Create("Fish").At(20, -9, 20) });

        lookAt.CheckLookAt(flagCenter: false);
        _stage.Step(600);
        Assert.Equal(45, camera.Euler.Y, 0.5f);
        Assert.Equal(SmoothLookAt.Pitch, camera.Euler.X, 0.01f);
        Assert.Equal(0, Maths.SignedAngle(camera.Euler.Z), 0.01f);

        var yaw = camera.Euler.Y;
        lookAt.CheckLookAt(flagCenter: true);
        _stage.Step();
        // One frame takes away 1/60 of the remaining yaw, so 45 degrees become 44.25.
        Assert.Equal(yaw * 59 / 60, camera.Euler.Y, 0.01f);

        // Without a target the camera must keep its rotation, not go on swinging or fail.
        lookAt.target!.Destroy();
        _stage.Step();
        var resting = camera.Rotation;
        _stage.Step(10);
        Assert.Equal(resting, camera.Rotation);
    }

    /// <summary>
    /// Both targets are 5 units away (3, 4, 5 is a right triangle), so the backward direction times
    /// 5 must land on the target. The second lies straight ahead and needs a complete half turn.
    /// </summary>
    [Theory]
    [InlineData(3, 4, 0)]
    [InlineData(0, 0, 5)]
    public void Facing_directly_turns_the_back_to_the_target(float x, float y, float z)
    {
        var sign = Node.Create("Sign");
        sign.Attach(new SmoothLookAt { smooth = false, target = Node.Create("Target").At(x, y, z) });

        _stage.Step();

        Assert.InRange(Vector3.Distance(-5 * sign.Forward, new Vector3(x, y, z)), 0, 0.001f);
    }

    [Fact]
    public void A_cool_down_ignores_further_presses_and_does_not_outlive_hiding()
    {
        var clicks = 0;
        _stage.Show(new Node().Size(100).With(new Button(() => clicks++), out var button).With(new Cooltimer_Click(2)));

        _stage.Click(Stage.ScreenSize / 2);
        // The cool-down of 2 seconds is 120 frames. At 100 the second click is still ignored, and
        // 25 more bring the button back.
        _stage.Step(100);
        _stage.Click(Stage.ScreenSize / 2);
        Assert.Equal((1, false), (clicks, button.Interactable));
        _stage.Step(25);
        Assert.True(button.Interactable);

        _stage.Click(Stage.ScreenSize / 2);
        _stage.Step(10);
        Assert.False(button.Interactable);
        // Hiding ends the cool-down early. Otherwise the button could come back disabled, with
        // nothing left to enable it.
        button.Node.Active = false;
        Assert.True(button.Interactable);
    }

    [Fact]
    public void A_tapped_button_tints_its_first_graphics_until_a_press_elsewhere()
    {
        GameTime.Scale = 0;
        var (red, yellow) = (new Color(1, 0, 0), new Color(1, 1, 0));
        var icon = new Image { Color = yellow };
        var button = new BF_MultiImageButton { TargetGraphic = icon, Colors = new ButtonColors { Selected = red } };
        _stage.Show(new Node("Button", new Node().With(icon)).Size(100).With(button));
        // Added after the button was shown, so it isn't among the graphics the button tints and
        // stays white.
        button.Node.Add(new Node().With(new Image(), out var latecomer));

        _stage.Click(Stage.ScreenSize / 2);
        _stage.Step(10);
        Assert.Equal((red, Color.White), (icon.Color, latecomer.Color));

        _stage.Click(Vector2.One);
        _stage.Step(10);
        // A press elsewhere gives the icon its own yellow back. This works at time scale 0, so the
        // tint doesn't depend on game time.
        Assert.Equal(yellow, icon.Color);

        button.Transition = ButtonTransition.None;
        Assert.Throws<NotSupportedException>(() => button.DoStateTransition(ButtonState.Normal, instant: true));
    }

    [Fact]
    public void A_backdrop_reaches_the_corners_of_the_view()
    {
        var camera = Node.Create("Camera").Attach<Camera>();
        var backdrop = Node.Create("Backdrop").At(0, 0, 8).With(new AutoFitCameraSize(camera));

        _stage.Step();

        // The backdrop's local corner (0.5, 0.5) must land on viewport (1, 1), the top right of
        // the view, to cover it exactly.
        var corner = camera.WorldToViewport(backdrop.ToWorld(new Vector3(0.5f, 0.5f, 0)));
        Assert.InRange(Vector2.Distance(corner.Xy(), Vector2.One), 0, 0.001f);
    }

    [Fact]
    public void A_canvas_for_another_resolution_still_fills_the_screen()
    {
        var panel = new Node().With(new CanvasSafeArea());
        new Node("Canvas", panel).With(new Canvas()).With(new CanvasScaler())
            .With(new PlatformCanvasScaler { _androidScaler = new(1440, 2000) })
            .EnterScene();

        _stage.Step();

        // The width of 1440 is kept and the height grows from 2000 to 2560, so the panel takes the
        // shape of the screen and no strip stays empty.
        Assert.Equal(new Vector2(1440, 2560), panel.Frame.Size);
        Assert.InRange(Vector2.Distance(panel.Frame.ScreenRect.Size, Stage.ScreenSize), 0, 0.01f);
    }

    /// <summary>
    /// At 320 dpi half a centimetre is 0.5 / 2.54 × 320 = 62.99 pixels, and the fraction is
    /// dropped, not rounded, giving 62.
    /// </summary>
    [Theory]
    [InlineData(320, 62)]
    [InlineData(DragSensitivity.DesktopDpi, 18)]
    public void A_drag_begins_after_half_a_centimetre_in_whole_pixels(float dpi, float threshold)
    {
        Node.Create("Events").Attach(new DragSensitivity(dpi));

        Assert.Equal(threshold, _stage.Stage.Router.DragThreshold);
    }

    public void Dispose() => _stage.Dispose();
}
