/*
 * Launches the game under different country codes to check when the consent scene appears and what
 * GDPRManager then reports. One test reads the state a second after launch; the other carries a
 * single game's stored answer across two relaunches.
 */
using Tidecall.Dev.Driving;
using Tidecall.Game.Screens.Startup;
using Tidecall.Game.Ui;

namespace Tidecall.Tests.Game.Screens.Startup;

public sealed class ConsentTests
{
    [Theory]
    [InlineData("de", true)]
    [InlineData("gb", true)]
    [InlineData("li", true)]
    [InlineData("uk", false)]
    [InlineData("ch", false)]
    [InlineData("", false)]
    public void Only_listed_countries_are_asked(string country, bool isAsked)
    {
        using var game = GameDriver.Launch(options => options with { Country = country });

        game.StepSeconds(1);

        Assert.Equal(isAsked, game.IsIn(eScene.TC_00_GDPR));
        Assert.Equal(isAsked, game.CanClick("Consent_Agree"));
        // A country that is not asked already counts as agreed: "uk" gives (false, true), while
        // "de" gives (true, false) until the button is clicked.
        Assert.Equal((isAsked, !isAsked), (GDPRManager.LoadEu(), GDPRManager.LoadAgree()));
    }

    [Fact]
    public void The_question_comes_back_until_it_is_agreed_to_and_never_after()
    {
        using var game = GameDriver.Launch(options => options with { Country = "fr" });
        game.Step();
        // Leaving by the back button is no answer, so the button must be there again after the
        // relaunch.
        game.PressBack();
        Assert.True(game.Stage.IsQuitRequested);

        game.Relaunch();
        game.Click("Consent_Agree");
        game.Reach(eScene.TC_01_Title);

        game.Relaunch();
        game.Reach(eScene.TC_01_Title);
        Assert.True(GDPRManager.m_bAgree && GDPRManager.m_bEU);
    }
}
