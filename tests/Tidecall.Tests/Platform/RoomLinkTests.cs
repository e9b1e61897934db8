/*
 * Tests how RoomLink copes when a server forgets its connection without saying so. DisowningServer
 * takes the link's request and answers with a lobby, but drops the first few connections by
 * reopening its port. The test polls the server and the link in turn on one thread, then compares
 * the requests counted, the lobbies heard and whether the link gave up.
 */
using System.Diagnostics;
using System.Net;
using LiteNetLib;
using Tidecall.Platform.Rooms;
using static Tidecall.Platform.Rooms.RoomMessage;

namespace Tidecall.Tests.Platform;

public sealed class RoomLinkTests
{
    private static readonly TimeSpan s_patience = TimeSpan.FromSeconds(20);

    /// <summary>
    /// Forgetting n connections early costs n + 1 requests, until MostConnections is used up and
    /// the link is lost. Once the lobby has been heard, a single loss is final and no second
    /// request follows.
    /// </summary>
    [Theory]
    [InlineData(1, false, 2, false)]
    [InlineData(2, false, 3, false)]
    [InlineData(RoomLink.MostConnections, false, RoomLink.MostConnections, true)]
    [InlineData(1, true, 1, true)]
    public void A_connection_disowned_before_the_servers_first_word_is_opened_anew_a_few_times(
        int disowned, bool afterFirstWord, int requests, bool isLost)
    {
        using var server = new DisowningServer(disowned, afterFirstWord);
        using var link = new RoomLink(server.Address, new Request(RoomProtocol.Version, RoomEntry.QuickMatch, 0, "A"));
        var heard = new List<RoomMessage>();
        // Where a loss is expected the loop runs on until it happens, even after a message.
        // Otherwise the first message ends it.
        for (var clock = Stopwatch.StartNew(); !link.IsLost && (heard.Count == 0 || isLost); Thread.Sleep(1))
        {
            Assert.True(clock.Elapsed < s_patience, $"Heard {heard.Count}, lost {link.IsLost}.");
            server.Poll();
            while (link.TryReceive(out var message))
            {
                heard.Add(message);
            }
        }

        Assert.Equal(isLost, link.IsLost);
        Assert.Equal(requests, server.Requests);
        Assert.Equal(isLost && !afterFirstWord ? 0 : 1, heard.OfType<Lobby>().Count());
    }

    /// <summary>
    /// Answers a request's word with a lobby, and forgets the first few connections by opening its port anew: as
    /// soon as they open, or once the lobby is on its way.
    /// </summary>
    private sealed class DisowningServer : IDisposable
    {
        private readonly int _disowned;
        private readonly bool _afterFirstWord;
        private NetManager _end;
        private NetPeer? _told;
        private bool _isForgetting;

        public DisowningServer(int disowned, bool afterFirstWord)
        {
            (_disowned, _afterFirstWord) = (disowned, afterFirstWord);
            // Port 0 lets the system pick a free port, which Address then reads back.
            _end = Open(0);
        }

        public string Address => new IPEndPoint(IPAddress.Loopback, _end.LocalPort).ToString();

        public int Requests { get; private set; }

        public void Poll()
        {
            _end.PollEvents();
            // The lobby counts as on its way once the peer's reliable queue is empty. With nobody
            // told, the comparison with null is false and nothing is dropped.
            if (_isForgetting || _told?.GetPacketsCountInReliableQueue(0, ordered: true) == 0)
            {
                (_isForgetting, _told) = (false, null);
                var port = _end.LocalPort;
                // No disconnect message goes out, so the link has to notice the loss by itself.
                // The same port is opened again so that a new attempt finds the server.
                _end.Stop(sendDisconnectMessages: false);
                _end = Open(port);
            }
        }

        public void Dispose() => _end.Stop();

        private NetManager Open(int port)
        {
            var events = new EventBasedNetListener();
            events.ConnectionRequestEvent += knock =>
            {
                knock.Accept();
                // Only a flag is set, because this runs inside PollEvents of the very end that is
                // to be stopped. With two to disown, requests 1 and 2 set it and request 3 is
                // kept.
                _isForgetting = ++Requests <= _disowned && !_afterFirstWord;
            };
            events.NetworkReceiveEvent += (peer, reader, _, _) =>
            {
                if (RoomProtocol.Decode(reader.GetRemainingBytesSpan()) is Request)
                {
                    peer.Send(new Lobby("1", [], [], []));
                    // Asks the network thread to send at once instead of at its next regular
                    // update.
                    _end.TriggerUpdate();
                    _told = Requests <= _disowned && _afterFirstWord ? peer : null;
                }
            };
            var end = RoomProtocol.CreateEnd(events);
            Assert.True(end.Start(IPAddress.Loopback, IPAddress.IPv6Loopback, port));
            return end;
        }
    }
}
