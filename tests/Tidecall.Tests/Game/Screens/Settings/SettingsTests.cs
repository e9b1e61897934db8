/*
 * Checks the settings popup and the choices reached from it or kept beside it: sound, reminder,
 * units, vibration, consent and language. A switch is a pair of buttons named for what a click
 * will do, so SoundOff can be clicked only while sound is on. Choices are made through the driver
 * and then read back from the services or the player, often after a restart with kill: true to
 * show that they were stored at once. OpenSettings and AtConsentPreferences bring the game to the
 * right screen, and CountingVibrator stands in for the device's motor.
 */
using Tidecall.Dev.Driving;
using Tidecall.Game.App;
using Tidecall.Game.Player;
using Tidecall.Game.Player.Storage;
using Tidecall.Game.Screens.Startup;
using Tidecall.Game.Services;
using Tidecall.Game.Ui;
using Tidecall.Game.Ui.Sound;
using Tidecall.Platform.Device;
using Tidecall.Tests.Game.Screens.Startup;

namespace Tidecall.Tests.Game.Screens.Settings;

public sealed class SettingsTests
{
    /// <summary>
    /// Evaluated afresh on each use, so it also reads the state after a restart. Sound is true if
    /// any of its three settings is on; a false therefore proves that all three are off.
    /// </summary>
    private static (bool Sound, bool Reminder, bool Imperial) Switches => (
        BF_Sound.Instance.LoadSoundOnOff() || BF_Sound.Instance.LoadBGMOnOff() || BF_Sound.Instance.LoadEffectOnOff(),
        PlatformService.Push.IsOn,
        BF_App.Ioc.Get<PlayerViewModel>().GetUSAUnit());

    [Fact]
    public void Every_switch_holds_after_a_power_cut_and_can_be_turned_back()
    {
        using var game = GameDriver.InLobby(player => player.SetUSAUnit(false));
        OpenSettings(game);
        game.Click("SoundOff");
        game.Click("ReminderOff");
        game.Click("MetricOff");
        // SoundOff has given way to SoundOn, and the vibration and consent rows are missing
        // because this device has no vibrator and the player is not marked as an EU one.
        Assert.False(game.CanClick("SoundOff") || game.CanClick("VibrationOn") || game.CanClick("Setting_Review"));

        game.Restart(kill: true);
        OpenSettings(game);
        Assert.Equal((false, false, true), Switches);

        game.Click("SoundOn");
        game.Click("ReminderOn");
        game.Click("MetricOn");
        game.Click("Setting_Done");
        Assert.Equal((true, true, false), Switches);
        Assert.False(FlowNavigationHelper.HasPopup(ePopupUi.Setting_Popup));
    }

    [Fact]
    public void The_sound_row_shows_a_muted_speaker_exactly_while_sound_is_off()
    {
        using var game = GameDriver.InLobby();
        OpenSettings(game);
        Assert.Equal("sound", SoundIcon(game));

        game.Click("SoundOff");
        Assert.Equal("sound_off", SoundIcon(game));
        game.Restart(kill: true);
        OpenSettings(game);
        Assert.Equal("sound_off", SoundIcon(game));

        game.Click("SoundOn");
        Assert.Equal("sound", SoundIcon(game));
    }

    [Fact]
    public void A_device_that_can_vibrate_gets_a_switch_for_it()
    {
        var vibrator = new CountingVibrator();
        using var game = GameDriver.InLobby(configure: options => options with { Vibrator = vibrator });
        OpenSettings(game);

        game.Click("VibrationOff");
        Assert.False(game.Player.LoadVibration());
        game.Click("VibrationOn");

        Assert.True(game.Player.LoadVibration());
        // Switching vibration on gives one buzz as a sample; switching it off must give none, or
        // the count would be 2.
        Assert.Equal(1, vibrator.Count);

        game.Click("Close");
        // Settings were opened over the menu, so closing them must uncover it.
        Assert.Equal(nameof(ePopupUi.Menu_Popup), FlowNavigation.Instance.PeekHistory());
    }

    [Fact]
    public void In_Korean_only_a_change_of_the_reminder_is_confirmed_dated_and_under_the_game_s_own_name()
    {
        using var game = GameDriver.InLobby(language: "ko");
        OpenSettings(game);
        // Opening the popup sets its switches to the stored values, and that alone must not count
        // as a change and raise the notice.
        Assert.False(FlowNavigationHelper.HasPopup(ePopupUi.Popup_Ui));

        game.Click("ReminderOff");
        AssertDatedNotice(game, "\n[타이드콜]푸쉬 알림 수신 동의 거부되었습니다.");
        game.ClosePopups();

        game.Click("ReminderOn");
        AssertDatedNotice(game, "\n[타이드콜]푸쉬 알림 수신 동의 처리되었습니다.");
    }

