/*
 * Plays casts, fights and catches in the full game and checks the round's figures and phases: cast
 * grading, rewards, losing by distance, the advertising boat, the special buff and the secret
 * cove. Most tests let the driver cast, hook or start a fight, while some set fields or call the
 * round directly to reach a limit at once. Starting coins and levels are set before the lobby
 * opens, through the callback given to the driver.
 */
using Tidecall.Game.Fishing;

namespace Tidecall.Tests.Game.Fishing;

/// <summary>The fight model in the real scene.</summary>
public sealed class FightModelTests
{
    private const int Clownfish = 1;

    [Fact]
    public void A_cast_is_graded_within_strict_limits()
    {
        using var game = GameDriver.InLobby();
        // With the target at 10, a pin less than 1 away earns 10 and one less than 5.5 away earns
        // 5. The limits themselves fall outside: 11 drops to 5, and 15.5 and 4.5 to 0.
        foreach (var (pin, bonus) in new[] { (10.9f, 10), (11, 5), (15.5f, 0), (4.6f, 5), (4.5f, 0) })
        {
            game.Round.m_wBigFishRate = 0;
            game.Round.CheckCastingPin(10, pin);
            // The pin stands on both sides so that a failure names the case that broke.
            Assert.Equal((pin, bonus), (pin, game.Round.m_wBigFishRate));
        }
    }

    [Fact]
    public void A_first_catch_is_priced_with_its_marks_and_bonuses()
    {
        using var game = GameDriver.InLobby(player => GameDriver.SetLevel(player, 2));
        game.ClearLobby();
        game.Player.SetFishID(Clownfish);
        game.Cast(perfect: true);
        // Coin and experience bonuses are switched on between the cast and the hook, so they count
        // for this catch.
        game.Player.SetOnCoinCapsule(true);
        game.Player.SetXpBonus(10);
        game.Hook();
        game.WinFight();

        var (round, count) = (game.Round, game.Round.m_pFish!.multiType + 1);
        var (coins, exp) = (round.m_pFish!.m_pFishInfo.wReward_Coin, round.m_pFish.m_pFishInfo.wReward_Exp);
        // A reward of 100 coins would read 100 + ( 50 ) + ( 20 ), making 170 a fish and 340 for
        // two.
        Assert.Equal($"{coins} + ( {coins / 2} ) + ( {coins / 5} )", round.m_pInfoCoinString);
        Assert.Equal(coins + (coins / 2) + (coins / 5), round.m_nFishAquaMoney);
        Assert.Equal(round.m_nFishAquaMoney * count, round.m_nFishMoney);
        // Experience gains a fifth and a tenth, is multiplied by the number of fish and only then
        // halved, so rounding from the halving happens once.
        Assert.Equal((exp + (exp / 5) + (exp / 10)) * count / 2, round.m_nFishExp);
        // The book is indexed from 0 while fish ids start at 1; as a first catch, this length is
        // the best.
        Assert.Equal(round.m_fFishLength, game.Player.FishBookGroup.m_fFishBestLength[Clownfish - 1]);
    }

    [Fact]
    public void A_throw_made_before_the_lobbys_last_timer_still_waits_for_its_bite()
    {
        using var game = GameDriver.InLobby();
        game.Cast();
        // Plays the lobby's late reset by hand; it must not take the round out of its wait for a
        // bite.
        game.Round.OnCallBackResult(FightCode.RoundReset);
        Assert.Equal(RoundPhase.Waiting, game.Round.m_nPhase);
    }

    [Fact]
    public void No_fish_bites_in_the_lobby_after_a_cast_is_abandoned()
    {
        using var game = GameDriver.InLobby();
        game.Cast();
        // Abandons the cast, after which 8 seconds must pass without a fish.
        game.Page.SetDefault();
        game.StepSeconds(8);
        Assert.Null(game.Round.m_pFish);
        Assert.Equal(RoundPhase.Ready, game.Round.m_nPhase);
    }

    [Theory]
    [InlineData(999, false)]
    [InlineData(1000, true)]
    public void A_line_that_runs_out_is_told_as_such_and_a_retry_needs_its_price(int coins, bool canRetry)
    {
        using var game = GameDriver.InLobby(player => player.SetCoin(coins));
        game.StartFight(Clownfish);
        // One past the line's limit, so the fight is lost by distance without having to be played
        // out.
        game.Round.m_pFish!.m_fDistance = game.Round.m_pFish.m_fMaxLineDistance + 1;
        game.StepUntil(() => game.Round.m_wTutorialPhase == GuidePhase.FightLost);
        Assert.Equal(GuideText.LostByDistance, game.Round.m_wTutorialTextID);

        // Sets the purse again so that the popup judges exactly the case's amount, whatever the
        // fight has changed. The retry costs 1000, so 999 is refused.
        game.Player.SetCoin(coins);
        game.Round.OnFailPopup();
        Assert.Equal(canRetry, game.Page._fightingVc.m_pRetryCoinBtn.Interactable);
    }

    [Fact]
    public void The_boat_moors_in_the_lobby_makes_way_for_a_cast_and_is_gone_once_it_has_paid()
    {
        using var game = GameDriver.InLobby();
        var offer = game.Page._readyVc.m_pAdBoatBtn;
        // While there is no boat the comparison with null is false, so the wait also covers its
        // arrival.
        game.StepUntil(() => offer.Active && game.Page.m_pAdBoat?.Position.X <= 1);
        var boat = game.Page.m_pAdBoat!;

        game.StartCast();
        game.StepSeconds(2.1f);
        Assert.False(boat.Active || offer.Active);

        game.Round.SetLureEffect();
        game.Page.SetDefault();
        game.StepSeconds(3);
        Assert.True(boat.IsDestroyed);
        // The page still holds the destroyed boat, which shows that no new one has taken its
        // place.
        Assert.Same(boat, game.Page.m_pAdBoat);
    }

    [Fact]
    public void A_running_special_buff_is_not_started_again()
    {
        using var game = GameDriver.InLobby();
        game.Player.SetSpecialBuffType(Enum.SpecialBuff.Rod);
        game.Round.SetBuffActive(true);
        Assert.Equal((300, 200), (game.Player.GetSpecialBuffTime(), game.Player.GetSpecialBuffItem(1)));

        // A value unlike the full 300 reveals a restart: the second activation must leave 100 as
        // it is.
        game.Player.SetSpecialBuffTime(100);
        game.Round.SetBuffActive(true);
        Assert.Equal(100, game.Player.GetSpecialBuffTime());
    }

    [Theory]
    [InlineData(4, 3, false)]
    [InlineData(5, 2, false)]
    [InlineData(5, 3, true)]
    public void The_cove_opens_from_level_five_after_three_catches(int level, ushort catches, bool opens)
    {
        using var game = GameDriver.InLobby(player => GameDriver.SetLevel(player, level));
        game.Player.GameInfo.SecretOpenCount = catches;
        Assert.Equal(opens, game.Round.OpenSecretCheck());
        // Opening the cove uses up the catches and sets their count to 0; a refusal keeps them.
        Assert.Equal((opens, opens ? 0 : catches), (game.Player.GetFlagOpenSecret(), game.Player.GetSecretopenCount()));
    }
}
