/*
 * Tries the skin page: buying and wearing, the gift skin, the skins that belong to the exchange,
 * and the turning preview. Purchases are compared through Holdings and its change texts. That
 * snapshot does not hold the worn skin, so the tests check GetEquipSkin separately.
 */
using Tidecall.Game.Ui;
using Tidecall.Tests.Game.Screens;
using static Tidecall.Tests.Game.Shop.ShopSteps;

namespace Tidecall.Tests.Game.Shop;

public sealed class SkinShopTests
{
    [Fact]
    public void A_bought_skin_is_worn_at_once_and_its_bonus_stays_when_another_is_worn()
    {
        // The purse is exactly the price of skin 6. Skin 7 costs more and is refused with
        // Popup_39, the notice for too few rubies.
        using var game = RichLobby(player => player.SetMCoin(360));
        var before = game.Holdings();
        game.Click("Skins");
        game.Click("BuySkin7");
        game.Dismiss("Popup_39");

        game.Click("Skin6");
        game.Click("BuySkin");
        game.Click("Buy");
        Assert.Equal(6, game.Player.GetEquipSkin());
        // Once worn, the skin offers neither buying nor wearing.
        Assert.False(game.CanClick("BuySkin") || game.CanClick("BuySkin6") || game.CanClick("EquipSkin"));
        game.Click("EquipSkin1");

        // Skin 6's bonus still shows although skin 1 is worn again.
        Assert.True(game.Sees("7%"));
        Assert.Equal("rubies -360, skins +1", game.SavedChangeSince(before));
        Assert.Equal(1, game.Player.GetEquipSkin());
    }

    /// <summary>
    /// Level 2 gets nothing and level 3 gets the skin with no ruby charged. The gift is not put on:
    /// skin 1 stays worn in both cases.
    /// </summary>
    [Theory]
    [InlineData(2, "")]
    [InlineData(3, "skins +1")]
    public void The_gift_skin_is_free_from_level_three(int level, string change)
    {
        using var game = RichLobby(level: level);
        var before = game.Holdings();
        game.Click("Skins");

        game.Click("BuySkin13");

        Assert.Equal(change, game.SavedChangeSince(before));
        Assert.Equal(1, game.Player.GetEquipSkin());
    }

    /// <summary>
    /// Clicking these leads to the exchange page and leaves the holdings unchanged.
    /// </summary>
    [Theory]
    [InlineData("BuySkin2")]
    [InlineData("BuySkin10")]
    public void The_exchanges_skins_are_not_sold_here(string button)
    {
        using var game = RichLobby();
        var before = game.Holdings();
        game.Click("Skins");

        game.Click(button);

        game.AwaitReload();
        Assert.Equal((nameof(ePageUi.Exchange_Ui), ""), (LobbyRig.TopScreen, game.ChangeSince(before)));
    }

    [Fact]
    public void The_model_turns_by_itself_and_follows_a_drag_on_it()
    {
        using var game = RichLobby();
        game.Click("Skins");
        var model = Node.Find("Preview")!;
        var start = model.LocalEuler.Y;
        game.StepSeconds(2);
        // Two seconds add 30 degrees, so the model turns by 15 degrees a second.
        Assert.Equal(start + 30, model.LocalEuler.Y, 0.1);

        game.Press(new Vector2(200, 900));
        game.MoveTo(new Vector2(110, 900));

        // The angle after the drag of 90 to the left is given outright as 165 degrees, not
        // measured from start.
        Assert.Equal(135 + 30, model.LocalEuler.Y, 0.1);
    }
}
