/*
 * Drives the reroll page from the lobby as a player would and checks what it stores, charges and
 * shows. OnRerollPage builds a lobby with known coins and gear and opens the page. Reroll and
 * ToggleLock press a button, confirm the question and let half a second play, so that a test can
 * read the player's state straight afterwards. A reroll with nothing locked costs 1000 coins, and
 * several tests choose their starting coins around that price.
 */
using Tidecall.Game.App.Tables;
using Tidecall.Game.Player;
using Tidecall.Game.Progression;
using Tidecall.Tests.Game.Screens;

namespace Tidecall.Tests.Game.Progression;

public sealed class RerollTests
{
    [Fact]
    public void A_reroll_fills_three_different_options_that_count_and_survive_a_restart()
    {
        using var game = OnRerollPage(coins: 1000, player => player.SmeltingGroup.m_flagUpgradeReel = true);
        // Taken before the reroll, because skins feed the same totals; what is added afterwards
        // must be the three new values alone.
        var fromSkins = OptionTotals(game.Player);
        game.Click("ReelTab");
        game.Click("Lock1");
        // Nothing has been rolled for the reel yet, so its lock asks no question.
        Assert.False(game.CanClick("LockOk"));

        Reroll(game);

        var options = game.Player.SmeltingGroup;
        var (abilities, values) = (options.m_wRealAbility.ToArray(), options.m_wRealAbilityValue.ToArray());
        Assert.Equal(3, abilities.Where(ability => ability is >= 1 and <= 8).Distinct().Count());
        Assert.Equal(fromSkins + values.Sum(), OptionTotals(game.Player), 0.001f);
        Assert.False(game.Lobby.m_pUpgradeIcon.Active);

        game.Restart(kill: true);
        options = game.Player.SmeltingGroup;
        Assert.Equal(abilities, options.m_wRealAbility);
        Assert.Equal(values, options.m_wRealAbilityValue);
        // The roll went to the reel, whose tab was open, so the rod still has no options.
        Assert.Equal([0, 0, 0], options.m_wRodAbility);
        Assert.Equal((0, false), (game.Player.GetCoin(), options.m_flagUpgradeReel));
    }

    /// <summary>
    /// The coins trace the prices: 26,000 less 1000 for the first reroll leaves 25,000; two locks
    /// and a reroll under them take 23,000 and leave 2000; lifting one lock and rerolling under the
    /// other takes the rest.
    /// </summary>
    [Fact]
    public void Locks_keep_their_options_and_raise_the_price_until_they_are_undone()
    {
        using var game = OnRerollPage(coins: 1000 + 20_000 + 3000 + 2000);
        var options = game.Player.SmeltingGroup;
        Reroll(game);
        ToggleLock(game, "Lock1");
        ToggleLock(game, "Lock3");
        // With two options held, the third cannot be locked as well, so a reroll still has
        // something to change.
        Assert.False(game.CanClick("Lock2"));
        var (abilities, values) = (options.m_wRodAbility.ToArray(), options.m_wRodAbilityValue.ToArray());

        Reroll(game);
        Assert.Equal(2000, game.Player.GetCoin());
        Assert.Equal((abilities[0], abilities[2]), (options.m_wRodAbility[0], options.m_wRodAbility[2]));
        Assert.Equal((values[0], values[2]), (options.m_wRodAbilityValue[0], options.m_wRodAbilityValue[2]));
        // The free slot gets an option that is neither one of the locked two nor its own previous
        // one.
        Assert.DoesNotContain(options.m_wRodAbility[1], abilities);

        ToggleLock(game, "Lock1");
        Reroll(game);
        game.Restart(kill: true);
        Assert.Equal([false, false, true], game.Player.SmeltingGroup.m_wRodLock);
        Assert.Equal(0, game.Player.GetCoin());
    }

    [Fact]
    public void A_lock_question_left_for_the_shop_is_not_asked_of_other_gear()
    {
        using var game = OnRerollPage(coins: 20_000);
        game.Click("ReelTab");
        Reroll(game);
        game.Click("Lock1");
        game.Click("Coins");
        game.Click("Close");

        game.Click("Back");

        // AwaitReload notes the active scene when it is called and waits for a different one, so
        // it has to follow the click that starts the reload.
        game.AwaitReload();
        Assert.True(game.CanClick("RerollOptions"));
    }

    /// <summary>
    /// 1999 coins pay for one reroll and leave 999, one short of the next, so the second reroll and
    /// the lock both end in the same notice.
    /// </summary>
    [Fact]
    public void Too_few_coins_neither_reroll_nor_lock()
    {
        using var game = OnRerollPage(coins: 1999);
        Reroll(game);
        var options = game.Player.SmeltingGroup;
        var abilities = options.m_wRodAbility.ToArray();

        Reroll(game);
        Assert.True(game.Sees(Term.Popup("Popup_3")));
        game.PressBack();
        ToggleLock(game, "Lock2");
        Assert.True(game.Sees(Term.Popup("Popup_3")));

        Assert.Equal(abilities, options.m_wRodAbility);
        Assert.DoesNotContain(true, options.m_wRodLock);
        Assert.Equal(999, game.Player.GetCoin());
    }

