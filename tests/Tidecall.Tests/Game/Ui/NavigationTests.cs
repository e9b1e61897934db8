/*
 * Tests page and popup navigation by recording what the screens report. The constructor sets up a
 * bare stage, registers three pooled screens built from one probe template, and adds two scenes.
 * Probes and the probe scene write to the one _events list, so its order shows which screen was
 * covered, uncovered or clicked, and when. A test pushes or pops through FlowNavigationHelper or
 * FlowNavigation, then steps the stage, since fades and scene changes need frames to finish.
 */
using Tidecall.Dev.Driving;
using Tidecall.Game.App;
using Tidecall.Game.App.Tables;
using Tidecall.Game.Ui;
using static Tidecall.Game.Ui.FlowNavigationHelper;

namespace Tidecall.Tests.Game.Ui;

public sealed class NavigationTests : IDisposable
{
    private static readonly Vector2 s_middle = Stage.ScreenSize / 2;

    private readonly StageDriver _stage = StageDriver.Bare();
    private readonly List<string> _events = [];

    public NavigationTests()
    {
        // The template key has to equal the pool's path plus prefab_Name, for example "Test/" and
        // "Shop_Ui" giving "Test/Shop_Ui", or the pool row would name a prefab the catalog doesn't
        // hold.
        foreach (var name in new[] { "Shop_Ui", "FishBook_Ui", "Popup_Ui" })
        {
            _stage.Stage.Catalog.AddTemplate($"Test/{name}", BuildProbe);
            BF_PoolManager.Instance.LoadPool(
                new tbl_pool { category = "Ui", path = "Test/", prefab_Name = name, parentName = "UiPool" });
        }

        _stage.Stage.Scenes.Register(Bootstrap.SceneName, Bootstrap.Build);
        _stage.Stage.Scenes.Register("TC_03_Aqua", () => [new Node("Tank").With(new ProbeScene(_events))]);
        new SceneController().Initialize();
    }

    public void Dispose() => _stage.Dispose();

    /// <summary>
    /// Runs with game time flowing and stopped, because screens must open and react to input even
    /// at scale 0.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    public void Screens_cover_and_uncover_each_other_and_close_by_the_back_key(float timeScale)
    {
        GameTime.Scale = timeScale;
        PushPage(ePageUi.Shop_Ui);
        PushPage(ePageUi.FishBook_Ui);
        PushPopup(ePopupUi.Popup_Ui);
        Assert.True(HasPage(ePageUi.Shop_Ui) && IsForegroundPopup(ePopupUi.Popup_Ui));
        _stage.StepSeconds(0.2f);
        _stage.Click(s_middle);

        _stage.PressBack();
        _stage.Click(s_middle);
        // Removes a page from beneath the visible one. FishBook_Ui was in front already, yet it is
        // still told "after Shop_Ui", which is the last event expected below.
        FlowNavigation.Instance.Pop("Shop_Ui");

        Assert.Equal(
            [
                "Shop_Ui covered", "FishBook_Ui covered", "Popup_Ui clicked",
                "FishBook_Ui after Popup_Ui", "FishBook_Ui clicked", "FishBook_Ui after Shop_Ui",
            ],
            _events);
        // FishBook_Ui is the one screen left, so the first press closes it and the second arrives
        // with nothing to close.
        _stage.PressBack();
        _stage.PressBack();
        Assert.Equal("", FlowNavigation.Instance.PeekHistory());
    }

