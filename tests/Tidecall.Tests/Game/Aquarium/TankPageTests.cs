/*
 * Exercises the tank page as a player would: back key, idle watch mode, preview, shop detours,
 * model dragging, the wave switch and grade badges, with a last check on writes and garbage. Tests
 * start in the lobby, stock fish if they need them, enter a tank, then click by button name and
 * step time until the page settles. Whether a button can be clicked stands for which layer is
 * open, so the waits between clicks are part of the checks. One test restarts the game to show
 * that a setting outlives it.
 */
using Tidecall.Art.Tanks;
using Tidecall.Dev.Driving;
using Tidecall.Game.Aquarium;
using Tidecall.Game.Ui;
using Tidecall.Platform.Storage;
using static Tidecall.Tests.Game.Aquarium.TankRig;

namespace Tidecall.Tests.Game.Aquarium;

public sealed class TankPageTests
{
    /// <summary>
    /// A point tapped while the controls are hidden, to bring up the button that shows them again.
    /// </summary>
    private static readonly Vector2 s_openWater = new(360, 700);

    [Fact]
    public void The_back_key_closes_one_thing_at_a_time_down_to_the_lobby()
    {
        using var game = Lobby();
        game.Stock(Clownfish);
        game.VisitTank();
        game.Select(0);
        game.Click("Move");

        // Each name is a button that becomes clickable only once one more layer has closed: Sell
        // after the move, Feed after the fish's panel, Visit after the tank, and Tanks back in the
        // lobby. A back press that closed two layers would miss a name and run out of its 120
        // frames.
        foreach (var button in new[] { "Sell", "Feed", "Visit", "Tanks" })
        {
            game.PressBack();
            game.StepUntil(() => game.CanClick(button), frames: 120);
        }

        Assert.True(game.IsInLobby);
    }

    [Fact]
    public void Left_alone_the_page_hides_its_controls_until_they_are_asked_for()
    {
        using var game = Lobby();
        game.Stock(Clownfish);
        game.VisitTank();
        game.StepSeconds(5.5f);
        Assert.Empty(ButtonsOf(game));
        Assert.True(game.Platform.Device.KeepAwake);

        game.Click(s_openWater);
        game.Click("ShowControls");
        // Much longer than the 5.5 seconds that hid the controls at first, so controls that were
        // asked for are shown to stay longer.
        game.StepSeconds(14);
        Assert.True(game.CanClick("Feed") && game.CanClick("Plants") && game.CanClick("Back"));
        Assert.False(game.Platform.Device.KeepAwake);

        // An open fish list must hold off watch mode, even over 20 idle seconds.
        game.Click("Fish");
        game.StepSeconds(20);
        Assert.False(game.TankPage.m_isWatchMode);
    }

    [Fact]
    public void Nothing_can_be_bought_in_a_preview_even_after_watch_mode()
    {
        // Every decoration is owned, so the short button list below can't be put down to an empty
        // collection.
        using var game = Lobby(prepare: player => Array.Fill(player.InventoryGroup.m_wAquaDecoList, true));
        game.VisitTank(3, "Preview");
        game.StepUntil(() => game.TankPage.m_isWatchMode);
        // This press ends watch mode rather than the preview, which is the moment when buying
        // buttons could wrongly come back.
        game.PressBack();
        game.StepSeconds(0.5f);

        Assert.Equal(["Back", "Waves"], ButtonsOf(game));

        // A normal visit afterwards shows that the preview's limits don't stick to the page.
        game.LeaveTank();
        game.VisitTank();
        Assert.True(game.CanClick("Fish") && game.CanClick("Plants"));
    }

    [Fact]
    public void After_a_visit_to_the_shop_the_tank_is_back_and_the_back_key_leaves_at_once()
    {
        using var game = Lobby(prepare: player => player.PlayerInfoGroup.m_flagStartPack = true);
        game.Stock(Clownfish);
        game.VisitTank();
        game.Click("Shop");
        // Presses back until the shop is gone, three times at most, so a shop that refuses to
        // close can't loop forever.
        for (var i = 0; i < 3 && FlowNavigationHelper.HasPage(ePageUi.Shop_Ui); i++)
        {
            game.StepSeconds(0.4f);
            game.PressBack();
        }

        // Coming back must neither lose the stocked fish nor spawn it twice.
        Assert.Single(game.School.Roamers);

        game.Select(0);
        game.PressBack();
        game.StepUntil(() => FlowNavigationHelper.IsForegroundPage(ePageUi.AquaSelect_Ui));
        game.StepUntil(() => game.CanClick("Coins"), frames: 60);

        game.VisitTank();
        Assert.True(game.CanClick("Feed") && !game.CanClick("Sell"));
    }

