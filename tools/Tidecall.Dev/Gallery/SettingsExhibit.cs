/*
 * Photographs the help topics, language page, system panels and settings in one game. Pushed pages
 * and popups are closed with the back button, while panels added straight to the system layer are
 * shown and hidden by hand. The settings come last because the consent pictures build on that
 * popup, which stays open.
 */
using Tidecall.Game.App;
using Tidecall.Game.Screens.Help;
using Tidecall.Game.Screens.Settings;
using Tidecall.Game.Ui;

namespace Tidecall.Dev.Gallery;

/// <summary>The settings, the languages, every help panel and the system panels.</summary>
internal sealed class SettingsExhibit : Exhibit
{
    private static readonly (string Name, Action<HelpPopupViewController> Open)[] s_topics =
    [
        ("exchange", help => help.OpenHelpExchange()),
        ("enchant", help => help.OpenHelpEnchant()),
        ("skins", help => help.OpenHelpSkinShop()),
        ("reroll", help => help.OpenHelpSmelting()),
        ("plants", help => help.OpenHelpWaterPlant()),
    ];

    public override void Show(Studio studio)
    {
        using var game = studio.InLobby();
        game.ClearLobby();
        // Presses back after the picture, so it suits only screens that the back button closes.
        void ShootAndClose(string name)
        {
            studio.Shoot(game, name);
            game.PressBack();
        }

        foreach (var (name, open) in s_topics)
        {
            open(FlowNavigationHelper.PushPopup<HelpPopupViewController>(ePopupUi.Help_Popup));
            ShootAndClose($"help-{name}");
        }

        FlowNavigationHelper.PushPage(ePageUi.Language_Ui);
        ShootAndClose("language");

        // The device must be offline before the check, which is what makes the error popup open.
        // It stays offline for the remaining pictures.
        game.Platform.Device.IsOnline = false;
        BF_Util.CheckConnectNetwork(isOpenErrorPopup: true);
        ShootAndClose("system-popup");

        var systemLayer = FlowNavigation.Instance.GetLayerTransform(FlowNavigation.UiLayer.System);
        // Both panels are attached up front without being pushed as popups, so each is hidden
        // after its picture to keep it out of the next.
        systemLayer.Add(ViewController.Screen<PauseViewController>(out var pause));
        systemLayer.Add(ViewController.Screen<Popup_Review>(out var review));
        foreach (var (name, panel) in new (string, ViewController)[] { ("pause", pause), ("review", review) })
        {
            panel.Show();
            studio.Shoot(game, name);
            panel.Hide();
        }

        var settings = FlowNavigationHelper.PushPopup<SettingPopupViewController>(ePopupUi.Setting_Popup);
        studio.Shoot(game, "settings");
        // Opens the consent preferences from the settings popup; the withdraw button clicked next
        // belongs to what this opens.
        settings.OpenGDPR();
        studio.Shoot(game, "consent-preferences");
        game.Click("Consent_Withdraw");
        studio.Shoot(game, "consent-withdraw");
    }
}
