/*
 * Plays the in-game page through a driver and checks what surrounds a fight: the menu, the back
 * key, scene changes, the state machine, the Secret Cove, shadows, rewards and accounts. Tests
 * begin in the lobby, and ClearLobby is called where leftover panels would get in the way. Several
 * end by casting, landing or winning, because a page can look right and still be unable to carry
 * on a round.
 */
using Tidecall.Art.Fish;
using Tidecall.Game.App;
using Tidecall.Game.Fishing;
using Tidecall.Game.Player;
using Tidecall.Game.Player.Storage;
using Tidecall.Game.Ui;

namespace Tidecall.Tests.Game.Fishing;

public sealed class InGamePageTests
{
    private static bool IsMenuUp => FlowNavigationHelper.IsForegroundPopup(ePopupUi.Menu_Popup);

    [Theory]
    [InlineData("pause button")]
    [InlineData("back key")]
    [InlineData("minimising")]
    public void The_menu_holds_a_fight_still_until_it_is_closed(string way)
    {
        using var game = GameDriver.InLobby();
        game.StartFight();
        game.LetGo();
        // The last arm serves the minimising row, and also any name that is not listed above it.
        Action open = way switch
        {
            "pause button" => () => game.Click("pause"),
            "back key" => game.PressBack,
            _ => () => game.Minimise(),
        };

        open();
        game.Step();
        // Gauge and distance are captured one frame after the menu opens and compared exactly ten
        // seconds later, so even a small drift fails.
        var held = (game.Round.m_fTensionGauge, game.Round.m_pFish!.m_fDistance);
        game.StepSeconds(10);
        Assert.True(IsMenuUp);
        Assert.Equal(held, (game.Round.m_fTensionGauge, game.Round.m_pFish.m_fDistance));

        game.PressBack();
        // Winning proves that the fight resumes once the menu is closed.
        game.WinFight();
    }

    [Fact]
    public void The_back_key_asks_to_quit_when_there_is_no_menu_to_return_to()
    {
        using var game = GameDriver.InLobby();
        game.ClearLobby();
        // Sets the flag as if a menu were waiting; the key must clear it and open the quit
        // question instead.
        game.Round.IsOpenMenuBefore = true;

        game.PressBack();

        Assert.True(game.IsPopupUp);
        Assert.False(game.Round.IsOpenMenuBefore);
    }

    /// <summary>
    /// A null request goes through BF_SceneManager and the others through FlowNavigationHelper.
    /// Only the language page adds a second screen to the history.
    /// </summary>
    [Theory]
    [InlineData(null, 1)]
    [InlineData(ePageUi.Null, 1)]
    [InlineData(ePageUi.InGame_Ui, 1)]
    [InlineData(ePageUi.Language_Ui, 2)]
    public void Every_way_into_the_scene_leaves_one_page_that_can_be_fished_from(ePageUi? request, int screens)
    {
        using var game = GameDriver.InLobby();
        game.StartFight();
        game.LetGo();
        game.PressBack();
        game.Round.IsOpenMenuBefore = false;

        if (request is { } page)
        {
            FlowNavigationHelper.ChangeScene(eScene.TC_02_InGame, page);
        }
        else
        {
            BF_SceneManager.Instance.ChangeScene(Enum.eGameScene.TC_02_InGame);
        }

        game.StepSeconds(2);
        Assert.Equal(screens, FlowNavigationHelper.GetHistoryCount());
        // Searches the whole of the stage's canvases, so an old page left behind by the scene
        // change would be counted too.
        Assert.Single(game.Stage.Canvases.SelectMany(canvas => canvas.Node.GetAllInChildren<InGameViewController>()));
        Assert.True(game.LandFish().Price > 0);
    }

    [Fact]
    public void A_state_changes_in_the_frame_after_the_last_request_and_only_in_order()
    {
        using var game = GameDriver.InLobby();
        // Neither request is valid from Ready, so the state must be unchanged after two frames.
        game.Page.StartFighting();
        game.Page.StartLanding();
        game.Step(2);
        Assert.Equal(InGameState.Ready, game.RoundState);

        // Two requests in one frame: nothing changes at once, and the later one, Casting, wins on
        // the next step.
        game.Page.GetFsm().ChangeState(InGameState.Failure);
        game.Page.GetFsm().ChangeState(InGameState.Casting);
        Assert.Equal(InGameState.Ready, game.RoundState);

        game.Step();
        Assert.Equal(InGameState.Casting, game.RoundState);
        Assert.Equal((false, true), (game.Page._readyVc.IsVisible, game.Page._castingVc.IsVisible));
    }

