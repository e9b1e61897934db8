/*
 * Shows the levels of one kind of gear in a set of cells that is used again for each kind. SetGrid
 * turns the table's list into cell data, fills the cells by position and remembers the equipped
 * cell and the one after it. AnimatorComplete plays its effects on those two, so it depends on the
 * last SetGrid.
 */
using System.Collections;

namespace Tidecall.Game.Shop;

// The grid that shows every level of one kind of gear. It sells nothing.
public sealed partial class ShopViewController
{
    private const float EffectStepSeconds = 0.5f;

    private readonly List<ItemCell> m_cellList = [];
    private readonly List<ItemCellData> m_listData = [];
    private ItemCell? SelectItemAni;
    private ItemCell? NextItemAni;

    public void Shop_rod_btnAction()
    {
        OpenCatalogue(GearKind.Rod);
        // Lowers and saves the rod mark before UpgradeIcon redraws it from this flag.
        _playerVm.PlayerInfoGroup.m_flagRodRedBean = false;
        _playerVm.SaveRodRedBean();
        UpgradeIcon();
    }

    public void Shop_reel_btnAction() => OpenCatalogue(GearKind.Reel);
    public void Shop_lure_btnAction() => OpenCatalogue(GearKind.Lure);
    public void Shop_line_btnAction() => OpenCatalogue(GearKind.Line);

    public void SetGrid(byte type)
    {
        _scrollRect.ScrollToTop();
        m_listData.Clear();
        m_listData.AddRange(Tables.GetShopList(type).Select(item => new ItemCellData { m_pItemTemplate = item }));
        UpdateAllCellData();

        var equipped = m_cellList.FindIndex(cell => cell.m_pEquip.Active);
        // With no equipped cell the index is -1: the selection becomes null and the next cell is
        // the first. After the last cell, the next is null.
        SelectItemAni = m_cellList.ElementAtOrDefault(equipped);
        NextItemAni = m_cellList.ElementAtOrDefault(equipped + 1);
    }

    public void UpdateAllCellData()
    {
        for (var i = 0; i < m_cellList.Count; i++)
        {
            // Cells beyond the list get a blank record, so that no item from a longer list stays
            // on them.
            m_cellList[i].UpdateData(m_listData.ElementAtOrDefault(i) ?? new ItemCellData());
        }
    }

    /// <summary>Flashes the equipped level, turns the next one over and redraws the grid.</summary>
    public IEnumerator AnimatorComplete()
    {
        if (SelectItemAni is not null)
        {
            // Started and not waited for, so the pauses alone set the pace.
            StartRoutine(SelectItemAni.PlayClickEffect());
        }

        yield return Wait.Seconds(EffectStepSeconds);
        if (NextItemAni is not null)
        {
            StartRoutine(NextItemAni.PlayChangeEffect());
        }

        yield return Wait.Seconds(EffectStepSeconds);
        _playerVm.LoadStats();
        UpdateAllCellData();
    }

    private void OpenCatalogue(GearKind kind)
    {
        PlayClick();
        OpenSlot(m_pPanel, kind.Title);
        SetGrid(kind.Type);
    }
}
