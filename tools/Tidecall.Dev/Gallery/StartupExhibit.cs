/*
 * Launches the game twice, because consent and terms depend on different start options: a country
 * for the first, Korean for the second. Each run has its own driver, disposed before the next
 * begins.
 */
using Tidecall.Dev.Driving;
using Tidecall.Game.App;
using Tidecall.Game.Player.Storage;
using Tidecall.Platform.Device;

namespace Tidecall.Dev.Gallery;

/// <summary>The consent page, the terms and the title.</summary>
internal sealed class StartupExhibit : Exhibit
{
    public override void Show(Studio studio)
    {
        ShowConsentAndTitle(studio);
        ShowTerms(studio);
    }

    private static void ShowConsentAndTitle(Studio studio)
    {
        using var game = GameDriver.Launch(options => options with { Country = "ie" });
        game.Step();
        // The app is stepped once before its instance is used, and the studio's language is
        // applied before the first picture.
        BF_App.Instance.SaveLanguage(Localization.IndexOfFile(studio.Language));
        BF_App.Instance.SetLanguage();
        studio.Shoot(game, "consent");

        // Both flags are stored before consent is given, as the click leads on to the title, where
        // the update notice is awaited.
        EncryptedPlayerPrefs.SetBool(Define.KEY_MARKET_UPDATE, true);
        EncryptedPlayerPrefs.SetBool(Define.KEY_CHECK_AGREE, true);
        game.Click("Consent_Agree");
        studio.Shoot(game, "title", afterSeconds: 1.5f);
        game.StepUntil(() => game.CanClick("Title_Later"));
        studio.Shoot(game, "title-update");
    }

    private static void ShowTerms(Studio studio)
    {
        using var game = GameDriver.Launch(options => options with { Language = SystemLanguage.Korean });
        game.Click("AgreePrivacy");
        studio.Shoot(game, "terms");
        game.Click("AgreeUse");
        studio.Shoot(game, "terms-reminders");
        // Back is pressed here for the quit picture, not to leave the page.
        game.PressBack();
        studio.Shoot(game, "terms-quit");
    }
}
