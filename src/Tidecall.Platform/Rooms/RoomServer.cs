using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using LiteNetLib;
using static Tidecall.Platform.Rooms.RoomMessage;

namespace Tidecall.Platform.Rooms;

/// <summary>
/// Serves the <see cref="Matchmaker"/> on a thread of its own until disposed, and drops whoever breaks the limits.
/// </summary>
public sealed class RoomServer : IDisposable
{
    public const int MessageBurst = 120;

    private const int MessagesPerSecond = 30;
    private const int MostFromOneAddress = 16;

    /// <summary>The unanswered packets at which a player counts as no longer listening.</summary>
    private const int LongestBacklog = 1000;

    private readonly Matchmaker _matchmaker = new();
    private readonly Dictionary<NetPeer, Connection> _connections = new(ReferenceEqualityComparer.Instance);
    private readonly NetManager _end;
    private readonly Thread _thread;
    private readonly int _mostConnections;
    private volatile bool _isStopping;
    private bool _hasNews;

    /// <param name="address">Port 0 takes any free one.</param>
    /// <exception cref="PlatformException">The address is taken, or is not this machine's.</exception>
    public RoomServer(IPEndPoint address, int mostConnections = 1024)
    {
        var events = new EventBasedNetListener();
        events.ConnectionRequestEvent += OnRequest;
        events.NetworkReceiveEvent += (peer, reader, _, _) => OnReceive(peer, reader.GetRemainingBytesSpan());
        events.PeerDisconnectedEvent += (peer, end) =>
            Forget(peer, wasLost: end.Reason != DisconnectReason.RemoteConnectionClose);
        (_end, _mostConnections) = (RoomProtocol.CreateEnd(events), mostConnections);

        var isV6 = _end.IPv6Enabled = address.AddressFamily == AddressFamily.InterNetworkV6;
        if (!_end.Start(isV6 ? IPAddress.Loopback : address.Address, address.Address, address.Port))
        {
            throw new PlatformException($"The room server cannot listen on {address}.");
        }

        Address = new IPEndPoint(address.Address, _end.LocalPort).ToString();
        _thread = new Thread(Serve) { Name = nameof(RoomServer) };
        _thread.Start();
    }

    /// <summary>Where it listens, as HOST:PORT.</summary>
    public string Address { get; }

    public void Dispose()
    {
        _isStopping = true;
        _thread.Join();
        _end.Stop(sendDisconnectMessages: true);
    }

    private void Serve()
    {
        while (!_isStopping)
        {
            _end.PollEvents();
            if (_hasNews)
            {
                _hasNews = false;
                _end.TriggerUpdate();
            }

            Thread.Sleep(1);
        }
    }

    private void OnRequest(ConnectionRequest knock)
    {
        if (HasRoomFor(knock.RemoteEndPoint.Address)
            && RoomProtocol.Decode(knock.Data.GetRemainingBytesSpan()) is Request request
            && request is { Version: RoomProtocol.Version, Name.Length: > 0 and <= RoomProtocol.LongestName }
            && Enum.IsDefined(request.Entry))
        {
            // Seated once its end repeats the request. An end lists a new connection only after it has sent its
            // answer, and disowns whatever comes in between: a first word sent sooner could cost the connection,
            // and the player's next try would take a second seat.
            if (knock.Accept() is { } peer)
            {
                _connections[peer] = new Connection(request);
            }
        }
        else
        {
            knock.Reject();
        }
    }

    private bool HasRoomFor(IPAddress address) =>
        _connections.Count < _mostConnections
        && (IPAddress.IsLoopback(address)
            || _connections.Keys.Count(peer => peer.Address.Equals(address)) < MostFromOneAddress);

    private void OnReceive(NetPeer peer, ReadOnlySpan<byte> bytes)
    {
        if (!_connections.TryGetValue(peer, out var connection))
        {
            return;
        }

        switch ((connection.MaySpeak() ? RoomProtocol.Decode(bytes) : null, connection.Member))
        {
            case (Request, null):
                connection.Member = _matchmaker.Join(connection.Request, message => Send(peer, message));
                break;
            case (Say { Data.Length: <= RoomProtocol.LargestData } say, { } member):
                Matchmaker.Relay(member, say.Data);
                break;
            case (Invite invite, { } member):
                _matchmaker.Invite(member, invite.GuestId);
                break;
            case (Accept accept, { } member):
                _matchmaker.Accept(member, accept.HostId);
                break;
            default:
                peer.Disconnect();
                Forget(peer, wasLost: true);
                break;
        }
    }

    private void Send(NetPeer peer, RoomMessage message)
    {
        _hasNews = true;
        if (peer.GetPacketsCountInReliableQueue(0, ordered: true) < LongestBacklog)
        {
            peer.Send(message);
        }
        else
        {
            peer.Disconnect();
        }
    }

    private void Forget(NetPeer peer, bool wasLost)
    {
        if (_connections.Remove(peer, out var connection) && connection.Member is { } member)
        {
            _matchmaker.Leave(member, wasLost);
        }
    }

    private sealed class Connection(Request request)
    {
        private double _allowance = MessageBurst;
        private long _lastHeard = Stopwatch.GetTimestamp();

        public Request Request => request;

        /// <summary>Nobody until the player's end has said that it knows the connection.</summary>
        public Matchmaker.Member? Member { get; set; }

        /// <summary>Spends one message of an allowance that refills with time.</summary>
        public bool MaySpeak()
        {
            var earned = Stopwatch.GetElapsedTime(_lastHeard).TotalSeconds * MessagesPerSecond;
            (_allowance, _lastHeard) = (Math.Min(_allowance + earned, MessageBurst) - 1, Stopwatch.GetTimestamp());
            return _allowance >= 0;
        }
    }
}
