using Tidecall.Art.Ui;
using Tidecall.Game.Ui.Sound;
using Tidecall.Platform;
using Tidecall.Platform.Adverts;
using Tidecall.Platform.GameServices;
using Tidecall.Platform.Prompts;
using Tidecall.Platform.Rooms;
using Tidecall.Platform.Store;

namespace Tidecall.Game.Services.Prompts;

/// <summary>
/// Shows the platform's current prompt over every scene, as a phone's system would: the game below gets no input and
/// its time stands still.
/// </summary>
public sealed class PromptOverlay : Component
{
    private const int CanvasOrder = 1000;

    private Prompt? _shown;
    private Node? _view;

    public static void Install() => Node.Create(nameof(PromptOverlay)).With(new PromptOverlay()).KeepAcrossScenes();

    // Late, so that a prompt covers the screen in the very frame that asked for it.
    protected override void OnLateUpdate()
    {
        var prompt = Host.Prompts.Current;
        if (prompt == _shown)
        {
            return;
        }

        _view?.Hidden().Destroy();
        (_shown, _view) = (prompt, null);
        GameTime.IsHeld = prompt is not null;
        BF_Sound.Instance.PlayEffect(prompt is null ? Enum.eSound.FX_UI_Button : Enum.eSound.FX_UI_Pop);
        if (prompt is not null)
        {
            _view = new Node(prompt.GetType().Name, ViewOf(prompt))
                .With(new Canvas(CanvasOrder))
                .With(new ModalLayer(prompt.Dismiss));
            Node.Add(_view);
        }
    }

    private static Node ViewOf(Prompt prompt) => prompt switch
    {
        PurchasePrompt purchase => PurchaseDialog.Build(purchase),
        VideoPrompt video => Kit.Overlay().With(new Commercial(video)),
        SignInPrompt signIn => SignInDialog.Build(signIn),
        LeaderboardPrompt leaderboard => LeaderboardDialog.Build(leaderboard),
        AchievementsPrompt achievements => AchievementsDialog.Build(achievements),
        RoomPrompt room => RoomDialog.Build(room),
        NoRoomServerPrompt unreachable => RoomDialog.Unreachable(unreachable),
        NoticePrompt notice => SaveNoticeDialog.Build(notice),
        _ => throw new ArgumentOutOfRangeException(nameof(prompt), prompt, "This kind of prompt has no view."),
    };
}
