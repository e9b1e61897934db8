/*
 * Builds the panels for the offer and the anvil of an enchant, and keeps the nodes that the
 * enchant steps fill in later. Layout calls EnchantPanel and AnvilPanel once per popup, and their
 * As(out ...) calls assign the fields, so no field may be used before that. EnchantPopup then
 * writes the equipped piece and its next level into the offer, and EnchantReadyPopup copies
 * picture and level on to the anvil.
 */
using Tidecall.Art.Ui;

namespace Tidecall.Game.Popup;

public sealed partial class PopupUiViewController
{
    private Node _enchantpopup = null!;
    private Button _enchantBtn = null!, _enchant_CloseBtn = null!;
    /// <summary>
    /// EnchantReadyPopup reads the sprite of _enchantImg and the text of _enchantLevel after the
    /// offer, so both must keep their content until the anvil is shown.
    /// </summary>
    private Image _enchantImg = null!, _enchantAbilityImg = null!;
    private Label _enchantText = null!, _enchantLevel = null!, _enchantAbilityText = null!, _enchantPriceText = null!;
    private Label _enchantNowLevelText = null!, _enchantNowValueText = null!;
    private Label _enchantNextLevelText = null!, _enchantNextValueText = null!;

    /// <summary>
    /// OnUpdate accepts the blow only while _enchantreadyTouch is active, so hiding that hint also
    /// stops the input.
    /// </summary>
    private Node _enchantreadypopup = null!, _enchantreadyTouch = null!;
    private Image _enchantreadyImg = null!;
    private Label _enchantreadyleveltext = null!;

    private EnchantResultPanel _enchantsuccespopup = null!, _enchantfailpopup = null!;

    /// <summary>
    /// The buttons are built without an action. EnchantPopup binds _enchantBtn anew at each
    /// opening, since the callback differs from call to call.
    /// </summary>
    private Node EnchantPanel() =>
        Kit.DialogPanel(
                Kit.Title().As(out _enchantText),
                onClose: null,
                PopupKit.Showcase(
                    PopupKit.Lit(200, Kit.Picture(out _enchantImg, 200, 200)),
                    Kit.Hud().FontSize(36).As(out _enchantLevel)),
                Kit.Row(Kit.Picture(out _enchantAbilityImg, 48, 48), Kit.Heading().As(out _enchantAbilityText)).Gap(8),
                Kit.Row(
                    LevelCard(out _enchantNowLevelText, out _enchantNowValueText, Palette.Slate),
                    Kit.Icon("arrow_right", 64),
                    LevelCard(out _enchantNextLevelText, out _enchantNextValueText, Palette.Kelp.Darker(0.25f))),
                Kit.Button(
                        Palette.Sun,
                        onClick: null,
                        Kit.ButtonText(Term.Popup("Enchant_Start")),
                        Kit.Icon(CoinIcon, 44),
                        Kit.ButtonText().As(out _enchantPriceText))
                    .Width(464)
                    .Named("OK")
                    .As(out _enchantBtn),
                Kit.CloseButton(null).Floating().CentreOn(Anchor.TopRight, -20, -12).As(out _enchant_CloseBtn))
            .Springing()
            .As(out _enchantpopup);

    /// <summary>
    /// Heights count upwards from the middle: level at 376, piece at 152, anvil at -120 and hint at
    /// -360.
    /// </summary>
    private Node AnvilPanel() =>
        Kit.Overlay(
                Kit.Solid(Palette.Navy.WithAlpha(0.8f)).Fill(),
                Kit.Rays(960, Palette.Lagoon.WithAlpha(0.5f)).At(0, 120),
                Kit.Icon("anvil", 320).At(0, -120).SlidingIn(0, -120),
                PopupKit.Prize(280, Kit.Picture(out _enchantreadyImg, 280, 280).Bobbing(16, 0.7f)).At(0, 152),
                Kit.Title().At(0, 376).As(out _enchantreadyleveltext),
                PopupKit.DarkPill(Kit.Icon("mouse", 56), Kit.Hud(Term.Popup("Enchant_Click")).FontSize(36))
                    .Padding(32, 12)
                    .FitWidth(Kit.DialogWidth)
                    .At(0, -360)
                    .Pulsing()
                    .As(out _enchantreadyTouch))
            .As(out _enchantreadypopup);

    /// <summary>
    /// Used for both sides of the comparison; the out parameters hand the two labels back to the
    /// caller's fields.
    /// </summary>
    private static Node LevelCard(out Label level, out Label value, Color ink) =>
        Kit.Card(Kit.Note().FontSize(26).As(out level), Kit.Text().FontSize(44).Tinted(ink).As(out value)).Width(216);
}
