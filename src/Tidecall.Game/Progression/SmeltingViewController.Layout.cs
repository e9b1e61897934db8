/*
 * Builds the page for rerolling gear options: four gear tabs, a showcase of the gear, a panel with
 * three option rows, and a lock dialog and a waiting cover that both start hidden. Layout stores
 * the controls in fields as it builds them, and those of the option rows in arrays indexed by slot
 * from 0. The selected tab and the unselected ones respond to different actions. Each row carries
 * an animator that plays s_success on it.
 */
using Tidecall.Art.Ui;
using Tidecall.Game.Shop;

namespace Tidecall.Game.Progression;

public sealed partial class SmeltingViewController
{
    /// <summary>
    /// Both the length of the clip and the divisor of its fade: at 0.15 seconds the white has an
    /// alpha of 0.75, and at 0.6 it has none. The clip holds its last frame, so the row must end at
    /// normal size and with a clear flash. Keep this above 0.35, the time of the last scale key.
    /// </summary>
    private const float FlashSeconds = 0.6f;
    /// <summary>
    /// The clip finds the white layer by this name, so OptionRow must give it to a child of the
    /// row.
    /// </summary>
    private const string FlashName = "Flash";

    /// <summary>A rerolled row swells and is washed white for a moment.</summary>
    private static readonly Clip s_success = new(
        SuccessState,
        FlashSeconds,
        WrapMode.Hold,
        Clip.Scale(Clip.Keys((0, Vector3.One), (0.1f, new Vector3(1.06f)), (0.35f, Vector3.One))),
        Clip.OnChild(FlashName, (flash, time, _) => flash.Tinted(Color.White.WithAlpha(1 - (time / FlashSeconds)))));

    /// <summary>
    /// Ordered rod, reel, lure, line. Layout ties each index to its kind of gear, and the faces are
    /// null until Build runs.
    /// </summary>
    private readonly GearTab[] _tabs = [new(), new(), new(), new()];
    private readonly Box[] _option_Info_BG_Imgs = new Box[SlotCount];
    private readonly Label[] _option_Info_Txts = new Label[SlotCount];
    private readonly Label[] _option_Value_Txts = new Label[SlotCount];
    private readonly Image[] _option_Img = new Image[SlotCount];
    /// <summary>
    /// The button that toggles a slot's lock; the padlock on the picture and the button's text are
    /// kept in the next two arrays.
    /// </summary>
    private readonly Node[] m_pOption_Lock = new Node[SlotCount];
    private readonly Node[] _option_Lock_Icons = new Node[SlotCount];
    private readonly Label[] _option_Lock_Labels = new Label[SlotCount];
    /// <summary>
    /// One for each row, so that a rerolled row can play the clip while the others stay still.
    /// </summary>
    private readonly Animator[] _option_Ani = new Animator[SlotCount];

    /// <summary>
    /// There is a single showcase, whatever the 1 in the name suggests. The gear's picture and
    /// level also appear in the option panel, as m_pItem_Img and _itemLevel_Txt, so both places
    /// need updating when the gear changes.
    /// </summary>
    private Image m_pSlot1_Img = null!;
    private Label m_pSlot1_Level = null!;
    private Node m_pSlotEffect = null!;
    private Node m_pOption_Popup = null!;
    private Image m_pItem_Img = null!;
    private Label _gearNameTxt = null!;
    private Label _itemLevel_Txt = null!;
    private Label _option_Item_Price_Txt = null!;

    private Node m_pLock_Popup = null!;
    private Image _lockPicture = null!;
    private Label _lock_Title_Txt = null!;
    private Label _lock_info_Txt = null!;
    private Label _lock_Price_Txt = null!;
    private Label _lock_Popup_Ok_Txt = null!;
    private Node m_pWaiting = null!;

    /// <summary>
    /// Each tab takes two handlers: the first selects its gear, and the second runs when the tab is
    /// pressed while already selected.
    /// </summary>
    protected override Node Layout() =>
        Kit.Page(
                Words("Title"),
                OnBackKey,
                Kit.Row(
                        _tabs[0].Build(GearKind.Rod, SetRodSlot, Slot1SmeltingButtonAction),
                        _tabs[1].Build(GearKind.Reel, SetReelSlot, Slot2SmeltingButtonAction),
                        _tabs[2].Build(GearKind.Lure, SetLureSlot, Slot3SmeltingButtonAction),
                        _tabs[3].Build(GearKind.Line, SetLineSlot, Slot4SmeltingButtonAction))
                    .Gap(8)
                    .FillWidth(),
                Showcase(),
                OptionPanel().As(out m_pOption_Popup))
            .Add(
                ShopKit.HelpButton(HelpBtnAction),
                LockPopup().Hidden().As(out m_pLock_Popup),
                Kit.Overlay(Kit.Scrim(), Kit.Spinner()).Hidden().As(out m_pWaiting));

    /// <summary>
    /// The bobbing is on the picture and the springing on the area around it, so the two motions
    /// act on separate nodes.
    /// </summary>
    private Node Showcase() =>
        Kit.Overlay(
            Kit.Rays(320, Palette.Sun.WithAlpha(0.55f)),
            Kit.Glow(320, Color.White.WithAlpha(0.6f)),
            Kit.Area(216, 216, Kit.Picture(out m_pSlot1_Img, 216, 216).Bobbing(6, 1.4f))
                .Springing().As(out m_pSlotEffect),
            Kit.Pill(Kit.Hud(Words("Level")).FontSize(24), Kit.Hud().FontSize(36).As(out m_pSlot1_Level))
                .Gap(4)
                .Pin(Anchor.Bottom, 152, 8));

