using System.Diagnostics;
using Tidecall.Dev.Driving;
using Tidecall.Platform.Rooms;
using static Tidecall.Platform.Rooms.RoomMessage;

namespace Tidecall.Tests.Platform;

/// <summary>The player's side of a room, on the real platform and a real server, without the game.</summary>
public sealed class RoomClientTests : IDisposable
{
    /// <summary>
    /// Real time, unlike the rig's manual clock, because the server and the network run by
    /// themselves. It only limits how long a failing test waits.
    /// </summary>
    private static readonly TimeSpan s_patience = TimeSpan.FromSeconds(20);

    private readonly Harbour _harbour = new();
    private readonly PlatformRig _rig = new();
    private readonly Listener _listener = new();

    /// <summary>
    /// This must come before the first use of Platform, which opens with the options as they then
    /// stand.
    /// </summary>
    public RoomClientTests() => _rig.Options = _rig.Options with { RoomsAddress = _harbour.Address };

    private IRooms Rooms => _rig.Platform.Rooms;

    public void Dispose()
    {
        _rig.Dispose();
        _harbour.Dispose();
    }

    [Fact]
    public void A_room_is_heard_of_in_order_and_leaving_it_twice_or_talking_after_leaving_does_nothing()
    {
        var others = _harbour.JoinAll("A", "B", "C");
        Rooms.QuickMatch(0, _listener);
        Await(() => _listener.Heard.Contains("connected True"));

        Assert.StartsWith("progress", _listener.Heard[0]);
        Assert.Equal(others[0].Room.Participants, Rooms.Participants);
        Assert.Equal(Rooms.Self, Assert.Single(Rooms.Participants, participant => participant.Name == "Guest"));

        var self = Rooms.Self!.Id;
        Rooms.SendToAll([1]);
        var heard = others[0].Next<Heard>();
        Assert.Equal((self, 1), (heard.SenderId, heard.Data[0]));
        others[1].Say([2]);
        Await(() => _listener.Heard.Contains($"message {others[1].Room.SelfId} 2"));

        Rooms.Leave();
        Rooms.Leave();
        Rooms.SendToAll([3]);
        _rig.Frames();

        Assert.Equal(new Left(self, WasLost: false), others[2].Next<Left>());
        Assert.DoesNotContain(others[2].Unread, message => message is Heard { Data: [3] });
        Assert.Single(_listener.Heard, "left");
        Assert.Null(Rooms.Self);
    }

    [Fact]
    public void A_new_request_quits_the_old_queue_without_a_word_to_its_listener()
    {
        var waiting = _harbour.Join("A");
        Rooms.QuickMatch(0, _listener);
        // Two seated means that the client's request has reached the queue, so the next request
        // really has something to quit.
        AwaitLobby(waiting, seated: 2);

        var next = new Listener();
        Rooms.OpenInbox(next);
        AwaitLobby(waiting, seated: 1);
        // One more frame delivers anything still due, so that the checks for silence mean
        // something.
        _rig.Frames();

        Assert.DoesNotContain("left", _listener.Heard);
        Assert.Empty(next.Heard);
    }

    [Fact]
    public void A_server_that_does_not_answer_says_no_within_seconds_after_some_progress()
    {
        _rig.Options = _rig.Options with { RoomsAddress = "127.0.0.1:9" };
        var clock = Stopwatch.StartNew();
        Rooms.QuickMatch(0, _listener);
        Await(() => _listener.Heard.Contains("connected False"));
        // The time is taken before the extra frame, which is there to let "left" and the prompt
        // arrive.
        var took = clock.Elapsed;
        _rig.Frames();

        Assert.InRange(took, TimeSpan.Zero, TimeSpan.FromSeconds(8));
        Assert.Equal(["progress 0", "connected False", "left"], _listener.Heard);
        Assert.IsType<NoRoomServerPrompt>(_rig.Platform.Prompts.Current);
    }

    private void Await(Func<bool> condition)
    {
        // The condition is tested before the first frame, so something already heard costs no
        // wait. The one-millisecond pause comes after each frame.
        for (var clock = Stopwatch.StartNew(); !condition(); Thread.Sleep(1))
        {
            Assert.True(clock.Elapsed < s_patience, "Waited in vain, having heard: " + string.Join(", ", _listener.Heard));
            _rig.Frames();
        }
    }

    private void AwaitLobby(StandIn other, int seated) => other.WaitUntil(() =>
    {
        _rig.Frames();
        return other.Unread.OfType<Lobby>().LastOrDefault()?.Seated.Length == seated;
    });

    private sealed class Listener : IRoomListener
    {
        public List<string> Heard { get; } = [];

        public void OnRoomSetupProgress(float progress) => Heard.Add($"progress {progress}");

        public void OnRoomConnected(bool success) => Heard.Add($"connected {success}");

        public void OnLeftRoom() => Heard.Add("left");

        public void OnParticipantLeft(Participant participant) => Heard.Add($"gone {participant.Id}");

        public void OnPeersConnected(string[] participantIds) => Heard.Add("peers");

        public void OnPeersDisconnected(string[] participantIds) => Heard.Add($"lost {participantIds[0]}");

        /// <summary>
        /// Only the first byte is noted, so the messages in these tests must carry at least one.
        /// </summary>
        public void OnRealTimeMessageReceived(bool isReliable, string senderId, byte[] data) =>
            Heard.Add($"message {senderId} {data[0]}");
    }
}
