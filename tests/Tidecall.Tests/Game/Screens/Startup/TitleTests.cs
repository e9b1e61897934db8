/*
 * Follows the start-up from the entry scene through the title into the game, and checks what may
 * stop or delay it: a newer store version, a silent store, a damaged table or a restart in the
 * middle of a run. A local TestServer plays the store, and WithStore points the game to it by
 * writing settings.json while the launch options are being built. Tests that need no store launch
 * offline or without an address.
 */
using Tidecall.Dev.Driving;
using Tidecall.Game.App;
using Tidecall.Game.Player;
using Tidecall.Game.Player.Storage;
using Tidecall.Game.Screens.Startup;
using Tidecall.Game.Ui;
using Tidecall.Platform;
using Tidecall.Platform.Storage;
using Tidecall.Tests.Platform;

namespace Tidecall.Tests.Game.Screens.Startup;

public sealed class TitleTests
{
    private const string StorePage = "/store/apps/details";

    // The opening pause and the scene change; far below the store's time-out.
    private const int QuickEntryFrames = 30;

    [Fact]
    public void A_new_player_passes_the_title_and_reaches_the_sea_without_a_click()
    {
        using var game = GameDriver.Launch(options => options with { Offline = true });
        game.Reach(eScene.TC_01_Title);
        game.StepSeconds(1);
        Assert.True(game.Sees("Ver 1."));
        // A label without a term gives null here, and comparing with true turns that into no match
        // instead of a compile error or an exception.
        Assert.Contains(game.VisibleLabels, label => label.Term?.Key.StartsWith("Title_Loading_") == true);
        Assert.False(BF_App.Instance.isGameStart);

        game.Reach(eScene.TC_02_InGame);

        Assert.True(BF_App.Instance.isGameStart);
        Assert.False(BF_App.Ioc.Get<PlayerViewModel>().GetVibration());
        Assert.Equal("false", Host.Preferences.GetString("isOnceApllicationQuit"));
        Assert.Equal("false", BF_App.Instance.isOnceAppQuit);
    }

    [Theory]
    [InlineData("Title_Yes", 1)]
    [InlineData("Title_Later", 0)]
    public void A_newer_version_is_announced_and_either_answer_goes_on(string answer, int pagesOpened)
    {
        using var store = new TestServer();
        store.Serve(StorePage, StoreVersion.Marker + "<span>9.0.0</span>".PadRight(100));
        var opened = new List<Uri>();
        // Opened addresses land in the list instead of a browser, so its count tells whether the
        // answer led to the store page.
        using var game = GameDriver.Launch(options => WithStore(options, store) with { OpenAddress = opened.Add });
        game.StepUntil(() => game.Sees(Term.Popup("Popup_11")));

        game.Click(answer);
        game.Reach(eScene.TC_02_InGame);
        Assert.Equal(pagesOpened, opened.Count);

        // This reply lacks the marker, so no version is found in it. The second start must reach
        // the sea with no answer clicked, although the first start had found 9.0.0.
        store.Serve(StorePage, "Moved");
        game.Relaunch();
        game.Reach(eScene.TC_02_InGame);
    }

    [Fact]
    public void Without_a_store_address_the_start_up_does_not_wait_for_one()
    {
        using var game = GameDriver.Launch();

        // The frame limit is the real check: a start-up that waited for a store would still be in
        // the entry scene after 30 frames.
        game.StepUntil(() => game.IsIn(eScene.TC_01_Title), frames: QuickEntryFrames);
        Assert.False(EncryptedPlayerPrefs.GetBool(Define.KEY_MARKET_UPDATE));
    }

    [Fact]
    public void A_store_that_never_answers_does_not_hold_the_start_up()
    {
        using var store = new TestServer();
        store.Stall(StorePage);
        // The stalled request never completes, so stepping must not wait for background work; the
        // start-up has to give up on the store by its own time-out.
        using var game = GameDriver.Launch(options => WithStore(options, store) with { AwaitBackgroundWork = false });

        // Two seconds in, the game is still waiting in the entry scene, which shows that the
        // request was really under way and that the later move to the title came from giving up.
        game.StepSeconds(2);
        Assert.True(game.IsIn(eScene.TC_00_EntryPoint));

        game.Reach(eScene.TC_01_Title);
    }

    [Fact]
    public void A_restart_within_a_run_loads_a_fresh_player_and_one_set_of_screens()
    {
        using var game = GameDriver.InLobby();
        var before = game.Player;

        // A load of the entry scene is already under way when the restart is asked for, so the two
        // overlap. The two Single checks at the end would catch screens that were built twice.
        game.Stage.Scenes.LoadAsync(nameof(eScene.TC_00_EntryPoint));
        BF_App.Instance.PopupRestartApp("");
        // Waiting for the title first proves that the start-up ran again before the sea is looked
        // for.
        game.Reach(eScene.TC_01_Title);
        game.Reach(eScene.TC_02_InGame);
        game.StepSeconds(1);

        var navigator = FlowNavigation.Instance;
        Assert.NotSame(before, game.Player);
        Assert.Single(navigator.GetLayerTransform(FlowNavigation.UiLayer.Page).Children);
        Assert.Single(navigator.GetBaseUiGroup().Children);
    }

    [Fact]
    public void A_damaged_table_stops_the_start_up_and_says_where()
    {
        // Replace leaves the text as it is when nothing matches, so if this row of the shipped
        // table changes, the strings here must change with it; otherwise no error appears and the
        // wait below fails.
        var content = new EditedContent("TableData/tbl_map.txt", text => text.Replace("\tKelp Coast\t10\t", "\tKelp Coast\tten\t"));
        using var game = GameDriver.Launch(options => options with { Offline = true, Content = content });
        game.Reach(eScene.TC_01_Title);

        var errors = game.CollectErrors(() => game.StepUntil(() => game.Sees("tbl_map.txt, line 4, cell 3")));
        // The message must wait for the player: two seconds pass without a quit request, and only
        // the click in the middle of the screen brings one.
        game.StepSeconds(2);
        Assert.False(game.Stage.IsQuitRequested);
        game.Click(new Vector2(Define.DEFAULT_RESOLUTION_WIDTH / 2, Define.DEFAULT_RESOLUTION_HEIGHT / 2));
        game.Step();

        Assert.Contains(errors, error => error.Contains("\"ten\" is not a whole number", StringComparison.Ordinal));
        Assert.True(game.Stage.IsQuitRequested);
        Assert.True(game.IsIn(eScene.TC_01_Title));
        Assert.False(BF_App.Instance.isGameStart);
    }

    /// <summary>
    /// Has a side effect, since it writes the settings file into the data folder, and returns the
    /// same options so that callers can go on with a "with" expression. It has to run before the
    /// game reads its settings, hence its place in the launch callback.
    /// </summary>
    private static PlatformOptions WithStore(PlatformOptions options, TestServer store)
    {
        File.WriteAllText(
            Path.Combine(options.DataFolder, "settings.json"),
            $$"""{ "addresses": { "store": "{{store.Address}}" } }""");
        return options;
    }

    /// <summary>The shipped content with one file changed.</summary>
    private sealed class EditedContent(string file, Func<string, string> edit) : IContentSource
    {
        public IEnumerable<string> Files => FolderContent.Shipped.Files;

        public string? ReadText(string path)
        {
            // A missing file stays null and is never handed to the edit; paths are compared
            // without regard to case.
            var text = FolderContent.Shipped.ReadText(path);
            return text is not null && string.Equals(path, file, StringComparison.OrdinalIgnoreCase) ? edit(text) : text;
        }
    }
}
