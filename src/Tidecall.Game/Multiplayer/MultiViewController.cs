/*
 * Sets up the page of a running match and takes it down again. OnCreate fetches the view models,
 * resets the match and dresses the HUD; InitMulti then seats the players, and Enter loads the
 * scene if the room still knows this player. Most of the shared state lives in Match, which
 * belongs to the player's view model, so it is reset here for each match. The page's registration
 * in the container also tells whether it is still free to ask for another scene.
 */
using Tidecall.Game.App;
using Tidecall.Game.Fishing;
using Tidecall.Game.Fishing.Hud;
using Tidecall.Game.Player;
using Tidecall.Game.Player.Bundles;
using Tidecall.Game.Screens;
using Tidecall.Game.Ui;
using Tidecall.Game.Ui.Sound;
using Tidecall.Platform;
using static Tidecall.Game.App.Enum;

namespace Tidecall.Game.Multiplayer;

/// <summary>
/// The page of a running match. Each player fights a copy of one fish, whose strength is worn down by all of them.
/// </summary>
public sealed partial class MultiViewController : FightHud
{
    /// <summary>
    /// How long SceneEntered is held back while the camera's opening clip plays.
    /// </summary>
    private const float EntrySeconds = 1.7f;

    public ClipPlayer m_pCameraAni = null!;

    /// <summary>From the bite on.</summary>
    public FishObject? m_pFish;

    private PlayerViewModel _playerVm = null!;
    private FightingMultiViewModel _multiVm = null!;
    private BaseUIViewController _baseVC = null!;

    /// <summary>The match was aborted, and is left as soon as the notice has been read.</summary>
    private bool m_MultiPause;

    private static BF_Sound Sound => BF_Sound.Instance;

    private static TCMultiPlay Room => TCMultiPlay.Instance;

    /// <summary>False from the moment at which the page asks for another scene.</summary>
    private static bool IsRegistered => BF_App.Ioc.IsRegistered<MultiViewController>();

    private MultiGroupBundle Match => _playerVm.MultiGroup;

    private List<TCMultiPlayerInfo> Players => Match.m_MultiPlayerInfoList;

    /// <summary>
    /// The back key closes the page only after the match has been aborted.
    /// </summary>
    public override bool IsCloseableAsBackKey() => m_MultiPause;

    public override void Hide()
    {
        base.Hide();
        _baseVC.Down();
    }

    /// <summary>Blocks the page while a purchase is under way.</summary>
    public void OnPurchase(bool flag) => m_pPurchaseBack.Active = flag;

    /// <summary>Goes to a page of the fishing scene. Only the first call counts.</summary>
    public void LeaveFor(ePageUi page)
    {
        if (IsRegistered)
        {
            // Unregistering before the change of scene is what makes a second call do nothing.
            BF_App.Ioc.Unregister<MultiViewController>();
            FlowNavigationHelper.ChangeScene(eScene.TC_02_InGame, page);
        }
    }

