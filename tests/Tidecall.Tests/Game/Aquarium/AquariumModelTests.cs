/*
 * Checks the aquarium model on its own: the text record it saves, the tank it picks for a fish,
 * the price of a fish and the buffs that owned tanks give. PlayerRig supplies the player and the
 * model, KeepFish puts a fish in a tank, and Restart brings the model back from what was stored,
 * so a test that restarts calls OnDataSave first. The record is one text joined by semicolons: 3
 * leading fields, 5 for each of 5 tanks, then 12 for each fish.
 */
using System.Globalization;
using Tidecall.Game.App;
using Tidecall.Game.App.Tables;
using Tidecall.Game.Aquarium;
using Tidecall.Game.Player.Storage;
using Tidecall.Tests.Game.Player;

namespace Tidecall.Tests.Game.Aquarium;

public sealed class AquariumModelTests : IDisposable
{
    private readonly PlayerRig _rig = new();
    private readonly CultureInfo _culture = CultureInfo.CurrentCulture;

    /// <summary>
    /// Asks the rig on each use, so that a test goes on with the model the rig holds after Restart.
    /// </summary>
    private AquaSlotManager Model => _rig.Aquarium;

    public void Dispose()
    {
        // Runs after a failed assertion too, so a changed culture does not leak into other tests.
        CultureInfo.CurrentCulture = _culture;
        _rig.Dispose();
    }

    [Fact]
    public void The_record_keeps_its_layout_in_any_culture()
    {
        // German writes 30,5 and puts dots in dates, so a record that followed the culture would
        // not match the texts below.
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");
        Model.m_ActiveAqua[1] = true;
        Model.m_MaxSlotNum[1] = 12;
        Model.m_FeedBtnCoolTime[1] = 90;
        var fish = _rig.KeepFish(tank: 1);
        (fish.m_GetFeed, fish.m_GrowTime) = (60, 800);
        var text = Model.OnDataSave();

        _rig.Restart();

        Assert.StartsWith("1;3;False;True;False;10;01/01/0001 00:00:00;0;True;False;12;01/01/0001 00:00:00;90;", text);
        Assert.EndsWith(";1;False;True;5;3;30.5;1;120;2026/06/15;06/15/2026 10:00:00;60;800", text);
        Assert.Equal(28 + 12, text.Split(';').Length);
        Assert.Equal(text, Model.OnDataSave());
    }

    /// <summary>
    /// Fields count from 0: 3 to 7 belong to the first tank, with its slot count in 5, and 8 to 12
    /// to the second, with its count in 10. Fish start at 28 with their tank number, so 5 points
    /// past the last tank, which is 4. Slot counts of 10, 12 and 20 load in the other tests, while
    /// 0, 8, 19 and 22 are refused.
    /// </summary>
    [Theory]
    [InlineData(0, "2")]
    [InlineData(0, "-1")]
    [InlineData(3, "maybe")]
    [InlineData(5, "0")]
    [InlineData(5, "8")]
    [InlineData(5, "19")]
    [InlineData(10, "22")]
    [InlineData(28, "5")]
    [InlineData(33, "NaN")]
    [InlineData(39, "")]
    public void A_damaged_record_is_set_aside_and_costs_no_fish(int field, string value)
    {
        var fish = _rig.KeepFish();
        var fields = Model.OnDataSave().Split(';');
        fields[field] = value;
        var damaged = string.Join(';', fields);
        // Puts the damaged text into the store behind the model's back. The load from the store
        // and the one from the cloud must both leave the fish in memory alone, and the save that
        // follows must not cost the player the old text, which is kept under a key of its own.
        SecurityPlayerPrefs.SetString(AppKeys.Aquarium, damaged);

        Model.OnDataLoad();
        Assert.False(Model.OnCloudeDataLoad(fields, 0));
        Model.OnDataSave();

        Assert.Equal([fish], Model._slotList);
        Assert.Equal(damaged, SecurityPlayerPrefs.GetString(AppKeys.DamagedAquarium));
    }

