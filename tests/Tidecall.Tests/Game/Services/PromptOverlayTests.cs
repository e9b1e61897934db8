/*
 * Checks the dialogs that the platform lays over the game: the store, the rewarded video and the
 * notice about a restored save. A GameDriver clicks, presses keys and advances time as a player
 * would, while callbacks write to _heard, whose order shows who received the input. Buy opens the
 * store dialog for the tests that need it.
 */
using Tidecall.Art.Ui;
using Tidecall.Dev.Driving;
using Tidecall.Game.Services;
using Tidecall.Platform;

namespace Tidecall.Tests.Game.Services;

public sealed class PromptOverlayTests : IDisposable
{
    private const string Rubies = "product_coin_01";

    private readonly GameDriver _game = GameDriver.Unstarted();
    private readonly List<string> _heard = [];

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// A click that got through the dialog would put "clicked below" ahead of "bought False". At
    /// the end the time scale is still 0.5, so holding the time did not overwrite it.
    /// </summary>
    [Fact]
    public void A_dialog_takes_the_pointer_and_the_back_key_from_the_game_and_holds_its_time()
    {
        _game.Show(Kit.PrimaryButton("Below", () => _heard.Add("clicked below")).Pin(Anchor.Bottom));
        GameTime.Scale = 0.5f;
        Buy();
        _game.Step();
        var heldAt = GameTime.Now;

        _game.Click(new Vector2(360, 40));
        _game.StepSeconds(1);
        Assert.Equal(heldAt, GameTime.Now);
        _game.PressBack();
        Assert.False(BackKey.WasPressed);

        _game.Click("Below");
        Assert.Equal(["bought False", "clicked below"], _heard);
        Assert.Equal(0.5f / GameDriver.FramesPerSecond, GameTime.Delta);
    }

    [Fact]
    public void The_store_names_the_product_says_that_it_is_free_and_grants_on_confirmation()
    {
        Buy();
        _game.StepUntil(() => _game.Sees("No real money") && _game.Sees("Handful of Rubies"));

        _game.AnswerStore();

        Assert.Equal(["bought True"], _heard);
    }

    /// <summary>
    /// Scaled time is stopped, so the length is read from UnscaledNow. A skipped video ends at once
    /// and is never rewarded.
    /// </summary>
    [Theory]
    [InlineData(false, "paused rewarded resumed", 5)]
    [InlineData(true, "paused resumed", 0)]
    public void A_video_runs_for_five_seconds_also_while_time_stands_still(bool skip, string heard, int seconds)
    {
        GameTime.Scale = 0;
        _game.Platform.PauseChanged += isPaused => _heard.Add(isPaused ? "paused" : "resumed");
        Host.Adverts.Rewarded += () => _heard.Add("rewarded");
        Host.Adverts.Load(Host.Settings.Adverts.PrimaryUnit);
        _game.Step();

        Host.Adverts.Show();
        _game.WatchVideo(skip);

        Assert.Equal(heard, string.Join(' ', _heard));
        Assert.InRange(GameTime.UnscaledNow, seconds, seconds + 0.2f);
    }

    [Fact]
    public void A_player_whose_save_was_restored_is_told_at_the_start()
    {
        // The platform is closed before its save is overwritten. The backup is left intact, so the
        // notice speaks of a good copy.
        _game.Platform.Dispose();
        File.WriteAllText(Path.Combine(_game.Options.DataFolder, "save.db"), "damaged");

        _game.Relaunch(kill: true);

        _game.StepUntil(() => _game.Sees("last good copy"));
        _game.Click("OK");
        Assert.False(_game.Sees("last good copy"));
    }

    private void Buy()
    {
        var store = PlatformService.Instance.Iap;
        store.ConnectBilling([Rubies], null);
        // The step lets the connection take effect before the purchase is asked for.
        _game.Step();
        store.BuyProductId(Rubies, isPaid => _heard.Add($"bought {isPaid}"));
    }
}