    /// <summary>Seats everyone, announces the player to the room, and takes the price of the buffs.</summary>
    /// <returns>False when the room has been lost meanwhile.</returns>
    public bool InitMulti()
    {
        (Match.m_isMultiGameSuccess, Match.SecondsLeftAtEnd, Match.IsRewardPaid) = (false, 0, false);
        Match.SecondsWaitedForTotals = 0;
        // Gives each player in the room a blank entry, so that slots can be used as indexes before
        // anything is known about the others.
        Match.m_MultiPlayerInfoList = [.. Enumerable.Range(0, Room.PlayerNum).Select(_ => new TCMultiPlayerInfo())];
        Match.m_MyCountry = DeviceLocale.GetCountry();
        Match.m_wMultiTime = MatchRules.Seconds;
        ShowTime();
        // Leaves before any message is sent or any coins are taken, so a lost room costs the
        // player nothing here.
        if (Room.GetSelf() is not { } self)
        {
            Room.IsGameStart = false;
            LeaveFor(ePageUi.MultiReady_Ui);
            return false;
        }

        Match.m_MultiMyName = MatchRules.Shorten(self.Name);
        Match.m_MultiMyParticipantId = self.Id;
        Match.m_MultiMySlotIndex = Room.GetSlotIndex(self.Id);
        Match.m_MultiMyAtk = (int)_playerVm.GetRodDamage();
        Players[Match.m_MultiMySlotIndex].Init(
            Match.m_MultiMySlotIndex, Match.m_MultiMyName, self.Id, Match.m_flagMultiBuff1, Match.m_flagMultiBuff2,
            Match.m_MyCountry, Match.m_MultiMyAtk, Match.m_MultiMyBadge);
        // There is a row for each seat of a full match; in a room of two, rows 0 and 1 stay and
        // the rest are hidden.
        for (var slot = 0; slot < _rows.Length; slot++)
        {
            _rows[slot].Node.Active = slot < Players.Count;
        }

        // By now the list has its entries and the player's own is filled in, so the room may be
        // told.
        Room.IsMatchSetUp = true;
        Room.SendOwnCard();
        Room.SendMessageRequestPlayerInfo(Match.m_MultiMySlotIndex);
        Room.SendFishIfHost();

        if (_multiVm.NeedMoney > 0)
        {
            _playerVm.SubCoin(_multiVm.NeedMoney);
            _playerVm.SaveCoin();
            // Cleared once paid, so that another call would not charge the same buffs again.
            _multiVm.NeedMoney = 0;
        }

        return true;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Must come before InitMulti, which may call LeaveFor, and that does nothing for an
        // unregistered page.
        BF_App.Ioc.Register(() => this);
        _playerVm = BF_App.Ioc.Get<PlayerViewModel>();
        _multiVm = BF_App.Ioc.Get<FightingMultiViewModel>();
        _baseVC = InGameSceneController.Ioc.Get<BaseUIViewController>();
        m_pCameraAni = Node.Find(Art.World.FishingCamera.RigName)!.Require<ClipPlayer>();
        _baseVC.Up();
        Room.Init();
        Host.Device.KeepAwake = true;
        GameTime.Scale = 1;

        ResetMatch();
        // Writes to nodes that Layout stores in fields, so it can't move ahead of the base call.
        DressHud();
        QuestManager.Instance.QuestCountUp(QuestType.StartMatch, 0);
        if (InitMulti())
        {
            Enter();
        }
    }

    protected override void OnDestroy()
    {
        // Covers a page destroyed without LeaveFor; after LeaveFor the registration is already
        // gone.
        BF_App.Ioc.Unregister<MultiViewController>();
        Host.Device.KeepAwake = false;
        _baseVC.Down();
    }

    private void ResetMatch()
    {
        (Match.m_isMultiGameOver, Match.m_MultiTotalDamage) = (false, 0);
        _multiVm.Setting();
        _multiVm.Reset();
        // The fish is taken after Reset, so that the reset can't undo the choice.
        _multiVm.TakeFish(_multiVm.GetFishID(true));
        // OnLoadResource and LightUpFor build asset names from this id, so it has to be set before
        // Enter.
        _multiVm.m_wMapID = _playerVm.MapInfoGroup.m_wMultiMapID;
        _playerVm.SetChallengeCount(1);
        _playerVm.SetFlagChallenge(false);
        _playerVm.SetFlagRetry(false);
    }

    private void Enter()
    {
        _playerVm.LoadMapData();
        // Both branches lead to SceneEntered, at once or, with the opening clip, after
        // EntrySeconds.
        if (_playerVm.GetFlagFightingCameraAni())
        {
            m_pCameraAni.Play("Start");
            _multiVm.Schedule(FightCode.SceneEntered, EntrySeconds);
        }
        else
        {
            _multiVm.OnCallBackResult(FightCode.SceneEntered);
        }

        // Used up here, so the clip doesn't play again until the flag is set anew.
        _playerVm.SetFlagFightingCameraAni(false);
        OnLoadResource();
        SetSky();
        // Silences what is still playing before the sea starts; in the other order the ripple
        // would be stopped too.
        Sound.StopEverything();
        Sound.PlayEffect(eSound.FX_Sea_Ripple, loop: true);
        // Despite the label's name, this is the rod's attack: 12500 reads 12,500ATK where a comma
        // groups thousands.
        m_pUILabelMaxDistance.Text = _playerVm.GetRodDamage().ToText("#,0") + "ATK";

        _playerVm.GameInfo.m_isauthenticated = Host.GameServices.IsSignedIn;
        _playerVm.SavePlatfromLogin();
        _playerVm.LoadStats();
        if (!BF_Vibration.HasVibrator())
        {
            _playerVm.SetVibration(false);
        }
    }
}
