using Tidecall.Platform.Prompts;

namespace Tidecall.Platform.Rooms;

public enum RoomScreen
{
    WaitingRoom,
    Invitation,
    Inbox,
}

/// <summary>One of the screens on the way into a room. Dismissing it leaves the queue.</summary>
public sealed class RoomPrompt : Prompt
{
    private readonly LocalRooms _rooms;

    internal RoomPrompt(RoomScreen screen, LocalRooms rooms) => (Screen, _rooms) = (screen, rooms);

    public RoomScreen Screen { get; }

    /// <summary>Replaced whenever something changes.</summary>
    public RoomMessage.Lobby Lobby => _rooms.Lobby;

    public void Invite(Participant guest) => _rooms.Send(new RoomMessage.Invite(guest.Id));

    public void Accept(Participant host) => _rooms.Accept(host.Id);

    public override void Dismiss() => Close(_rooms.Leave);

    internal void Withdraw() => Close();
}

/// <summary>Tells the player that the room server does not answer.</summary>
public sealed class NoRoomServerPrompt : Prompt;
