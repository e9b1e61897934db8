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

    protected override void OnAttach()
    {
        var later = Kit.SecondaryButton(new Term("Services", "Review_Later"), buttonCancle);
        var review = Kit.PrimaryButton(new Term("Services", "Review_Now"), buttonReview);
        review.Active = Host.Web.CanOpen(Define.APP_MARKET_URL);
        Node.Fill().Add(
            Kit.Scrim(),
            Kit.DialogPanel(Kit.Title(new Term("Services", "Review_Title")), onClose: null,
                Kit.Stars(out _, count: 5, size: 80),
                Kit.Body(new Term("Services", "Review_Ask")),
                Kit.Row(later, review)).As(out uiRoot));
    }

    protected override void OnEnable() => uiRoot.ScaleTo(1, GrowSeconds, StartScale).Eased(Ease.OutQuad).Unscaled();
}