    [Fact]
    public void Reviewing_the_consent_leads_back_through_the_menu_to_a_running_lobby()
    {
        using var game = AtConsentPreferences();
        game.Click("Consent_Withdraw");
        // The first press takes back the withdrawal, the second leaves the consent scene.
        game.PressBack();
        game.PressBack();

        game.Reach(eScene.TC_02_InGame);
        // The game comes back with the menu still open, which must be closed before the lobby
        // runs.
        game.Click("Close");
        game.AwaitLobby();
        game.StepSeconds(1);

        Assert.True(GDPRManager.LoadAgree() && !GDPRManager.m_OnGdpr);
        Assert.Equal((1, 1f), (FlowNavigationHelper.GetHistoryCount(), GameTime.Scale));
    }

    [Fact]
    public void A_withdrawal_quits_and_the_next_start_asks_again_even_for_a_signed_in_player()
    {
        using var game = AtConsentPreferences();
        // A stored account shows that being signed in does not let the next start skip the
        // question.
        SecurityPlayerPrefs.UserID = "account";
        game.Player.SaveUserID();

        game.Click("Consent_Withdraw");
        game.Click("Consent_Quit");
        Assert.True(game.Stage.IsQuitRequested);

        // The country is set before the relaunch, since the start decides from it whether consent
        // must be asked.
        game.Options = game.Options with { Country = "de" };
        game.Relaunch();
        game.StepSeconds(1);
        Assert.True(game.CanClick("Consent_Agree"));
    }

    [Fact]
    public void Each_language_takes_effect_at_once_and_the_last_one_is_kept()
    {
        using var game = GameDriver.InLobby();
        var page = game.Open<ViewController>(ePageUi.Language_Ui);
        foreach (var (index, language) in Define.aLanguage.Index())
        {
            game.Click(language);

            // The chosen language is the button with exactly two children of which the first is
            // inactive. Single also fails if no button or more than one looks chosen.
            var selected = page.Node.GetAllInChildren<Button>().Single(b => b.Node.Children is [{ Active: false }, _]);
            Assert.Equal((language, language), (selected.Node.Name, Localization.GetCurrentLanguage()));
            // A language is stored as its position in Define.aLanguage, so reordering that array
            // would change the meaning of saved choices.
            Assert.Equal((index, index), (BF_App.LoadLanguage(), game.Player.GetLanuage()));
        }

        game.Click("Back");
        Assert.False(FlowNavigationHelper.HasPage(ePageUi.Language_Ui));
        game.Restart();
        // The loop ends on the last entry of the array, which is the one that must survive the
        // restart.
        Assert.Equal("vi", Term.Language);
    }

    /// <summary>
    /// Pushes the menu first, since the Settings button lies on it, and waits until Setting_Done
    /// takes clicks so that callers can act at once.
    /// </summary>
    private static void OpenSettings(GameDriver game)
    {
        FlowNavigationHelper.PushPopup(ePopupUi.Menu_Popup);
        game.Click("Settings");
        game.StepUntil(() => game.CanClick("Setting_Done"));
    }

    /// <summary>
    /// Finds the row by its translated caption, then takes the first image under the caption's
    /// parent. Placing another image ahead of the icon in that row would change the result; an
    /// image without a sprite gives null.
    /// </summary>
    private static string? SoundIcon(GameDriver game) => game.VisibleLabels
        .Single(label => label.Text == Term.Common("Setting_Sound").Text)
        .Node.Parent!.GetAllInChildren<Image>().First().Sprite?.Name;

    private static void AssertDatedNotice(GameDriver game, string notice)
    {
        game.StepUntil(() => game.Sees(notice));
        // The label is a date followed by the notice, whose leading line break separates the two.
        // Cutting the notice's length off the end leaves the date alone, which must parse; the
        // whole text is shown if it does not.
        var text = game.VisibleLabels.Single(label => label.Text.EndsWith(notice, StringComparison.Ordinal)).Text;
        Assert.True(DateText.TryParse(text[..^notice.Length], out _), text);
    }

    private static GameDriver AtConsentPreferences()
    {
        var game = GameDriver.InLobby();
        // Marks the player as an EU one before the settings open, because the review button is
        // offered only then.
        GDPRManager.SaveEu(true);
        OpenSettings(game);
        game.Click("Setting_Review");
        game.Reach(eScene.TC_00_GDPR);
        return game;
    }

    /// <summary>
    /// Reports a motor so that the vibration switch appears, and counts each request once, a whole
    /// pattern included. Cancel is not counted, as it starts nothing.
    /// </summary>
    private sealed class CountingVibrator : IVibrator
    {
        public int Count { get; private set; }

        public bool Exists => true;

        public void Vibrate(long milliseconds) => Count++;

        public void Vibrate(long[] pattern, int repeatFrom) => Count++;

        public void Cancel()
        {
        }

        public void Buzz() => Count++;
    }
}
