using System.Diagnostics;
using Tidecall.Game.Multiplayer;
using Tidecall.Platform.Rooms;
using static Tidecall.Platform.Rooms.RoomMessage;

namespace Tidecall.Dev.Driving;

/// <summary>Another player on a room server, who has no game and says only what it is told to.</summary>
public sealed class StandIn : IDisposable
{
    private static readonly TimeSpan s_patience = TimeSpan.FromSeconds(20);

    private readonly string _name;
    private string _country = "fr";
    private readonly List<RoomMessage> _unread = [];

    public StandIn(
        string address, string name, RoomEntry entry = RoomEntry.QuickMatch, int variant = 0,
        int version = RoomProtocol.Version)
    {
        (_name, Link) = (name, new RoomLink(address, new Request(version, entry, variant, name)));

        // Waiting for the server's first word makes the order of the seats that of the calls.
        WaitUntil(() => _unread.Count > 0 || Link.IsLost);
    }

    public RoomLink Link { get; }

    /// <summary>Waits for the room to start.</summary>
    public Started Room => field ??= Next<Started>();

    public int Slot => Array.FindIndex(Room.Participants, participant => participant.Id == Room.SelfId);

    /// <summary>What has come and has not been taken.</summary>
    public IReadOnlyList<RoomMessage> Unread => _unread;

    /// <summary>Takes the first such message, waiting for it if need be.</summary>
    public T Next<T>(Func<T, bool>? isWanted = null)
        where T : RoomMessage
    {
        T? found = null;
        WaitUntil(() => (found = _unread.OfType<T>().FirstOrDefault(isWanted ?? (_ => true))) is not null);
        _unread.Remove(found!);
        return found!;
    }

    public void WaitUntil(Func<bool> condition)
    {
        for (var clock = Stopwatch.StartNew(); clock.Elapsed < s_patience; Thread.Sleep(1))
        {
            while (Link.TryReceive(out var message))
            {
                _unread.Add(message);
            }

            if (condition())
            {
                return;
            }
        }

        var link = Link.IsLost ? "lost its link" : "kept its link";
        throw new TimeoutException($"{_name} waited in vain and {link}, having heard: {string.Join(", ", _unread)}");
    }

    public void Say(byte[] data) => Link.Send(new Say(data));

    public void SendCard(string country = "fr", bool hasBuffs = false)
    {
        _country = country;
        Say(TCMultiPlay.PackingPlayerInfo(Slot, _name, Room.SelfId, hasBuffs, hasBuffs, country, 1250, 0));
    }

    public void SendDamage(int total) => Say(TCMultiPlay.PackingInGame(Slot, total));

    /// <summary>Sends the total on which the stand-in's match ended, with the country of its card.</summary>
    public void SendFinalTotal(int total) => Say(TCMultiPlay.PackingResult(Slot, 0, _country, total, 1250));

    public void SendEmoticon(eEmoticonType type) => Say(TCMultiPlay.PackingEmoticon(Slot, (int)type));

    public void Dispose() => Link.Dispose();
}
