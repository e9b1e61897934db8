/*
 * Checks how gear options, skins, treasures, stat-ups, tanks and buffs combine into the player's
 * stats, and when the marks for affordable purchases appear. Tests often write to the bundle's
 * groups directly and then call LoadStats or ExchangeNew, because a plain field write does not
 * recalculate anything. Limits are tried on both sides, one coin or one stone apart, and prices
 * come from the tables. Several expected values are the formatted texts that the player sees,
 * including units and rounding.
 */
using Tidecall.Game.App.Tables;
using Tidecall.Game.Player;

namespace Tidecall.Tests.Game.Player;

public sealed class StatTests : IDisposable
{
    private readonly PlayerRig _rig = new();

    private PlayerViewModel Player => _rig.Player;

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void Options_and_skins_add_up_by_kind()
    {
        // An option is a pair in two arrays, with its kind and its value at the same index. The
        // two NoEscape options on different gear add up to 3.5 + 1 = 4.5, and attack, which has
        // none, stays at 0.
        var options = Player.SmeltingGroup;
        (options.m_wRealAbility[2], options.m_wRealAbilityValue[2]) = ((int)Enum.eAbility.NoEscape, 3.5f);
        (options.m_wLineAbility[0], options.m_wLineAbilityValue[0]) = ((int)Enum.eAbility.NoEscape, 1);
        (options.m_wLureAbility[1], options.m_wLureAbilityValue[1]) = ((int)Enum.eAbility.Coin, 5);
        // Skin numbers start at 1 and the list of owned skins at 0, hence the subtraction below.
        var (number, coinSkin) = BF_Table.Instance.GetTblSkin().First(skin => skin.Value.type == 3);
        Player.InventoryGroup.m_wSkinList[number - 1] = true;

        Player.LoadStats();
        Player.SetShowCoinCapsule(true);

        Assert.Equal((4.5f, 0), (options.m_wUEscape, options.m_wUAtk));
        // The 5 comes from the lure option, and the skin adds the whole part of its table value.
        // The remaining 20 belongs to neither.
        Assert.Equal($"{5 + (int)coinSkin.fRodSkin_Stat + 20}%", Player.GetCapsuleCoinText());
    }

    [Fact]
    public void Treasures_stat_ups_and_effects_raise_the_shown_stats()
    {
        Player.TreasureBookGroup.m_wTreasureBuff = [1, 2, 3, 1];
        Player.SetPowerUpCounter(4);
        Player.SetRealSpeedUpCounter(3);
        Player.SetStrkingDamageCounter(2);
        Player.SetLineUpCounter(10);
        Player.SetLineLength(40);
        Player.SetSpecialBuffItem(Enum.SpecialBuff.Rod);
        Player.SetLureEffect(true);

        Assert.Equal("(+308)", Player.GetAttackBuffValueText());
        Assert.Equal("(+20.30%)", Player.GetReelSpeedBuffValueText());
        Assert.Equal("(+95.40%)", Player.GetStrikingDamageBuffValueText());
        Assert.Equal("100.00m", Player.GetLineValueText());
        Player.SetUSAUnit(true);
        // The same 100 metres are 109.36 yards, and the text without a unit drops the decimals.
        Assert.Equal(("109.36yd", "109"), (Player.GetLineValueText(), Player.GetLineValueNoUnitText()));
    }

    [Fact]
    public void The_secret_cove_ignores_the_line_buff_and_the_tanks_reel_buff()
    {
        var plainSpeed = Player.GetAttackSpeed();
        Player.AquaGroup.m_AquariumBuff[(int)Enum.AquariumBuff.Reel] = 20;
        Player.SetSpecialBuffItem(Enum.SpecialBuff.Line);
        Player.SetOnSpecialBuff(true);
        Player.LoadStats();
        // The tank's buff of 20 takes 0.02 off the attack speed, so a lower number is the better
        // one.
        Assert.Equal(plainSpeed - 0.02f, Player.GetAttackSpeed(), 4);
        Assert.Equal(30, Player.GetLineBuffValue());

        // No LoadStats follows, so the switch alone has to change both values.
        Player.IsSecretMode = true;

        Assert.Equal(plainSpeed, Player.GetAttackSpeed(), 4);
        Assert.Equal(0, Player.GetLineBuffValue());
    }

