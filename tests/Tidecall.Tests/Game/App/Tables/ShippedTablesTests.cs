/*
 * Checks the shipped tables against the rules that the game's code relies on: unbroken rows,
 * complete id ranges, a winnable fight, chains without a dead end, and a row and name for what is
 * shown. TableFiles loads the shipped tables anew for each test, and most tests then compare rows
 * with one another or with limits of the game. Two tests read the raw files instead, one for the
 * shape of the lines and one for the English terms. An edit of a table that fails here either
 * breaks a rule or has to change the rule with it.
 */
using System.Globalization;
using System.Text.Json;
using Tidecall.Game.App;
using Tidecall.Game.App.Tables;
using Tidecall.Game.Ui;
using Tidecall.Platform.Storage;

namespace Tidecall.Tests.Game.App.Tables;

/// <summary>What the game would crash or stall on if an edit of the tables broke it.</summary>
public class ShippedTablesTests
{
    /// <summary>
    /// Tiers count from 0, so a type of gear has 31 rows.
    /// </summary>
    private const int TopTier = 30;
    private const int AnyFish = 0;

    private readonly BF_Table _tables = TableFiles.Shipped();

    private static FolderContent Content => FolderContent.Shipped;

    /// <summary>
    /// Leaves out the five match fish, ids 1001 to 1005; what remains are ids 1 to 55.
    /// </summary>
    private IEnumerable<tbl_fishInfo> MapFish => _tables.GetTblFishInfo().Values.Where(fish => fish.IsSinglePlayer);

    [Fact]
    public void No_stray_line_cuts_a_table_short_or_shifts_its_rows()
    {
        Assert.All(Content.Files.Where(file => file.StartsWith(BF_Table.szPath, StringComparison.Ordinal)), file =>
        {
            // Only line breaks at the end are trimmed, so an empty line in the middle stays and
            // fails the checks below. The first line sets the number of cells, and from the third
            // line on the first cell must be a plain number.
            var lines = Content.ReadText(file)!.TrimEnd('\n').Split('\n').Select(line => line.Split('\t')).ToList();

            Assert.All(lines, cells => Assert.Equal(lines[0].Length, cells.Length));
            Assert.All(lines.Skip(2), cells => Assert.Matches(@"^\d+$", cells[0]));
        });
    }

    [Fact]
    public void Every_cast_on_every_map_finds_a_fish()
    {
        Assert.Equal(Enumerable.Range(1, 55), MapFish.Select(fish => (int)fish.fishID));
        Assert.Equal(Enumerable.Range(1001, 5), _tables.GetListMulti().Select(fish => (int)fish.fishID));
        Assert.Equal(Enumerable.Range(1, Define.MAXMAP), _tables.GetTblMap().Keys);
        Assert.All(_tables.GetTblMap().Keys, map =>
        {
            var ordinary = _tables.GetList(map);
            var book = _tables.GetFishBookListByMapID(map);

            Assert.Equal([1, 2, 3, 4, 5], ordinary.Select(fish => fish.nRarity).Distinct().Order());
            // The rarest ordinary fish has a fixed place: id 10 on map 1, id 21 on map 2.
            Assert.Equal(11 * map - 1, Assert.Single(ordinary, fish => fish.nRarity == 5).fishID);
            Assert.Equal(5, Assert.Single(_tables.GetListWild(map)).nRarity);
            Assert.Equal(10, book.Count);
            // The book must list the same fish in the same order, not just the same set.
            Assert.Equal(ordinary.Select(fish => fish.fishID), book.Select(entry => entry.fishID));
        });
    }

    [Fact]
    public void Every_fish_can_be_beaten_with_the_gear_of_its_map()
    {
        Assert.All(MapFish, fish =>
        {
            var player = _tables.GetTblUser(_tables.GetTblMap(fish.nMap_ID).fMapOpen_Level);
            // The player is taken at the level that opens the map, with gear to match: level 10
            // gives tier 10 / 2 + 2 = 7, so items 1007 and 4007.
            var tier = player.level / 2 + 2;
            var attack = player.attack + _tables.GetTblItem(1000 + tier).wData1;
            // At equal levels the last factor is 1, and an attack of 200 against a wDP of 100 does
            // 200 * 110 / 200 = 110. Dividing nHp by this gives the number of hits, which has to
            // lie between 8 and 90.
            var hit = attack * 110f / (fish.wDP + 100) * (player.level + 100) / (fish.level + 100);

            // The map's first level is the hardest time to meet a fish: later the gear is better.
            Assert.InRange(fish.nHp / hit, 8, 90);

            // A line that is tight for the fish makes it run; one below about five times its level loses it at once.
            Assert.True(_tables.GetTblItem(4000 + tier).wData4 >= 5.5f * (fish.level + 5));

            // Strength is read only at start-up, so a long first sitting is played with level 1's.
            Assert.InRange(fish.wStrength - _tables.GetTblUser(1).strength, -5, 40);
            Assert.True(fish is { flength: > 0, wDexterity: > 0, level: > 0, wReward_Exp: > 0, wReward_Coin: > 0 });
        });
    }

