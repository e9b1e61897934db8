/*
 * Builds the stats popup: a level row, four stat cards, a strip of five bonuses, and two dialogs
 * that start hidden, one for buying a stat-up and one for help. Layout fills the label and node
 * fields through As and out parameters, and SetMyInfoText and Offer later write into them, so the
 * tree must be built before either runs. A StatCard is created with its stat, gets its nodes in
 * Build and its numbers in Show. Its plus button calls an Add method, which opens the purchase
 * dialog.
 */
using Tidecall.Art.Ui;
using Tidecall.Game.Shop;

namespace Tidecall.Game.Progression;

public sealed partial class MyInfoPopupViewController
{
    /// <summary>
    /// The cards exist from construction, but their labels are null until Layout calls Build on
    /// them.
    /// </summary>
    private readonly StatCard _attack = new(StatUp.Attack);
    private readonly StatCard _realSpeed = new(StatUp.ReelSpeed);
    private readonly StatCard _strikingDamage = new(StatUp.StrikeDamage);
    private readonly StatCard _line = new(StatUp.Line);

    private Label _levelValueTxt = null!;
    private Label _xpValueTxt = null!;
    private ProgressBar _xpGuugeImg = null!;
    private Label _xpPercentTxt = null!;
    private Label _mcoinAmountTxt = null!;
    private Label _fishBlockValueTxt = null!;
    private Label _strikingTimeValueTxt = null!;
    private Label _BonusXpValueTxt = null!;
    private Label _BounsCoinValueTxt = null!;
    private Label _MultiLandingValueTxt = null!;

    private Node _popupRoot = null!;
    private Image _popupIcon = null!;
    private Label _popupInfoText = null!;
    private Label _popupUpValueText = null!;
    private Label _popupMaxValueText = null!;
    private Label _popupPriceText = null!;
    /// <summary>
    /// Built without an action, because Offer attaches the handler for the stat being offered each
    /// time the dialog opens.
    /// </summary>
    private Button _popupOk = null!;
    private Node _info = null!;

    /// <summary>
    /// The panel is given OnBackKey as its action, so leaving through it follows the same path as
    /// the back key, including the update of the stat-up mark on the base screen.
    /// </summary>
    protected override Node Layout() =>
        Kit.Overlay(
            Kit.Scrim(),
            Kit.DialogPanel(
                    Kit.Title(new Term("Menu", "MyInfo")),
                    OnBackKey,
                    LevelRow(),
                    _attack.Build(Term.Common("Common_Title_Attack_M"), AddAtk),
                    _realSpeed.Build(Term.Common("Common_Title_Rolling_Reel_Speed_M"), AddReal),
                    _strikingDamage.Build(Term.Common("Common_Title_Striking_Damage_M"), AddSdmage),
                    _line.Build(Words("LineLength"), AddLine),
                    Bonuses())
                .Gap(8)
                .Padding(new Insets(24, 56, 24, 32))
                .Width(656)
                .At(0, -16)
                .Add(Kit.IconButton("question", OpenMyInfoHelpPopup, 72)
                    .Restyled(Palette.Sky, Surfaces.Round)
                    .Named("Help")
                    .Floating()
                    .CentreOn(Anchor.TopLeft, 20, -12))
                .Springing(),
            PurchasePanel().Hidden().As(out _popupRoot),
            InfoPanel().Hidden().As(out _info));

    /// <summary>
    /// Adds the prefix that the table's keys share: LineLength becomes MyInfo_LineLength.
    /// </summary>
    private static Term Words(string key) => new("MyInfo", "MyInfo_" + key);

    /// <summary>
    /// Hands the value label back so that the caller can keep it in a field. The caption's fixed
    /// height keeps the values level across the strip, whether or not a caption wraps.
    /// </summary>
    private static Node Bonus(string icon, Term caption, out Label value) =>
        Kit.Column(
                Kit.Icon(icon, 52),
                Kit.Note(caption).FontSize(22).Wrapped().FillWidth().Height(56),
                Kit.Text().As(out value))
            .Gap(0)
            .FillWidth();

    /// <summary>
    /// One part name yields two keys: Gear reads MyInfo_Gear for the heading and MyInfo_Gear_Info
    /// for the text. A new part needs both.
    /// </summary>
    private static Node Explanation(string icon, string part) =>
        Kit.ListRow(
            Kit.Icon(icon, 72),
            Kit.Column(
                    Kit.Text(Words(part)).Aligned(Anchor.Left).FillWidth(),
                    Kit.Note(Words(part + "_Info")).Wrapped().Aligned(Anchor.Left).FillWidth())
                .Gap(0)
                .FillWidth());

    /// <summary>
    /// The level and XP controls are filled by SetMyInfoText, but the ruby amount is filled by the
    /// subscription made in OnStart.
    /// </summary>
    private Node LevelRow() =>
        Kit.Row(
                Kit.Row(Kit.Hud().FontSize(40).As(out _levelValueTxt))
                    .Padding(new Insets(12, 0, 12, Surfaces.Depth))
                    .Size(96)
                    .Backed(Surfaces.Raised(Palette.Sun, Surfaces.Round)),
                Kit.Column(
                        Kit.Row(Kit.Icon("xp", 36), Kit.Note().Aligned(Anchor.Left).FillWidth().As(out _xpValueTxt))
                            .Gap(8)
                            .FillWidth(),
                        Kit.Bar(out _xpGuugeImg, Palette.Kelp, out _xpPercentTxt))
                    .Gap(4)
                    .FillWidth(),
                Kit.Pill(Kit.Icon("IC_ruby", 40), Kit.Hud().FitWidth(128).As(out _mcoinAmountTxt)))
            .FillWidth();

