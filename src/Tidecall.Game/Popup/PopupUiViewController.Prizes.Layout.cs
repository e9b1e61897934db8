/*
 * Builds the dialogs for Secret Cove loot, dropped materials, a special reward and the sign-up
 * gift. They are complete dialogs with their own roots, which the popup methods pass to
 * ShowInOwnFrame. The builders store the changing pictures and labels in fields, and
 * SecretRewardPopup, MaterialGetPopup and SpecialPopup write to them on showing, so building has
 * to come first.
 */
using Tidecall.Art.Ui;

namespace Tidecall.Game.Popup;

public sealed partial class PopupUiViewController
{
    /// <summary>
    /// Sets both the length of the arrays and the number of slots built, which must agree.
    /// MaterialGetPopup loops over the slots, so a fourth material would not appear.
    /// </summary>
    private const int MaterialSlots = 3;

    /// <summary>
    /// The same index in these three arrays means the same slot. When a fish drops two materials,
    /// slots 0 and 1 are filled and slot 2 is hidden.
    /// </summary>
    private readonly Node[] _materialSlot = new Node[MaterialSlots];
    private readonly Image[] _material_ItemIcon = new Image[MaterialSlots];
    private readonly Label[] _material_ItemCount = new Label[MaterialSlots];
    private Node _materialRoot = null!;

    private Node _newSecretRoot = null!;
    private Button _newSecretRewardBtn = null!, _newSecretADRewardBtn = null!;
    /// <summary>
    /// SecretRewardPopup gives these three the same sprite, coin or ruby, since both choices pay in
    /// one currency.
    /// </summary>
    private Image _newSecretItemIcon = null!, _newSecretItemRewardIcon = null!, _newSecretItemADRewardIcon = null!;
    private Label _newSecretItemValueText = null!, _newSecretItemIncreaseText = null!;
    private Label _newSecretItemRewardValueText = null!, _newSecretItemADRewardValueText = null!;

    private Node _specialpopupRoot = null!, _reservationRoot = null!;
    private Button _specialpopupOkBtn = null!, _reservationOkBtn = null!;
    private Image _specialpopupImg = null!;
    private Label _specialpopupNameText = null!, _specialpopupValueText = null!;

    /// <summary>
    /// A value of 100 with a multiple of 3 reads "100" and "x 3" at the top, 300 above the collect
    /// button and 600 above the video button.
    /// </summary>
    private Node SecretRewardPanel() =>
        PopupKit.Dialog(
                Term.Popup("Title_Loot"),
                PopupKit.Showcase(
                    PopupKit.Prize(184, Kit.Picture(out _newSecretItemIcon, 152, 152)),
                    Kit.Row(
                        PopupKit.Winnings().As(out _newSecretItemValueText),
                        Kit.Row(Kit.Title().FontSize(38).As(out _newSecretItemIncreaseText))
                            .Padding(new Insets(20, 8, 20, 14))
                            .Backed(Surfaces.Raised(Palette.Coral, Surfaces.Round))
                            .Springing(0.45f))),
                Kit.Row(
                    LootChoice(
                        out _newSecretItemADRewardIcon,
                        out _newSecretItemADRewardValueText,
                        Kit.VideoButton(Term.Popup("Double"), null).As(out _newSecretADRewardBtn)),
                    LootChoice(
                        out _newSecretItemRewardIcon,
                        out _newSecretItemRewardValueText,
                        Kit.PrimaryButton(Term.Popup("Collect"), null).As(out _newSecretRewardBtn))))
            .As(out _newSecretRoot);

    /// <summary>
    /// Has no button to store, just a hint; the root is enough for showing and hiding it.
    /// </summary>
    private Node MaterialPanel() =>
        PopupKit.Dialog(
                Term.Popup("Title_Material"),
                PopupKit.Showcase(Kit.Row(Kit.Repeat(MaterialSlots, MaterialSlot))),
                Kit.Body(Term.Popup("Material_Use")),
                PopupKit.Hint())
            .As(out _materialRoot);

    /// <summary>
    /// Kit.Repeat supplies the index, which must stay below MaterialSlots because the out arguments
    /// write straight into the arrays. The plus sign is a label of its own, so MaterialGetPopup
    /// writes the bare number.
    /// </summary>
    private Node MaterialSlot(int index) =>
        Kit.Column(
                PopupKit.Prize(160, Kit.Picture(out _material_ItemIcon[index], 160, 160)),
                Kit.Row(PopupKit.Winnings("+"), PopupKit.Winnings().As(out _material_ItemCount[index])).Gap(0))
            .Gap(0)
            .As(out _materialSlot[index]);

    /// <summary>
    /// SpecialPopup sets the picture for types 1 and 2; with another type the image keeps the
    /// sprite it had.
    /// </summary>
    private Node SpecialPanel() =>
        PopupKit.Dialog(
                Term.Popup("Title_Reward"),
                PopupKit.Showcase(
                    PopupKit.Prize(224, Kit.Picture(out _specialpopupImg, 224, 224)),
                    Kit.Hud().FontSize(36).As(out _specialpopupNameText),
                    PopupKit.Winnings().As(out _specialpopupValueText)),
                Kit.PrimaryButton(Term.Common("System_Ok"), null).Named("OK").As(out _specialpopupOkBtn))
            .As(out _specialpopupRoot);

    /// <summary>
    /// Picture and text are fixed, so ReservationPopup has nothing to fill before showing it.
    /// </summary>
    private Node ReservationPanel() =>
        PopupKit.Dialog(
                Term.Popup("Title_Reward"),
                PopupKit.Showcase(PopupKit.Prize(176, Kit.Icon("gift", 176))),
                PopupKit.Message(Term.Popup("Reservation_Thanks")),
                Kit.PrimaryButton(Term.Common("System_Ok"), null).Named("OK").As(out _reservationOkBtn))
            .As(out _reservationRoot);

    /// <summary>
    /// Hands the icon and label back through out parameters, so one layout serves both choices with
    /// separate fields. The button's width of 240 leaves 32 of the card's 272 for its sides.
    /// </summary>
    private static Node LootChoice(out Image icon, out Label amount, Node button) =>
        Kit.Card(
                Kit.Row(Kit.Picture(out icon, 48, 48), Kit.Text().FontSize(38).As(out amount)).Gap(8),
                button.Width(240))
            .Width(272);
}
