/*
 * Plays the whole game against a temporary cloud folder, to check that a guest's progress survives
 * signing in and reaches a second machine. Both games get the folder through a settings.json
 * written before launch, and their progress is compared as snapshot text. Another test listens to
 * the runtime's network events while the game runs on its shipped settings.
 */
using System.Collections.Concurrent;
using System.Diagnostics.Tracing;
using System.Text.Json;
using System.Text.Json.Nodes;
using Tidecall.Dev.Driving;
using Tidecall.Game.Aquarium;
using Tidecall.Game.Player.Storage;
using Tidecall.Game.Screens;
using Tidecall.Game.Services;
using Tidecall.Game.Ui;
using Tidecall.Platform;
using Tidecall.Platform.GameServices;
using Tidecall.Tests.Platform;

namespace Tidecall.Tests.Game.Services;

/// <summary>The services in the whole running game.</summary>
public sealed class CloudJourneyTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance for each test, so each has a folder of its own. It outlives the
    /// games, which are disposed inside the test method, and is then removed by Dispose.
    /// </summary>
    private readonly DirectoryInfo _cloud = Directory.CreateTempSubdirectory("tidecall-cloud-");

    private static TCPlatform Services => TCPlatform.Instance;

    public void Dispose() => _cloud.Delete(recursive: true);

    [Fact]
    public void A_guest_signs_in_loses_nothing_and_carries_the_game_to_a_second_machine()
    {
        PlayerProfile angler;
        string progress;
        // The block closes the first game before the second one starts, because both are reached
        // through the same static instances.
        using (var home = GameDriver.InLobby(configure: SharingTheCloud, prepare: player =>
        {
            GameDriver.SetLevel(player, 12);
            player.SetCoin(54_321);
            player.SetEquipRod(1007);
            AquaSlotManager.Instance.AddTemplate(new AquaSlot { m_FishID = 3, m_FishLength = 21.5f });
        }))
        {
            progress = Progress();
            angler = home.SignIn();
            // The local save must pass to the account before the restart. As that restart is a
            // kill, owner and progress have to be on disk already.
            home.StepUntil(() => SecurityPlayerPrefs.UserID == angler.Id);
            home.Restart(kill: true);
            Assert.Equal((angler.Id, progress), (SecurityPlayerPrefs.UserID, Progress()));

            Services.AutoSave();
            home.StepUntil(() => Services.mCloudSave);
        }

        using var away = GameDriver.InLobby(configure: SharingTheCloud);
        away.SignIn(angler);
        Services.AutoLoad();
        away.StepUntil(() => Services.mCloudLoad);
        // The progress is checked only after this restart has led through the title and back to
        // the lobby, when the start-up has read the loaded save.
        FlowNavigationHelper.PushPopup<MenuViewController>(ePopupUi.Menu_Popup).RestartLoad();
        away.StepUntil(() => away.Stage.Scenes.Active.Name == nameof(eScene.TC_01_Title));
        away.AwaitLobby();

        Assert.True(Services.Authenticated);
        Assert.Equal((12, 54_321), (away.Player.Level.Value, away.Player.Coin.Value));
        Assert.Equal(3, Assert.Single(AquaSlotManager.Instance._slotList).m_FishID);
        Assert.Equal(progress, Progress());
    }

    [Fact]
    public void With_the_shipped_settings_the_game_opens_no_network_connection()
    {
        // Must exist before the game is launched, or connections made during the start-up would go
        // unheard.
        using var network = new NetworkWatch();
        using var game = GameDriver.InLobby();

        game.SignIn();
        Services.AutoSave();
        game.StepUntil(() => Services.mCloudSave);
        game.Restart();

        Assert.Empty(network.Attempts);

        // The watch does hear a real request.
        using var server = new TestServer();
        using var transfer = Host.Web.Get(server.Address);
        game.Step();
        Assert.Contains("ConnectStart", network.Attempts);
    }

    /// <summary>Everything that a cloud save carries, but for what the passing of time changes.</summary>
    private static string Progress()
    {
        // Writes the local save as well, so calling this method is more than a look at the state.
        Services.mProgress.SaveToDisk();
        var snapshot = JsonNode.Parse(Services.mProgress.ToString())!.AsObject();
        // Play time grows while the game is stepped, so two otherwise equal snapshots would
        // differ.
        snapshot.Remove("m_totalPlayTime");
        return snapshot.ToJsonString();
    }

    private PlatformOptions SharingTheCloud(PlatformOptions options)
    {
        // Serializing the path escapes the backslashes of a Windows folder, which plain insertion
        // into the text would not.
        var settings = JsonSerializer.Serialize(new { gameServices = new { cloudFolder = _cloud.FullName } });
        File.WriteAllText(Path.Combine(options.DataFolder, "settings.json"), settings);
        return options;
    }

    /// <summary>Hears the runtime's own reports of connections, name look-ups and requests.</summary>
    private sealed class NetworkWatch : EventListener
    {
        /// <summary>
        /// Events arrive on the thread that raised them, so the queue must be concurrent. Its
        /// initializer also runs before the base constructor, which may already report sources and
        /// events.
        /// </summary>
        public ConcurrentQueue<string> Attempts { get; } = new();

        /// <summary>
        /// The runtime calls this for sources that already exist as well as for later ones, so
        /// networking used by an earlier test is still heard.
        /// </summary>
        protected override void OnEventSourceCreated(EventSource eventSource)
        {
            if (eventSource.Name is "System.Net.Sockets" or "System.Net.NameResolution" or "System.Net.Http")
            {
                EnableEvents(eventSource, EventLevel.Informational);
            }
        }

        protected override void OnEventWritten(EventWrittenEventArgs eventData)
        {
            // Only start events are kept, so an attempt counts even if it fails.
            if (eventData.EventName is "ConnectStart" or "ResolutionStart" or "RequestStart")
            {
                Attempts.Enqueue(eventData.EventName);
            }
        }
    }
}
