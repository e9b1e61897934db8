/*
 * Measures how long a room server takes to pass messages on. Run starts the server on loopback,
 * connects enough players to fill the rooms, waits until they are seated, then sends timestamps at
 * a steady rate and collects the delays. PumpUntil drives the players by hand on the calling
 * thread, so their handlers change _seated and _delays without locks. The exit code is 0 if the
 * expected number of messages arrived, and 1 if not.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Net;
using LiteNetLib;
using Tidecall.Platform.Rooms;
using static Tidecall.Platform.Rooms.RoomMessage;

namespace Tidecall.Dev;

/// <summary>Fills a room server on loopback with players who talk, and measures how long their words take.</summary>
public sealed class RoomLoad : Command
{
    private const int Rooms = 100;
    private const int Players = Rooms * RoomProtocol.Seats;
    private const int MessagesEach = 50;
    private const int MessageBytes = 64;

    /// <summary>Ten times the rate of a match.</summary>
    private static readonly TimeSpan s_period = TimeSpan.FromMilliseconds(200);

    /// <summary>
    /// Applies to each PumpUntil call by itself. Sending takes 50 periods of 200 ms, or 10 seconds,
    /// which leaves as long again for stragglers.
    /// </summary>
    private static readonly TimeSpan s_patience = TimeSpan.FromSeconds(20);

    private readonly List<NetManager> _players = [];
    private readonly List<double> _delays = [];
    private int _seated;

    public RoomLoad()
        : base("room-load", $"Measures the relay's delay with {Rooms} rooms on loopback, for ten seconds.") =>
        SetAction(_ => Run());

    private int Run()
    {
        // Port 0 lets the system pick a free one, which the players then read from server.Address.
        using var server = new RoomServer(new IPEndPoint(IPAddress.Loopback, 0));
        for (var i = 0; i < Players; i++)
        {
            _players.Add(Connect(IPEndPoint.Parse(server.Address), $"Player {i}"));
        }

        PumpUntil(() => _seated == Players);
        var (clock, sent) = (Stopwatch.StartNew(), 0);
        // A message is expected once at each of the other seats in its room.
        const int expected = Players * MessagesEach * (RoomProtocol.Seats - 1);
        PumpUntil(() =>
        {
            // The quota grows with the clock, which spreads the players over the period: after 300
            // ms it is one and a half times Players. Taking turns by remainder gives each player
            // MessagesEach turns.
            for (; sent < Players * MessagesEach && sent < clock.Elapsed / s_period * Players; sent++)
            {
                SendTime(_players[sent % Players]);
            }

            return _delays.Count == expected;
        });
        _players.ForEach(player => player.Stop());

        _delays.Sort();
        // Needs sorted delays. Of 101 delays, the median is at index 50 and the 99% mark at index
        // 99. With none at all, ElementAtOrDefault gives 0.
        double Quantile(double share) => _delays.ElementAtOrDefault((int)(share * (_delays.Count - 1)));
        Console.WriteLine($"{_seated} players seated; {_delays.Count} of {expected} messages delivered.");
        Console.WriteLine($"Delay in ms: median {Quantile(0.5):F1}, 99% {Quantile(0.99):F1}, worst {Quantile(1):F1}.");
        return _delays.Count == expected ? 0 : 1;
    }

    private static void SendTime(NetManager player)
    {
        var data = new byte[MessageBytes];
        // The first eight bytes carry the time of sending, and the rest is padding. Sender and
        // receiver share one process, so their timestamps can be compared.
        BitConverter.TryWriteBytes(data, Stopwatch.GetTimestamp());
        player.FirstPeer?.Send(new Say(data));
        // Sends the message off now, so that the wait for the next pump is not counted as delay.
        player.ManualUpdate(0);
    }

    // Without threads of their own, so that the players' cost does not drown the server's.
    private NetManager Connect(IPEndPoint server, string name)
    {
        var request = new Request(RoomProtocol.Version, RoomEntry.QuickMatch, 0, name);
        var events = new EventBasedNetListener();
        events.PeerConnectedEvent += peer => peer.Send(request);
        events.NetworkReceiveEvent += (_, reader, _, _) =>
        {
            var message = RoomProtocol.Decode(reader.GetRemainingBytesSpan());
            _seated += message is Started ? 1 : 0;
            if (message is Heard heard)
            {
                _delays.Add(Stopwatch.GetElapsedTime(BitConverter.ToInt64(heard.Data)).TotalMilliseconds);
            }
        };
        var player = RoomProtocol.CreateEnd(events);
        player.StartInManualMode(0);
        player.Connect(server, RoomProtocol.Encode(request));
        return player;
    }

    /// <summary>
    /// The condition runs before each pass and may do work of its own, as the sending one does.
    /// Running out of patience is not reported, so the caller has to check its counts.
    /// </summary>
    private void PumpUntil(Func<bool> condition)
    {
        var (clock, last) = (Stopwatch.StartNew(), TimeSpan.Zero);
        while (!condition() && clock.Elapsed < s_patience)
        {
            var step = clock.Elapsed - last;
            last += step;
            foreach (var player in _players)
            {
                player.PollEvents();
                player.ManualUpdate((float)step.TotalMilliseconds);
            }
        }
    }
}
