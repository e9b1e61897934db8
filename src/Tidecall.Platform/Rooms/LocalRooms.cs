/*
 * Keeps the player's single request or room: a RoomLink, its listener, its prompt and what is
 * known of the members. Open replaces all of it and Dispose clears it. Messages wait in the link
 * until Deliver, called from LocalPlatform.Idle, passes them to Handle and on to the listener.
 * Self tells the phases apart: null while waiting, set once the room has started. Listeners may
 * call back in from a notification, which is why Progress reports whether the request still
 * stands.
 */
using Tidecall.Platform.Device;
using Tidecall.Platform.GameServices;
using Tidecall.Platform.Prompts;
using static Tidecall.Platform.Rooms.RoomMessage;

namespace Tidecall.Platform.Rooms;

/// <summary>The player's side of our own room server.</summary>
internal sealed class LocalRooms(
    string address, IGameServices services, IDevice device, CallbackQueue callbacks, PromptQueue prompts)
    : IRooms, IDisposable
{
    private const string GuestName = "Guest";

    private static readonly Lobby s_nobody = new("", [], [], []);

    private RoomLink? _link;
    private IRoomListener? _listener;
    private RoomPrompt? _prompt;
    /// <summary>
    /// Whether the current request's listener has heard of any progress; GiveUp makes up for it
    /// with a step of 0.
    /// </summary>
    private bool _hasProgressed;

    public Participant? Self { get; private set; }

    public IReadOnlyList<Participant> Participants { get; private set; } = [];

    public Lobby Lobby { get; private set; } = s_nobody;

    public void QuickMatch(int variant, IRoomListener listener) => Open(RoomEntry.QuickMatch, variant, listener);

    public void Invite(int variant, IRoomListener listener)
    {
        Open(RoomEntry.Invitation, variant, listener);
        Show(RoomScreen.Invitation);
    }

    public void OpenInbox(IRoomListener listener)
    {
        Open(RoomEntry.Inbox, variant: 0, listener);
        Show(RoomScreen.Inbox);
    }

    public void Accept(string invitationId) => Send(new Accept(invitationId));

    public void ShowWaitingRoom() => Show(RoomScreen.WaitingRoom);

    public void SendToAll(byte[] data)
    {
        // Checked before the room is, so oversized data throws even when nothing would be sent.
        ArgumentOutOfRangeException.ThrowIfGreaterThan(data.Length, RoomProtocol.LargestData);
        if (Self is not null)
        {
            Send(new Say(data));
        }
    }

    public void Leave()
    {
        // The listener is caught first because Dispose clears the field. It hears of the leave
        // through the queue, after this call has returned.
        if (_listener is { } listener)
        {
            Dispose();
            callbacks.Post(listener.OnLeftRoom);
        }
    }

    /// <summary>
    /// Without a link the message is dropped.
    /// </summary>
    public void Send(RoomMessage message) => _link?.Send(message);

    /// <summary>Hands what has arrived to the listener, who may leave or ask anew in answer to any of it.</summary>
    public void Deliver()
    {
        // The link is read anew on each turn, because handling a message may close it or put
        // another in its place.
        while (_link is not null && _link.TryReceive(out var message))
        {
            Diagnostics.Guard(Handle, message);
        }

        // Comes after the loop, so what arrived before the loss is still handled. It covers a lost
        // link, a device gone offline, and a request made offline, which never had a link.
        if (_listener is { } listener && (_link is not { IsLost: false } || !device.IsOnline))
        {
            GiveUp(listener);
        }
    }

    public void Dispose()
    {
        // Also serves as the reset between requests, so the object can be used again afterwards.
        _link?.Dispose();
        _prompt?.Withdraw();
        (_link, _listener, _prompt, Self, Participants, Lobby) = (null, null, null, null, [], s_nobody);
    }

    private void Open(RoomEntry entry, int variant, IRoomListener listener)
    {
        Dispose();
        // The name is cut to the protocol's limit. When offline no link is made, and the next
        // Deliver ends the request, so the listener is not called from within its own request.
        var name = string.Concat((services.User?.Name ?? GuestName).Take(RoomProtocol.LongestName));
        _link = device.IsOnline ? new RoomLink(address, new Request(RoomProtocol.Version, entry, variant, name)) : null;
        (_listener, _hasProgressed) = (listener, false);
    }

    private void GiveUp(IRoomListener listener)
    {
        if (Self is null)
        {
            // A listener hears of progress before it hears how the request ended, even one that got nowhere.
            if (!_hasProgressed && !Progress(listener, 0))
            {
                return;
            }

            prompts.Show(new NoRoomServerPrompt());
            // Posted ahead of the OnLeftRoom from Leave. A listener whose room had already
            // connected skips this and hears only that it has left.
            callbacks.Post(() => listener.OnRoomConnected(success: false));
        }

        Leave();
    }

    /// <returns>False when the listener has left or asked anew in answer.</returns>
    private bool Progress(IRoomListener listener, float progress)
    {
        // Remembered because the listener may leave or open another request while it is being
        // told; comparing the listener alone would miss one that asked again itself.
        var link = _link;
        _hasProgressed = true;
        listener.OnRoomSetupProgress(progress);
        return link == _link && _listener == listener;
    }

    private void Show(RoomScreen screen)
    {
        // Room screens belong to the wait only: nothing is shown without a link or once the room
        // has started. A new screen withdraws the one before it, so two never wait together.
        if (_link is not null && Self is null)
        {
            _prompt?.Withdraw();
            prompts.Show(_prompt = new RoomPrompt(screen, this));
        }
    }

    private void Handle(RoomMessage message)
    {
        // Not null here, since a message needs a link, and a link is set and cleared together with
        // its listener.
        var listener = _listener!;
        switch (message)
        {
            case Lobby lobby:
                Lobby = lobby;

                // A host stays at the invitations until the room is full.
                if (lobby.Seated.Length > 0 && _prompt?.Screen != RoomScreen.Invitation)
                {
                    // The float factor comes first, which avoids integer division: with four
                    // seats, three taken give 75.
                    Progress(listener, 100f * lobby.Seated.Length / RoomProtocol.Seats);
                }

                break;
            case Started started:
                Start(started, listener);
                break;
            case Heard heard:
                listener.OnRealTimeMessageReceived(isReliable: true, heard.SenderId, heard.Data);
                break;
            // Must stand before the general case for Left, which would otherwise take lost members
            // too.
            case Left { WasLost: true } lost:
                listener.OnPeersDisconnected([lost.Id]);
                break;
            // Someone who is not among the room's participants is passed over in silence.
            case Left left when Participants.FirstOrDefault(other => other.Id == left.Id) is { } participant:
                listener.OnParticipantLeft(participant);
                break;
        }
    }

    private void Start(Started started, IRoomListener listener)
    {
        // Full progress is reported even to a host whose earlier steps were held back. If the
        // listener leaves in answer, going on would set Self for a room that is already given up.
        if (!Progress(listener, 100))
        {
            return;
        }

        _prompt?.Withdraw();
        // Participants and Self are set before the listener is told, so it can read them and call
        // SendToAll from either callback.
        Participants = started.Participants;
        Self = Array.Find(started.Participants, participant => participant.Id == started.SelfId);
        // Names the others only: with A, B, C and D in the room, B hears of A, C and D.
        listener.OnPeersConnected([.. Participants.Where(other => other != Self).Select(other => other.Id)]);
        listener.OnRoomConnected(success: true);
    }
}
