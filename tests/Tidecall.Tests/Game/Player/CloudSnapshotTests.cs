/*
 * Checks how a player's save travels through a cloud snapshot and what happens when the snapshot
 * is damaged. Upload saves the running player into a snapshot and hands it out as JSON, a test
 * edits that JSON, and Download parses it and merges it into the local save. Merged player values
 * are read after a restart of the rig, so they come from storage and not from memory.
 * AssertRefused covers the opposite path, where the text yields no snapshot and the player and the
 * tank stay as they were.
 */
using System.Text.Json.Nodes;
using Tidecall.Game.Player;
using Tidecall.Game.Player.Cloud;
using Tidecall.Game.Services;

namespace Tidecall.Tests.Game.Player;

public sealed class CloudSnapshotTests : IDisposable
{
    private readonly PlayerRig _rig = new();

    private PlayerViewModel Player => _rig.Player;

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void A_snapshot_brings_every_member_to_another_save()
    {
        // Taken before the scramble, this is the baseline that shows which members the scramble
        // failed to change.
        var fresh = Upload();
        SaveFields.Scramble(Player);
        _rig.KeepFish();
        var uploaded = Upload();

        // The scramble reaches every member, so the comparison below leaves none out.
        string[] fixedMembers = ["m_Version", "m_flagReservation", "m_totalPlayTime", "Dirty"];
        var unchanged = uploaded.Where(member => JsonNode.DeepEquals(member.Value, fresh[member.Key]));
        // The order counts as well: the four names must come out in the order in which the
        // snapshot lists its members.
        Assert.Equal(fixedMembers, unchanged.Select(member => member.Key));

        // A different account starts again at level 1, so the level 37 and the 98,765 coins found
        // below can only come from the snapshot.
        _rig.SwitchAccount("elsewhere");
        _rig.Restart();
        Assert.Equal(1, Player.GetLevel());
        Download(uploaded);
        _rig.Restart();

        // Scramble flips the first skin to false, but the player owns it again after the merge and
        // the restart, so the expected text is given a true there.
        uploaded["m_wSkinList"]![0] = true;
        Assert.Equal(uploaded.ToString(), Upload().ToString());
        Assert.Equal((37, 98_765), (Player.Level.Value, Player.Coin.Value));
        Assert.Single(_rig.Aquarium._slotList);
    }

    /// <summary>
    /// Each row spoils one member of an otherwise good snapshot, and that must be enough to refuse
    /// the whole. The text "null" turns the member into a JSON null.
    /// </summary>
    [Theory]
    [InlineData("m_Version", "\"v3\"")]
    [InlineData("m_Version", "null")]
    [InlineData("m_wLevel", "0")]
    [InlineData("m_wLevel", "111")]
    [InlineData("m_wMapID", "6")]
    [InlineData("m_wRod", "2000")]
    [InlineData("m_wSkin", "0")]
    [InlineData("m_dwQuestID", "9999")]
    [InlineData("m_wFishCount", "null")]
    [InlineData("m_LineLock", "null")]
    [InlineData("m_AquaSaveData", "\"1;3;False\"")]
    public void A_snapshot_with_a_bad_member_changes_nothing(string member, string value)
    {
        var snapshot = Upload();
        snapshot[member] = JsonNode.Parse(value);

        AssertRefused(snapshot.ToString());
    }

    [Theory]
    [InlineData("""{"m_Version":"GPv3"}""")]
    [InlineData("""{"m_Version":"GPv3","m_wLevel":"high"}""")]
    [InlineData("""{"m_Version":"GPv3","m_wLev""")]
    [InlineData("null")]
    public void A_text_that_is_no_snapshot_changes_nothing(string text) => AssertRefused(text);

    [Fact]
    public void Shorter_and_longer_arrays_merge_over_the_common_length()
    {
        var snapshot = Upload();
        snapshot["m_wSkinList"] = new JsonArray(true, true);
        snapshot["m_wFishCount"] = new JsonArray(4);
        snapshot["m_RodAbility"] = new JsonArray(1, 2, 3, 4, 5);
        snapshot["m_dwQuestID"] = 0;
        // This skin is set in memory only and lies beyond the two entries of the shortened array.
        // It must outlive the merge and the restart, while the five rod abilities are cut to the
        // three that the player has room for, and quest 0 is read back as quest 1.
        Player.InventoryGroup.m_wSkinList[5] = true;

        Download(snapshot);
        _rig.Restart();

        Assert.Equal([true, true, false, false, false, true], Player.InventoryGroup.m_wSkinList[..6]);
        Assert.Equal([1, 2, 3], Player.SmeltingGroup.m_wRodAbility);
        Assert.Equal((4, 1), (Player.LoadFishCount(1), Player.QuestID));
    }

    /// <summary>
    /// A GPv2 snapshot is still accepted, but its five hours are dropped: after one more hour on
    /// the clock the total is 1 and not 6.
    /// </summary>
    [Theory]
    [InlineData("GPv3", "05:00:00", 5)]
    [InlineData("GPv2", "05:00:00", 0)]
    public void Only_the_current_version_carries_its_play_time(string version, string played, int hours)
    {
        var snapshot = Upload();
        snapshot["m_Version"] = version;
        snapshot["m_totalPlayTime"] = played;

        var local = Download(snapshot);
        _rig.Game.Time.Advance(TimeSpan.FromHours(1));

        Assert.Equal(TimeSpan.FromHours(hours + 1), local.GetTotalPlayingTime());
    }

    /// <summary>
    /// SaveToDisk has to fill the snapshot before ToBytes is read. Parsing the bytes gives each
    /// caller a JSON tree of its own, which it may edit freely.
    /// </summary>
    private static JsonObject Upload()
    {
        var snapshot = new TCCloudeSaveLoad();
        snapshot.SaveToDisk();
        return JsonNode.Parse(snapshot.ToBytes())!.AsObject();
    }

    private static TCCloudeSaveLoad Download(JsonObject snapshot)
    {
        var local = TCCloudeSaveLoad.LoadFromDisk();
        local.MergeWith(Assert.IsType<TCCloudeSaveLoad>(TCCloudeSaveLoad.FromString(snapshot.ToString())));
        return local;
    }

    /// <summary>
    /// Coins and a fish are added after the caller took its snapshot, so a snapshot applied even in
    /// part would show up as a difference. Refusal means a null result, a raised mCloudFail,
    /// unchanged fields and the same single fish.
    /// </summary>
    private void AssertRefused(string text)
    {
        Player.SetCoin(700);
        var fish = _rig.KeepFish();
        var before = SaveFields.Describe(Player.PlayerBundle);

        _rig.Game.CollectErrors(() => Assert.Null(TCCloudeSaveLoad.FromString(text)));

        Assert.True(TCPlatform.Instance.mCloudFail);
        Assert.Empty(SaveFields.Differences(before, Player.PlayerBundle));
        Assert.Equal([fish], _rig.Aquarium._slotList);
    }
}
