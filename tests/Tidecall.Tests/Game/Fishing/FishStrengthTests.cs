/*
 * Checks how strong a biting fish is and how damage, recovery and a match change that strength.
 * Gear, tutorial and cove settings are written to the player before the bite, because the fish
 * gets its values from them there. Damage is tested either by calling OnDamage once per loop, or
 * by stepping the game while the tug flag is held, which also covers the reported codes and the
 * labels.
 */
using Tidecall.Game.Fishing;
using Tidecall.Game.Multiplayer;

namespace Tidecall.Tests.Game.Fishing;

public sealed class FishStrengthTests : IDisposable
{
    private readonly FightRig _rig = new();

    [Theory]
    [InlineData(1005, 4005, 1000)]
    [InlineData(1007, 4005, 1100)]
    [InlineData(1009, 4009, 1200)]
    public void A_rod_or_line_ahead_of_the_other_gear_meets_a_stronger_fish(ushort rod, ushort line, int strength)
    {
        _rig.Player.SetEquipRod(rod);
        _rig.Player.SetEquipReel(2003);
        _rig.Player.SetEquipLure(3003);
        _rig.Player.SetEquipLine(line);
        Assert.Equal(strength, _rig.Bite().m_nMaxHp);
    }

    [Fact]
    public void The_tutorial_and_the_cove_fit_the_fish_to_the_player()
    {
        _rig.Player.GameSystemGroup.m_flagTutorial = false;
        var tame = _rig.Bite();
        Assert.Equal((150, 1, 1), (tame.m_nHp, tame.m_pFishInfo.level, tame.m_pFishInfo.wDexterity));

        _rig.Player.GameSystemGroup.m_flagTutorial = _rig.Player.IsSecretMode = true;
        var cove = _rig.Bite().m_pFishInfo;
        // The values are drawn at random, so ranges are checked and not exact numbers.
        Assert.InRange(cove.level, 13, 15);
        Assert.InRange(cove.wStrength, 31, 33);
        Assert.InRange(cove.wDP, 90, 100);
        Assert.InRange(cove.wDexterity, 4, 5);
    }

    /// <summary>
    /// Four strike points raise both ends by 8, from 16 to 24 and from 25 to 33, so the spread of 9
    /// stays the same.
    /// </summary>
    [Theory]
    [InlineData(0, 16, 25)]
    [InlineData(4, 24, 33)]
    public void A_hit_is_the_attack_times_the_strike_bonus_and_a_little_luck(int points, int least, int most)
    {
        var fish = _rig.Bite(FightRig.Row with { level = 12, nHp = 100_000 });
        _rig.m_nStrikingCount = points;
        var hits = new SortedSet<int>();
        for (var frame = 0; frame < 10_000; frame++)
        {
            fish.OnDamage();
            hits.Add(fish.m_nDamage);
        }

        // Calls that land no hit leave a damage of 0, which would otherwise be the minimum.
        hits.Remove(0);
        Assert.Equal((least, most), (hits.Min, hits.Max));
    }

    [Fact]
    public void Only_an_unbroken_pull_does_damage()
    {
        var fish = _rig.Hook();
        // Four pulls of 0.7 seconds add up to 2.8 but do nothing, while a single one of 0.85 lands
        // a hit; letting go must therefore reset the count.
        for (var tap = 0; tap < 4; tap++)
        {
            fish.m_flagTug = true;
            _rig.Game.StepSeconds(0.7f);
            fish.m_flagTug = false;
            _rig.Game.Step();
        }

        Assert.Equal("100%", _rig.Percent.Text);

        fish.m_flagTug = true;
        _rig.Game.StepSeconds(0.85f);
        Assert.Equal([FightCode.FishHit], _rig.Codes);
        Assert.Equal("98%", _rig.Percent.Text);
    }

    [Fact]
    public void Exhaustion_is_reported_once_and_a_recovery_stops_at_full_strength()
    {
        var fish = _rig.Bite(FightRig.Row with { nHp = 10 });
        for (var frame = 0; frame < 300; frame++)
        {
            fish.OnDamage();
        }

        // The loop goes on after the fish is spent, so a code sent again would lengthen this list.
        Assert.Equal([FightCode.FishHit, FightCode.FishWeakened, FightCode.FishExhausted], _rig.Codes);

        // From 8 of 10 a recovery by half would overshoot, so 10 shows the cap.
        fish.m_nHp = 8;
        fish.SetFishHP(0.5f);
        Assert.Equal(10, fish.m_nHp);
    }

    [Fact]
    public void A_match_fish_follows_everyones_damage_and_comes_in_once_it_is_spent()
    {
        var (match, rival) = (_rig.Player.MultiGroup, new TCMultiPlayerInfo { Damage = 600 });
        match.m_MultiPlayerInfoList = [new TCMultiPlayerInfo(), rival];
        var fish = _rig.Bite();
        fish.VSMode = fish.m_flagTug = true;
        fish.ChangeStatus(FishStatus.RunOut);
        _rig.Game.StepSeconds(3);

        Assert.Equal(match.m_MultiTotalDamage, match.m_MultiPlayerInfoList[0].Damage);
        // The rival's 600 leaves 400, and the player's own damage, kept in entry 0, comes off
        // that.
        Assert.Equal(400 - match.m_MultiTotalDamage, fish.m_nHp);
        Assert.Equal(("38%", "0.0K"), (_rig.Percent.Text, _rig.Distance.Text));

        // The rival alone now accounts for the full strength, so the fish must come in without
        // more work by the player.
        rival.Damage = 1000;
        _rig.Game.Step(10);
        Assert.Equal(FightCode.Catch, _rig.Codes[^1]);
        Assert.Equal(0, _rig.DistanceFails);
    }

    public void Dispose() => _rig.Dispose();
}
