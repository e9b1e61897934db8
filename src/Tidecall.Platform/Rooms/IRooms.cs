namespace Tidecall.Platform.Rooms;

/// <summary>
/// Real-time rooms of four. A player is in one room at most, and a new request quits the old one without a word to
/// its listener. A listener is told of at least one step of progress before it hears whether the room has connected.
/// </summary>
public interface IRooms
{
    /// <summary>The player, while in a connected room.</summary>
    Participant? Self { get; }

    /// <summary>Those that the room connected with, oneself included, in the same order for all of them.</summary>
    IReadOnlyList<Participant> Participants { get; }

    /// <summary>Waits for any three others who ask for the same variant.</summary>
    void QuickMatch(int variant, IRoomListener listener);

    /// <summary>Lets the player invite three of those who have their inbox open.</summary>
    void Invite(int variant, IRoomListener listener);

    /// <summary>Lets the player wait for an invitation and accept it.</summary>
    void OpenInbox(IRoomListener listener);

    /// <summary>Takes up an invitation of the open inbox. Its id is that of the participant who sent it.</summary>
    void Accept(string invitationId);

    /// <summary>Shows who is waiting, until the room connects or the player gives up.</summary>
    void ShowWaitingRoom();

    /// <summary>Sends to the other members, reliably and in order. Outside a room it does nothing.</summary>
    void SendToAll(byte[] data);

    /// <summary>Leaves the room or the queue, if any.</summary>
    void Leave();
}

public sealed record Participant(string Id, string Name);