    [Fact]
    public void Watch_mode_leaves_the_status_bar_to_a_page_that_covers_the_tank()
    {
        using var game = Lobby();
        game.VisitTank();
        game.Click("Rubies");
        // Well past the idle time that starts watch mode on an uncovered tank page.
        game.StepSeconds(20);

        Assert.True(FlowNavigationHelper.IsForegroundPage(ePageUi.Shop_Ui));
        Assert.False(game.TankPage.m_isWatchMode);
    }

    [Fact]
    public void The_lobbys_gift_leads_straight_into_the_first_tank()
    {
        using var game = Lobby();
        game.Lobby.OnMoveAquaRewardBtnAction();
        game.StepUntil(() => game.CanClick("Plants"));

        Assert.False(game.CanClick("Menu"));
    }

    [Fact]
    public void A_drag_turns_the_model_only_in_the_upper_half()
    {
        using var game = Lobby();
        game.Stock(Clownfish);
        game.VisitTank();
        game.Select(0);
        // The node is looked up once the fish is selected, and its Y angle shows the turn.
        var turn = game.TankPage.Node.Descendant("Rotation")!;

        game.Drag(new Vector2(300, 620), new Vector2(330, 620));
        Assert.Equal(0, turn.LocalEuler.Y);
        game.Drag(new Vector2(300, 900), new Vector2(330, 900));
        // A drag of 30 to the right turns the model by -15 degrees, half a degree per unit, which
        // reads as 345. The same drag at height 620 left it at 0, so Y grows upwards.
        Assert.Equal(345, turn.LocalEuler.Y, tolerance: 0.01f);
    }

    [Fact]
    public void The_wave_switch_calms_the_light_in_every_tank_until_it_is_pressed_again()
    {
        using var game = Lobby();
        game.VisitTank();
        var cookie = game.School.Node.Require<CookieLight>().Cookie!;
        // Compares the drift on either side of a single step. It captures the variable, not its
        // value, so assigning a new cookie later points the check at the new tank's light.
        bool IsMoving()
        {
            cookie.TryGet(CookieLight.Drift, out var before);
            game.Step();
            cookie.TryGet(CookieLight.Drift, out var after);
            return before != after;
        }

        Assert.True(IsMoving());
        game.Click("Waves");
        Assert.False(IsMoving());

        game.Restart(kill: true);
        // Pays for the second tank, which is needed to show that the switch reaches beyond the
        // tank where it was pressed.
        game.Player.AddMCoin(100);
        game.TurnToTank(1);
        game.Click("Buy");
        game.Click("OK");
        game.VisitTank(1);
        cookie = game.School.Node.Require<CookieLight>().Cookie!;
        Assert.False(IsMoving());
        game.Click("Waves");
        Assert.True(IsMoving());
    }

    /// <summary>
    /// Being special brings the medal to fish 1 and 11, and for 11 it replaces the hidden badge,
    /// but 9 and 10 keep their own badges.
    /// </summary>
    [Theory]
    [InlineData(Clownfish, false, "")]
    [InlineData(Clownfish, true, "medal")]
    [InlineData(9, true, "IC_ration_challenge")]
    [InlineData(10, true, "IC_ration_boss")]
    [InlineData(11, false, "IC_ration_hidden")]
    [InlineData(11, true, "medal")]
    public void A_fish_wears_the_badge_of_its_grade(int fishId, bool isSpecial, string badge)
    {
        using var game = Lobby();
        var marks = new Node().Attach(new GradeMarks(48));

        marks.Show(game.Stock(fishId, isSpecial: isSpecial));

        // SingleOrDefault throws if two marks are active, so this also proves that badges exclude
        // one another; no active mark becomes the empty name.
        Assert.Equal(badge, marks.Node.Children.SingleOrDefault(mark => mark.Active)?.Name ?? "");
    }

    [Fact]
    public void An_open_page_of_twenty_fish_writes_nothing_and_makes_little_garbage()
    {
        const int frames = 300;
        using var game = Lobby();
        game.Tanks.m_MaxSlotNum[0] = 20;
        for (var id = 1; id <= 20; id++)
        {
            game.Stock(id);
        }

        game.VisitTank();
        game.Select(0);
        // SQLite's total_changes counts the rows changed since the connection opened, so equal
        // readings mean that nothing was written in between.
        object? RowsWritten() => ((PreferenceStore)game.Platform.Preferences).File.Execute("SELECT total_changes()");
        var rows = RowsWritten();

        var garbage = Garbage.Of(() => game.Step(frames));

        Assert.Equal(rows, RowsWritten());
        Assert.InRange(garbage / frames, 0, 32);

        // A change is written in the frame that makes it.
        game.Click("Sell");
        game.Click("OK");
        // Also proves that the counter notices writes, without which the equality above would mean
        // little.
        Assert.NotEqual(rows, RowsWritten());
    }

    private static IEnumerable<string> ButtonsOf(GameDriver game) => game.ReachableButtons
        .Where(button => button.Node.IsWithin(game.TankPage.Node))
        .Select(button => button.Node.Name);
}
