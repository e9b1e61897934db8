/*
 * Puts the review panel over a scrim when attached, and grows it to full size when enabled. Both
 * answers end in buttonCancle, which destroys the node before it calls onClose.
 */
using Tidecall.Art.Ui;
using Tidecall.Game.App;
using Tidecall.Platform;

namespace Tidecall.Game.Services.CrossPromotion;

/// <summary>Asks the player to review the game, now or later.</summary>
public sealed class Popup_Request : Component
{
    private const float StartScale = 0.8f;
    private const float GrowSeconds = 0.15f;

    private Node uiRoot = null!;

    public Action? onClose { get; set; }

    public void buttonCancle()
    {
        Node.Destroy();
        onClose?.Invoke();
    }

    public void buttonReview()
    {
        Host.Web.Open(Define.APP_MARKET_URL);
        buttonCancle();
    }

    protected override void OnAttach() =>
        Node.Fill().Add(Kit.Scrim(), ReviewPanel.Build(buttonCancle, buttonReview).As(out uiRoot));

    /// <summary>
    /// Needs uiRoot, so OnAttach has to run first. Unscaled keeps the growth independent of game
    /// time.
    /// </summary>
    protected override void OnEnable() => uiRoot.ScaleTo(1, GrowSeconds, StartScale).Eased(Ease.OutQuad).Unscaled();
}
