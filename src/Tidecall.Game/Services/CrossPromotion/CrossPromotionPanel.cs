/*
 * Builds a dialog with a 528 by 528 picture above a download button, and hands the picture out so
 * that the caller can fill it later.
 */
using Tidecall.Art.Ui;

namespace Tidecall.Game.Services.CrossPromotion;

/// <summary>The dialog that shows a promoted game's banner.</summary>
public static class CrossPromotionPanel
{
    public static Node Build(Action? onClose, Action? onDownload, out Image banner) =>
        Kit.Dialog(new Term("Services", "Promotion_Title"), onClose,
            Kit.Well(Kit.Picture(out banner, 528, 528)),
            Kit.PrimaryButton(new Term("Services", "Promotion_Download"), onDownload).Width(360));
}
