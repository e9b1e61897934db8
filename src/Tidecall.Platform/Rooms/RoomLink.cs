using System.Diagnostics.CodeAnalysis;
using System.Net;
using System.Net.Sockets;
using LiteNetLib;

namespace Tidecall.Platform.Rooms;

/// <summary>A player's connection to the room server, for one request. It stays alive between reads.</summary>
public sealed class RoomLink : IDisposable
{
    private static readonly TimeSpan s_lookUpPatience = TimeSpan.FromSeconds(3);

    private readonly Queue<RoomMessage> _received = new();
    private readonly RoomMessage.Request _request;
    private readonly NetManager _end;
    private Task<IPEndPoint?>? _lookUp;
    private NetPeer? _server;

    /// <param name="address">HOST:PORT.</param>
    public RoomLink(string address, RoomMessage.Request request)
    {
        var events = new EventBasedNetListener();
        events.ConnectionRequestEvent += stranger => stranger.RejectForce();
        events.PeerDisconnectedEvent += (_, _) => IsLost = true;
        events.NetworkReceiveEvent += (_, reader, _, _) =>
        {
            if (RoomProtocol.Decode(reader.GetRemainingBytesSpan()) is { } message)
            {
                _received.Enqueue(message);
            }
        };
        (_request, _end, _lookUp) = (request, RoomProtocol.CreateEnd(events), LookUp(address));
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
            IsLost = server is null || !Connect(server);
        }

        _end.PollEvents();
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

    private bool Connect(IPEndPoint server)
    {
        _end.IPv6Enabled = server.AddressFamily == AddressFamily.InterNetworkV6;
        _server = _end.Start() ? _end.Connect(server, RoomProtocol.Encode(_request)) : null;
        return _server is not null;
    }
}
