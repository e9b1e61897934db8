using System.Net;
using Tidecall.Platform;
using Tidecall.Platform.Rooms;

namespace Tidecall.Dev.Driving;

/// <summary>A real room server on loopback, and the stand-ins who come to it.</summary>
public sealed class Harbour(int mostConnections = 64) : IDisposable
{
    /// <summary>
    /// Port 0 lets the system pick a free port, so the address is known only from the server.
    /// </summary>
    private readonly RoomServer _server = new(new IPEndPoint(IPAddress.Loopback, 0), mostConnections);
    private readonly List<StandIn> _standIns = [];

    public string Address => _server.Address;

    public PlatformOptions Configure(PlatformOptions options) => options with { RoomsAddress = Address };

    public StandIn Join(
        string name, RoomEntry entry = RoomEntry.QuickMatch, int variant = 0, int version = RoomProtocol.Version)
    {
        _standIns.Add(new StandIn(Address, name, entry, variant, version));
        return _standIns[^1];
    }

    /// <summary>
    /// Joins in turn; each constructor waits for the server's first word, so seats follow the order
    /// of names.
    /// </summary>
    public StandIn[] JoinAll(params string[] names) => Array.ConvertAll(names, name => Join(name));

    public void Dispose()
    {
        Parallel.ForEach(_standIns, standIn => standIn.Dispose());
        _server.Dispose();
    }
}
