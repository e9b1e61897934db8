/*
 * Checks the popups that sell, switch or confirm something: packs, stat ups, capsules and
 * enchants. The player's balance or equipment is set first, because the popup's texts depend on
 * it, and Pop and TextsOf then open the popup and read its own labels. Packs and enchants hand the
 * decision to a callback, whereas the capsule pack takes the rubies itself.
 */
using Tidecall.Game.App.Tables;
using Tidecall.Game.Player;
using Tidecall.Game.Ui;

namespace Tidecall.Tests.Game.Popup;

public sealed class PurchaseTests : IDisposable
{
    private readonly GameDriver _game = PopupSteps.QuietLobby();

    private PlayerViewModel Player => _game.Player;

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Code 1006 must show row 6 of the shop table, while 14 and 104 are also their own row
    /// numbers.
    /// </summary>
    [Theory]
    [InlineData(14, 14, "Shop_Hook_4")]
    [InlineData(104, 104, "Shop_Feed_4")]
    [InlineData(1006, 6, "Shop_Coin_6")]
    public void A_pack_shows_its_name_and_price_and_leaves_the_buying_to_the_caller(ushort code, int row, string name)
    {
        var (rubies, confirmations) = (Player.GetMCoin(), 0);
        var texts = _game.TextsOf(_game.Pop(popup => popup.OnBCoinPopup(code, () => confirmations++)));

        _game.Click("Buy");

        Assert.Contains(new Term("Shop", name).Text, texts);
        Assert.Contains(BF_Table.Instance.GetTblShop(row).nPrice_Cost.ToText("#,0"), texts);
        // The popup runs the callback once and leaves the rubies alone, so charging is up to the
        // caller.
        Assert.Equal((1, rubies), (confirmations, Player.GetMCoin()));
    }

    /// <summary>
    /// The prices fit 10 for each stat up including the next one, up to 100: after 8 it is (8 + 1)
    /// × 10 = 90, and after 70 it stays at 100.
    /// </summary>
    [Theory]
    [InlineData(0, "10")]
    [InlineData(8, "90")]
    [InlineData(70, "100")]
    public void A_stat_up_gets_dearer_up_to_a_limit(uint bought, string price)
    {
        Player.SetLineUpCounter(bought);

        Assert.Contains(price, _game.TextsOf(_game.Pop(popup => popup.OnBCoinPopup(8, () => { }))));
    }

    /// <summary>
    /// With 8 rubies the price of 8 is shown and paid in full. With 5 the popup shows what is
    /// missing, 5 − 8 = −3, and Buy changes nothing.
    /// </summary>
    [Theory]
    [InlineData(8, "8", 0, 10)]
    [InlineData(5, "-3", 5, 0)]
    public void A_capsule_pack_is_sold_only_to_a_player_who_can_pay(int rubies, string price, int left, uint capsules)
    {
        Player.SetMCoin(rubies);
        // Saved explicitly because the balance is read after a killed restart, and a refused
        // purchase gives no other reason to store it.
        Player.SaveMCoin();
        Assert.Contains(price, _game.TextsOf(_game.Pop(popup => popup.SetCoinBuffUsePopup())));

        _game.Click("Buy");

        _game.Restart(kill: true);
        Assert.Equal((left, capsules), (Player.GetMCoin(), Player.GetCoinCapsuleCount()));
        Assert.False(Player.GetShowCoinCapsule());
    }

    [Fact]
    public void A_capsules_marker_follows_its_switch_even_when_the_lobby_had_hidden_it()
    {
        Player.SetXpCapsuleCount(3);
        Player.SetShowXpCapsule(true);

        // Off comes before on, so that the second round has to bring back a marker that is hidden.
        foreach (var (button, isOn) in new[] { ("SwitchOff", false), ("SwitchOn", true) })
        {
            BF_PopupManager.OpenXpBuffUsePopup();
            _game.Click(button);
            Assert.Equal((isOn, isOn), (Player.GetShowXpCapsule(), _game.Lobby._XpBuffEffect.Active));
        }

        Assert.Equal(3u, Player.GetXpCapsuleCount());
    }

    [Fact]
    public void An_enchant_compares_the_levels_in_the_players_units_and_waits_for_one_click()
    {
        Player.SetEquipLine(4004);
        Player.SetUSAUnit(true);
        var next = BF_Table.Instance.GetTblItem(4005);
        // Converts metres to yards and drops the fraction, so 100 would become 109.
        var yards = (int)(next.wData4 * 1.093613f);
        var popup = _game.Pop(popup => popup.EnchantPopup(4, () =>
        {
            popup.OnBackKey();
            BF_PopupManager.OpenEnchantReadyPopup();
        }));
        // The first set is the required part: the popup may show more texts, but must contain
        // these four.
        Assert.Superset(
            new HashSet<string> { "Lv. 4", "Lv. 5", $"{yards}yd", next.nPrice_Cost.ToText("#,0") },
            _game.TextsOf(popup).ToHashSet());

        _game.Click("OK");
        _game.StepSeconds(0.4f);
        Assert.Contains("Lv. 4", _game.TextsOf(popup));
        Assert.False(BF_PopupManager.isEnchantReady);
        _game.Press(new Vector2(360, 640));
        Assert.True(BF_PopupManager.isEnchantReady);
        _game.Step();
        // The flag lasts for a single step after the press, so whatever reads it has to do so in
        // that frame.
        Assert.False(BF_PopupManager.isEnchantReady);
    }

    /// <summary>
    /// The argument is the item that was attempted, one level above the one kept: 3006 shows level
    /// 5. At 3000 the level stops at 0 instead of going below.
    /// </summary>
    [Theory]
    [InlineData(3006, "Lv. 5")]
    [InlineData(3000, "Lv. 0")]
    public void A_failed_enchant_shows_the_level_that_is_kept(ushort attempted, string kept) =>
        Assert.Contains(kept, _game.TextsOf(_game.Pop(popup => popup.EnchantFailPopup(attempted))));
}
