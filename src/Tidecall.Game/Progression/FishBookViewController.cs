/*
 * Runs the Fish Book page, which shows one map at a time with its ordinary fish, its hidden fish,
 * its coin reward and the state of its pack. Show fetches the view models, then Init closes both
 * popups and ShowMap puts up the player's current map; the arrows reach ShowMap through TurnTo.
 * ShowMap sets m_wMapID, which the arrows, the reward and the package read, and SetGrid redraws
 * the cells and buttons from the player's flags, held at map number minus one.
 */
using Tidecall.Game.App;
using Tidecall.Game.App.Tables;
using Tidecall.Game.Fishing;
using Tidecall.Game.Player;
using Tidecall.Game.Screens;
using Tidecall.Game.Shop;
using Tidecall.Game.Ui;
using Tidecall.Game.Ui.Sound;

namespace Tidecall.Game.Progression;

/// <summary>The Fish Book: each map's fish, their records, and the reward for catching them all.</summary>
public sealed partial class FishBookViewController : ViewController
{
    /// <summary>A map's ordinary fish. Catching them all completes it, and opens the cell of its hidden one.</summary>
    private const int CellCount = 10;

    private PlayerViewModel _playerVM = null!;
    private FightingViewModel _fightVM = null!;
    private List<FishBookCellData> _itemList = [];
    private ushort m_wMapID = 1;

    private static BF_Table Tables => BF_Table.Instance;

    private static BF_Sound Sound => BF_Sound.Instance;

    private bool IsMapComplete => _playerVM.GetFlagBookReward()[m_wMapID - 1];

    public override void Show()
    {
        base.Show();
        // Replaces whichever instance was registered before, so that lookups find the page now
        // being shown.
        BF_App.Ioc.Unregister<FishBookViewController>();
        BF_App.Ioc.Register(() => this);
        _playerVM = BF_App.Ioc.Get<PlayerViewModel>();
        _fightVM = BF_App.Ioc.Get<FightingViewModel>();
        _playerVM.SetFlagBookNew(false);
        _playerVM.SaveBookNew();
        SwitchSceneLight(false);
        Init();
        // Stopping comes first, as the other order would silence the page's own music.
        Sound.StopEverything();
        Sound.PlayBgm(Enum.eSound.BGM_BaseContents);
    }

    public override void Hide()
    {
        SwitchSceneLight(true);
        Sound.StopEverything();
        FightingViewModel.KeepSeaAudible();
        base.Hide();
    }

    public override void OnBackKey()
    {
        if (_fightVM.m_flagPopup)
        {
            return;
        }

        // Each press closes one layer: the popup, then the package, and the page only when neither
        // is open.
        if (m_pPopup.Active)
        {
            m_pPopup.Active = false;
        }
        else if (m_pFishBookPack.Active)
        {
            FishBookPackageCloseBtnAction();
        }
        else
        {
            FlowNavigationHelper.Pop(this);
            base.OnBackKey();
            InGameSceneController.Ioc.Get<BaseUIViewController>().MenuOpenCheck();
        }
    }

    public void Init()
    {
        FishBookPackageCloseBtnAction();
        m_pPopup.Active = false;
        ShowMap(_playerVM.GetMapID());
    }

    /// <summary>
    /// Both arrows wrap: left from map 1 shows Define.MAXMAP, and right from there shows map 1.
    /// </summary>
    public void LeftArrowBtnAction() => TurnTo(m_wMapID == 1 ? Define.MAXMAP : m_wMapID - 1);

    public void RightArrowBtnAction() => TurnTo(m_wMapID == Define.MAXMAP ? 1 : m_wMapID + 1);