    [Fact]
    public void The_Secret_Cove_costs_three_hooks_and_its_end_leaves_no_popup_flag_behind()
    {
        using var game = GameDriver.InLobby(EnterSecretCove);
        var hooks = game.Player.GetNeedle();
        game.Cast();
        Assert.Equal(hooks - 3, game.Player.GetNeedle());

        game.Round.m_flagContinue = true;
        // Closing the cove while the continue flag is set must clear both the flag and the cove
        // mode on the way back to the lobby.
        game.Player.SetFlagOpenSecret(false);
        game.StepSeconds(1);
        game.AwaitLobby();

        Assert.False(game.Player.IsSecretMode || game.Round.m_flagContinue);
        // A popup flag left behind would block this cast.
        game.Cast();
    }

    [Fact]
    public void The_back_key_closes_the_lobbys_panels_one_at_a_time_and_waits_for_a_reward()
    {
        using var game = GameDriver.InLobby();
        game.ClearLobby();
        var lobby = game.Page._readyVc;
        // The order matters, as the back key closes from the front of this list.
        Node[] panels =
            [game.Page.OneChancePopup, lobby._adsPopupRoot, lobby.m_pMaterial_Reward, lobby.m_pSmelting_Info];
        Array.ForEach(panels, panel => panel.Active = true);

        // Each number is how many panels are closed after a press. The third press still gives 2,
        // because the reward panel stays open and also keeps the panel behind it from closing.
        foreach (var closed in new[] { 1, 2, 2 })
        {
            game.PressBack();
            Assert.Equal(panels[closed..], panels.Where(panel => panel.Active));
        }
    }

    [Theory]
    [InlineData(1, "clownfish")]
    [InlineData(10, "blacktip_reef_shark")]
    public void A_hooked_fish_casts_the_shadow_of_its_own_outline(int fishId, string species)
    {
        using var game = GameDriver.InLobby();
        game.StartFight(fishId);
        game.StepSeconds(0.5f);

        var shadow = game.Round.m_pFish!.Node.Descendant("Shadow")!.Children[0];
        Assert.True(shadow.Active);
        // Compares by reference, so a different picture with equal content would fail.
        Assert.Same(FishArt.Model(species).Shadow.Picture, shadow.GetInChildren<Renderer>()!.Material.Texture);
    }

    [Fact]
    public void The_fish_has_its_shadow_back_as_soon_as_a_leap_is_over()
    {
        using var game = GameDriver.InLobby();
        game.StartFight();
        var fish = game.Round.m_pFish!;
        var shadow = fish.Node.Descendant("Shadow")!.Children[0];

        fish.FishEventJump();
        game.StepSeconds(fish.JumpSeconds / 2);
        Assert.False(shadow.Active);

        // The two halves add up to exactly one leap, so the shadow must be back without a spare
        // frame.
        game.StepSeconds(fish.JumpSeconds / 2);
        Assert.True(shadow.Active);
    }

    [Fact]
    public void A_watched_lure_video_grants_ten_minutes_of_its_effect()
    {
        using var game = GameDriver.InLobby();
        game.ClearLobby();

        // Raising this flag stands for the watched video; one step is enough for the game to grant
        // the effect.
        DataManager.ADLureEffect = true;
        game.Step();

        var left = game.Player.TimeCheatGroup.m_wLureEffectEndTimestamp - BF_Time.GetNowDateTime();
        // The second of tolerance covers the time that passes between the grant and the reading.
        Assert.Equal(600, left.TotalSeconds, 1.0);
        game.Restart();
        Assert.True(game.Player.GetLureEffect());
    }

    [Fact]
    public void Another_account_than_the_stored_one_is_asked_about_once()
    {
        using var game = GameDriver.InLobby();
        game.ClearLobby();
        var profile = game.SignIn();
        game.Step(2);
        Assert.Equal(profile.Id, SecurityPlayerPrefs.UserID);
        var screens = FlowNavigationHelper.GetHistoryCount();

        // Changes the stored id while the profile stays signed in, so the two no longer match.
        SecurityPlayerPrefs.UserID = "someone else";
        game.StepSeconds(1);

        Assert.Contains(game.VisibleLabels, label => label.Text == Term.Popup("Popup_35").Text);
        // A question raised again in each frame of that second would push the history past two
        // more screens.
        Assert.Equal(screens + 2, FlowNavigationHelper.GetHistoryCount());
    }

    /// <summary>
    /// Prepares a player who is already inside the cove: level 11, the cove open, and its end ten
    /// minutes ahead so that it does not run out during a test. ResultScreenTests uses it as well.
    /// </summary>
    internal static void EnterSecretCove(PlayerViewModel player)
    {
        GameDriver.SetLevel(player, 11);
        player.SetFlagOpenSecret(true);
        player.SetSecretOpenEndTimestamp(BF_Time.GetNowDateTime().AddMinutes(10));
        player.IsSecretMode = true;
    }
}
