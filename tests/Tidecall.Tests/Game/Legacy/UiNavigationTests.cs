/*
 * Checks how the back key and clearing act on the stack of pages and the popups above it. The
 * constructor registers a template and a pool for each page name, which has to happen before
 * navigation can show one. The views share one list that records the addresses they were opened
 * with.
 */
using Tidecall.Game.App;
using Tidecall.Game.App.Tables;
using Tidecall.Game.Legacy.Navigation;
using eGameUi = Tidecall.Game.App.Enum.eGameUi;

namespace Tidecall.Tests.Game.Legacy;

public sealed class UiNavigationTests : IDisposable
{
    private readonly GameDriver _game = GameDriver.Unstarted();
    private readonly List<string> _uris = [];

    public UiNavigationTests()
    {
        foreach (var name in new[] { "InGame_Ui", "Shop_Ui", "FishBook_Ui", "Note" })
        {
            _game.Stage.Catalog.AddTemplate($"Old/{name}", () => new Node().Fill().With(new View(_uris)));
            BF_PoolManager.Instance.LoadPool(
                new tbl_pool { category = "Ui", path = "Old/", prefab_Name = name, parentName = "Pools" });
        }
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_back_key_closes_popups_first_then_walks_down_the_stack_to_the_fishing_page()
    {
        var navigation = UiNavigation.Instance;
        navigation.ChangeGameUi(eGameUi.Shop_Ui, "forgotten");
        UiNavigation.PushGameUi(eGameUi.FishBook_Ui, "page 2");
        var popup = UiNavigation.PushContentPopup("Note")!.Node;

        // Select is lazy: the three presses happen while the first assertion below reads the
        // sequence, so the checks on addresses and popup must stay after it.
        var seen = Enumerable.Range(0, 3).Select(_ =>
        {
            _game.PressBack();
            return navigation.CurrentGameUi.Value;
        });

        Assert.Equal([eGameUi.FishBook_Ui, eGameUi.Shop_Ui, eGameUi.InGame_Ui], seen);
        // Two entries for three presses: going back to the shop page doesn't open its address a
        // second time.
        Assert.Equal(["forgotten", "page 2"], _uris);
        Assert.False(popup.Active);
    }

    [Fact]
    public void Clearing_closes_every_popup_though_each_removes_itself()
    {
        Node[] popups = [UiNavigation.PushContentPopup("Note")!.Node, UiNavigation.PushContentPopup("Note")!.Node];

        // A popup takes itself off the list as it closes, so clearing has to cope with a list that
        // shrinks under it.
        UiNavigation.Instance.AllClearPopup();

        Assert.All(popups, popup => Assert.False(popup.Active));
    }

    private sealed class View(List<string> uris) : UiNavigationEntity
    {
        public override void OpenUri(string uri, List<object>? parameters) => uris.Add(uri);

        public override void ProcessBackKey() => CloseUi();
    }
}
