/*
 * Runs the Treasure Book page, one chapter at a time. Show fetches the view models and calls Init,
 * and from there, as after a turn of the page or a purchase, ShowChapter redraws everything for
 * the chapter in m_wTreasureID. It fills the cells, raises and saves the buff level, then writes
 * the bonus label. Leaving a chapter, by an arrow or the back key, clears its new marks first.
 */
using Tidecall.Game.App;
using Tidecall.Game.App.Tables;
using Tidecall.Game.Fishing;
using Tidecall.Game.Player;
using Tidecall.Game.Screens;
using Tidecall.Game.Shop;
using Tidecall.Game.Ui;
using Tidecall.Game.Ui.Sound;
using Tidecall.Game.Ui.Widgets;

namespace Tidecall.Game.Progression;

/// <summary>The Treasure Book: four chapters of treasures, each of which raises a stat as it fills.</summary>
public sealed partial class TreasureBookViewController : ViewController
{
    private const int TreasureItemType = 21;
    private const int ChapterCount = (int)Enum.TreasureBuff.Max;
    private const int CellCount = 12;
    private const float YardsPerMetre = 1.093613f;

    /// <summary>The copies of every treasure in a chapter that each level of its buff takes.</summary>
    private static readonly int[] s_copiesByLevel = [1, 3, 5];

    /// <summary>
    /// Indexed by chapter, so the order must match Enum.TreasureBuff, and there must be an entry
    /// for each chapter.
    /// </summary>
    private static readonly ChapterBuff[] s_buffs =
    [
        new("IC_buff_power_img", "Common_Title_ATK_L", 100, ""),
        new("IC_buff_speed_img", "Common_Title_Rolling_Reel_Speed_M", 10, "%"),
        new("IM_S_damage", "Common_Title_Striking_Damage_M", 15, "%"),
        new("IC_buff_line_img", "Common_Title_Fishing_Line_M", 50, "m"),
    ];

    private BaseUIViewController _baseVC = null!;
    private PlayerViewModel _playerVM = null!;
    private FightingViewModel _fightVM = null!;
    private List<CellData> _itemList = [];

    /// <summary>The chapter on show, from 0.</summary>
    private ushort m_wTreasureID;

    public override void Show()
    {
        base.Show();
        // The old registration is dropped first, so that a cell asking the container for the page
        // gets this one.
        BF_App.Ioc.Unregister<TreasureBookViewController>();
        BF_App.Ioc.Register(() => this);
        _baseVC = InGameSceneController.Ioc.Get<BaseUIViewController>();
        _playerVM = BF_App.Ioc.Get<PlayerViewModel>();
        _fightVM = BF_App.Ioc.Get<FightingViewModel>();
        // Comes last, because drawing the first chapter already reads _playerVM.
        Init();
    }

    public override void OnBackKey()
    {
        // An open detail popup takes the key first. With m_flagPopup set, the key does nothing;
        // otherwise the new marks are cleared and the page closes.
        if (m_pPopup.Active)
        {
            CloseDetail();
        }
        else if (!_fightVM.m_flagPopup)
        {
            SetNewMark(m_wTreasureID);
            FlowNavigationHelper.Pop(this);
            base.OnBackKey();
            _baseVC.MenuOpenCheck();
        }
    }

    public void Init()
    {
        SelectTreasureId = 0;
        m_pPopup.Active = InfoImg.Active = false;
        ShowChapter(0);
    }

    /// <summary>
    /// Adding ChapterCount keeps the sum from going below zero: from chapter 0 it is 0 + 4 - 1 = 3,
    /// the last one.
    /// </summary>
    public void LeftArrowBtnAction() => TurnTo(m_wTreasureID + ChapterCount - 1);

    /// <summary>
    /// Past the last chapter the remainder in TurnTo leads back to the first: 4 % 4 = 0.
    /// </summary>
    public void RightArrowBtnAction() => TurnTo(m_wTreasureID + 1);

    public void HelpBtnAction()
    {
        Play(Enum.eSound.FX_UI_Button);
        InfoImg.Active = true;
        // Lends the page's own picture to the popup, with the callback that takes it back.
        BF_PopupManager.OpenTreasureHelpPopup(HelpBtnOkAction, InfoImg);
    }

    /// <summary>Takes the help picture back from the popup that borrowed it.</summary>
    public void HelpBtnOkAction() => InfoImg.Hidden().SetParent(Node);

    public void RewardTapBtnAction()
    {
        Play(Enum.eSound.FX_UI_Button);
        Notice.Show("Popup_84");
    }

