/*
 * Runs the slot list: opening and closing it, selecting a fish, and keeping cells and growth up to
 * date. CreateListItem makes the cells and must run again when the number of slots changes;
 * SetGrid only refreshes the cells that exist. Tapping a cell sets the selection and then opens
 * the fish panels, while the sell buttons give way to them. Opening the list cancels the
 * idle-watch timers, and closing it starts one again.
 */
using Tidecall.Game.Aquarium.School;
using Tidecall.Game.Services;
using static Tidecall.Game.Aquarium.AquaKit;

namespace Tidecall.Game.Aquarium;

// The slot list, and the growth that it shows.
public sealed partial class AquaViewController
{
    /// <summary>
    /// Runs in step with m_listData: the same index in both is the slot number.
    /// </summary>
    private readonly List<AquaCell> m_cellList = [];
    private readonly List<AquaCellData> m_listData = [];
    /// <summary>
    /// One instance serves every vacant cell, so a change made through one cell's data would show
    /// in all; _addSlot marks the cell that sells slots.
    /// </summary>
    private readonly AquaSlot _emptySlot = new() { m_FishID = AquaCellData.EmptySlotID };
    private readonly AquaSlot _addSlot = new() { m_FishID = AquaCellData.AddSlotID };
    /// <summary>
    /// Null makes ShowOccupancy write the labels at its next call, whatever the counts.
    /// </summary>
    private (int Fish, int Slots)? _shownOccupancy;

    /// <summary>The cell of the selected fish.</summary>
    private Node? m_PreSelectSlotObj;

    public void AquaSlotBtnAction()
    {
        if (m_pFishSlotOpneBtn.Active)
        {
            AquaSlotOpenBtnAction();
        }
        else
        {
            AquaSlotCloseBtnAction();
        }
    }

    public void AquaSlotOpenBtnAction()
    {
        Play(Enum.eSound.FX_UI_Pop);
        SetActiveFishSlot(true);
        ShowFeedControls(false);
        ShowSellButtons(true);
        SetGrid(ShownTank, _FishAdjust: false);
    }

    public void AquaSlotCloseBtnAction()
    {
        Play(Enum.eSound.FX_UI_Pop);
        CloseSlotList();
    }

    public void OnCloseGlowFish() => AquaSlotCloseBtnAction();

    public void OnFishSlotList() => ShowTab(isFish: true);

    public void OnDecoSlotList() => ShowTab(isFish: false);

    public void SetActiveFishSlot(bool _isShow)
    {
        m_pFishSlot.Active = m_pFishSlotCloseBtn.Active = _isShow;
        m_pFishSlotOpneBtn.Active = !_isShow;
        m_pUILabelAquaName.Term = TankName(ShownTank);
        if (_isShow)
        {
            CancelWatchTimers();
        }
        else
        {
            SelectCell(null);
            StartWatchTimer(FirstIdleSeconds);
        }
    }

    /// <summary>A tap on a cell of the grid.</summary>
    public void OnUIAquaEventResult(Node? cell, eAquaSlotType face)
    {
        if (face == eAquaSlotType.AddSlot && cell is not null)
        {
            AskToBuySlots();
        }
        else if (cell?.Get<AquaCell>()?.m_pCellData is { } entry && cell != m_PreSelectSlotObj && !m_isMoveSellEffect)
        {
            Play(Enum.eSound.FX_UI_Button);
            SelectCell(cell);
            // Has to come before ShowFishPanels, which reads it. A slot without a fish gives null,
            // and both panels are then hidden.
            m_pSelectAquaSaveTemplate = Tanks.GetTemplate(ShownTank, entry.Index);
            m_pSelectAquaSaveTemplate?.m_SlotID = entry.Index;
            ShowFishPanels(true);
            ShowSellButtons(false);
        }
    }

    /// <summary>Makes a cell for each slot, and one that sells more while the tank may grow.</summary>
    public void CreateListItem()
    {
        // Taken as a number before the nodes are destroyed, since the new cells are other nodes;
        // -1, for no selection, ends as null in ElementAtOrDefault.
        var selected = m_cellList.FindIndex(cell => cell.Node == m_PreSelectSlotObj);
        m_pGrid.DestroyChildren();
        m_cellList.Clear();
        m_listData.Clear();
        _shownOccupancy = null;
        // A tank with 10 slots gets 11 cells, the last one to sell more; at MostSlots the extra
        // cell falls away.
        for (var i = 0; i < Math.Min(Tanks.SlotMax() + 1, AquaSlotManager.MostSlots); i++)
        {
            m_cellList.Add(_slotPrefab.Spawn(m_pGrid).Scaled(CellScale).Require<AquaCell>());
            m_listData.Add(new AquaCellData(i, _emptySlot));
        }

        SelectCell(m_cellList.ElementAtOrDefault(selected)?.Node);
    }

