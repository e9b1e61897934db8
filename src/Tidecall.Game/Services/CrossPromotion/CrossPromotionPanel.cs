using Tidecall.Art.Ui;

namespace Tidecall.Game.Services.CrossPromotion;

/// <summary>The dialog that shows a promoted game's banner. The page that holds it binds its buttons.</summary>
public static class CrossPromotionPanel
{
    public static Node Build(out Button close, out Button download, out Image banner) =>
        Kit.Overlay(
            Kit.Scrim(),
            Kit.DialogPanel(Kit.Title(new Term("Services", "Promotion_Title")), onClose: null,
                    Kit.Well(Kit.Picture(out banner, 528, 528)),
                    Kit.PrimaryButton(new Term("Services", "Promotion_Download"), null).Width(360).As(out download))
                .Add(Kit.CloseButton(null).Floating().CentreOn(Anchor.TopRight, -20, -12).As(out close))
                .Springing());
}
