using Tidecall.Dev.Driving;
using Tidecall.Game.Ui;

namespace Tidecall.Tests.Game.Ui;

public sealed class SystemPopupTests
{
    [Fact]
    public void The_back_key_cancels_a_question_and_confirms_the_message_that_follows_it()
    {
        using var game = GameDriver.InLobby();
        var answers = new List<string>();
        var task = SystemPopupViewController.Popup(
            "Question",
            "Really?",
            () => answers.Add("yes"),
            () => SystemPopupViewController.Popup("Message", "Never mind", () => answers.Add("read")));

        game.PressBack();
        game.StepSeconds(0.5f);
        Assert.True(game.Sees("Never mind") && !game.CanClick("System_Cancel"));
        game.PressBack();

        Assert.Equal(["read"], answers);
        Assert.False(task.KeepWaiting);
        Assert.True(FlowNavigationHelper.IsForegroundPage(ePageUi.InGame_Ui));
    }

    [Fact]
    public void The_pause_screen_stops_time_and_still_takes_the_click_that_resumes_it()
    {
        using var game = GameDriver.InLobby();
        FlowNavigation.Instance.GetLayerTransform(FlowNavigation.UiLayer.System)
            .Add(ViewController.Screen<PauseViewController>(out var pause));

        pause.Show();
        Assert.Equal(0, GameTime.Scale);
        game.Click("Pause_Resume");

        game.StepUntil(() => !pause.WaitFor.KeepWaiting);
        Assert.Equal(1, GameTime.Scale);
    }
}
