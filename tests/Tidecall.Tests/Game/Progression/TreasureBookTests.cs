/*
 * Buys treasures in the treasure book and checks prices, chapter buffs and the marks on new finds.
 * InTreasureBook prepares a player and opens the book, and Buy picks a treasure and confirms.
 * Treasures are numbered from 6001 on the buttons but from 0 in the player's arrays, so 6007 is
 * index 6, and twelve in a row form a chapter.
 */
using Tidecall.Game.Player;

namespace Tidecall.Tests.Game.Progression;

public sealed class TreasureBookTests
{
    [Fact]
    public void A_treasure_is_sold_five_times_at_rising_prices_and_then_offers_nothing()
    {
        // The five prices below add up to 41,900, so the coins end at exactly zero.
        using var game = InTreasureBook(player => player.SetCoin(41_900));

        foreach (var price in new[] { 4900, 2000, 5000, 10_000, 20_000 })
        {
            var before = game.Player.GetCoin();
            Buy(game, "6007");
            Assert.Equal(before - price, game.Player.GetCoin());
        }

        game.Click("6007");
        game.StepSeconds(0.5f);
        Assert.False(game.CanClick("BuyTreasure") || game.Sees("6/5") || game.Sees("20000"));

        game.Restart(kill: true);
        Assert.Equal((0, 5), (game.Player.GetCoin(), game.Player.GetTreasureCount(6)));
        // The other treasures of the chapter are still missing, so five copies of one give no
        // buff.
        Assert.Equal(0, game.Player.GetAttackBuffValue());
    }

    [Fact]
    public void Too_few_coins_buy_nothing()
    {
        using var game = InTreasureBook(player => player.SetCoin(4899));

        Buy(game, "6007");
        game.StepSeconds(0.5f);

        Assert.True(game.Sees(Term.Popup("Popup_3")));
        Assert.Equal((4899, 0), (game.Player.GetCoin(), game.Player.GetTreasureCount(6)));
    }

    /// <summary>
    /// The purchase adds a copy before the buff is worked out: 0 and 1 become 1 and 2 and give 100,
    /// 2 becomes 3 and gives 200, 4 becomes 5 and gives 300. The other eleven already stand at
    /// five, so this one is never above them.
    /// </summary>
    [Theory]
    [InlineData(0, 100)]
    [InlineData(1, 100)]
    [InlineData(2, 200)]
    [InlineData(4, 300)]
    public void The_scarcest_treasure_of_a_chapter_sets_its_buff(ushort copies, int attack)
    {
        using var game = InTreasureBook(player =>
        {
            player.SetCoin(20_000);
            Array.Fill<ushort>(player.TreasureBookGroup.m_wTreasureCount, 5, 0, 12);
            player.SetTreasureCount(0, copies);
        });

        Buy(game, "6001");
        Assert.True(game.Sees($"+ {attack}"));

        game.Restart(kill: true);
        Assert.Equal(attack, game.Player.GetAttackBuffValue());
    }

    [Fact]
    public void A_chapter_found_complete_shows_its_buff_at_once()
    {
        using var game = InTreasureBook(player =>
        {
            // Indices 36 to 47 are the fourth chapter. Its buff of 100 m reads 109.36 in yards.
            Array.Fill<ushort>(player.TreasureBookGroup.m_wTreasureCount, 3, 36, 12);
            player.SetUSAUnit(true);
        });

        // The book opens on the first chapter, so one step left wraps round to the last.
        game.Click("arrow_left");

        Assert.True(game.Sees("Chapter 4") && game.Sees("+ 109.36yd"));
    }

    [Fact]
    public void New_marks_last_until_their_chapter_is_left_and_leaving_returns_to_the_menu()
    {
        using var game = InTreasureBook(player =>
            player.TreasureBookGroup.m_wTreasureFirstGet[0] = player.TreasureBookGroup.m_wTreasureFirstGet[12] = true);
        // This is the live array, so the checks below see marks being cleared. Index 12 opens the
        // second chapter, and its mark keeps the flag up after the first chapter is left.
        var marks = game.Player.TreasureBookGroup.m_wTreasureFirstGet;

        game.Click("6001");
        game.PressBack();
        Assert.True(marks[0]);
        game.Click("arrow_right");
        Assert.Equal((false, true, true), (marks[0], marks[12], game.Player.GetFlagTreasureNew()));

        game.Click("Help");
        game.StepSeconds(0.5f);
        game.PressBack();
        game.Click("Back");
        Assert.False(game.Player.GetFlagTreasureNew());
        game.StepUntil(() => game.CanClick("TreasureBook"));
    }

    private static GameDriver InTreasureBook(Action<PlayerViewModel> prepare)
    {
        var game = GameDriver.InLobby(player =>
        {
            GameDriver.SetLevel(player, 11);
            prepare(player);
        });
        game.OpenTreasureBook();
        return game;
    }

    private static void Buy(GameDriver game, string treasure)
    {
        game.Click(treasure);
        game.Click("BuyTreasure");
    }
}
