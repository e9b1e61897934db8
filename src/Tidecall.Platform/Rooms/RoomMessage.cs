using System.Text.Json.Serialization;

namespace Tidecall.Platform.Rooms;

public enum RoomEntry
{
    QuickMatch,
    Invitation,
    Inbox,
}

/// <summary>Everything that a player and the room server say to each other. To leave is to disconnect.</summary>
[JsonDerivedType(typeof(Request), "request")]
[JsonDerivedType(typeof(Invite), "invite")]
[JsonDerivedType(typeof(Accept), "accept")]
[JsonDerivedType(typeof(Say), "say")]
[JsonDerivedType(typeof(Lobby), "lobby")]
[JsonDerivedType(typeof(Started), "started")]
[JsonDerivedType(typeof(Heard), "heard")]
[JsonDerivedType(typeof(Left), "left")]
public abstract record RoomMessage
{
    /// <summary>
    /// Comes with the connection itself, so that no connection is ever idle, and once more as the first message, to
    /// say that the connection is known at this end.
    /// </summary>
    public sealed record Request(int Version, RoomEntry Entry, int Variant, string Name) : RoomMessage;

    public sealed record Invite(string GuestId) : RoomMessage;

    public sealed record Accept(string HostId) : RoomMessage;

    public sealed record Say(byte[] Data) : RoomMessage;

    /// <summary>What a waiting player sees; sent whenever that changes.</summary>
    /// <param name="Seated">Those who wait for the same room. Nobody, for a player at the inbox.</param>
    /// <param name="Others">For a host, who can be invited; at the inbox, who has sent an invitation.</param>
    /// <param name="InvitedIds">For a host, those of the others who have been invited.</param>
    public sealed record Lobby(string SelfId, Participant[] Seated, Participant[] Others, string[] InvitedIds)
        : RoomMessage;

    public sealed record Started(string SelfId, Participant[] Participants) : RoomMessage;

    public sealed record Heard(string SenderId, byte[] Data) : RoomMessage;

    public sealed record Left(string Id, bool WasLost) : RoomMessage;
}
