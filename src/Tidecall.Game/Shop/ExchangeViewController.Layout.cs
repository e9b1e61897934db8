/*
 * Builds the exchange page: two skin offers between arrows, a shelf of goods, and three popups
 * that start hidden. While building, it stores in fields the nodes whose content changes later, so
 * Layout must run before code that uses those fields. A trade button opens the offer popup with
 * its offer's number, and the popup's own button calls BuyExchange. OfferCard holds the changing
 * parts of one offer, and PrizeView those of a prize shown in a popup.
 */
using Tidecall.Art.Ui;
using static Tidecall.Game.Shop.ShopKit;

namespace Tidecall.Game.Shop;

public sealed partial class ExchangeViewController
{
    /// <summary>
    /// Filled by TradeButton, one card for each offer.
    /// </summary>
    private readonly Dictionary<Offer, OfferCard> _cards = new(m_exchangeMAXSlot);
    /// <summary>
    /// Runs parallel to s_materials: the label at an index shows the count of the material at that
    /// index.
    /// </summary>
    private readonly Label[] _materialCounts = new Label[s_materials.Length];
    /// <summary>
    /// The offer and result popups each have a view of their own, since a view holds the nodes of a
    /// single Build.
    /// </summary>
    private readonly PrizeView _offerPrize = new();
    private readonly PrizeView _resultPrize = new();
    private Node _firstSkinRoot = null!;
    private Node _secondSkinRoot = null!;
    private Node _offerPopup = null!;
    private Image _offerMaterial = null!;
    private Label _offerCounter = null!;
    private Node _resultPopup = null!;
    private Node _materialsPopup = null!;

    /// <summary>
    /// The second skin starts hidden, so the page opens on the first. The two skins leave
    /// m_exchangeMAXSlot - 2 goods, numbered on from Offer.CoinChest: index 0 is CoinChest and
    /// index 1 the next value. The goods must therefore stay consecutive in Offer.
    /// </summary>
    protected override Node Layout() =>
        Kit.Page(
                Text("Title"),
                BackBtnAction,
                Kit.Row(
                        Kit.IconButton("arrow_left", LeftArrowBtnAction, 72),
                        SkinOffer(Offer.FirstSkin).As(out _firstSkinRoot),
                        SkinOffer(Offer.SecondSkin).Hidden().As(out _secondSkinRoot),
                        Kit.IconButton("arrow_right", RightArrowBtnAction, 72))
                    .Gap(8)
                    .Padding(16, 16)
                    .Backed(Surfaces.Glass(32))
                    .Fill(),
                Kit.Panel(
                    Shelf(3, 312, Kit.Repeat(m_exchangeMAXSlot - 2, index => GoodsOffer(Offer.CoinChest + index)))),
                Kit.Button(Palette.Sky, OpenMyMaterialPopup, Kit.Icon("chest"), Kit.ButtonText(Text("Materials")))
                    .Small(336)
                    .Named("Materials"))
            .Add(
                HelpButton(HelpBtnAction),
                OfferPopup().Hidden().As(out _offerPopup),
                ResultPopup().Hidden().As(out _resultPopup),
                MaterialsPopup().Hidden().As(out _materialsPopup));

    /// <summary>
    /// Text("Owned") looks up "Exchange_Owned" in the "Exchange" group.
    /// </summary>
    private static Term Text(string key) => new("Exchange", "Exchange_" + key);

    /// <summary>
    /// Registers the card and fills its Button and Counter; the caller fills the overlays. The
    /// counter has no text yet, so it must be set through _cards.
    /// </summary>
    private Node TradeButton(Offer offer, OfferCard card)
    {
        _cards[offer] = card;
        return Kit.Button(
                Palette.Kelp,
                () => OpenExchangePopup((int)offer),
                Kit.Picture(MaterialSprite(offer), 36, 36),
                Kit.ButtonText().As(out card.Counter))
            .Small()
            .FillWidth()
            .Named($"Trade{offer}")
            .As(out card.Button);
    }

    private Node SkinOffer(Offer offer)
    {
        // The card must exist before the nodes are built, because they are written into its
        // fields.
        var (prize, card) = (PrizeOf(offer), new OfferCard());
        return Kit.Row(
                Kit.Area(
                    208,
                    208,
                    Kit.Rays(256, Palette.Sun.WithAlpha(0.6f)),
                    Kit.Picture(prize.Picture, 200, 200),
                    Kit.Icon("lock").Pin(Anchor.TopRight).As(out card.OffOverlay),
                    Kit.Tag(Text("Owned"), Palette.Kelp).Pin(Anchor.Bottom).As(out card.OwnedMark)),
                Kit.Column(
                        Kit.Hud(prize.Name).FontSize(32).Wrapped().FillWidth().Height(80),
                        Kit.Hud(Text("Exclusive")).FontSize(22).Tinted(Palette.Sun),
                        TradeButton(offer, card))
                    .Gap(8)
                    .FillWidth())
            .Padding(8, 0)
            .FillWidth();
    }

