/*
 * Builds the controls of the plant shop: the stage with the chosen plant, a row of offers, and the
 * dialogs for preview, purchase and success. The methods here run while the page is laid out and
 * fill the fields, and the shop's logic later writes sprites, names and prices into them. The
 * arrays run in parallel, so one index stands for the same plant in each of them.
 */
using Tidecall.Art.Ui;
using static Tidecall.Game.Aquarium.AquaKit;

namespace Tidecall.Game.Aquarium;

public sealed partial class AquaViewController
{
    private readonly Image[] m_pAquaWaterPlantImg = new Image[PlantsPerTank];
    private readonly Label[] m_pAquaWaterPlantPrice = new Label[PlantsPerTank];
    private readonly Node[] m_pAquaWaterPlantSoldOut = new Node[PlantsPerTank];
    private readonly Node[] m_pAquaWaterPlantBuy = new Node[PlantsPerTank];
    /// <summary>
    /// The frame around each offer. SelectAquaWaterPlant lights the one whose index matches and
    /// puts out the others.
    /// </summary>
    private readonly Node[] m_pAquaWaterPlantSelect = new Node[PlantsPerTank];
    private Node m_pAquaWaterPlantRoot = null!;
    private Node m_pAquaWaterPlantViewObj = null!;
    private Label m_pAquaWaterPlantNameText = null!;
    private Label m_pAquaWaterPlantCount = null!;
    private Node m_pAquaWaterPlantSet = null!;
    private Node m_pAquaWaterPlantPreView = null!;
    private Image m_pAquaWaterPlantPreViewImg = null!;
    private Node m_pBuyWaterPlantPopup = null!;
    private Image m_pBuyWaterPlantImg = null!;
    private Label m_pBuyWaterPlantName = null!;
    private Label m_pBuyWaterPlantPrice = null!;
    private Node m_pSuccessBuyPopup = null!;
    private Image m_pSuccessBuyWaterPlantImg = null!;
    private Label m_pSuccessWaterPlantName = null!;

    private Node PlantButton()
    {
        // MenuTile takes an icon by name, but the plant's picture belongs to the plants' own
        // atlas. The tile is therefore built first and its image given the other sprite
        // afterwards.
        var tile = MenuTile("fish", "Plants", OpenAquaWaterPlantPopup, -InnerTile).As(out Image icon);
        icon.Sprite = Assets.Sprite(PlantAtlas, "IC_plant_05");
        return tile;
    }

    private Node PlantShop() =>
        Kit.Dialog(
            Words("WaterPlants"),
            CloseAquaWaterPlantPopup,
            PlantStage(),
            Kit.Row(Kit.Repeat(PlantsPerTank, PlantOffer)).Gap(8),
            Kit.Body(Words("PlantBonus")).FontSize(26));

    private Node PlantStage() =>
        Kit.Shape(new BoxLayer(Palette.Navy, 28), new BoxLayer(Palette.Lagoon, Palette.Ocean, 24, 4))
            .Height(464)
            .FillWidth()
            .Add(
                Kit.Glow(480, Color.White.WithAlpha(0.35f)),
                Kit.Area(0, 0).As(out m_pAquaWaterPlantViewObj),
                Kit.Hud()
                    .FontSize(34)
                    .Height(48)
                    .FillWidth(24)
                    .Pin(Anchor.Bottom, 0, 12)
                    .As(out m_pAquaWaterPlantNameText),
                Kit.Pill(Kit.Icon("crown", 36).As(out m_pAquaWaterPlantSet), Kit.Hud().As(out m_pAquaWaterPlantCount))
                    .Pin(Anchor.TopLeft, 16, -16),
                Kit.Column(
                        Kit.IconButton("question", OpenWaterPlantHelpPopup, 72).Named("Help"),
                        Kit.IconButton("eye", OpenPreviewWaterPlant, 72).Named("Preview"))
                    .Gap(8)
                    .Pin(Anchor.TopRight, -16, -16));

    /// <summary>
    /// The index starts at 0 for the arrays and the actions, but the node names count from 1: index
    /// 0 gives Plant1 and BuyPlant1. A tap on the card only selects the plant, and the price button
    /// starts the purchase.
    /// </summary>
    private Node PlantOffer(int index) =>
        Kit.Column(
                Kit.Card(Kit.Picture(out m_pAquaWaterPlantImg[index], 108, 108))
                    .Clickable(() => SelectAquaWaterPlant(index))
                    .Named("Plant" + (index + 1).ToText())
                    .Add(Kit.Shape(new BoxLayer(Palette.Sun, 22) { Stroke = 6 })
                        .Fill()
                        .Floating()
                        .As(out m_pAquaWaterPlantSelect[index])),
                Kit.Area(
                    132,
                    72,
                    Kit.PriceButton("IC_ruby", out m_pAquaWaterPlantPrice[index], () => BuyAquaWaterPlant(index))
                        .Small(132)
                        .Named("BuyPlant" + (index + 1).ToText())
                        .As(out m_pAquaWaterPlantBuy[index]),
                    Kit.Tag(Words("Planted"), Palette.Lagoon).FitWidth(132).As(out m_pAquaWaterPlantSoldOut[index])))
            .Gap(8);

    private Node PlantPreview() =>
        Kit.Dialog(
            Words("Preview"),
            ClosePreviewWaterPlant,
            Kit.Picture(out m_pAquaWaterPlantPreViewImg, 560, 356),
            Kit.Body(Words("PlantPreview")).FontSize(26));

    /// <summary>
    /// The picture, name and price are blank until OpenBuyWaterPlantPopup fills them for one plant.
    /// The price button is the way to say yes, and closing the dialog leaves the plant unbought.
    /// </summary>
    private Node PlantQuestion() =>
        Kit.Dialog(
            Words("WaterPlants"),
            CloseBuyWaterPlantPopup,
            Kit.Picture(out m_pBuyWaterPlantImg, 208, 208),
            Kit.Heading().As(out m_pBuyWaterPlantName),
            Kit.Body(Words("BuyPlant")),
            Kit.PriceButton("IC_ruby", out m_pBuyWaterPlantPrice, WaterPlantBuyOk).Named("Buy"));

    private Node PlantBought() =>
        Kit.Dialog(
            Words("Planted"),
            onClose: null,
            Kit.Area(
                256,
                256,
                Kit.Rays(360, Palette.Sun.WithAlpha(0.7f)),
                Kit.Picture(out m_pSuccessBuyWaterPlantImg, 208, 208)),
            Kit.Heading().As(out m_pSuccessWaterPlantName),
            Kit.PrimaryButton(Term.Common("System_Ok"), CloseSuccessBuyPopup));
}
