namespace Tidecall.Platform.Rooms;

/// <summary>Hears of one room, on the main thread, at any time scale and while the window is minimised.</summary>
public interface IRoomListener
{
    /// <param name="progress">The seats that are taken, in percent.</param>
    void OnRoomSetupProgress(float progress);

    void OnRoomConnected(bool success);

    /// <summary>The player has left, has given up waiting, or has lost the server.</summary>
    void OnLeftRoom();

    void OnParticipantLeft(Participant participant);

    void OnPeersConnected(string[] participantIds);

    /// <summary>These were lost without taking their leave.</summary>
    void OnPeersDisconnected(string[] participantIds);

    /// <param name="senderId">Stamped by the server, so it can be trusted.</param>
    void OnRealTimeMessageReceived(bool isReliable, string senderId, byte[] data);
}