    [Fact]
    public void The_red_dot_goes_to_the_weakest_piece_while_it_is_affordable()
    {
        // Rod and reel are ahead, while lure and line are level with each other at the bottom. The
        // mark must then go to the lure alone, and the price that matters is that of the next
        // lure, 3002.
        Player.SetEquipRod(1003);
        Player.SetEquipReel(2003);
        Player.SetEquipLure(3001);
        Player.SetEquipLine(4001);
        var dots = Player.PlayerInfoGroup;

        Player.AddCoin(BF_Table.Instance.GetTblItem(3002).nPrice_Cost - 1);
        Assert.False(dots.m_flagShopRedBean);

        Player.AddCoin(1);
        Assert.Equal((true, false, true), (dots.m_flagLureRedBean, dots.m_flagLineRedBean, dots.m_flagShopRedBean));

        // Spending a single coin must take the marks away again, so they are worked out on each
        // change of coins.
        Player.SubCoin(1);
        Assert.Equal((false, false), (dots.m_flagLureRedBean, dots.m_flagShopRedBean));
    }

    /// <summary>
    /// With 2 bought, 30 rubies are enough and 29 are not. Once the count has reached the level, as
    /// with 5 of 5, no amount of rubies helps.
    /// </summary>
    [Theory]
    [InlineData(5, 2, 30, true)]
    [InlineData(5, 2, 29, false)]
    [InlineData(5, 5, 1000, false)]
    [InlineData(50, 40, 100, true)]
    public void A_stat_up_needs_the_level_and_the_rubies(int level, uint bought, int rubies, bool isOffered)
    {
        Player.SetLevel(level);
        Player.SetMCoin(rubies);
        // The other three counters are filled up to the level, so only the striking damage can
        // still be offered.
        Player.SetPowerUpCounter((uint)level);
        Player.SetRealSpeedUpCounter((uint)level);
        Player.SetLineUpCounter((uint)level);
        Player.SetStrkingDamageCounter(bought);

        Assert.Equal(isOffered, Player.IsStateUp());
    }

    [Fact]
    public void A_fully_planted_tank_counts_extra()
    {
        // One tank has three of four plants and the other has all four, so only the second earns
        // the extra that is part of the 16 percent. A gap in the middle must not count as full.
        Player.InventoryGroup.m_wAqua1_WaterPlantList = [true, true, false, true];
        Player.InventoryGroup.m_wAqua5_WaterPlantList = [true, true, true, true];

        Assert.Equal((1.16f, "16%"), (Player.WaterPlantBonus(), Player.WaterPlantBonusText()));
    }

    [Fact]
    public void The_exchange_is_marked_once_a_trade_is_covered()
    {
        // One stone short of the price of row 7. The mark is read only after ExchangeNew, which
        // has to run again whenever the stones change.
        Player.InventoryGroup.m_wStone = (ushort)(BF_Table.Instance.GetTblExChangeShop(7).nPaymentCount - 1);
        Player.ExchangeNew();
        Assert.False(Player.GetNewFlagCheck());

        Player.InventoryGroup.m_wStone++;
        Player.ExchangeNew();
        Assert.True(Player.GetNewFlagCheck());
    }

    /// <summary>
    /// Rank 0 gets the lowest badge, the same as a rank beyond 200,000, and not the one next to the
    /// champion's. The pairs 10 and 11, and 200,000 and 200,001, show that an upper limit still
    /// belongs to the better badge.
    /// </summary>
    [Theory]
    [InlineData(0, Enum.eRankBadge.Bronz3)]
    [InlineData(1, Enum.eRankBadge.Champion)]
    [InlineData(10, Enum.eRankBadge.Cristal1)]
    [InlineData(11, Enum.eRankBadge.Cristal2)]
    [InlineData(200_000, Enum.eRankBadge.Bronz2)]
    [InlineData(200_001, Enum.eRankBadge.Bronz3)]
    public void A_rank_has_its_badge(int rank, Enum.eRankBadge badge) => Assert.Equal(badge, Player.GetRankBadge(rank));
}