    /// <summary>
    /// Sets no OwnedMark, so it stays null for goods and code that goes through all cards must
    /// allow for that.
    /// </summary>
    private Node GoodsOffer(Offer offer)
    {
        var (prize, card) = (PrizeOf(offer), new OfferCard());
        return Kit.Card(
                CardName(prize.Name),
                Lit(prize.Picture, 112),
                Kit.Text(prize.Count),
                TradeButton(offer, card),
                Kit.Icon("lock", 40).Floating().Pin(Anchor.TopRight, -10, -68).As(out card.OffOverlay))
            .Gap(0)
            .Fill();
    }

    /// <summary>
    /// Built without a prize or cost. Both must be set, through _offerPrize and the two cost
    /// fields, before the popup is shown.
    /// </summary>
    private Node OfferPopup() =>
        Kit.Dialog(
            Text("Title"),
            CloseExchange,
            _offerPrize.Build(Kit.Glow(320, Palette.Sun)),
            Kit.Well(
                Kit.Row(
                    Kit.Note(Text("Cost")),
                    Kit.Picture(out _offerMaterial, 56, 56),
                    Kit.Heading().As(out _offerCounter))),
            Kit.Row(
                Kit.SecondaryButton(Term.Common("System_Cancel"), CloseExchange),
                Kit.PrimaryButton(Text("Trade"), BuyExchange).Named("Trade")));

    private Node ResultPopup() =>
        Kit.Dialog(
            Text("Done"),
            CloseExchangeCompletePopup,
            _resultPrize.Build(Kit.Rays(360, Palette.Sun)),
            Kit.PrimaryButton(Term.Common("System_Ok"), CloseExchangeCompletePopup));

    private Node MaterialsPopup()
    {
        // The order must match s_materials, as one index picks both name and picture: "Pearl" goes
        // with s_materials[0]. There is one card for each of these six names, so s_materials needs
        // at least six entries, and a seventh would get no card and leave its count label null.
        string[] names = ["Pearl", "Coral", "Shellfish", "Starfish", "Seaweed", "Stone"];
        return Kit.Dialog(
            Text("Materials"),
            CloseMyMaterialPopup,
            Kit.Grid(3, 176, 208, Kit.Repeat(names.Length, index =>
                Kit.Card(
                        Kit.Text(Text("Material_" + names[index])).FontSize(24),
                        Lit(s_materials[index].Sprite, 96, Palette.Lagoon),
                        Kit.Heading().As(out _materialCounts[index]))
                    .Gap(4)
                    .Fill())),
            Kit.Note(Text("Materials_Info")).Wrapped().FillWidth(),
            Kit.PrimaryButton(Term.Common("System_Ok"), CloseMyMaterialPopup));
    }

    /// <summary>
    /// A class, so that the entry in _cards sees the nodes that are filled in after it was
    /// registered.
    /// </summary>
    private sealed class OfferCard
    {
        public Button Button = null!;
        public Label Counter = null!;
        public Node OffOverlay = null!;
        /// <summary>
        /// Set for the skins alone.
        /// </summary>
        public Node? OwnedMark;

        /// <summary>
        /// Lock, button and colour change together, so a locked offer cannot be pressed. OwnedMark
        /// is left alone.
        /// </summary>
        public void ShowLacking(bool isLacking)
        {
            OffOverlay.Active = isLacking;
            Button.Enabled = !isLacking;
            Button.Node.Restyled(isLacking ? Palette.Slate : Palette.Kelp);
        }
    }

    /// <summary>
    /// Build has to run before Show, which writes to the nodes that Build creates.
    /// </summary>
    private sealed class PrizeView
    {
        private Label _name = null!;
        private Image _picture = null!;
        private Label _count = null!;

        /// <summary>
        /// The caller supplies the light behind the picture: a glow for the offer, rays for the
        /// result.
        /// </summary>
        public Node Build(Node light) =>
            Kit.Column(
                    Kit.Area(240, 224, light, Kit.Picture(out _picture, 208, 208)),
                    Kit.Heading().Wrapped().FillWidth().As(out _name),
                    Kit.Heading().Tinted(Palette.Ocean).As(out _count))
                .Gap(8)
                .FillWidth();

        /// <summary>
        /// Replaces all three parts at once, so nothing of the previous prize remains.
        /// </summary>
        public void Show(Prize prize) =>
            (_name.Term, _picture.Sprite, _count.Text) = (prize.Name, prize.Picture, prize.Count);
    }
}
