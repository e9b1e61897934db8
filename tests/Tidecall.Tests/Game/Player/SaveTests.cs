/*
 * Checks what the game keeps over restarts, accounts, cultures and its JSON form, down to the keys
 * and texts of single entries. The broad tests call SaveEverything, which scrambles and stores the
 * player and returns a description, and then AssertLoaded, which compares that with the player of
 * a new run. Differences are allowed only for the names in s_notStored. The other tests pin down
 * one rule each, such as when a record falls or when advert views start over. A restart kills the
 * game, so unsaved values are lost by design.
 */
using System.Globalization;
using Tidecall.Game.App.Tables;
using Tidecall.Game.Player;
using Tidecall.Game.Player.Cloud;
using Tidecall.Game.Player.Storage;

namespace Tidecall.Tests.Game.Player;

public sealed class SaveTests : IDisposable
{
    // What lasts for one run only, or follows from the level and the gear.
    private static readonly string[] s_notStored =
    [
        .. Fields("PlayerGroup", """
            m_country m_attack m_str m_attackSpeed m_SpecialBuffItem m_fSpecialBuffDeltaTime m_rodDamage
            m_rollingReelSpeed m_strikingDamage m_lineLength m_isApplyCapsuleItemSTime m_isApplyCapsuleItemXP
            m_isApplyCapsuleItemCoin m_CapsuleSTimeAmount m_CapsuleXPAmount m_CapsuleCoinAmount
            """),
        .. Fields("PlayerInfoGroup", """
            m_wChallengeTime m_wChallengeCount m_flagChallenge m_flagRetry m_wRetryFishID m_wFishTestID m_wFishID
            m_isSpecialFish m_wPackagePopupCount m_szSaveLoginRewardNowDate
            """),
        .. Fields("MapInfoGroup", "m_wMultiMapID m_fSkyTime"),
        .. Fields("GameSystemGroup", """
            m_flagStart m_flagFishingStart m_timeCheckMessage m_flagMenuNew m_flagBackNoNeedle m_flagCheckNeedle
            m_flagCheckCoin m_flagCheckFeed m_flagCheckRuby m_flagLevelUp m_flagFightingCameraAni m_flagActive
            m_flagViewShopAD m_flagPurchase m_flagOnePunch m_isoneCheck m_flagCasting m_flagCheckRod m_flagCheckReel
            m_flagCheckLure m_flagCheckLine m_flagCheckBoat m_flagCheckSkin m_flagItemShop m_flagSkinShop
            """),
        .. Fields("MultiGroup", """
            m_isMultiGameOver m_MultiLeaderboardRank m_MultiLeaderboardRankPoint m_wMultiTime m_MultiTotalDamage
            m_PreMultiTotalDamage m_MultiMySlotIndex m_MultiMyAtk m_MultiAddDamage m_isMultiGameSuccess
            SecondsLeftAtEnd IsRewardPaid SecondsWaitedForTotals
            """),
        .. Fields("GameInfo", """
            m_CurrentVer m_isCrossPromotion m_check m_szSaveAdViewDate m_wAdViewDay PushCheck NightPushCheck
            OneChanceBuyCoin isBigSale BigSaleShopMove
            """),
        "AdGroup.m_wAdCoinCount", "AquaGroup.m_AquariumBuff", "DeviceGroup.isVibrator",
    ];

    private readonly PlayerRig _rig = new();
    /// <summary>
    /// Captured before a test changes the culture, so that Dispose can put it back and later tests
    /// are not affected.
    /// </summary>
    private readonly CultureInfo _culture = CultureInfo.CurrentCulture;

    private PlayerViewModel Player => _rig.Player;

    public void Dispose()
    {
        CultureInfo.CurrentCulture = _culture;
        _rig.Dispose();
    }