    [Fact]
    public void Popping_one_of_two_namesakes_removes_the_newer_and_its_copy_is_used_again()
    {
        var first = PushPopup(ePopupUi.Popup_Ui);
        var second = PushPopup(ePopupUi.Popup_Ui);

        // The first handle is passed, but the pop goes by name and takes the newest entry, so the
        // second copy is the one that leaves.
        Pop(first);

        Assert.Same(first, GetPopupViewController<ViewController>(ePopupUi.Popup_Ui));
        // A popped copy keeps IsVisible true although its node is inactive, so IsVisible alone
        // doesn't tell whether a screen is on display.
        Assert.True(second.IsVisible && !second.Node.ActiveInHierarchy);
        Assert.Same(second, PushPopup(ePopupUi.Popup_Ui));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    public void A_popup_swallows_clicks_from_its_first_frame_but_reacts_only_once_shown(float timeScale)
    {
        GameTime.Scale = timeScale;
        PushPage(ePageUi.Shop_Ui);
        _stage.StepSeconds(0.2f);
        PushPopup(ePopupUi.Popup_Ui);
        // Pushing the popup has just noted "Shop_Ui covered". Clearing that lets the next check
        // prove that the click reached neither the popup nor the page below it.
        _events.Clear();

        _stage.Click(s_middle);
        Assert.Empty(_events);

        _stage.StepSeconds(0.2f);
        _stage.Click(s_middle);
        Assert.Equal(["Popup_Ui clicked"], _events);
    }

    [Fact]
    public void Hiding_lets_clicks_through_at_once_but_fades_only_in_game_time()
    {
        PushPage(ePageUi.Shop_Ui);
        var popup = PushPopup(ePopupUi.Popup_Ui);
        GameTime.Scale = 0;
        _stage.StepSeconds(0.2f);

        // Two effects of Hide are separated here. The click reaches Shop_Ui at once, while a full
        // second at scale 0 leaves the fade unfinished and WaitFor still waiting. Once the scale
        // is 1, 0.2 seconds complete it.
        popup.Hide();
        _stage.Click(s_middle);
        _stage.StepSeconds(1);
        Assert.Equal("Shop_Ui clicked", _events[^1]);
        Assert.True(popup.WaitFor.KeepWaiting);

        GameTime.Scale = 1;
        _stage.StepSeconds(0.2f);
        Assert.False(popup.WaitFor.KeepWaiting);
        Assert.Equal(0, popup.Node.Require<Group>().Alpha);
    }

    [Fact]
    public void A_screen_made_during_a_frame_starts_to_show_in_the_next_one()
    {
        ViewController? popup = null;
        void Open()
        {
            // The handler removes itself first, so the popup is opened in the first of the frames
            // stepped below and not again.
            _stage.Stage.Polling -= Open;
            popup = PushPopup(ePopupUi.Popup_Ui);
        }

        _stage.Stage.Polling += Open;
        _stage.Step();
        var group = popup!.Node.Require<Group>();
        Assert.Equal(0, group.Alpha);

        _stage.Step();
        Assert.InRange(group.Alpha, 0.01f, 0.99f);
        _stage.StepSeconds(0.2f);
        Assert.Equal(1, group.Alpha);
    }

    [Fact]
    public void A_screen_reopened_during_its_fade_out_ends_up_shown()
    {
        var popup = PushPopup(ePopupUi.Popup_Ui);
        _stage.StepSeconds(0.2f);
        _stage.PressBack();

        // The checks below use the handle from the first push, so they hold just when the pool
        // returns the same copy. The 0.3 seconds outlast the fade-out, which shows that the
        // interrupted hide neither ends WaitFor nor pulls the alpha back down.
        PushPopup(ePopupUi.Popup_Ui);
        _stage.StepSeconds(0.3f);

        Assert.Equal(1, popup.Node.Require<Group>().Alpha);
        Assert.True(popup.WaitFor.KeepWaiting);
    }

    [Fact]
    public void A_scene_change_leaves_only_what_the_new_scene_opens_and_ignores_the_back_key_meanwhile()
    {
        PushPage(ePageUi.FishBook_Ui);

        ChangeScene(eScene.TC_03_Aqua, ePageUi.Shop_Ui);
        // The change is still pending here, so the back key must do nothing and FishBook_Ui must
        // still be in the history.
        _stage.PressBack();
        Assert.True(HasPage(ePageUi.FishBook_Ui));
        _stage.StepSeconds(0.3f);

        // OpenUri runs before Initialize, so a scene controller can't count on its own
        // initialisation when it opens its first page. FishBook_Ui notes nothing, as it is removed
        // without being covered.
        Assert.Equal(["open Shop_Ui", "initialize"], _events);
        Assert.True(GetHistoryCount() == 1 && IsForegroundPage(ePageUi.Shop_Ui));
        Assert.Equal(-1000, FlowNavigation.Instance.GetLayerTransform(FlowNavigation.UiLayer.Popup).Frame.Depth);
        Assert.Single(_stage.Stage.Scenes.AllRoots(), root => root.Name == Bootstrap.CameraName);
    }

    [Fact]
    public void Popping_an_added_scene_finalizes_and_unloads_it()
    {
        // The configuration gives a scene name and no page, so the log starts with "initialize"
        // and has no "open" entry.
        FlowNavigation.Instance.PushScene(new FlowNavigationConfiguration.Builder().SetName("TC_03_Aqua").Build());
        _stage.Step(5);

        FlowNavigation.Instance.Pop();
        _stage.Step(5);

        Assert.Equal(["initialize", "finalized"], _events);
        Assert.Null(Node.Find("Tank"));
    }

    /// <summary>
    /// Replaces the probe's own empty list with the test's, so that notes from different screens
    /// form one sequence. Without this the notes would go to a list that no test reads.
    /// </summary>
    private Node BuildProbe()
    {
        var root = ViewController.Screen<Probe>(out var probe);
        probe.Events = _events;
        return root;
    }

    private sealed class Probe : ViewController
    {
        public List<string> Events { get; set; } = [];

        public override void OnBackground() => Note("covered");

        public override void OnForeground(string closedEntityName) => Note($"after {closedEntityName}");

        public override void OnBackKey()
        {
            base.OnBackKey();
            Pop(this);
        }

        /// <summary>
        /// The button fills the screen, so a click in the middle lands on whichever probe is
        /// foremost among those that take clicks.
        /// </summary>
        protected override Node Layout() => new Node().Fill().With(new Button(() => Note("clicked")));

        private void Note(string what) => Events.Add($"{Node.Name} {what}");
    }

    private sealed class ProbeScene(List<string> events) : SceneController
    {
        public override void OpenUri(string uri, List<object>? parameters)
        {
            events.Add($"open {uri}");
            // The uri must be the exact name of an ePageUi member, as Parse throws on others.
            // System.Enum is written out because Tidecall.Game.App has an Enum of its own.
            PushPage(System.Enum.Parse<ePageUi>(uri));
        }

        public override void Initialize()
        {
            base.Initialize();
            events.Add("initialize");
        }

        public override void Finalized() => events.Add("finalized");
    }
}
