using System.Text.Json;
using LiteNetLib;

namespace Tidecall.Platform.Rooms;

/// <summary>What both ends of a connection agree on: the limits, and messages as JSON on one ordered channel.</summary>
public static class RoomProtocol
{
    public const int Version = 2;
    public const int DefaultPort = 7777;
    public const int Seats = 4;
    public const int LongestName = 32;
    public const int LargestData = 1024;

    private const int SilenceMilliseconds = 5000;
    private const int ConnectAttempts = 6;
    private const ushort MostFragments = 16;

    private static readonly JsonSerializerOptions s_json = new()
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    // The library would print a stack on the console for what both ends report themselves, such as a port in use.
    static RoomProtocol() => NetDebug.Logger = new Silence();

    public static byte[] Encode(RoomMessage message) => JsonSerializer.SerializeToUtf8Bytes(message, s_json);

    /// <returns>Null for anything but a whole message.</returns>
    public static RoomMessage? Decode(ReadOnlySpan<byte> bytes)
    {
        try
        {
            return JsonSerializer.Deserialize<RoomMessage>(bytes, s_json);
        }
        catch (Exception error) when (error is JsonException or NotSupportedException)
        {
            return null;
        }
    }

    /// <summary>One end of any number of connections, not yet started.</summary>
    public static NetManager CreateEnd(INetEventListener listener) => new(listener)
    {
        AutoRecycle = true,
        IPv6Enabled = false,
        DisconnectTimeout = SilenceMilliseconds,
        MaxConnectAttempts = ConnectAttempts,
        MaxFragmentsCount = MostFragments,
    };

    public static void Send(this NetPeer peer, RoomMessage message) =>
        peer.Send(Encode(message), DeliveryMethod.ReliableOrdered);

    private sealed class Silence : INetLogger
    {
        public void WriteNet(NetLogLevel level, string str, params object[] args)
        {
        }
    }
}
