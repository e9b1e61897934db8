using Tidecall.Game.App;
using Tidecall.Game.Player;
using Tidecall.Game.Ui;
using Tidecall.Platform;
using Tidecall.Platform.Rooms;

namespace Tidecall.Game.Multiplayer;

/// <summary>The game's one contact with a real-time room: it asks for one, hears its events, and leaves it.</summary>
public sealed partial class TCMultiPlay : IRoomListener
{
    public const int HostSlot = 0;
    public const int GameVariant = 0;

    private static TCMultiPlay? s_instance;

    /// <summary>How many the room connected with.</summary>
    public int PlayerNum = 1;

    /// <summary>From the room's connection until the match is over. Meanwhile the room cannot be left.</summary>
    public bool IsGameStart;

    /// <summary>This listener's room was given up, so its late events count for nothing.</summary>
    public bool IsGameEnd;

    public bool isShoWaitingRoomUI;

    private readonly PlayerViewModel _playerVm = BF_App.Ioc.Get<PlayerViewModel>();

    static TCMultiPlay() => StaticState.OnReset(() => s_instance = null);

    public static TCMultiPlay Instance => s_instance ??= new TCMultiPlay();

    /// <summary>Whether the match record describes this room. Until it does, it holds the last match.</summary>
    public bool IsMatchSetUp { get; set; }

    private static FightingMultiViewModel Model => BF_App.Ioc.Get<FightingMultiViewModel>();

    public static bool GetNullCheck() => s_instance is null;

    public void Init() => _ = Model;

    public void CreateQuickGame()
    {
        IsGameStart = IsGameEnd = false;
        Host.Rooms.QuickMatch(GameVariant, this);
    }

    public void CreateWithInvitationScreen() => Host.Rooms.Invite(GameVariant, this);

    public void AcceptFromInbox() => Host.Rooms.OpenInbox(this);

    public void AcceptInvitation(string invitationId) => Host.Rooms.Accept(invitationId);

    public void LeaveRoom()
    {
        if (IsGameStart)
        {
            return;
        }

        (isShoWaitingRoomUI, IsGameEnd) = (false, true);
        Host.Rooms.Leave();
        s_instance = null;
    }

    public Participant? GetSelf() => Host.Rooms.Self;

    /// <summary>Whether the room is still open to the player, and so to all the others.</summary>
    public bool IsInRoom => GetSelf() is not null;

    public IReadOnlyList<Participant> GetParticipants() => Host.Rooms.Participants;

    public Participant? GetParticipant(string participantId) =>
        GetParticipants().FirstOrDefault(participant => participant.Id == participantId);

    /// <returns>-1 for someone who is not in the room.</returns>
    public int GetSlotIndex(string participantId) =>
        GetParticipants().ToList().FindIndex(participant => participant.Id == participantId);

    public void OnRoomSetupProgress(float progress)
    {
        if (!IsGameEnd && !isShoWaitingRoomUI)
        {
            isShoWaitingRoomUI = true;
            Host.Rooms.ShowWaitingRoom();
        }
    }

    public void OnRoomConnected(bool success)
    {
        if (!success)
        {
            if (!IsGameStart)
            {
                Host.Rooms.Leave();
            }

            return;
        }

        (isShoWaitingRoomUI, IsGameStart, IsMatchSetUp) = (false, true, false);
        if (!IsGameEnd)
        {
            PlayerNum = GetParticipants().Count;
            FlowNavigationHelper.ChangeScene(eScene.TC_04_Multi, ePageUi.Null);
        }
    }

    public void OnLeftRoom() =>
        FlowNavigationHelper.GetPageViewController<MultiReadyViewController>(ePageUi.MultiReady_Ui)?.OnMultiRoomExit();

    // A room is for four or for nobody. A running match is not told, and plays on to its end.
    public void OnParticipantLeft(Participant participant) => Host.Rooms.Leave();

    public void OnPeersDisconnected(string[] participantIds) => Host.Rooms.Leave();

    public void OnPeersConnected(string[] participantIds)
    {
    }
}