    /// <summary>Shows a map's fish, and how its reward and its package stand.</summary>
    public void SetGrid(ushort wMapID)
    {
        var rows = Tables.GetFishBookListByMapID(wMapID);
        // The map's first wild entry becomes the hidden fish, so that list must not be empty. It
        // has to be added last, because UpdateAllCellData matches rows to cells by position.
        rows.Add(new tbl_fishBook { fishID = Tables.GetListWild(wMapID)[0].fishID, nMap_ID = wMapID });
        _itemList = [.. rows.Select((row, index) => new FishBookCellData { Index = index, m_pFishBookTemplate = row })];
        UpdateAllCellData();

        var isComplete = _playerVM.GetFlagBookReward()[wMapID - 1];
        var isClaimed = _playerVM.GetFlagBookRewardComplete()[wMapID - 1];
        var isBought = _playerVM.GetFlagBookPackageComplete()[wMapID - 1];
        // Completion unlocks the hidden fish and the reward, while claiming and buying are tracked
        // apart. A map that is complete and claimed but not bought shows the claimed note and
        // still offers its pack.
        m_pWild_Lock.Active = _bookRewardOff.Active = !isComplete;
        _bookRewardBtn.Interactable = isComplete;
        m_pFishbookPackage_Btn.Active = isComplete && !isBought;
        m_pFishBookComplete.Active = isBought;
        (_bookReward.Active, _claimedNote.Active) = (!isClaimed, isClaimed);
        _bookRewardValueText.Text = ShopKit.Figure(Tables.GetTblMap(wMapID).reward);
    }

    public void UpdateAllCellData()
    {
        foreach (var (cell, item) in m_cellList.Append(_hiddenCell).Zip(_itemList))
        {
            cell.UpdateData(item);
        }

        // Runs after the cells are updated and leaves the hidden one out. With 7 caught the bar
        // gets 0.7 and the text reads 7/10; without the cast, integer division would give 0.
        var caught = m_cellList.Count(cell => cell.IsCaught);
        _progress.Value = (float)caught / CellCount;
        _progressTxt.Text = InvariantText.Format("{0}/{1}", caught, CellCount);
    }

    public void FishBookRewardOkAction()
    {
        var reward = Tables.GetTblMap(m_wMapID).reward;
        BF_PopupManager.OpenAddCoinPopup(reward);
        Goods.Coins.Give(reward);
        // Set before SetGrid runs, which reads this flag to swap the reward for the claimed note.
        _playerVM.GetFlagBookRewardComplete()[m_wMapID - 1] = true;
        _playerVM.SaveBookRewardComplete(m_wMapID);
        SetGrid(m_wMapID);
    }

    protected override void OnUpdate()
    {
        // A press anywhere dismisses the popup, by way of the first layer that OnBackKey closes.
        if (m_pPopup.Active && Pointer.WentDown)
        {
            OnBackKey();
        }
    }

    private static void SwitchSceneLight(bool isOn)
    {
        // The pattern also covers a missing controller, a missing light and a destroyed one; in
        // those cases nothing happens.
        if (InGameSceneController.Ioc.Find<InGameViewController>()?.m_SceneLight is { IsDestroyed: false } light)
        {
            light.Active = isOn;
        }
    }

    private static Sprite? MapPicture(int map) => Assets.Sprite("RB_MapIcon", Tables.GetTblMap(map).szMap_IC);

    /// <summary>
    /// The arrows alone play the sound, since Init calls ShowMap directly. They pass 1 to
    /// Define.MAXMAP, so the cast loses nothing.
    /// </summary>
    private void TurnTo(int map)
    {
        Sound.PlayEffect(Enum.eSound.FX_UI_Count);
        ShowMap((ushort)map);
    }

    /// <summary>
    /// The package title is set here and not when the dialog opens, so a map change has to go
    /// through this method. Map 3 uses the keys tbl_map_Name_3 and Fishbook_Pack_3_name.
    /// </summary>
    private void ShowMap(ushort map)
    {
        m_wMapID = map;
        m_pMapName.Term = new Term("tbl_map", "tbl_map_Name_" + map.ToText());
        m_pFishBookPackage_Name.Term = ShopKit.Words($"Fishbook_Pack_{map.ToText()}_name");
        m_pMapImg.Sprite = MapPicture(map);
        SetGrid(map);
    }
}
