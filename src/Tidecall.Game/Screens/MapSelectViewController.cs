/*
 * Lays out one postcard for each map over two pages and takes the player to the one that is
 * tapped. Layout fills the slots and Show fetches the player's state, so Init, Final and the
 * selection need both to have run. A tap stores the map at once, and a short routine then changes
 * the scene, with the back key blocked in between. Slots count from 0 and map numbers from 1, so
 * slot i stands for map i + 1.
 */
using System.Collections;
using Tidecall.Art.Ui;
using Tidecall.Game.App;
using Tidecall.Game.App.Tables;
using Tidecall.Game.Fishing;
using Tidecall.Game.Player;
using Tidecall.Game.Ui;
using Tidecall.Game.Ui.Sound;

namespace Tidecall.Game.Screens;

/// <summary>The page on which the player chooses where to fish.</summary>
public sealed class MapSelectViewController : ViewController
{
    private const int MapsPerPage = 3;
    private const float DepartureDelay = 0.1f;

    /// <summary>The level that unlocks each map.</summary>
    private static readonly int[] m_RequiredLevel = [1, 10, 20, 30, 40];

    /// <summary>
    /// Init reads a required level for each slot, so m_RequiredLevel needs at least MAXMAP entries.
    /// </summary>
    private readonly MapSlot[] _slots = new MapSlot[Define.MAXMAP];
    private readonly Node[] m_pSelectPage = new Node[2];
    /// <summary>
    /// Counts from 1. Show does not reset it, so it stays in step with the page left visible.
    /// </summary>
    private int m_selectPage = 1;
    private bool _isDeparting;
    private Label _pageNumber = null!;
    private PlayerViewModel _playerVM = null!;

    /// <summary>Makes a map the current one. What was pending on the old one is dropped.</summary>
    public static void MoveTo(PlayerViewModel player, ushort mapId)
    {
        player.SetFlagChallenge(false);
        player.SetChallengeCount(1);
        player.SetFlagRetry(false);
        player.SetMapID(mapId);
        player.SaveMapID();
    }

    public override void Show()
    {
        base.Show();
        _isDeparting = false;
        _playerVM = BF_App.Ioc.Get<PlayerViewModel>();
        Init();
        BF_Sound.Instance.StopEverything();
        BF_Sound.Instance.PlayBgm(Enum.eSound.BGM_BaseContents);
    }

    public override void Hide()
    {
        Final();
        BF_Sound.Instance.StopEverything();
        base.Hide();
    }

    public override void OnBackKey()
    {
        // The chosen map is stored already, so its scene has to follow.
        if (_isDeparting)
        {
            return;
        }

        // Hiding stops all sound, so it comes before the page below starts the sea again.
        base.OnBackKey();
        FlowNavigationHelper.Pop(this);
        // Comes after the pop, so that a menu which led here reappears over the page below.
        InGameSceneController.Ioc.Get<BaseUIViewController>().MenuOpenCheck();
    }

    /// <summary>
    /// Refreshes each slot's lock and crown, then clears the new-map mark, as opening the page
    /// counts as seeing it.
    /// </summary>
    public void Init()
    {
        for (var i = 0; i < _slots.Length; i++)
        {
            // The first map needs only its level; the others need m_flagTutorial as well. At level
            // 20 with the flag set, maps 1 to 3 are open (1, 10, 20) and map 4 waits for 30.
            var isUnlocked = _playerVM.GetLevel() >= m_RequiredLevel[i]
                && (i == 0 || _playerVM.GameSystemGroup.m_flagTutorial);
            _slots[i].Show(BF_Table.Instance.GetTblMap(i + 1), isUnlocked, _playerVM.FishBookGroup.m_flagBookReward[i]);
        }

        Final();
        _playerVM.SetFlagMapNew(false);
        _playerVM.SaveMapNew();
    }

    /// <summary>Marks the map that the player fishes on.</summary>
    public void Final()
    {
        for (var i = 0; i < _slots.Length; i++)
        {
            _slots[i].MarkAsCurrent(i + 1 == _playerVM.GetMapID());
        }
    }

    /// <summary>
    /// With two pages, a step either way lands on the other one, so both arrows flip.
    /// </summary>
    public void LeftArrowBtnAction() => FlipPage();

    public void RightArrowBtnAction() => FlipPage();

    /// <param name="_page">1 or 2.</param>
    public void SetPage(int _page)
    {
        // Other numbers are ignored. The number is not stored here: FlipPage sets m_selectPage
        // before it calls.
        if (_page is 1 or 2)
        {
            (m_pSelectPage[0].Active, m_pSelectPage[1].Active) = (_page == 1, _page == 2);
            _pageNumber.Text = _page.ToText() + " / 2";
        }
    }

    public void MapSelect_Event(ushort _MapIndex)
    {
        // Tapping the current map skips MoveTo, so its challenge and retry state survive.
        if (_MapIndex != _playerVM.GetMapID())
        {
            MoveTo(_playerVM, _MapIndex);
        }

        // Read here while it still holds, since AdMapSelect_Event clears the mode before the scene
        // changes.
        if (_playerVM.IsSecretMode)
        {
            _playerVM.SetFlagRetry(false);
        }

        _playerVM.SetFlagFightingCameraAni(true);
        _isDeparting = true;
        // A second tap within the delay replaces the first departure, so the scene changes once,
        // for the map stored last.
        StopAllRoutines();
        StartRoutine(DepartSoon());
    }

    public void AdMapSelect_Event()
    {
        FlowNavigationHelper.GetPopupViewController<MenuViewController>(ePopupUi.Menu_Popup)?.OnBackKey();
        _playerVM.IsSecretMode = false;
        FlowNavigationHelper.ChangeScene(eScene.TC_02_InGame, ePageUi.InGame_Ui);
    }

    protected override Node Layout() =>
        Kit.Page(
            new Term("Lobby", "MapSelect"),
            OnBackKey,
            Kit.Overlay(
                SlotPage(0, MapsPerPage).As(out m_pSelectPage[0]),
                SlotPage(MapsPerPage, Define.MAXMAP - MapsPerPage).Add(Emblem()).Hidden().As(out m_pSelectPage[1])),
            Kit.Row(
                Kit.IconButton("arrow_left", LeftArrowBtnAction),
                Kit.Title("1 / 2").FontSize(36).Width(160).As(out _pageNumber),
                Kit.IconButton("arrow_right", RightArrowBtnAction)));

    /// <summary>Stands in the row that the second page has to spare.</summary>
    private static Node Emblem() => Kit.Area(
        0, MapSlot.Height, Kit.Glow(360, Palette.Lagoon.WithAlpha(0.4f)), Kit.Icon("map", 176).Bobbing(8, 1.4f));

    private Node SlotPage(int first, int count) =>
        Kit.Column(Kit.Repeat(count, i => Slot(first + i))).Aligned(Anchor.Top).Fill();

    /// <summary>
    /// Index 3 gives the node Map4 and a click that passes map number 4.
    /// </summary>
    private Node Slot(int index) => new Node("Map" + (index + 1).ToText())
        .With(new MapSlot(() => MapSelect_Event((ushort)(index + 1))), out _slots[index]);

    private void FlipPage()
    {
        BF_Sound.Instance.PlayEffect(Enum.eSound.FX_UI_Count);
        m_selectPage = m_selectPage == 1 ? 2 : 1;
        SetPage(m_selectPage);
    }

    private IEnumerator DepartSoon()
    {
        yield return Wait.Seconds(DepartureDelay);
        AdMapSelect_Event();
    }
}