    /// <summary>
    /// Rows count from 0 and their handlers from 1, so row 0 must be paired with
    /// Option1LockBtnAction. The price label is part of the reroll button itself.
    /// </summary>
    private Node OptionPanel() =>
        Kit.Panel(
                Kit.Row(
                        Kit.Picture(out m_pItem_Img, 56, 56),
                        Kit.Heading().Aligned(Anchor.Left).FillWidth().As(out _gearNameTxt),
                        Kit.Row(Kit.Note(Words("Level")), Kit.Heading().As(out _itemLevel_Txt)).Gap(4),
                        Kit.IconButton("info", HelpBtnAction, 64))
                    .FillWidth(),
                OptionRow(0, Option1LockBtnAction),
                OptionRow(1, Option2LockBtnAction),
                OptionRow(2, Option3LockBtnAction),
                Kit.Button(
                        Palette.Sun,
                        OptionPopupSmeltingBtnAction,
                        Kit.Icon("dice", 56),
                        Kit.ButtonText(Words("Title")),
                        Kit.Area(8, 0),
                        Kit.Icon("IC_gold", 44),
                        Kit.ButtonText().As(out _option_Item_Price_Txt))
                    .Width(464)
                    .Named("RerollOptions"))
            .FillWidth();

    /// <summary>
    /// Fills this slot's entry in each of the row arrays, so it must run once for each slot. Node
    /// names count from 1, which makes slot 0's button Lock1. The animator sits on the whole row,
    /// so the swelling takes in the picture, the texts and the button.
    /// </summary>
    private Node OptionRow(int slot, Action onLock) =>
        Kit.Row(
                Kit.Picture(out _option_Img[slot], 72, 72)
                    .Add(Kit.Icon("lock", 48).CentreOn(Anchor.TopLeft, 0, -2)
                        .Springing().As(out _option_Lock_Icons[slot])),
                Kit.Column(
                        Kit.Hud().FontSize(30).Aligned(Anchor.Left).FillWidth().As(out _option_Info_Txts[slot]),
                        Kit.Text().FontSize(24).Aligned(Anchor.Left).FillWidth().As(out _option_Value_Txts[slot]))
                    .Gap(0)
                    .FillWidth(),
                Kit.Button(Palette.Ocean, onLock, Kit.ButtonText().As(out _option_Lock_Labels[slot]))
                    .Small(136)
                    .Named("Lock" + (slot + 1).ToText())
                    .As(out m_pOption_Lock[slot]),
                Kit.Solid(Color.White, 22).Fill().Floating().Named(FlashName))
            .Padding(new Insets(20, 0, 16, 4))
            .Height(112)
            .FillWidth()
            .Backed(Surfaces.Coloured(Color.White))
            .As(out _option_Info_BG_Imgs[slot])
            .With(new Animator(s_success), out _option_Ani[slot]);

    /// <summary>
    /// The price is written once here from LockPrice. The title, picture, text and OK label are
    /// left empty and must be filled before the dialog is shown.
    /// </summary>
    private Node LockPopup() =>
        Kit.Dialog(
            Kit.Title().As(out _lock_Title_Txt),
            LockPopupCancelBtnAction,
            ShopKit.Lit(Kit.Picture(out _lockPicture, 144, 144), 144),
            Kit.Body().As(out _lock_info_Txt),
            Kit.Well(Kit.Amount("IC_gold", out _lock_Price_Txt, LockPrice.ToText())),
            Kit.Row(
                Kit.SecondaryButton(Term.Common("System_Cancel"), LockPopupCancelBtnAction),
                Kit.PrimaryButton("", LockPopupOkBtnAction).Named("LockOk").As(out _lock_Popup_Ok_Txt)));

    /// <summary>A kind of gear's tab, with one face for when it is selected and one for when it is not.</summary>
    private sealed class GearTab
    {
        /// <summary>
        /// Each face has its own picture, so a change of gear has to set both, or the icon would
        /// differ between selected and unselected.
        /// </summary>
        public Image OnPicture = null!;
        public Image OffPicture = null!;
        public Node Badge = null!;

        private Node _on = null!;
        private Node _off = null!;

        /// <summary>
        /// The unselected face runs select and the selected face runs open, so what a press does
        /// depends on which face is active.
        /// </summary>
        public Node Build(GearKind kind, Action select, Action open) =>
            Kit.Overlay(
                    Face(kind, Palette.Ocean, select, out OffPicture).As(out _off),
                    Face(kind, Palette.Sun, open, out OnPicture).As(out _on))
                .Height(128)
                .Marked(out Badge);

        /// <summary>
        /// Keeps exactly one face active. Build hides neither, so this has to be called on each tab
        /// before the page is used.
        /// </summary>
        public void ShowSelected(bool isSelected) => (_on.Active, _off.Active) = (isSelected, !isSelected);

        /// <summary>
        /// Both faces of a tab get the same node name, so a search by name has to look for the
        /// active one.
        /// </summary>
        private static Node Face(GearKind kind, Color color, Action onClick, out Image picture) =>
            Kit.Column(Kit.Picture(out picture, 72, 72), Kit.Hud(kind.Title).FontSize(24))
                .Gap(0)
                .Padding(new Insets(8, 0, 8, Surfaces.Depth))
                .Fill()
                .Clickable(onClick)
                .Restyled(color)
                .Named(kind.Key + "Tab");
    }
}