    [Fact]
    public void The_Secret_Cove_can_be_fished_from_the_level_it_opens_at()
    {
        // The cove meets any map's rarest fish on even terms, with its hit points as they stand.
        const int level = (int)Enum.eDefine.SecretOpenLevel;
        const int coveDefence = (5 * level) + 25 + 15;
        // One tier lower than the test above assumes for map fish. The level factor is missing
        // because both sides count as equal in level, which makes it 1.
        var attack = _tables.GetTblUser(level).attack + _tables.GetTblItem(1000 + (level / 2) + 1).wData1;
        var hit = attack * 110f / (coveDefence + 100);

        Assert.All(_tables.GetSecretList(4).Concat(_tables.GetSecretList(5)), fish => Assert.InRange(fish.nHp / hit, 1, 120));
    }

    [Fact]
    public void Levels_add_up_and_a_quest_never_overflows_one()
    {
        Assert.Equal(Enumerable.Range(1, Define.PLAYER_MAX_LEVEL), _tables.GetTblUser().Keys);
        Assert.Equal(Define.PLAYER_MAX_EXP, _tables.GetTblUser(Define.PLAYER_MAX_LEVEL).exp_total);
        Assert.All(_tables.GetTblUser().Values, row =>
        {
            // A level's exp is the step from the total of the level before. Level 1 thus asks for
            // level 0, which is not among the keys, and relies on GetTblUser still answering with
            // a row.
            Assert.Equal(row.exp_total - _tables.GetTblUser(row.level - 1).exp_total, row.exp);
            // At level 10, for example, the step must be more than 500.
            Assert.True(row.exp > 50 * row.level);
            Assert.InRange(row.nMax_Niddle_Amount, 1, 500);
        });
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Every_tier_of_gear_is_dearer_and_better_than_the_last(int type)
    {
        var gear = _tables.GetShopList(type);
        // Each type is judged by the column of its own number: type 3 by wData3. The cast drops
        // fractions, so tiers with the same whole part count as equal and fail.
        int Stat(tbl_item item) => (int)new[] { item.wData1, item.wData2, item.wData3, item.wData4 }[type - 1];

        Assert.Equal(Enumerable.Range(1000 * type, TopTier + 1), gear.Select(item => item.index));
        // Pairs each tier with the next, which makes 30 steps from 31 rows. The probability is
        // read from the second of each pair, so tier 0 is exempt from that check.
        Assert.All(gear.Zip(gear.Skip(1)), step =>
        {
            Assert.True(Stat(step.Second) > Stat(step.First));
            Assert.True(step.Second.nPrice_Cost > step.First.nPrice_Cost);
            Assert.InRange(step.Second.nProbability, 1, 100);
        });
    }

    [Fact]
    public void Every_reroll_has_a_range_and_the_best_rolls_leave_the_fight_playable()
    {
        for (var ability = 1; ability < (int)Enum.eAbility.MAX; ability++)
        {
            // The 28 sections are seven groups of four grades, and sections 1, 5, 9 and so on
            // start a group.
            for (var section = 1; section <= 28; section++)
            {
                var range = _tables.GetTemplate(ability, section);
                var isLowestGrade = section % 4 == 1;

                Assert.True(range.m_wMin > 0 && range.m_wMax > range.m_wMin, $"{ability}/{section}");
                // Within a group a grade may start where the last one ended, but not below it. The
                // first grade of a group is free to start lower, and since it ends the test early,
                // section 0 is never asked for.
                Assert.True(isLowestGrade || range.m_wMin >= _tables.GetTemplate(ability, section - 1).m_wMax);
            }
        }

        // The best roll of an ability, counted on four pieces of gear at once.
        float BestOnAllGear(Enum.eAbility ability) => 4 * _tables.GetTblSmeltList((int)ability).Max(row => row.m_wMax);
        var tanks = _tables.GetTblAquarium().Values.Sum(tank => tank.wData_RealSpeed);
        const int StatUpsTreasuresAndBuff = 11 + 30 + 10;
        var reelSpeed = _tables.GetTblItem(Define.MAX_REEL_INDEX).wData2 + BestOnAllGear(Enum.eAbility.RealSpeed);

        Assert.InRange(reelSpeed + tanks + StatUpsTreasuresAndBuff, 0, 400);
        // Row 5006 is the last boat and has 30 in wData5, as the shop test requires, so the four
        // best rolls may add at most 90.
        Assert.InRange(_tables.GetTblItem(5006).wData5 + BestOnAllGear(Enum.eAbility.NoEscape), 0, 120);
    }

    [Fact]
    public void The_quest_chain_visits_every_quest_and_loops_without_a_dead_end()
    {
        // Not the types that need an account, an advert, a match or an event that never happens.
        int[] alwaysPossible = [0, 1, 2, 4, 5, 6, 10, 12, 15];
        var visited = new List<tbl_quest>();
        var quest = _tables.GetTblQuest(1);
        // The walk ends at a row without a value, which is a dead end, or at the first row met
        // twice, which is where the loop begins. In a chain 1, 2, 3, 2 it stops with quest at row
        // 2, and row 1 is played only once.
        while (quest.hasValue && !visited.Contains(quest))
        {
            visited.Add(quest);
            quest = _tables.GetTblQuest(quest.nOpen_Quest_Index);
        }

        Assert.True(quest.hasValue);
        // Equal counts mean that no quest is left outside the chain.
        Assert.Equal(_tables.GetTblQuest().Count, visited.Count);
        Assert.All(visited, row =>
        {
            // From here on quest is the start of the loop. Rows with a lower index count as the
            // run-up, and only there may a quest ask for rarity 4 exactly.
            Assert.Contains(row.type, alwaysPossible);
            Assert.InRange(row.nRequired_Counts, 1, ushort.MaxValue);
            Assert.InRange(row.nReward_Type, 0, 6);

            // On a well-fished map the lower rarities stop biting, so the loop must not ask for one exactly.
            Assert.True(row.rairity is AnyFish or 345 or 5 || (row.rairity == 4 && row.index < quest.index));
        });
    }

    [Fact]
    public void Every_drop_roll_ends_in_a_material()
    {
        Assert.All(Enumerable.Range(1, 5).Select(_tables.GetDropItem), drops =>
        {
            // With 100 in the last row, a roll from 1 to 100 that passes the earlier rows still
            // ends on that one.
            Assert.Equal(100, drops[^1].fProbability);
            Assert.All(drops, drop => Assert.InRange(drop.nMaterialItemId, 1, 6));
        });
    }

    [Fact]
    public void The_shops_have_the_rows_that_their_buttons_ask_for()
    {
        var offers = _tables.GetTblShop();
        int[] Amounts(params int[] ids) => [.. ids.Select(id => offers[id].nItem_Amounts)];

        Assert.All(Amounts(1, 2, 3, 4, 5, 6), coins => Assert.True(coins > 0));
        // Amounts come back in the order of the ids, so offer 13 has to give 10 and offer 101 has
        // to give 1.
        Assert.Equal([1, 5, 10, 1, 10], Amounts(11, 12, 13, 101, 102));
        Assert.All(Amounts(14, 15, 16, 103, 104), amount => Assert.InRange(amount, 1, 999));
        // 220 is also the number of rubies that the restart test expects from its purchase, so the
        // two have to change together.
        Assert.Equal([220, 550, 1100, 2200, 5500, 11000], Amounts(201, 202, 203, 204, 205, 206));
        Assert.All(Enumerable.Range(0, 7), boat => Assert.Equal(5 * boat, _tables.GetTblItem(5000 + boat).wData5));
        Assert.Equal(Enumerable.Range(6000, 49), _tables.GetItemListByType(21).Select(item => item.index));

        Assert.Equal(Enumerable.Range(1, 13), _tables.GetTblSkin().Values.Select(skin => skin.index));
        Assert.All(_tables.GetTblSkin().Values, skin =>
        {
            Assert.InRange(skin.type, 1, 4);
            Assert.True(int.Parse(skin.price, CultureInfo.InvariantCulture) >= 0);
        });

        // Five views for each of the seven adverts; the restart test reads the same limit in its
        // "1 / 5" caption.
        Assert.Equal(Enumerable.Repeat(5u, 7), _tables.GetTblAdshop().Values.Select(ad => ad.nAd_View_Max_Counts));
        Assert.Equal(8, _tables.GetTblExChangeShop().Values.Count(trade => trade.nPaymentCount > 0));
        Assert.Equal(15000, _tables.GetTblExChangeShop(3).nRewardCount);
        Assert.InRange(_tables.GetTblLevelPack().Count, 1, 10);
        // Each map owns five indices, 21 to 25 for map 2, and each of them must find exactly one
        // tier.
        Assert.All(_tables.GetTblMap().Keys.SelectMany(map => Enumerable.Range(10 * map + 1, 5)), index =>
        {
            var tier = Assert.Single(_tables.GetTblListAd(index));
            Assert.True(tier.ntype is -3 or -4 && tier.nRewardMax > tier.nRewardMin);
        });
    }

    [Fact]
    public void Tanks_grow_fish_at_one_feeding_rate()
    {
        var tanks = _tables.GetTblAquarium();

        Assert.Equal([1, 2, 3, 4, 5], tanks.Keys);
        // Four plants for each tank, so a new tank needs four new rows there.
        Assert.Equal(4 * tanks.Count, _tables.GetTblWaterPlant().Count);
        Assert.Single(tanks.Values.Select(tank => tank.fFeed_time).Distinct());
        Assert.All(tanks.Values, tank =>
        {
            // Five feeding times have to fit into half the growth time: with a growth of 1000, one
            // may last at most 100.
            Assert.InRange(5 * tank.fFeed_time, 1, tank.fGrowth_Time / 2);
            Assert.True(tank.fFeed_Cooltime > 0 && tank.fTouch_Count_Max > tank.fTouch_Count_Min);
        });
    }

    [Fact]
    public void Popups_may_stack_but_only_one_fishing_page_runs()
    {
        // ToDictionary throws on a repeated key, so this also proves that no prefab name occurs
        // twice.
        var pool = _tables.GetTblPool().Values.ToDictionary(row => row.prefab_Name);
        string[] screens =
        [
            .. System.Enum.GetNames<ePageUi>().Except([nameof(ePageUi.Null), nameof(ePageUi.Max), nameof(ePageUi.Multi_Ui)]),
            .. System.Enum.GetNames<ePopupUi>(),
        ];

        // A screen without its row cannot be opened; the match page is part of its scene.
        Assert.All(screens, screen => Assert.Equal("Ui", pool[screen].category));
        Assert.All(pool.Values, row => Assert.Contains(row.category, new[] { "Fish", "Ui", "Object", "Effect" }));
        Assert.False(pool["Popup_Ui"].limitInstances);
        Assert.True(pool["InGame_Ui"] is { limitInstances: true, limitAmount: 1, limitFIFO: true });
        // The closing slash lets a prefab name follow without a separator.
        Assert.All(pool.Values, row => Assert.EndsWith("/", row.path));
    }

    [Fact]
    public void Every_row_that_is_shown_has_its_name()
    {
        var english = Content.ReadText("Localization/en.json")!;
        var terms = JsonSerializer.Deserialize<Dictionary<string, string>>(english)!;
        // Decorations are numbered through all the tanks, three to each: five tanks need
        // DecoName_1 to DecoName_15.
        string[] names =
        [
            .. _tables.GetTblFishInfo().Keys.Select(id => $"tbl_fishInfo/tbl_fishInfo_{id}"),
            .. _tables.GetTblItem().Keys.Select(id => $"tbl_item/tbl_item_{id}"),
            .. _tables.GetTblQuest().Keys.Select(id => $"tbl_quest/tbl_quest_{id}"),
            .. _tables.GetTblAquarium().Keys.Select(id => $"Aquarium/Aquarium_Name_{id}"),
            .. _tables.GetTblMap().Values.Select(map => "tbl_map/" + map.szMap_Local),
            .. _tables.GetTblSkin().Values.Select(skin => "SkinShop/" + skin.szItemSkin_Local),
            .. _tables.GetTblExChangeShop().Values.Select(trade => "Exchange/" + trade.szReward_ItemText),
            .. _tables.GetTblWaterPlant().Values.Select(plant => "AquaDeco/" + plant.LocalText),
            .. Enumerable.Range(1, 3 * _tables.GetTblAquarium().Count).Select(id => $"AquaDeco/DecoName_{id}"),
        ];

        // Except keeps just the names without a term, so a failure lists what is missing. Terms
        // that no row asks for do no harm.
        Assert.Empty(names.Except(terms.Keys));
    }
}