    [Fact]
    public void A_new_player_is_generated_from_the_tables()
    {
        var tables = BF_Table.Instance;

        Assert.Equal((1, 0, 0), (Player.GetLevel(), Player.GetCoin(), Player.GetMCoin()));
        Assert.Equal(tables.GetTblUser(1).nMax_Niddle_Amount, Player.GetNeedle());
        Assert.Equal(tables.GetTblUser(1).attack, Player.GetAttack());
        Assert.Equal(tables.GetTblItem(1000).wData1, Player.GetRodDamage());
        Assert.Equal(tables.GetTblFishInfo().Count, Player.GetFishBookCountArr().Length);
        // Index pairs each flag with its position, so this says that the first skin is owned and
        // no other.
        Assert.Equal([0], Player.InventoryGroup.m_wSkinList.Index().Where(skin => skin.Item).Select(s => s.Index));
        Assert.False(Player.GetUSAUnit());
        Assert.True(Player.GetVibration());
        Assert.Equal(_rig.Now, Player.GetSecretOpenTime());
    }

    /// <summary>
    /// German writes a decimal comma where English has a point, so a number stored in the culture's
    /// own format would break in one direction or the other. Turkish has casing rules of its own
    /// for the letter i, which would upset keys or names that are converted by culture.
    /// </summary>
    [Theory]
    [InlineData("de-DE", "en-US")]
    [InlineData("en-US", "de-DE")]
    [InlineData("tr-TR", "tr-TR")]
    public void Every_stored_field_survives_a_restart(string savedIn, string loadedIn)
    {
        CultureInfo.CurrentCulture = new CultureInfo(savedIn);
        var saved = SaveEverything();

        // The culture has to change before the restart, since that is where the stored text is
        // read.
        CultureInfo.CurrentCulture = new CultureInfo(loadedIn);
        _rig.Restart();

        AssertLoaded(saved);
    }

    [Fact]
    public void The_first_sign_in_takes_every_stored_field_along()
    {
        var saved = SaveEverything();
        // Loading again first means that the sign-in works on a player read from storage and not
        // on the one just scrambled.
        _rig.Restart();
        _rig.KeepFish();

        _rig.SwitchAccount("angler");
        // This has to come between the switch and the restart, which drops whatever has not
        // reached the disk by then.
        new TCCloudeSaveLoad().SaveToDisk();
        _rig.Restart();

        Assert.Equal("angler", SecurityPlayerPrefs.UserID);
        Assert.Single(_rig.Aquarium._slotList);
        AssertLoaded(saved);
    }

    [Fact]
    public void Each_account_has_a_save_of_its_own()
    {
        // The first account saves its coins, and the second must neither see them nor overwrite
        // them. Each switch is followed by a restart, because only loading brings in the values of
        // the new account.
        _rig.SwitchAccount("first");
        Player.SetCoin(500);
        Player.SaveCoin();

        _rig.SwitchAccount("second");
        _rig.Restart();
        Assert.Equal(0, Player.GetCoin());

        _rig.SwitchAccount("first");
        _rig.Restart();
        Assert.Equal(500, Player.GetCoin());
    }

    [Fact]
    public void Hooks_are_stored_at_once_and_coins_only_when_saved()
    {
        var hooks = Player.GetNeedle();
        // Neither change is followed by a call to save. After the restart the two hooks are still
        // gone, but the 300 coins are lost.
        Player.SubNeedle(2);
        Player.AddCoin(300);

        _rig.Restart();

        Assert.Equal((hooks - 2, 0), (Player.GetNeedle(), Player.GetCoin()));
    }

    /// <summary>
    /// The keys must stay exactly as spelled, since existing saves hold them that way. Flags are
    /// not stored alike either: some are written as 1 and others as True, so a common format would
    /// make old entries unreadable.
    /// </summary>
    [Theory]
    [InlineData("Money", "98765")]
    [InlineData("Vibration", "1")]
    [InlineData("TutoriaSkinShopl", "1")]
    [InlineData("SKinList2", "1")]
    [InlineData("TreasureFitstGet1", "True")]
    [InlineData("RodLock0", "True")]
    [InlineData("LevelUpPackNomal1", "True")]
    [InlineData("SpecialBuffType", "2")]
    public void Keys_and_encodings_are_those_of_existing_saves(string key, string text)
    {
        SaveEverything();

        Assert.Equal(text, SecurityPlayerPrefs.GetString(key));
    }

