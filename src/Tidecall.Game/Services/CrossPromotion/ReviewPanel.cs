using Tidecall.Art.Ui;
using Tidecall.Game.App;
using Tidecall.Platform;

namespace Tidecall.Game.Services.CrossPromotion;

/// <summary>The panel that asks for a review. Without a store to go to, it can only be put off.</summary>
public static class ReviewPanel
{
    public static Node Build(Action onLater, Action onReview)
    {
        var review = Kit.PrimaryButton(new Term("Services", "Review_Now"), onReview);
        review.Active = Host.Web.CanOpen(Define.APP_MARKET_URL);
        return Kit.DialogPanel(Kit.Title(new Term("Services", "Review_Title")), onClose: null,
            Kit.Stars(out _, count: 5, size: 80),
            Kit.Body(new Term("Services", "Review_Ask")),
            Kit.Row(Kit.SecondaryButton(new Term("Services", "Review_Later"), onLater), review));
    }
}
