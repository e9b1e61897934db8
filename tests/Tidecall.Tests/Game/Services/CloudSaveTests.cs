/*
 * Tests saving and loading through TCPlatform against a temporary cloud folder, with a ServiceRig
 * as the machine instead of the whole game. NewMachine sets up a rig and loads the player; a test
 * then signs in, asks for a save or load, steps frames so that the callbacks can run, and reads
 * Flags. A second rig on the same folder acts as another machine. The services are static, so one
 * rig is disposed before the next is made.
 */
using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Tidecall.Game.App;
using Tidecall.Game.App.Tables;
using Tidecall.Game.Aquarium;
using Tidecall.Game.Player;
using Tidecall.Game.Services;
using Tidecall.Platform;
using Tidecall.Platform.GameServices;

namespace Tidecall.Tests.Game.Services;

public sealed class CloudSaveTests : IDisposable
{
    /// <summary>
    /// Field initializers run before the constructor body, so the folder exists when NewMachine
    /// writes its path into the settings.
    /// </summary>
    private readonly DirectoryInfo _cloud = Directory.CreateTempSubdirectory("tidecall-cloud-");
    private ServiceRig _rig;

    public CloudSaveTests() => _rig = NewMachine();

    private static TCPlatform Services => TCPlatform.Instance;

    private static PlayerViewModel Player => BF_App.Ioc.Get<PlayerViewModel>();

    /// <summary>
    /// Loaded and Failed can both be set: an unusable snapshot ends as (false, true, true), but a
    /// load while signed out as (false, false, true).
    /// </summary>
    private static (bool Saved, bool Loaded, bool Failed) Flags =>
        (Services.mCloudSave, Services.mCloudLoad, Services.mCloudFail);

    public void Dispose()
    {
        // The rig goes first because its services work in the folder.
        _rig.Dispose();
        _cloud.Delete(recursive: true);
    }

    [Fact]
    public void Progress_saved_on_one_machine_loads_on_another_while_time_stands_still()
    {
        Player.SetCoin(12_345);
        AquaSlotManager.Instance.AddTemplate(new AquaSlot { m_FishID = 3, m_FishLength = 21.5f });
        var profile = SignIn();
        Services.AutoSave();
        _rig.Frames(2);
        Assert.Equal((true, false, false), Flags);
        var aquarium = AquaSlotManager.Instance.OnDataSave();

        _rig.Dispose();
        _rig = NewMachine();
        // Game time is stopped, so a load that waited on scaled time would not finish within the
        // two frames.
        GameTime.Scale = 0;
        SignIn(profile.Id);
        Services.AutoLoad();
        _rig.Frames(2);
        Assert.Equal((false, true, false), Flags);

        // The loaded progress is checked only after a restart, when LoadPlayer has read it back
        // from the local save.
        _rig.Restart();
        LoadPlayer();
        Assert.True(Services.Authenticated);
        Assert.Equal((12_345, aquarium), (Player.Coin.Value, AquaSlotManager.Instance.OnDataSave()));
    }

    [Theory]
    [InlineData("never written")]
    [InlineData("not JSON")]
    [InlineData("foreign version")]
    [InlineData("missing array")]
    [InlineData("short aquarium")]
    [InlineData("overfull tank")]
    [InlineData("tank past its most slots")]
    [InlineData("version only")]
    public void An_unusable_snapshot_fails_the_load_with_nothing_applied(string fault)
    {
        SignIn();
        var snapshot = JsonNode.Parse(Services.mProgress.ToString())!;
        // Each arm spoils one thing in a valid snapshot, and the assignment serves as the arm's
        // value, which is discarded. "overfull tank" puts 11 fish in 10 slots, while "tank past
        // its most slots" has no fish and fails on its 30 slots alone. "version only" replaces the
        // whole snapshot. The two faults without an arm leave it untouched and are handled below.
        _ = fault switch
        {
            "foreign version" => snapshot["m_Version"] = "XYv3",
            "missing array" => snapshot["m_fFishBestLength"] = null,
            "short aquarium" => snapshot["m_AquaSaveData"] = "1;2",
            "overfull tank" => snapshot["m_AquaSaveData"] = FirstTank(fish: 11, slots: 10),
            "tank past its most slots" => snapshot["m_AquaSaveData"] = FirstTank(fish: 0, slots: 30),
            "version only" => snapshot = new JsonObject { ["m_Version"] = "GPv3" },
            _ => snapshot,
        };
        // For "never written" nothing is uploaded, so the load finds no progress to read.
        if (fault != "never written")
        {
            Upload(fault == "not JSON" ? "{ half" : snapshot.ToJsonString());
        }

        // Set after the snapshot was taken, so a load that applied any part of it would show as a
        // changed coin count or fish list.
        Player.SetCoin(777);
        AquaSlotManager.Instance.AddTemplate(new AquaSlot { m_FishID = 3 });
        Services.AutoLoad();
        _rig.Frames(2);

        Assert.Equal((false, true, true), Flags);
        Assert.Equal((777, 1), (Player.Coin.Value, AquaSlotManager.Instance._slotList.Count));
        // Takes the expected error lines out of the rig's log and leaves any others; it is no
        // failure if there are none.
        _rig.Log.RemoveAll(entry => entry.Line.Contains("SaveFromTostring :error"));
    }

