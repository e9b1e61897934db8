/*
 * Checks how the shared popup closes, by a click, the back key, a button or a change of scene, and
 * which panels refuse the back key. Tests start from the quiet lobby and open popups mostly
 * through Pop, which configures the common popup and steps 0.4 seconds so that it takes clicks.
 * Input then goes through the driver, and the assertions read the screen, the round and the
 * player's stored state. xUnit builds a new instance for each test case, so no case inherits
 * another's driver.
 */
using Tidecall.Game.Fishing;
using Tidecall.Game.Popup;
using Tidecall.Game.Ui;

namespace Tidecall.Tests.Game.Popup;

public sealed class ClosingTests : IDisposable
{
    private readonly GameDriver _game = PopupSteps.QuietLobby();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Stacked_notices_close_one_by_one_by_a_click_anywhere_or_the_back_key()
    {
        string[] messages = ["bottom", "middle", "top"];
        foreach (var message in messages)
        {
            _game.Pop(popup => popup.SetNoticePopup(message));
        }

        _game.Click(Stage.ScreenSize / 2);
        // The flags follow the order of messages, so after one click only "top", the last one
        // opened, has gone.
        Assert.Equal([true, true, false], messages.Select(_game.Sees));
        _game.Click(new Vector2(360, 80));
        Assert.Equal([true, false, false], messages.Select(_game.Sees));
        _game.PressBack();

        Assert.True(_game.IsInLobby);
        Assert.False(_game.Round.m_flagPopup || BF_PopupManager.ActivePopup);
    }

    [Fact]
    public void A_reused_popup_keeps_nothing_of_its_last_use()
    {
        var purchases = 0;
        var first = _game.Pop(popup => popup.OnBCoinPopup(5, () => purchases++));
        _game.Click(new Vector2(20, 20));
        _game.Click("Cancel");

        var second = _game.Pop(popup => popup.SetSmeltConfirmPopup(popup.OnBackKey));
        // Without the same instance coming back, the checks below would show nothing about
        // leftovers.
        Assert.Same(first, second);
        // The whole list is compared, so a label left over from the coin popup would fail as an
        // extra entry.
        Assert.Equal(["Are You Sure?", Term.Popup("Popup_91").Text, "Cancel", "OK"], _game.TextsOf(second));
        _game.Click("OK");

        // OK was clicked on the second question, so a count of 0 shows that the first one's
        // purchase call was dropped.
        Assert.Equal((0, true), (purchases, _game.IsInLobby));
    }

    [Fact]
    public void An_end_call_runs_once_and_may_open_a_popup_with_its_own()
    {
        var calls = new List<string>();
        _game.Pop(popup => popup.uiBaseEndCallPopup("first", () =>
        {
            calls.Add("first");
            BF_PopupManager.SpawnCommonPopup().uiBaseEndCallPopup("second", () => calls.Add("second"));
        }));

        _game.Click("Continue");
        _game.Click("Continue");
        // This notice sets no end call. Had the popup kept the second one, closing it would add a
        // third entry to the list.
        _game.Pop(popup => popup.SetNoticePopup("third"));
        _game.Click("Continue");

        Assert.Equal(["first", "second"], calls);
    }

    [Theory]
    [InlineData("loot")]
    [InlineData("no hooks")]
    [InlineData("anvil")]
    [InlineData("material")]
    [InlineData("boost")]
    public void The_back_key_does_not_close(string panel)
    {
        // The discard arm serves "boost", so a misspelt name in the data would silently test the
        // boost panel.
        _game.Pop(panel switch
        {
            "loot" => popup => popup.SecretRewardPopup(1, 10, 1),
            "no hooks" => popup => popup.OnTutorial(true, GuideText.NoHooks),
            "anvil" => popup => popup.EnchantReadyPopup(),
            "material" => popup => popup.MaterialGetPopup(1, ["IC_material_stone"], [1]),
            _ => popup => popup.OnPopupSpecialBuff(),
        });

        _game.PressBack();

        Assert.True(_game.IsPopupUp);
    }

    [Fact]
    public void A_guide_swept_away_by_a_change_of_scene_does_not_hold_the_next_notice_open()
    {
        _game.Pop(popup => popup.OnTutorial(true, GuideText.Retry));
        // GuideTests finds time stopped while a guide page is up. Here the guide is never read to
        // its end, so the scale is put back by hand before the scene changes.
        GameTime.Scale = 1;
        FlowNavigationHelper.ChangeScene(eScene.TC_02_InGame, ePageUi.InGame_Ui);
        _game.AwaitLobby();

        _game.Pop(popup => popup.SetNoticePopup("hello"));
        _game.Click("Continue");

        Assert.False(_game.IsPopupUp);
    }

    [Fact]
    public void The_quit_question_can_be_cancelled_and_offers_no_link_that_leads_nowhere()
    {
        _game.PressBack();
        _game.StepSeconds(0.4f);
        Assert.Equal(["Cancel", "OK"], _game.ReachableButtons.Select(button => button.Node.Name));
        _game.Click("Cancel");
        Assert.False(_game.Stage.IsQuitRequested);

        _game.PressBack();
        _game.Click("OK");

        Assert.True(_game.Stage.IsQuitRequested);
    }

    [Fact]
    public void A_question_of_no_known_type_is_left_only_by_the_back_key()
    {
        _game.Pop(popup => popup.uiBaseSelectPopup("?", 6));
        _game.Click("OK");
        _game.Click("Cancel");
        Assert.True(_game.IsPopupUp);

        _game.PressBack();

        Assert.False(_game.IsPopupUp);
    }

    [Fact]
    public void Keeping_a_new_account_remembers_it_and_declining_signs_out()
    {
        var user = _game.SignIn();
        _game.ClosePopups();
        _game.Pop(popup => popup.uiBaseSelectPopup("?", SelectType.KeepAccount));
        _game.Click("OK");
        Assert.Equal(user.Id, _game.Platform.Preferences.GetString(Tidecall.Game.Player.Storage.AppKeys.UserID));

        // The player is still signed in from the first half, which is what gives the sign-out
        // below something to end.
        _game.Pop(popup => popup.uiBaseSelectPopup("?", SelectType.KeepAccount));
        _game.Click("Cancel");

        Assert.False(_game.Platform.GameServices.IsSignedIn);
    }
}
