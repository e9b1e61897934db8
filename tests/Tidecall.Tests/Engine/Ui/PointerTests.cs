/*
 * Plays presses, drags, wheel turns and the back key on a bare stage and checks what reaches
 * buttons, lists and the game. The buttons from NewButton share one click counter, which the modal
 * test uses for its own action too. Gestures aim at the middle of the screen, where Show puts the
 * content.
 */
using Tidecall.Art.Ui;

namespace Tidecall.Tests.Engine.Ui;

public sealed class PointerTests : IDisposable
{
    private static readonly Vector2 s_middle = Stage.ScreenSize / 2;

    private readonly StageDriver _driver = StageDriver.Bare();
    private int _clicks;

    public static TheoryData<string, int> Obstacles => new()
    {
        { "nothing", 1 },
        { "a see-through group", 1 },
        { "a scrim", 0 },
        { "disabled", 0 },
        { "not interactable", 0 },
        { "hidden", 0 },
    };

    public void Dispose() => _driver.Dispose();

    [Theory]
    [MemberData(nameof(Obstacles))]
    public void A_button_answers_only_when_nothing_is_in_the_way(string obstacle, int clicks)
    {
        _driver.Show(NewButton().As(out Button button), Kit.Scrim().Grouped(out var cover));
        // The scrim was shown after the button and lies over it, so it is active only in the two
        // cases about a cover. Each of the other cases changes a single property of the button.
        cover.Node.Active = obstacle is "a scrim" or "a see-through group";
        cover.BlocksPointer = obstacle != "a see-through group";
        button.Enabled = obstacle != "disabled";
        button.Interactable = obstacle != "not interactable";
        button.Node.Active = obstacle != "hidden";

        _driver.Click(s_middle);

        Assert.Equal(clicks, _clicks);
    }

    [Fact]
    public void A_press_is_released_wherever_the_pointer_went_but_is_no_click_there()
    {
        var releases = 0;
        _driver.Show(NewButton().As(out Button button));
        button.Released += () => releases++;

        _driver.Drag(s_middle, Vector2.Zero);
        _driver.MoveTo(s_middle);

        // The release is reported although the pointer had left the button. The later move comes
        // without a press and leaves the position where the drag ended.
        Assert.Equal((1, 0, Vector2.Zero), (releases, _clicks, Pointer.Position));
    }

    [Fact]
    public void Dragging_a_list_scrolls_it_rather_than_clicking_and_what_is_cut_off_cannot_be_clicked()
    {
        var list = Kit.Scroll(Kit.Column(Kit.Repeat(20, _ => NewButton())).Gap(0)).As(out ScrollView view);
        _driver.Show(Kit.Area(400, 400, list));

        // The list's window is 400 high and reaches 200 from the middle, so a click 300 away falls
        // on the part that is cut off.
        _driver.Click(s_middle - new Vector2(0, 300));
        _driver.Drag(s_middle, s_middle + new Vector2(0, 150));
        // The drag began on a button, so a count of zero also shows that scrolling cancelled its
        // click.
        Assert.True(_clicks == 0 && view.Position > 100);

        // A press catches the list as it glides.
        _driver.TurnWheel(-2);
        _driver.Click(s_middle);
        var caught = view.Position;
        _driver.Step(10);
        Assert.Equal(caught, view.Position);

        _driver.TurnWheel(100);
        _driver.StepSeconds(1);
        // The turn goes far beyond what is left to scroll, so the list must come to rest exactly
        // at its start.
        Assert.Equal(0, view.Position);
    }

    [Fact]
    public void A_modal_layer_keeps_presses_and_the_back_key_from_the_game()
    {
        _driver.Show(Kit.Scrim().With(new ModalLayer(() => _clicks++)));

        _driver.Press(s_middle);
        _driver.PressBack();

        // Neither the press nor the back key shows in the state that the game reads, and the
        // layer's action ran once for both together.
        Assert.Equal((false, false, 1), (Pointer.IsDown, BackKey.WasPressed, _clicks));
    }

    private Node NewButton() => Kit.PrimaryButton("Go", () => _clicks++);
}
