/*
 * Checks what the entry scene settles before the title: the language, the Korean terms and the
 * reminder page. These tests launch a game and step it until the title comes. The version test
 * needs no game and calls StoreVersion directly on pieces of markup.
 */
using Tidecall.Dev.Driving;
using Tidecall.Game.App;
using Tidecall.Game.Screens.Startup;
using Tidecall.Game.Ui;
using Tidecall.Platform.Device;

namespace Tidecall.Tests.Game.Screens.Startup;

public sealed class EntryTests
{
    /// <summary>
    /// The country can outrank the system language: English with "id" gives Indonesian and Japanese
    /// with "in" gives Hindi, while German with "us" stays German. An unknown language falls back
    /// to English.
    /// </summary>
    [Theory]
    [InlineData(SystemLanguage.German, "us", "German", "de")]
    [InlineData(SystemLanguage.Chinese, "cn", "Chinese (Simplified)", "zh-Hans")]
    [InlineData(SystemLanguage.Vietnamese, "", "Vietnamese", "vi")]
    [InlineData(SystemLanguage.English, "id", "Indonesian", "id")]
    [InlineData(SystemLanguage.Japanese, "in", "Hindi", "hi")]
    [InlineData(SystemLanguage.Unknown, "us", "English", "en")]
    public void The_first_start_takes_its_language_from_the_device_and_keeps_it(
        SystemLanguage system, string country, string language, string file)
    {
        using var game = GameDriver.Launch(options => options with { Language = system, Country = country });
        game.Reach(eScene.TC_01_Title);

        // The device now reports Thai in both values, so a start that read it again would no
        // longer give the expected pair.
        game.Options = game.Options with { Language = SystemLanguage.Thai, Country = "th" };
        game.Relaunch();
        game.Reach(eScene.TC_01_Title);

        Assert.Equal((language, file), (BF_Localization.Instance.GetCurrentLanguage(), Term.Language));
    }

    [Fact]
    public void A_Korean_player_agrees_to_both_terms_once()
    {
        using var game = Korean();
        game.Click("AgreePrivacy");
        // The second click takes the first one back, so agreeing to the use terms alone must leave
        // both texts on screen four seconds later.
        game.Click("AgreePrivacy");
        game.Click("AgreeUse");
        game.StepSeconds(4);
        Assert.True(game.Sees("개인정보를 수집하지 않습니다.\n") && game.Sees("제1조"));

        game.Click("AgreePrivacy");
        game.Click("AgreePush");
        game.Reach(eScene.TC_01_Title);

        // Nothing is clicked after this relaunch, so the title can only be reached if the
        // agreement was stored.
        game.Relaunch();
        game.Reach(eScene.TC_01_Title);
    }

    [Fact]
    public void The_reminder_page_passes_by_itself_but_not_under_the_quit_dialog()
    {
        using var game = Korean();
        game.Click("AgreePrivacy");
        game.Click("AgreeUse");
        game.PressBack();
        // The scene must hold for these five seconds while the dialog is open; once Entry_Stay is
        // clicked, the title follows without another click.
        game.StepSeconds(5);
        Assert.True(game.IsIn(eScene.TC_00_EntryPoint));

        game.Click("Entry_Stay");

        game.Reach(eScene.TC_01_Title);
        Assert.False(game.Stage.IsQuitRequested);
    }

    [Theory]
    [InlineData("<span>1.7.3</span>", "1.7.2", true)]
    [InlineData("<b class=x> 2.0.1 </span>", "1.9.9", true)]
    [InlineData("<span>1.7.2</span>", "1.7.2", false)]
    [InlineData("<span>1.6.9</span>", "1.7.2", false)]
    [InlineData("<span>1.7.2</span>", "1.7", false)]
    [InlineData("<span>1.10.2</span>", "1.0.0", false)]
    [InlineData("<span>Varies</span>", "1.0.0", false)]
    [InlineData("9.9</span>", "1.0.0", false)]
    [InlineData("<span>9.9.9", "1.0.0", false)]
    public void Only_a_readable_greater_store_version_counts_as_newer(string markup, string own, bool isNewer)
    {
        var version = StoreVersion.Find(StoreVersion.Marker + markup.PadRight(100));

        Assert.Equal(isNewer, version is not null && StoreVersion.IsNewer(version, own));
        // The padding above is what makes the markup readable: the same text with nothing after it
        // gives null, even for a well-formed version.
        Assert.Null(StoreVersion.Find(StoreVersion.Marker + markup));
    }

    private static GameDriver Korean() =>
        GameDriver.Launch(options => options with { Language = SystemLanguage.Korean, Country = "kr" });
}