    /// <summary>
    /// The cases sit at the edges of bands of five tiers with four sections each: tier 29 gives 29
    /// / 5 = 5 and 5 * 4 + 1 = 21, while tier 30 starts the next band at 25. The range shown runs
    /// from the minimum of the first section to the maximum of the fourth.
    /// </summary>
    [Theory]
    [InlineData(4, 1)]
    [InlineData(5, 5)]
    [InlineData(29, 21)]
    [InlineData(30, 25)]
    public void Values_and_ranges_come_from_the_band_of_the_gear(int tier, int section)
    {
        using var game = OnRerollPage(coins: 1000, player => player.SetEquipRod((ushort)(1000 + tier)));
        Reroll(game);

        var options = game.Player.SmeltingGroup;
        foreach (var (ability, value) in options.m_wRodAbility.Zip(options.m_wRodAbilityValue))
        {
            var min = BF_Table.Instance.GetTemplate(ability, section).m_wMin;
            var max = BF_Table.Instance.GetTemplate(ability, section + 3).m_wMax;
            Assert.InRange(value, min, max);
            Assert.Equal(MathF.Round(value, 2), value, 0.00001f);
            Assert.True(game.Sees($"({min.ToText()} ~ {max.ToText()}"));
        }
    }

    [Fact]
    public void Grades_come_out_at_their_chances()
    {
        const int draws = 40_000;
        using var stage = StageDriver.Bare();
        var grades = Enumerable.Range(0, draws).Select(_ => SmeltingViewController.Probability()).ToList();

        // With 40,000 draws the share of the likeliest grade has a standard error of about 0.0025,
        // so the tolerance of 0.01 is some four times that and a chance failure is rare.
        Assert.Equal(
            [0.42, 0.33, 0.2, 0.05],
            Enumerable.Range(0, 4).Select(grade => (double)grades.Count(drawn => drawn == grade) / draws),
            (expected, actual) => Math.Abs(expected - actual) < 0.01);
    }

    [Fact]
    public void The_help_opens_by_itself_on_the_first_visit_only()
    {
        using var game = OnRerollPage(coins: 0, player =>
        {
            player.GameSystemGroup.m_flagTutorialSmelting = false;
            player.SaveTutorialSmelting();
        });
        game.Click("Help_GotIt");
        game.Click("Back");
        game.ClearLobby();

        game.Click("Reroll");
        // Gives a help popup time to appear, so that its absence means something.
        game.StepSeconds(0.5f);
        Assert.True(game.CanClick("RerollOptions"));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(13)]
    public void The_gear_s_picture_is_named_after_the_skin_it_shows(int skin)
    {
        using var game = OnRerollPage(coins: 0, player => player.SetEquipSkin((ushort)skin));
        var name = new Term("SkinShop", "SkinShop_Rodskin_" + skin.ToText()).Text;
        foreach (var (tab, gear) in new[] { ("ReelTab", "reel"), ("LineTab", "line"), ("RodTab", "rod") })
        {
            game.Click(tab);

            var label = game.VisibleLabels.Single(label => label.Text == name);
            var beside = label.Node.Parent!.GetAllInChildren<Image>()
                .Single(image => image.Sprite?.Name.StartsWith("IC_skinset", StringComparison.Ordinal) == true);
            Assert.Equal($"IC_skinset{skin.ToText()}_{gear}", beside.Sprite!.Name);
        }

        // The loop ends on the rod's tab, where the equipped rod 1001 would show its own name if
        // the skin's did not take its place.
        Assert.False(game.Sees(new Term("tbl_item", "tbl_item_1001")));
    }

    /// <summary>
    /// prepare runs after the defaults, so a test can replace the coins or the gear set here.
    /// </summary>
    private static GameDriver OnRerollPage(int coins, Action<PlayerViewModel>? prepare = null)
    {
        var game = GameDriver.InLobby(player =>
        {
            player.SetCoin(coins);
            player.SetEquipRod(1001);
            player.SetEquipReel(2001);
            player.SetEquipLure(3001);
            player.SetEquipLine(4001);
            prepare?.Invoke(player);
        });
        game.ClearLobby();
        game.Click("Reroll");
        return game;
    }

    private static void Reroll(GameDriver game)
    {
        game.Click("RerollOptions");
        game.Click("System_Ok");
        game.StepSeconds(0.5f);
    }

    private static void ToggleLock(GameDriver game, string button)
    {
        game.Click(button);
        game.Click("LockOk");
        game.StepSeconds(0.5f);
    }

    /// <summary>
    /// Adds up eight totals, one of which each option raises, so a test need not know which three
    /// were drawn.
    /// </summary>
    private static float OptionTotals(PlayerViewModel player) =>
        player.SmeltingGroup.m_wUAtk + player.SmeltingGroup.m_wURealSpeed + player.SmeltingGroup.m_wUStkDmg
        + player.SmeltingGroup.m_wULine + player.SmeltingGroup.m_wUEscape
        + player.GetStkTime() + player.GetXpBonus() + player.GetCoinBonus();
}
