/*
 * Takes players from waiting to playing. _filling holds the rooms with a seat still free, and
 * _atInbox the players waiting for an invitation. A change to who waits ends in ShowChanges, which
 * works out the waiting players' lobbies afresh, while Member.Show holds back those that are
 * unchanged. Seat takes a full room out of _filling, and from then on it is reached only through
 * its members, by Relay and Leave. Nothing is locked, so calls must not overlap; RoomServer makes
 * them from its polling thread.
 */
using static Tidecall.Platform.Rooms.RoomMessage;

namespace Tidecall.Platform.Rooms;

/// <summary>Seats players in rooms and relays between them. It knows nothing of the network or of the game.</summary>
internal sealed class Matchmaker
{
    /// <summary>The most players that one screen lists.</summary>
    private const int LongestList = 20;

    private readonly List<Room> _filling = [];
    private readonly List<Member> _atInbox = [];
    private long _lastId;

    /// <summary>
    /// Messages can go out through send before this returns: the player who fills a quick match
    /// gets Started while the caller still has no Member.
    /// </summary>
    public Member Join(Request request, Action<RoomMessage> send)
    {
        var member = new Member(new Participant((++_lastId).ToText(), request.Name), send);
        switch (request.Entry)
        {
            case RoomEntry.Inbox:
                _atInbox.Add(member);
                break;
            case RoomEntry.Invitation:
                Seat(member, NewRoom(request.Variant, host: member));
                break;
            default:
                SeatAnywhere(member, request.Variant);
                break;
        }

        ShowChanges();
        return member;
    }

    // An invitation may have been overtaken by events, so one that fits nobody is no offence.
    public void Invite(Member host, string guestId)
    {
        // The guest must still be at the inbox, so the Invited set of a filling room holds only
        // players who can accept.
        if (host.Room is { } room && room.Host == host && _atInbox.Find(guest => guest.Id == guestId) is { } guest)
        {
            room.Invited.Add(guest);
            ShowChanges();
        }
    }

    public void Accept(Member guest, string hostId)
    {
        if (_filling.Find(room => room.Host?.Id == hostId && room.Invited.Contains(guest)) is { } room)
        {
            LeaveInbox(guest);
            Seat(guest, room);
            ShowChanges();
        }
    }

    public static void Relay(Member sender, byte[] data)
    {
        if (sender.Room is { HasStarted: true } room)
        {
            room.TellOthers(sender, new Heard(sender.Id, data));
        }
    }

    public void Leave(Member member, bool wasLost)
    {
        var room = member.Room;
        // Comes first, so that the count and the reseating below see only those who stay.
        room?.Members.Remove(member);
        if (room is { HasStarted: true })
        {
            room.TellOthers(member, new Left(member.Id, wasLost));
            // A started room is not refilled and appears in no lobby, so there is nothing to show.
            return;
        }

        LeaveInbox(member);
        if (room is not null && (room.Host == member || room.Members.Count == 0))
        {
            // Guests without a host could wait for ever, so they join the quick match.
            _filling.Remove(room);
            // If the open quick match has three players and two guests are left here, the first
            // guest fills and starts it, and the second opens a new room.
            room.Members.ForEach(guest => SeatAnywhere(guest, room.Variant));
        }

        ShowChanges();
    }

    private static Participant[] Listed(IEnumerable<Member> members) =>
        [.. members.Take(LongestList).Select(member => member.Participant)];

    private Room NewRoom(int variant, Member? host)
    {
        _filling.Add(new Room(variant, host));
        return _filling[^1];
    }

    /// <summary>
    /// A new room is made only when none fits, and a full one leaves _filling, so each variant has
    /// at most one quick match filling.
    /// </summary>
    private void SeatAnywhere(Member member, int variant) =>
        Seat(member, _filling.Find(room => room.Host is null && room.Variant == variant) ?? NewRoom(variant, null));

    private void Seat(Member member, Room room)
    {
        member.Room = room;
        room.Members.Add(member);
        // Players are added singly and a full room can no longer be found, so the count cannot
        // step past the limit.
        if (room.Members.Count == RoomProtocol.Seats)
        {
            room.HasStarted = true;
            _filling.Remove(room);
            room.Members.ForEach(each => each.Send(new Started(each.Id, Listed(room.Members))));
        }
    }

    private void LeaveInbox(Member member)
    {
        _atInbox.Remove(member);
        // Without this, a guest who accepted one host could accept another as well and be seated
        // twice.
        _filling.ForEach(room => room.Invited.Remove(member));
    }

    /// <summary>
    /// The send callbacks must not call back into the matchmaker, since changing a list while it is
    /// enumerated here throws.
    /// </summary>
    private void ShowChanges()
    {
        foreach (var room in _filling)
        {
            foreach (var member in room.Members)
            {
                var guests = member == room.Host ? _atInbox.Take(LongestList).ToList() : [];
                // Covers only the guests listed, so an invited player beyond the first 20 at the
                // inbox is left out until others leave.
                string[] invited = [.. guests.Where(room.Invited.Contains).Select(guest => guest.Id)];
                member.Show(new Lobby(member.Id, Listed(room.Members), Listed(guests), invited));
            }
        }

        foreach (var guest in _atInbox)
        {
            // Host cannot be null here, because only Invite adds to Invited, and it requires the
            // room to have a host.
            var hosts = _filling.Where(room => room.Invited.Contains(guest)).Select(room => room.Host!);
            guest.Show(new Lobby(guest.Id, [], Listed(hosts), []));
        }
    }

    public sealed class Member(Participant participant, Action<RoomMessage> send)
    {
        private Lobby? _shown;

        public Participant Participant => participant;

        public string Id => participant.Id;

        public Room? Room { get; set; }

        public void Send(RoomMessage message) => send(message);

        /// <summary>Sends the lobby unless the member has seen just that.</summary>
        public void Show(Lobby lobby)
        {
            // SelfId is not compared, as it stays the same for one member.
            if (_shown is null
                || !_shown.Seated.SequenceEqual(lobby.Seated)
                || !_shown.Others.SequenceEqual(lobby.Others)
                || !_shown.InvitedIds.SequenceEqual(lobby.InvitedIds))
            {
                send(_shown = lobby);
            }
        }
    }

    /// <param name="host">Who invites to it; nobody for a quick match.</param>
    public sealed class Room(int variant, Member? host)
    {
        public int Variant => variant;

        public Member? Host => host;

        public List<Member> Members { get; } = [];

        public HashSet<Member> Invited { get; } = [];

        public bool HasStarted { get; set; }

        public void TellOthers(Member sender, RoomMessage message)
        {
            foreach (var member in Members.Where(member => member != sender))
            {
                member.Send(message);
            }
        }
    }
}
