/*
 * Draws one treasure as a picture or silhouette with a copy bar and a new mark. Build makes the
 * nodes once, and UpdateData fills them again whenever the page shows a chapter. UpdateData also
 * names the node after the item id, which the page parses when OnClick hands it the node.
 */
using Tidecall.Art.Ui;
using Tidecall.Game.App;
using Tidecall.Game.Player;
using Tidecall.Game.Ui.Widgets;

namespace Tidecall.Game.Progression;

/// <summary>One treasure of the Treasure Book, with the number of its copies.</summary>
public sealed class TreasureBookCell : Component
{
    /// <summary>
    /// The page finds the mark by this name to hide it when the cell is tapped.
    /// </summary>
    public const string NewMarkName = "Treasure_Slot_New_Icon";

    private const float PictureSize = 120;

    private Label m_pUILabelCount = null!;
    private ProgressBar _copies = null!;
    private Image m_pTreasure = null!;
    private Image _silhouette = null!;
    private Node m_pNewMark = null!;

    public static Node Build(out TreasureBookCell cell)
    {
        var self = cell = new TreasureBookCell();
        static Node Picture(out Image image) => Kit.Picture(out image, PictureSize, PictureSize).Pin(Anchor.Top, 0, -8);

        return Kit.Overlay(
                Picture(out self._silhouette).Tinted(BookKit.Silhouette),
                Picture(out self.m_pTreasure),
                Kit.Bar(out self._copies, Palette.Lagoon, out self.m_pUILabelCount)
                    .Size(152, 32)
                    .Pin(Anchor.Bottom, 0, 14),
                Kit.NewMark().Named(NewMarkName).As(out self.m_pNewMark))
            .Clickable(self.OnClick)
            .With(self);
    }

    public void UpdateData(CellData item)
    {
        // The template's index is the item id, and the treasure's number is worked out from it.
        var treasure = Treasure.OfItem(item.m_pItemTemplate.index);
        var (isOwned, color) = (treasure.Count > 0, treasure.IsComplete ? Palette.Sun : Palette.Lagoon);
        m_pTreasure.Sprite = _silhouette.Sprite = treasure.Picture;
        (m_pTreasure.Node.Active, _silhouette.Node.Active) = (isOwned, !isOwned);
        m_pNewMark.Active = BF_App.Ioc.Get<PlayerViewModel>().TreasureBookGroup.m_wTreasureFirstGet[treasure.Index];
        m_pUILabelCount.Text = InvariantText.Format("{0}/{1}", treasure.Count, Treasure.MostCopies);
        // A fraction of the five copies: three give 0.6.
        _copies.Value = (float)treasure.Count / Treasure.MostCopies;
        _copies.SetColor(color);
        // The name must stay a plain item id, or the page cannot parse it on a tap.
        Node.Backed(isOwned ? BookKit.Card(color) : Surfaces.Well).Named(treasure.ItemId.ToText());
    }

    /// <summary>
    /// Finds the page through the container, where its Show has registered it.
    /// </summary>
    public void OnClick() => BF_App.Ioc.Get<TreasureBookViewController>().OnUITreasureBookEventResult(Node);
}