    [Theory]
    [InlineData("")]
    [InlineData("0")]
    [InlineData("soon")]
    [InlineData("4611686018427387903")]
    public void A_timer_without_a_readable_stamp_ends_now(string stamp)
    {
        // Written straight to the platform's preferences under the plain key, so the game meets a
        // text that its own save methods did not produce.
        _rig.Game.Platform.Preferences.SetString("AdCoinTimeEndTime", stamp);

        // The hour away separates the time of loading from the time at which the test began, so
        // only a stamp taken on loading can match.
        _rig.Restart(TimeSpan.FromHours(1));

        Assert.Equal(_rig.Now, Player.TimeCheatGroup.m_wAdCoinEndTimestamp);
    }

    /// <summary>
    /// A record of 0 stands for a fish not landed before. The pair 30.9 and 30.5 has the same whole
    /// part, so a comparison of whole numbers would miss the difference, and an equal length does
    /// not beat the record.
    /// </summary>
    [Theory]
    [InlineData(0f, 30f, true)]
    [InlineData(30.9f, 30.5f, false)]
    [InlineData(30.5f, 30.9f, true)]
    [InlineData(30.5f, 30.5f, false)]
    public void A_record_falls_only_to_a_longer_fish(float record, float length, bool isBeaten)
    {
        if (record > 0)
        {
            Land(record, 10, "old");
        }

        // Land puts the new values into memory before it saves, so for a shorter fish the old
        // length, points and date must come back together.
        Land(length, 20, "new");

        var expected = isBeaten ? (length, 20, "new") : (record, 10, "old");
        // Compared before and after the restart, since memory and storage could disagree.
        Assert.Equal(expected, Record());
        _rig.Restart();
        Assert.Equal(expected, Record());

        (float, int, string?) Record() => (
            Player.FishBookGroup.m_fFishBestLength[2],
            Player.FishBookGroup.m_wFishRankingPoint[2],
            Player.FishBookGroup.m_szFishDate[2]);
    }

    /// <summary>
    /// Twelve catches are made each time, and tiers 0 to 2 stop at 5, 7 and 10. Tier 3 counts all
    /// twelve, so its row shows only that the cap is not below 12.
    /// </summary>
    [Theory]
    [InlineData(0, 5)]
    [InlineData(1, 7)]
    [InlineData(2, 10)]
    [InlineData(3, 12)]
    public void Catches_count_up_to_the_cap_of_their_tier(ushort tier, int counted)
    {
        // The tier is read from the fish book entry, and fish 3 lies at index 2.
        Player.FishBookGroup.m_wFishBookCount[2] = tier;

        for (var i = 0; i < 12; i++)
        {
            Player.SaveFishCount(3, true);
        }

        Assert.Equal(counted, Player.LoadFishCount(3));
    }

    [Fact]
    public void Advert_views_start_over_after_a_day()
    {
        // Loading comes first because it writes the same counters and would overwrite the 4 set
        // next.
        Player.Load_AdViewCount();
        Player.GameInfo.m_wVungleViewCount = 4;
        Player.Save_AdViewCount();

        Assert.Equal(4, ViewsAfter(TimeSpan.FromHours(23)));
        // The absences add up: 23 hours keep the count, and 2 more make 25 hours since it was
        // saved, which clears it.
        Assert.Equal(0, ViewsAfter(TimeSpan.FromHours(2)));

        int ViewsAfter(TimeSpan away)
        {
            _rig.Restart(away);
            Player.Load_AdViewCount();
            return Player.GameInfo.m_wVungleViewCount;
        }
    }

    [Fact]
    public void The_whole_bundle_round_trips_as_json()
    {
        var saved = SaveEverything();
        var data = DataManager.Instance;

        data.SavePlayerLocalData();
        // SavePlayerLocalData must run first, as the text read here is taken from what it
        // produced.
        data.LoadPlayerBundle(data.GetStringPlayerLocalData());

        // Loading replaces the manager's bundle while the view model keeps the old one. Without
        // this check the comparison could be one object against itself.
        Assert.NotSame(Player.PlayerBundle, data.GetPlayerBundle());
        // Nothing is excepted here, unlike in AssertLoaded: the JSON carries the whole bundle,
        // including the fields that have no entry of their own.
        Assert.Empty(SaveFields.Differences(saved, data.GetPlayerBundle()));
    }