    /// <summary>Brings the cells up to date. It runs in every frame while the list is open.</summary>
    /// <param name="_FishAdjust">Also fill the school anew, because fish have come or gone.</param>
    public void SetGrid(int AquaID, bool _FishAdjust)
    {
        ShowOccupancy(AquaID);
        // One reading of the clock for the whole pass, so that all fish grow to the same moment.
        var now = TCTimeServer.m_TimeServerDateTime = TCTimeServer.GetTimeServer();
        if (_FishAdjust)
        {
            SelectCell(null);
            m_pFishControll.TCAllRemoveFish();
        }

        for (var i = 0; i < m_listData.Count; i++)
        {
            var fish = Tanks.GetTemplate(AquaID, i);
            if (fish is not null)
            {
                InitGrowTime(fish, now);
                if (_FishAdjust)
                {
                    m_pFishControll.TCAddFish(i, fish.m_FishID, fish.m_isSpecialFish);
                }
            }

            // With 10 slots, index 9 without a fish is empty and index 10 is the one for sale.
            m_listData[i].m_pAquaSaveTemplate = fish ?? (i < Tanks.SlotMax(AquaID) ? _emptySlot : _addSlot);
            m_cellList[i].UpdateData(m_listData[i]);
        }
    }

    /// <returns>The fish's seconds of growth to go, not counting feeding.</returns>
    public uint InitGrowTime(AquaSlot _SlotInfo, DateTime _ServerTime)
    {
        // Without this flag at 1 the fish keeps the time it had, and that is returned.
        if (TCTimeServer.m_isGetTimeServer == 1)
        {
            _SlotInfo.Grow(m_pAquaTemplate.fGrowth_Time, _ServerTime);
        }

        return _SlotInfo.m_GrowTime;
    }

    /// <summary>Grows the fish of all tanks, and marks the grown ones of the school.</summary>
    public void UpdateGrowTime()
    {
        var (now, swimmers, slot) = (TCTimeServer.GetTimeServer(), m_pAquaFishList.Children, 0);
        foreach (var fish in Tanks._slotList)
        {
            fish.Grow(RowOf(fish.m_AquaID).fGrowth_Time, now);
            // Swimmers are matched by order alone: the nth fish of the shown tank in _slotList
            // goes with the nth child, so the school must be filled in that same order. The count
            // guards against fewer swimmers than fish.
            if (fish.m_AquaID == ShownTank && slot < swimmers.Count)
            {
                swimmers[slot++].Require<SchoolChild>()._isMaxFish = fish.m_MaxMark;
            }
        }
    }

    private void CloseSlotList()
    {
        SetActiveFishSlot(false);
        ShowFeedControls(true);
        ShowSellButtons(false);
        ShowFishPanels(false);
    }

    private void ShowTab(bool isFish)
    {
        (m_pFishSlotList.Active, m_pDecoSlotList.Active) = (isFish, !isFish);
        _slotTabs.Selected = isFish ? 0 : 1;
    }

    /// <summary>Gives a cell, or none, the selection's ring in place of its grade mark.</summary>
    private void SelectCell(Node? selected)
    {
        m_PreSelectSlotObj = selected;
        foreach (var cell in m_cellList)
        {
            // Null fits no cell, so it clears every ring and brings all grade marks back.
            cell.m_pZoom.Active = cell.Node == selected;
            cell.SetGradeMark(cell.Node != selected);
        }
    }

    private void ShowOccupancy(int tank)
    {
        var occupancy = (Tanks.SlotUsed(tank), Tanks.SlotMax(tank));
        // SetGrid comes here in every frame, so the texts are rebuilt only when a count changes.
        if (occupancy != _shownOccupancy)
        {
            _shownOccupancy = occupancy;
            m_pSlotFishCountText.Text = m_pUILabelAquaNameCount.Text = Occupancy(tank);
        }

        m_pUILabelAquaNameCount.Color = OccupancyColor(tank);
    }
}