    [Fact]
    public void A_tank_of_twenty_slots_filled_to_the_last_loads_from_the_store_and_from_the_cloud()
    {
        Model.m_MaxSlotNum[0] = 20;
        for (var i = 0; i < 20; i++)
        {
            _rig.KeepFish();
        }

        var text = Model.OnDataSave();
        _rig.Restart();

        Assert.Equal((20, 0), (Model.SlotUsed(0), Model.MyAquaEmptySlot()));
        Assert.True(Model.OnCloudeDataLoad(text.Split(';'), 0));
        Assert.Equal(text, Model.OnDataSave());
    }

    [Fact]
    public void Fish_go_to_the_first_owned_tank_with_room()
    {
        for (var i = 0; i < Model.SlotMax(0); i++)
        {
            _rig.KeepFish();
        }

        Assert.Equal((AquaSlotManager.NoTank, true), (Model.SelectEmptySlot(), Model.m_FishingSceneFullMark));

        // Tank 1 stays unowned, so the search has to pass over it. Of the 10 slots in tank 2, 9
        // are free once the fish is in.
        Model.m_ActiveAqua[2] = true;
        var fish = _rig.KeepFish(Model.SelectEmptySlot());

        Assert.Same(fish, Model.GetTemplate(2, 0));
        Assert.Null(Model.GetTemplate(2, 1));
        Assert.Equal([true, false, false, false, false], Model.m_SelectSceneFullMark);
        Assert.Equal((9, false), (Model.MyAquaEmptySlot(), Model.m_FishingSceneFullMark));
    }

    [Fact]
    public void A_fish_gains_value_with_growth_feeding_and_plants()
    {
        // Tank 0 is described by row 1 of the table.
        var tank = BF_Table.Instance.GetTblAquarium(1);
        var fish = _rig.KeepFish();
        var coins = BF_Table.Instance.GetTblFishInfo(fish.m_FishID).wReward_Coin;
        Assert.Equal(fish.m_CatchSellMoney, fish.m_CurrentSellMoney);

        // Twice the feeding time makes the feeding bonus count two times.
        fish.m_GetFeed = fish.m_GrowTime = (uint)(2 * tank.fFeed_time);
        Array.Fill(_rig.Player.InventoryGroup.m_wAqua3_WaterPlantList, true);

        var grown = fish.m_CatchSellMoney + (int)(tank.fGrowth_Complete_Coin * coins);
        // Each bonus is cut to whole coins on its own, and the plants' tenth is applied to the sum
        // and cut again. Another order of cutting could be a coin off. The maximum price checked
        // below leaves feeding and plants out.
        Assert.Equal((int)(1.1f * (grown + (int)(tank.fFeed_Plus_Coin * 2 * coins))), fish.m_CurrentSellMoney);
        Assert.Equal((grown, 0u), (fish.m_MaxSellMoney, fish.m_GrowTime));
    }

    [Fact]
    public void Owned_tanks_raise_the_players_stats_again_after_a_restart()
    {
        var rows = BF_Table.Instance.GetTblAquarium();
        var plainDamage = _rig.Player.GetRodDamage();
        Array.Fill(Model.m_ActiveAqua, true);
        Model.OnDataSave();

        _rig.Restart();

        // The sums follow the order of m_AquaBuff. The rod damage compared below would be too high
        // if a restart added the buffs a second time.
        int[] buffs =
        [
            rows[3].wData_Atk + rows[4].wData_Atk,
            rows[5].wData_RealSpeed,
            rows[2].wData_StkDmg + rows[3].wData_StkDmg,
            rows[4].wData_Line + rows[5].wData_Line,
        ];
        Assert.Equal(buffs, Model.m_AquaBuff.Select(buff => (int)buff));
        Assert.Equal(plainDamage + buffs[0], _rig.Player.GetRodDamage());
    }

    [Fact]
    public void Saving_an_unchanged_aquarium_every_frame_allocates_nothing()
    {
        for (var i = 0; i < 150; i++)
        {
            _rig.KeepFish(i % 5);
        }

        // With 150 fish the record has 28 + 150 * 12 = 1828 fields, so building it anew for each
        // frame would show up here at once.
        Assert.Equal(0, Garbage.Of(SaveAsThePageDoes));

        void SaveAsThePageDoes()
        {
            Model.OnDataSave();
            BF_App.Instance.SetAquaRewardAfterTime(default);
        }
    }
}