    /// <summary>
    /// The third row holds a level of 9 under version 2 and the last a group that is null. Neither
    /// may be taken over in part, so each gives a new player at level 1.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("""{"version":2,"PlayerGroup":{"m_level":9}}""")]
    [InlineData("""{"version":1,"PlayerGroup":null}""")]
    public void An_unreadable_bundle_gives_a_new_player(string json)
    {
        // Moves the current player away from level 1, so that a load which does nothing would fail
        // the test.
        Player.SetLevel(9);

        DataManager.Instance.LoadPlayerBundle(json);

        Assert.Equal(1, DataManager.Instance.GetPlayerBundle().PlayerGroup.m_level);
    }

    /// <summary>
    /// Splits at blanks and line ends, so a list may run over several lines. The names must match
    /// those built by SaveFields, which have the form "Group.field".
    /// </summary>
    private static IEnumerable<string> Fields(string group, string names) =>
        names.Split([' ', '\n']).Select(name => $"{group}.{name}");

    private Dictionary<string, string> SaveEverything()
    {
        // Loading writes the advert counters, so it has to happen before the scramble gives them
        // new values.
        Player.Load_AdViewCount();
        SaveFields.Scramble(Player);
        // The scramble took away the first skin, which a loaded player owns, so it is given back.
        // LoadStats then runs again because owned skins add to the stats.
        Player.InventoryGroup.m_wSkinList[0] = true;
        Player.LoadStats();
        SaveFields.SaveAll(Player);
        // Described only after saving, so that changes made by the save methods themselves belong
        // to the expected values.
        return SaveFields.Describe(Player.PlayerBundle);
    }

    private void AssertLoaded(Dictionary<string, string> saved)
    {
        // These wait for the screen or the timer that uses them.
        Player.LoadSpecialBuffAll();
        Player.LoadMultiBuff();
        Player.LoadAquaWave();
        Player.LoadExchangeNew();
        Player.LoadCloudeSaveDate();
        Player.Load_AdViewCount();
        Player.LoadAdNeedleCount();
        Player.LoadAdFeedCount();
        Player.LoadAdStimeCapsuleCount();
        Player.LoadAdXpCapsuleCount();
        Player.LoadAdCoinCapsuleCount();
        Player.LoadAdMcoinCount();
        // From here on the load methods only return a value and leave it to the caller to store
        // it. A result that is not assigned would appear as a lost field.
        Player.SetLanuage(Player.LoadLanguage());
        Player.PlayerInfoGroup.m_wLoginRewardTime = Player.LoadLoginRewardTime();
        Player.PlayerInfoGroup.m_szLoginRewardNowDate = Player.LoadLoginRewardNowDate();
        Player.AdGroup.m_wFreeCoinTime = Player.LoadFreeCoinTime();
        Player.AdGroup.m_wAquaRewardTime = Player.LoadAquaRewardTime();
        Player.SaveDataGroup.m_szFreeCoinNowDate = Player.LoadFreeCoinNowDate();
        Player.SaveDataGroup.m_szAquaRewardNowDate = Player.LoadAquaRewardNowDate();
        Player.MultiGroup.m_MultiMyBadge = Player.LoadMultiMyBadge();
        Player.GameInfo.m_isauthenticated = Player.LoadPlatfromLogin();

        // A new field must therefore either be saved and loaded or be added to s_notStored. A
        // listed field may differ but does not have to.
        Assert.Empty(SaveFields.Differences(saved, Player.PlayerBundle).Except(s_notStored));
    }

    /// <summary>
    /// Fills the record of fish 3, at index 2, as a catch would. SaveFishData comes last, when
    /// length, points and date are all in place.
    /// </summary>
    private void Land(float length, ushort points, string date)
    {
        Player.FishBookGroup.m_fFishBestLength[2] = length;
        Player.FishBookGroup.m_wFishRankingPoint[2] = points;
        Player.FishBookGroup.m_szFishDate[2] = date;
        Player.SaveFishCount(3, true);
        Player.SaveFishData(3);
    }
}
