using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;
using System.Net;
using System.Net.Sockets;
using LiteNetLib;

namespace Tidecall.Platform.Rooms;

/// <summary>A player's connection to the room server, for one request. It stays alive between reads.</summary>
public sealed class RoomLink : IDisposable
{
    /// <summary>Connections that one request opens at most, should the server disown them before its first word.</summary>
    public const int MostConnections = 5;

    private static readonly TimeSpan s_lookUpPatience = TimeSpan.FromSeconds(3);

    /// <summary>The wait before another connection, times the connections so far: a server disowns while busy.</summary>
    private static readonly TimeSpan s_pauseBeforeAnother = TimeSpan.FromSeconds(0.1);

    private readonly Queue<RoomMessage> _received = new();
    private readonly RoomMessage.Request _request;
    private readonly NetManager _end;
    private Task<IPEndPoint?>? _lookUp;
    private IPEndPoint? _address;
    private NetPeer? _server;
    private int _connections;
    private bool _hasHeard;
    private bool _isDisowned;
    private long _disownedAt;

    /// <param name="address">HOST:PORT.</param>
    public RoomLink(string address, RoomMessage.Request request)
    {
        (_request, _lookUp) = (request, LookUp(address));
        _end = CreateEnd();
    }

    /// <summary>The server was not found, refused the request, or has gone.</summary>
    public bool IsLost { get; private set; }

    public void Send(RoomMessage message)
    {
        _server?.Send(message);
        _end.TriggerUpdate();
    }

    public bool TryReceive([NotNullWhen(true)] out RoomMessage? message)
    {
        if (_lookUp is { IsCompleted: true, Result: var server })
        {
            _lookUp = null;
            IsLost = server is null || !Start(server);
        }

        _end.PollEvents();
        if (_isDisowned && Stopwatch.GetElapsedTime(_disownedAt) >= s_pauseBeforeAnother * _connections)
        {
            // From the same port, so that the server forgets the old connection at once.
            _isDisowned = false;
            IsLost |= !Connect(_address!);
        }

        return _received.TryDequeue(out message);
    }

    public void Dispose() => _end.Stop(sendDisconnectMessages: true);

    private static async Task<IPEndPoint?> LookUp(string address)
    {
        if (!Uri.TryCreate("udp://" + address, UriKind.Absolute, out var uri) || uri.Port <= 0)
        {
            return null;
        }

        try
        {
            var found = await Dns.GetHostAddressesAsync(uri.IdnHost).WaitAsync(s_lookUpPatience).ConfigureAwait(false);
            return found.MinBy(host => host.AddressFamily) is { } first ? new IPEndPoint(first, uri.Port) : null;
        }
        catch (Exception error) when (error is SocketException or TimeoutException or ArgumentException)
        {
            return null;
        }
    }

    private NetManager CreateEnd()
    {
        var events = new EventBasedNetListener();
        events.ConnectionRequestEvent += stranger => stranger.RejectForce();

        // The server seats a request once it comes again over the connection.
        events.PeerConnectedEvent += _ => Send(_request);
        events.PeerDisconnectedEvent += (_, end) =>
        {
            // Under load, the server can answer before it lists the connection, and disown what comes in between.
            // Before its first word, the request has taken no seat and can try again.
            _isDisowned = end.Reason == DisconnectReason.PeerNotFound && !_hasHeard && _connections < MostConnections;
            (IsLost, _disownedAt) = (IsLost || !_isDisowned, Stopwatch.GetTimestamp());
        };
        events.NetworkReceiveEvent += (_, reader, _, _) =>
        {
            if (RoomProtocol.Decode(reader.GetRemainingBytesSpan()) is { } message)
            {
                _hasHeard = true;
                _received.Enqueue(message);
            }
        };
        return RoomProtocol.CreateEnd(events);
    }

    private bool Start(IPEndPoint server)
    {
        _end.IPv6Enabled = server.AddressFamily == AddressFamily.InterNetworkV6;
        return _end.Start() && Connect(server);
    }

    private bool Connect(IPEndPoint server)
    {
        (_address, _connections) = (server, _connections + 1);
        _server = _end.Connect(server, RoomProtocol.Encode(_request));
        return _server is not null;
    }
}
