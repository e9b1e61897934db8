/*
 * Opens the popup for a tapped cell and sells the next copy of its treasure. The tap stores the
 * number in SelectTreasureId, and TreasureBuy builds the treasure from it again. Opening calls
 * _baseVC.Up, and both ways out, closing and buying, call Down once.
 */
using System.Globalization;
using Tidecall.Game.Shop;

namespace Tidecall.Game.Progression;

// The popup that shows one treasure and sells its next copy.
public sealed partial class TreasureBookViewController
{
    /// <summary>
    /// The 5 is written out here and has to follow Treasure.MostCopies.
    /// </summary>
    private const string NextCopyLine = "\n[ {0}/5 ▶ {1}/5 ]";

    /// <summary>The number of the treasure in the popup.</summary>
    private int SelectTreasureId;

    /// <param name="cell">Named after its treasure's item id.</param>
    public void OnUITreasureBookEventResult(Node? cell)
    {
        if (cell is null)
        {
            return;
        }

        // Hides the mark on this cell alone; the stored flag stays set until SetNewMark clears the
        // chapter.
        cell.Child(TreasureBookCell.NewMarkName)?.Active = false;
        Play(Enum.eSound.FX_UI_Button);
        var treasure = Treasure.OfItem(int.Parse(cell.Name, CultureInfo.InvariantCulture));
        var isOwned = treasure.Count > 0;
        SelectTreasureId = treasure.Number;
        m_pPopup.Active = true;
        TreasureBuyBtn.Active = !treasure.IsComplete;
        TreasureBuyPrice.Text = treasure.Price.ToText();
        TreasureBuyDiscription.Text = Describe(treasure);
        _treasureNameTxt.Text = isOwned ? treasure.Name.Text : "?";
        _treasureImg.Sprite = isOwned ? treasure.Picture : Assets.Sprite(Treasure.Atlas, "IM_nothing");
        _baseVC.Up();
    }

    public void TreasureBuyPopupBackBtnAction()
    {
        Play(Enum.eSound.FX_UI_Button);
        CloseDetail();
    }

    public void TreasureBuyPopupBuyBtnAction()
    {
        Play(Enum.eSound.FX_UI_Coin);
        _baseVC.Down();
        TreasureBuy();
    }

    public void TreasureBuy()
    {
        m_pPopup.Active = false;
        var treasure = new Treasure(SelectTreasureId);
        // The price is read before the copy is added, so the third copy costs 5000. If payment
        // fails, the popup is closed and the count stays as it was.
        if (Goods.Coins.TryPay(treasure.Price))
        {
            _playerVM.AddTreasureCount(treasure.Index, 1);
            _playerVM.SaveTreasureBookCount(treasure.Index);
            // Redraws the whole chapter, since the new copy may also raise its buff.
            ShowChapter(m_wTreasureID);
        }
    }

    /// <summary>
    /// Complete is tested first, so the line about the next copy is left for one to four copies:
    /// two give "[ 2/5 ▶ 3/5 ]".
    /// </summary>
    private static string Describe(Treasure treasure) => treasure switch
    {
        { IsComplete: true } => Words("Complete").Text,
        { Count: 0 } => Words("Add_Treasure").Text,
        _ => Words("Add_Treasure").Text + InvariantText.Format(NextCopyLine, treasure.Count, treasure.Count + 1),
    };

    private void CloseDetail()
    {
        _baseVC.Down();
        m_pPopup.Active = false;
    }
}
