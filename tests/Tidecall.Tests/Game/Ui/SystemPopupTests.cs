/*
 * Tests the dialogs that lie above the game: question and message popups, the pause screen, and
 * the review and promotion panels. Each test starts its own game in the lobby, then drives it with
 * clicks, back presses and steps. The popups go through SystemPopupViewController, while OnTop
 * places other screens straight on the system layer.
 */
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
        // The answer to the question opens the message from within the cancel callback. The task
        // belongs to the question, so it must be finished even though a second popup followed.
        var task = SystemPopupViewController.Popup(
            "Question",
            "Really?",
            () => answers.Add("yes"),
            () => SystemPopupViewController.Popup("Message", "Never mind", () => answers.Add("read")));

        game.PressBack();
        game.StepSeconds(0.5f);
        Assert.True(game.Sees("Never mind") && !game.CanClick("System_Cancel"));
        // The message has no cancel button, so here the back key runs its confirm action, which
        // adds "read".
        game.PressBack();

        Assert.Equal(["read"], answers);
        Assert.False(task.KeepWaiting);
        Assert.True(FlowNavigationHelper.IsForegroundPage(ePageUi.InGame_Ui));
    }

    [Fact]
    public void The_pause_screen_stops_time_and_still_takes_the_click_that_resumes_it()
    {
        using var game = GameDriver.InLobby();
        var pause = OnTop<PauseViewController>();

        pause.Show();
        Assert.Equal(0, GameTime.Scale);
        game.Click("Pause_Resume");

        // Waits for the screen to finish closing, which could not happen if resuming left the game
        // time at 0.
        game.StepUntil(() => !pause.WaitFor.KeepWaiting);
        Assert.Equal(1, GameTime.Scale);
    }

    [Fact]
    public void Giving_up_on_the_pause_screen_ends_the_fight_and_lets_time_run()
    {
        using var game = GameDriver.InLobby();
        game.StartFight();
        game.LetGo();
        OnTop<PauseViewController>().Show();

        game.Click("Pause_GiveUp");

        game.AwaitLobby();
        Assert.Equal(1, GameTime.Scale);
    }

    [Fact]
    public void The_review_and_promotion_panels_can_be_dismissed()
    {
        using var game = GameDriver.InLobby();
        var review = OnTop<Popup_Review>();
        review.Open();
        review.Show();
        game.StepSeconds(0.5f);
        // The button can't be clicked even after the panel has had half a second to appear, so
        // Review_Later is the way out tested here.
        Assert.False(game.CanClick("Review_Now"));
        game.Click("Review_Later");
        game.StepUntil(() => !review.WaitFor.KeepWaiting);

        var promotion = Assets.Spawn("Prefabs/Scene/Bf_CrossPromotion_Canvas");
        game.StepSeconds(0.5f);
        game.Click("Promotion_Download");
        game.StepUntil(() => promotion.IsDestroyed);
    }

    /// <summary>
    /// Puts a new screen on the system layer without pushing it onto the navigation history. The
    /// caller has to show it, and a game must be running first because the layer comes from
    /// FlowNavigation.
    /// </summary>
    private static T OnTop<T>()
        where T : ViewController, new()
    {
        var layer = FlowNavigation.Instance.GetLayerTransform(FlowNavigation.UiLayer.System);
        layer.Add(ViewController.Screen<T>(out var screen));
        return screen;
    }
}
