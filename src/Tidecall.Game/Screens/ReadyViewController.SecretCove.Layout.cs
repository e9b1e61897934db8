/*
 * Builds the lobby tile for the Secret Cove and the clock that shows the time left there. The tile
 * stacks two faces in one area: the closed one with padlock and fish count, and the open one with
 * a countdown. ShowSecretButton shows one face at a time, and since the whole area is clickable,
 * SecretBtnAction gets the press from either.
 */
using Tidecall.Art.Ui;

namespace Tidecall.Game.Screens;

public sealed partial class ReadyViewController
{
    public Node _secretOnBtn = null!;
    public Node _secretOffBtn = null!;
    public TweenPlayer _secretOffTween = null!;
    public Node _secretFishText = null!;
    public Label SecretCount_Label = null!;
    public Label m_pUILabelSecretBtnTime = null!;
    public Label m_pUILabelSecretStageTime = null!;

    private Node _secretPadlock = null!;
    private Node m_pSecretStageTime = null!;

    private static Node Counter(params ReadOnlySpan<Node> content) => Kit.TileTab(TileSize, content);

    private Node SecretButton() =>
        Kit.Area(
                TileSize,
                TileSize,
                Kit.Overlay(
                        Kit.Icon("portal", TileSize + 4),
                        Kit.Icon("lock", 48).As(out _secretPadlock),
                        Counter(
                            Kit.Icon("fish", 28).As(out _secretFishText),
                            Kit.Hud().FontSize(22).As(out SecretCount_Label)))
                    .With(new TweenPlayer(Beckon), out _secretOffTween)
                    .As(out _secretOffBtn),
                Kit.Overlay(
                        Kit.Rays(184, Palette.Sun),
                        Kit.Icon("portal", TileSize + 4).Spinning(5),
                        Counter(Kit.Icon("clock", 26), Kit.Hud().FontSize(22).As(out m_pUILabelSecretBtnTime)))
                    .As(out _secretOnBtn))
            .Clickable(SecretBtnAction)
            .Named("SecretCove");

    /// <summary>
    /// Swells the portal by 12% and back, without end. ShowSecretButton rewinds it and restarts it
    /// only when enough fish are landed.
    /// </summary>
    private static Tween Beckon(Node portal) =>
        portal.ScaleTo(1.12f, 0.45f, from: 1).Eased(Ease.InOutSine).Looping(yoyo: true);

    /// <summary>
    /// The time has a fixed width, so the pill does not shift as the digits change.
    /// </summary>
    private Node SecretClock() =>
        Kit.Pill(
                Kit.Icon("portal", 56).Spinning(5),
                Kit.Hud(Words("SecretCove")).FontSize(32),
                Kit.Hud().FontSize(36).Tinted(Palette.Sun).Width(104).As(out m_pUILabelSecretStageTime))
            .Gap(16)
            .FitWidth(Kit.DialogWidth)
            .Pin(Anchor.Top, 0, ColumnTop)
            .As(out m_pSecretStageTime);
}