    public void SetGrid(ushort chapter)
    {
        // The first item of the type stands for an unknown treasure, so a treasure's number is its place.
        var rows = BF_Table.Instance.GetItemListByType(TreasureItemType);
        _itemList = [.. TreasuresOf(chapter).Select((treasure, index) =>
            new CellData { Index = index, m_pItemTemplate = rows[treasure.Number] })];
        UpdateAllCellData();
    }

    public void UpdateAllCellData()
    {
        // Paired by position; a chapter has as many treasures as the sheet has cells.
        foreach (var (cell, item) in m_cellList.Zip(_itemList))
        {
            cell.UpdateData(item);
        }
    }

    /// <summary>Raises a chapter's buff to the level that its treasures have earned. It is never lowered.</summary>
    public void OnOffBuff(ushort chapter)
    {
        // The treasure with the fewest copies decides. If that is 4, the steps 1 and 3 are met and
        // 5 is not, so the level earned is 2.
        var fewest = TreasuresOf(chapter).Min(treasure => treasure.Count);
        var earned = (ushort)s_copiesByLevel.Count(copies => fewest >= copies);
        // A reference into the player's data, so the assignment below changes what is then saved.
        ref var level = ref _playerVM.TreasureBookGroup.m_wTreasureBuff[chapter];
        level = Math.Max(level, earned);
        _playerVM.SaveTreasureBuff(chapter);
        for (var i = 0; i < s_copiesByLevel.Length; i++)
        {
            (m_pBuffOnIcons[i].Node.Active, m_pBuffOffIcons[i].Node.Active) = (i < earned, i >= earned);
        }
    }

    public void SetBuffIcon(ushort chapter)
    {
        var buff = s_buffs[chapter];
        foreach (var icon in m_pBuffOnIcons.Concat(m_pBuffOffIcons))
        {
            icon.Sprite = Assets.Sprite("Tc_Etc00", buff.Icon);
        }

        // Uses the stored level: level 2 of the first chapter gives 2 × 100 = 200.
        var value = _playerVM.TreasureBookGroup.m_wTreasureBuff[chapter] * buff.PerLevel;
        m_pUILabelRewardBuff.Term = Term.Common(buff.NameKey);
        // The line buff is kept in metres and converted for display alone: 50 m reads "+ 54.68yd".
        m_pUILabelRewardValue.Text = chapter == (int)Enum.TreasureBuff.Line && _playerVM.GetUSAUnit()
            ? $"+ {(value * YardsPerMetre).ToText("0.00")}yd"
            : $"+ {value.ToText()}{buff.Unit}";
    }

    /// <summary>Clears the new marks of a chapter that the player is leaving.</summary>
    public void SetNewMark(ushort chapter)
    {
        foreach (var treasure in TreasuresOf(chapter))
        {
            _playerVM.TreasureBookGroup.m_wTreasureFirstGet[treasure.Index] = false;
            _playerVM.SaveTreasureFirstGet(treasure.Index);
        }

        // Called after the loop, when the flags of the whole chapter are down.
        _playerVM.TreasureNew();
    }

    private static Term Words(string key) => new("Treasure", "Treasure_" + key);

    private static void Play(Enum.eSound sound) => BF_Sound.Instance.PlayEffect(sound);

    /// <summary>
    /// Numbers run on through the chapters: chapter 0 has 1 to 12 and chapter 3 has 37 to 48.
    /// </summary>
    private static IEnumerable<Treasure> TreasuresOf(int chapter) =>
        Enumerable.Range((chapter * CellCount) + 1, CellCount).Select(number => new Treasure(number));

    private void TurnTo(int chapter)
    {
        Play(Enum.eSound.FX_UI_Button);
        // Must come before ShowChapter, which overwrites m_wTreasureID with the new chapter.
        SetNewMark(m_wTreasureID);
        ShowChapter((ushort)(chapter % ChapterCount));
    }

    private void ShowChapter(ushort chapter)
    {
        m_wTreasureID = chapter;
        m_pTreasureIndexName.Text = Words("Chapter").Format(chapter + 1);
        SetGrid(chapter);

        // The level first, since the label shows it.
        OnOffBuff(chapter);
        SetBuffIcon(chapter);
    }

    /// <summary>
    /// PerLevel is what one buff level adds, and Unit is written after the total.
    /// </summary>
    private sealed record ChapterBuff(string Icon, string NameKey, int PerLevel, string Unit);
}
