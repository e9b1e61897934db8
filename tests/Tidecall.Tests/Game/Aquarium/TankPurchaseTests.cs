/*
 * Checks what can be bought or claimed around the aquarium: tanks, slots, plants and the
 * decorations' income. Each test starts with a purse chosen to run out at a known purchase, so one
 * short balance proves the price and the refusal together. Most then restart the game with kill
 * set and read the result again, which shows that the purchase was stored and not just held in
 * memory.
 */
using Tidecall.Game.Aquarium;
using static Tidecall.Tests.Game.Aquarium.TankRig;

namespace Tidecall.Tests.Game.Aquarium;

public sealed class TankPurchaseTests
{
    [Fact]
    public void Tanks_are_sold_in_order_and_strengthen_the_player_for_good()
    {
        using var game = Lobby(rubies: 400);
        var attack = game.Player.GetRodDamage();
        // Tank 2 can't be bought while tank 1 is unowned, although the purse would allow it.
        game.TurnToTank(2);
        game.StepSeconds(0.4f);
        Assert.False(game.CanClick("Buy") || game.CanClick("Aqua3"));

        foreach (var tank in new[] { 1, 2 })
        {
            game.TurnToTank(tank);
            game.Click("Buy");
            game.Click("OK");
        }

        game.TurnToTank(3);
        Assert.True(game.Sees("+30") && game.Sees("+10%"));
        // Tanks 1 and 2 together used up all 400 rubies, so this purchase ends in a notice.
        game.Click("Buy");
        game.Dismiss("Popup_39");

        game.Restart(kill: true);
        Assert.Equal([true, true, true, false, false], game.Tanks.m_ActiveAqua);
        Assert.Equal((0, attack + 30), (game.Player.GetMCoin(), game.Player.GetRodDamage()));
    }

    [Fact]
    public void Slots_are_sold_in_pairs_up_to_twenty()
    {
        using var game = Lobby(coins: 3999);
        game.Tanks.m_MaxSlotNum[0] = 16;
        game.VisitTank();
        game.OpenSlots();
        void Buy(string answer)
        {
            game.Click("AddSlots");
            game.Click("OK");
            game.Dismiss(answer);
        }

        // A pair costs 2000: 3999 pays for one and leaves 1999, one coin short of the next. The
        // added coin then buys the last pair and empties the purse.
        Buy("Popup_96");
        Buy("Popup_3");
        Assert.Equal((18, 1999), (game.Tanks.SlotMax(), game.Player.GetCoin()));

        game.Player.AddCoin(1);
        Buy("Popup_96");
        Assert.False(game.CanClick("AddSlots"));
        Assert.Equal(20, game.TankPage.Node.GetAllInChildren<AquaCell>().Count());

        game.Restart(kill: true);
        Assert.Equal((20, 0), (game.Tanks.SlotMax(0), game.Player.GetCoin()));
    }

    [Fact]
    public void Plants_grow_in_their_tank_and_raise_the_price_of_fish()
    {
        using var game = Lobby(rubies: 69);
        var fish = game.Stock(Clownfish, age: Grown);
        game.VisitTank();
        game.Click("Plants");
        void Buy(int plant)
        {
            // Found before the purchase, so the same node is seen hidden first and shown
            // afterwards.
            var model = game.School.Node.Descendant($"aqua1_waterplant_{plant}")!;
            Assert.False(model.Active);
            game.Click($"BuyPlant{plant}");
            game.Click("Buy");
            game.Click("OK");
            Assert.True(model.ActiveInHierarchy);
        }

        Buy(1);
        Buy(2);
        Buy(3);
        // Three plants add 6%: 120 * 1.06 is 127.2, cut to 127.
        Assert.Equal((int)(120 * 1.06f), fish.m_CurrentSellMoney);
        game.Click("BuyPlant4");
        game.Dismiss("Popup_39");

        // The four plants cost 70 together, so 69 rubies fall one short at the fourth.
        game.Player.AddMCoin(1);
        Buy(4);
        Assert.True(game.Sees("4/4"));

        game.Restart(kill: true);
        game.VisitTank();
        game.Select(0);
        game.Click("Sell");
        game.Click("OK");
        // With all four plants the rise is 10%, so 120 sells for 132.
        Assert.Equal((132, 0), game.Purse());
    }

    [Fact]
    public void The_decorations_of_owned_tanks_pay_every_twenty_minutes()
    {
        using var game = Lobby(prepare: player => Array.Fill(player.InventoryGroup.m_wAquaDecoList, true, 1, 4));
        game.VisitTank();
        game.Click("Claim");
        Assert.Equal(200, game.Player.GetCoin());

        // 1100 seconds is short of the 1200 in twenty minutes; the 100 added below complete them.
        game.Restart(away: TimeSpan.FromSeconds(1100), kill: true);
        game.VisitTank();
        Assert.False(game.CanClick("Claim"));
        game.Click("Decor");
        game.StepSeconds(0.4f);
        Assert.False(game.CanClick("Claim"));

        game.Time.Advance(TimeSpan.FromSeconds(100));
        game.Click("Claim");
        Assert.Equal(400, game.Player.GetCoin());
    }
}