    [Fact]
    public void Every_save_of_a_run_carries_its_first_screenshot_and_says_when_it_was_made()
    {
        var profile = SignIn();
        var shots = 0;
        // Each capture returns its own number as the picture, so a cover of 1 with one shot taken
        // proves that the second save reused the first picture.
        Host.Device.CaptureScreen = () => [(byte)++shots];

        Services.AutoSave();
        _rig.Frames(2);
        // Moves the clock between the saves, so the description can only match if the second save
        // wrote its own time.
        _rig.Machine.Time.Advance(TimeSpan.FromMinutes(5));
        Services.AutoSave();
        _rig.Frames(2);

        var saved = JsonNode.Parse(File.ReadAllText(Path.Combine(_cloud.FullName, profile.Id, "TCAutosaved_v3.save")))!;
        var description = InvariantText.Format("Saved Game at {0}", Host.Clock.Now);
        Assert.Equal((1, description), (shots, (string?)saved["Description"]));
        Assert.Equal([1], Convert.FromBase64String((string)saved["Cover"]!));
    }

    [Fact]
    public void Signed_out_a_save_does_nothing_and_a_load_fails_and_asks_for_a_sign_in()
    {
        // Signed out, a save leaves even the failure flag unset, unlike the load below.
        Services.AutoSave();
        Assert.Equal((false, false, false), Flags);
        Assert.False(Player.GameSystemGroup.m_flagPurchase);

        Services.AutoLoad();
        _rig.Frames();

        Assert.Equal((false, false, true), Flags);
        Assert.False(Player.GameInfo.m_isauthenticated);
        _rig.Machine.Prompt<SignInPrompt>();
    }

    [Fact]
    public void A_cloud_folder_that_cannot_be_written_fails_the_save()
    {
        // Signing in has created the player's folder. A file of the same name takes its place, so
        // the save cannot create or write anything beneath it.
        var folder = Path.Combine(_cloud.FullName, SignIn().Id);
        Directory.Delete(folder, recursive: true);
        File.WriteAllText(folder, "in the way");

        Services.AutoSave();
        _rig.Frames(2);

        Assert.Equal((false, false, true), Flags);
    }

    /// <summary>
    /// Brings up the parts of the start-up that these tests need, in order: tables, services, local
    /// data, bindings and last the aquarium. It has to run again after each restart, before Player
    /// or the aquarium is read.
    /// </summary>
    private static void LoadPlayer()
    {
        BF_Table.Instance.Init();
        Services.Init();
        DataManager.Instance.LoadFromLocal("", "");
        BF_App.Instance.InstallBindings();
        AquaSlotManager.Instance.Init();
        AquaSlotManager.Instance.OnDataLoad();
    }

    /// <summary>An aquarium whose first tank holds these fish and slots.</summary>
    private static string FirstTank(int fish, int slots)
    {
        // The first field is the tank's fish count and the sixth its slots. One blank fish is
        // appended for each counted one, so FirstTank(11, 10) is consistent but for its capacity.
        // This relies on an aquarium without fish, so call it before adding any.
        var fields = AquaSlotManager.Instance.OnDataSave().Split(';');
        fields[0] = fish.ToString(CultureInfo.InvariantCulture);
        fields[5] = slots.ToString(CultureInfo.InvariantCulture);
        return string.Join(';', fields) + string.Concat(Enumerable.Repeat(new AquaSlot().ToString(), fish));
    }

    private ServiceRig NewMachine()
    {
        var gameServices = new { cloudFolder = _cloud.FullName };
        var rig = new ServiceRig(JsonSerializer.Serialize(new { gameServices }));
        LoadPlayer();
        return rig;
    }

    private PlayerProfile SignIn(string? id = null)
    {
        // Login raises the request that the machine then answers, so it must come first. Passing
        // the Id of an earlier profile returns as the same player and so finds that player's
        // saves.
        Services.Login();
        return _rig.Machine.SignIn(id);
    }

    /// <summary>
    /// Puts raw text under the auto-save name, past the game's own serializer, which could not
    /// produce the broken cases. The player must be signed in, and the frames let the open and
    /// commit callbacks run.
    /// </summary>
    private void Upload(string text)
    {
        var saves = Host.GameServices.SavedGames;
        var update = new SavedGameUpdate(TimeSpan.Zero, "", null);
        var data = Encoding.UTF8.GetBytes(text);
        saves.Open(TCPlatform.AutoSaveName, (_, game) => saves.Commit(game!, update, data, (_, _) => { }));
        _rig.Frames(2);
    }
}