    /// <summary>
    /// These bonuses have a single total and no stat-up button, so each needs just one label and
    /// not a StatCard.
    /// </summary>
    private Node Bonuses() =>
        Kit.Row(
                Bonus("IC_stat_fishblock", Term.Common("Common_Title_Block_Escaping_Fish_M"), out _fishBlockValueTxt),
                Bonus("IC_stat_strikingtime", Term.Common("Common_Title_Striking_Time_M"), out _strikingTimeValueTxt),
                Bonus("IC_stat_exp", Words("BonusXp"), out _BonusXpValueTxt),
                Bonus("IC_stat_coin", Words("BonusCoins"), out _BounsCoinValueTxt),
                Bonus("fish", Words("MultiCatch"), out _MultiLandingValueTxt))
            .Gap(8)
            .Padding(12, 12)
            .Backed(Surfaces.Well)
            .FillWidth();

    /// <summary>
    /// One dialog serves all four stats. The icon, description, gain, price and count are blank
    /// until Offer fills them, so it should be shown only through Offer.
    /// </summary>
    private Node PurchasePanel() =>
        Kit.Dialog(
            Words("StatUp"),
            ClosePopup,
            Kit.Area(200, 176, Kit.Rays(280, Palette.Sun), Kit.Picture(out _popupIcon, 160, 160)),
            Kit.Column(
                    Kit.Heading().As(out _popupInfoText),
                    Kit.Title().Outlined(Palette.Kelp.Lighter(0.3f)).As(out _popupUpValueText))
                .Gap(4),
            Kit.Well(Kit.Row(Kit.Note(Words("Bought")), Kit.Heading().As(out _popupMaxValueText))),
            Kit.PriceButton("IC_ruby", out _popupPriceText, null).Named("BuyStatUp").As(out _popupOk));

    /// <summary>
    /// Explains the four parts in the order in which a StatCard lists them. It passes null where
    /// the purchase dialog passes its close action, so it closes through the OK button or
    /// OnBackKey.
    /// </summary>
    private Node InfoPanel() =>
        Kit.Dialog(
            Words("Help"),
            null,
            Kit.Column(
                    Explanation("anvil", "Gear"),
                    Explanation("dice", "Options"),
                    Explanation("aquarium", "Tanks"),
                    Explanation("level_up", "StatUps"))
                .Gap(8)
                .FillWidth(),
            Kit.Note(Words("Total_Info")).Wrapped().FillWidth(),
            Kit.PrimaryButton(Term.Common("System_Ok"), CloseMyInfoHelPopup));

    /// <summary>One stat: its total and its stat-up button over the four parts that it is made of.</summary>
    private sealed class StatCard(StatUp stat)
    {
        private Label _total = null!;
        private Label _gear = null!;
        private Label _options = null!;
        private Label _tanks = null!;
        private Label _statUps = null!;
        /// <summary>
        /// Kept so that Show can hide the button once the stat is no longer on sale.
        /// </summary>
        private Node _button = null!;

        /// <summary>
        /// Must run before Show, which writes to the labels assigned here. The action comes from
        /// the caller, because the card knows its stat but not the controller's handlers.
        /// </summary>
        public Node Build(Term name, Action onStatUp) =>
            Kit.Card(
                    Kit.Row(
                            Kit.Icon(stat.Icon, 56),
                            Kit.Heading(name).Aligned(Anchor.Left).FillWidth(),
                            Kit.Heading().FontSize(36).Tinted(Palette.Ocean).As(out _total),
                            Kit.IconButton("plus", onStatUp, 64)
                                .Restyled(Palette.Kelp, 20)
                                .Named(stat.ItemName)
                                .As(out _button))
                        .Height(64)
                        .FillWidth(),
                    Kit.Shape(new BoxLayer(Palette.WetSand.WithAlpha(0.6f))).Height(2).FillWidth(),
                    Kit.Row(
                            Part("Gear", out _gear),
                            Part("Options", out _options),
                            Part("Tanks", out _tanks),
                            Part("StatUps", out _statUps))
                        .Gap(8)
                        .FillWidth())
                .Gap(6)
                .Padding(new Insets(16, 12, 16, 14))
                .FillWidth();

        /// <summary>
        /// The total arrives already formatted and is not added up from the parts. The stat-up part
        /// is not passed in, as it is worked out from the card's own stat.
        /// </summary>
        public void Show(string total, float gear, float options, int tanks)
        {
            _total.Text = total;
            _gear.Text = gear.ToText();
            _options.Text = options.ToText();
            _tanks.Text = tanks.ToText();
            // Shows what the stat-ups add in all, then how many were bought: 3 bought at a step of
            // 2 read 6(3).
            _statUps.Text = $"{(stat.Bought * stat.Step).ToText()}({stat.Bought.ToText()})";
            // Checked at each refresh, so the button goes away after the purchase that reaches the
            // limit.
            _button.Active = stat.IsOnSale;
        }

        /// <summary>
        /// Uses the same keys as the headings in the help dialog, so a changed wording shows in
        /// both places.
        /// </summary>
        private static Node Part(string caption, out Label value) =>
            Kit.Column(Kit.Note(Words(caption)).FontSize(22), Kit.Text().FontSize(26).As(out value)).Gap(0).FillWidth();
    }
}
