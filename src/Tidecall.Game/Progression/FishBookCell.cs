/*
 * Draws one fish in two stacked forms, a shadow with question marks and a coloured card, and shows
 * whichever fits the player's record. Build makes both once; UpdateData refills them, so the same
 * cell can serve another fish. A click on a caught fish passes the cell's node to the book, which
 * reads the fish's id from the node's name, so UpdateData must come before any click.
 */
using Tidecall.Art.Fish;
using Tidecall.Art.Ui;
using Tidecall.Game.App;
using Tidecall.Game.App.Tables;
using Tidecall.Game.Player;

namespace Tidecall.Game.Progression;

/// <summary>One fish of the Fish Book: a card once it has been caught, and only its shadow until then.</summary>
public sealed class FishBookCell : Component
{
    private StarRow m_pStars = null!;
    private Label m_pUILabelFishName = null!;
    private Image m_pFish = null!;
    private Image _silhouette = null!;
    private Node m_pContent = null!;
    private Node m_pBlank = null!;

    /// <summary>
    /// Read from the card's visibility, so there is no second flag to keep in step.
    /// </summary>
    public bool IsCaught => m_pContent.Active;

    /// <param name="isWide">Lays the cell out for twice the usual width, with the name beside the fish.</param>
    public static Node Build(out FishBookCell cell, bool isWide = false)
    {
        var self = cell = new FishBookCell();
        // Fish and Name are each used for both forms, so the card's picture and name land exactly
        // where the shadow's were.
        Node Fish(out Image image) => isWide
            ? Kit.Picture(out image, 216, 162).Pin(Anchor.Left, 8, 2)
            : Kit.Picture(out image, 148, 108).Pin(Anchor.Top, 0, -18);
        // The narrow label is 204 - 20 = 184 wide.
        Node Name(Node label) => isWide
            ? label.FontSize(28).Size(176, 80).Pin(Anchor.Right, -12, -16)
            : label.FontSize(22).Size(BookKit.CellWidth - 20, 52).Pin(Anchor.Bottom, 0, 9);

        // The stars belong to neither form, so the rarity shows even before the fish is caught.
        return Kit.Overlay(
                Kit.Overlay(Fish(out self._silhouette).Tinted(BookKit.Silhouette), Name(Kit.Note("???")))
                    .Backed(Surfaces.Well)
                    .As(out self.m_pBlank),
                Kit.Overlay(Fish(out self.m_pFish), Name(Kit.Body()).As(out self.m_pUILabelFishName))
                    .As(out self.m_pContent),
                isWide
                    ? Kit.Stars(out self.m_pStars, size: 30).Pin(Anchor.Right, -24, 44)
                    : Kit.Stars(out self.m_pStars, size: 22).Pin(Anchor.Top, 0, 4))
            .Clickable(self.OnClick)
            .With(self);
    }

    public void UpdateData(FishBookCellData item)
    {
        var player = BF_App.Ioc.Get<PlayerViewModel>();
        var fish = BF_Table.Instance.GetTblFishInfo(item.m_pFishBookTemplate.fishID);
        var isCaught = player.IsFishCaught(fish.fishID);
        m_pStars.Show(fish.nRarity);
        m_pUILabelFishName.Term = NameOf(fish);
        // Both forms share one sprite; only the tint makes the shadow.
        m_pFish.Sprite = _silhouette.Sprite = Assets.Sprite(FishArt.IconAtlas, FishArt.IconName(fish.szResourcePath));
        m_pContent.Backed(BookKit.Card(Palette.Rarity(fish.nRarity)));
        (m_pContent.Active, m_pBlank.Active) = (isCaught, !isCaught);
        // The detail popup parses this name back into the id, so it must stay a bare number.
        Node.Name = fish.fishID.ToText();

        // A blank card neither lights up nor sinks.
        Node.Require<Button>().Enabled = isCaught;
    }

    public void OnClick()
    {
        // The button is already disabled for an uncaught fish; this covers direct calls.
        if (IsCaught)
        {
            BF_App.Ioc.Get<FishBookViewController>().OnUIFishBookEventResult(Node);
        }
    }

    /// <summary>
    /// Fish 12 gives the key "tbl_fishInfo_12".
    /// </summary>
    internal static Term NameOf(tbl_fishInfo fish) => new("tbl_fishInfo", "tbl_fishInfo_" + fish.fishID.ToText());
}
