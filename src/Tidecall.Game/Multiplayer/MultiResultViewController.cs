using Tidecall.Game.App;
using Tidecall.Game.App.Tables;
using Tidecall.Game.Fishing;
using Tidecall.Game.Player;
using Tidecall.Game.Player.Bundles;
using Tidecall.Game.Progression;
using Tidecall.Game.Ui;
using Tidecall.Game.Ui.Sound;
using static Tidecall.Game.App.Enum;
using static Tidecall.Game.Multiplayer.MatchKit;

namespace Tidecall.Game.Multiplayer;

/// <summary>
/// Ranks the players of a match once their final totals are in, and pays the reward. The room stays open for
/// emoticons meanwhile.
/// </summary>
public sealed partial class MultiResultViewController : ViewController
{
    private const int EmoticonSeconds = 3;
    private const ushort FallbackFish = MatchRules.FishIdBase + 1;

    private readonly PlayerViewModel _playerVm = BF_App.Ioc.Get<PlayerViewModel>();
    private readonly FightingViewModel _fightingVm = BF_App.Ioc.Get<FightingViewModel>();
    private float m_fEmoticonTime;
    private int _fishStrength = 1;
    private int _shownTotal = -1;
    private bool _leaveOnceRanked;

    private static BF_Sound Sound => BF_Sound.Instance;

    private MultiGroupBundle Match => _playerVm.MultiGroup;

    private List<TCMultiPlayerInfo> Players => Match.m_MultiPlayerInfoList;

    public override void Show()
    {
        base.Show();
        if (!BF_App.Ioc.IsRegistered<MultiResultViewController>())
        {
            BF_App.Ioc.Register(() => this);
        }

        TCMultiPlay.Instance.Init();
        m_pScreenShotLogo.Active = false;
        FishSlot(BF_App.Ioc.Get<FightingMultiViewModel>().m_wFishID);
        // Shown again, as after the shop, it goes on with the match's wait or shows the places it has.
        _leaveOnceRanked = false;
        foreach (var player in Players)
        {
            player.EmoticonViewTime = 0;
        }

        foreach (var row in m_pMultiRankSlot)
        {
            row.HideEmoticon();
        }

        for (var row = Players.Count; row < m_pMultiRankSlot.Length; row++)
        {
            m_pMultiRankSlot[row].ShowEmpty();
        }

        ShowWaiting("Others_Fishing");
        RankOnceTallied();
        TCMultiPlay.Instance.IsGameStart = TCMultiPlay.Instance.IsGameEnd = false;
    }

    public override void Hide()
    {
        BF_App.Ioc.Unregister<MultiResultViewController>();
        m_Fish.DestroyChildren();
        base.Hide();
    }

    public override void OnBackKey()
    {
        // Leaving takes every seat out of the room, so the others' totals still on their way would never come.
        if (!IsRanked)
        {
            _leaveOnceRanked = true;
            ShowWaiting("Leaving_Soon");
            return;
        }

        CreditExp();
        Sound.StopEverything();
        TCMultiPlay.Instance.LeaveRoom();
        FlowNavigationHelper.Pop(this);
        base.OnBackKey();
        if (FlowNavigationHelper.GetPageViewController<ViewController>(ePageUi.MultiReady_Ui) is { } lobby)
        {
            lobby.Show();
        }
        else
        {
            FlowNavigationHelper.PushPage(ePageUi.MultiReady_Ui);
        }
    }

    public override void OnForeground(string closedEntityName) => m_Fish.Active = true;

    public override void OnBackground() => m_Fish.Active = false;

    public void OnEmoticon01() => Emote(eEmoticonType.HI);

    public void OnEmoticon02() => Emote(eEmoticonType.Smile);

    public void OnEmoticon03() => Emote(eEmoticonType.Good);

    public void OnEmoticon04() => Emote(eEmoticonType.Sad);

    public void OnMultiStartBtn()
    {
        Sound.PlayEffect(eSound.FX_UI_Count);
        OnBackKey();
    }

    public void OnHelpBtn()
    {
        Sound.PlayEffect(eSound.FX_UI_Count);
        BF_PopupManager.OpenNoticePopup(Term.Popup("Popup_42").Text);
    }

    public void ViewScreenShotLogo() => m_pScreenShotLogo.Active = true;

    public void SetMultiEmoticon(TCPacketEmoticon multi_emoticon)
    {
        var sender = Players[multi_emoticon.PlayerSlotIndex];
        (sender.EmoticonType, sender.EmoticonViewTime) = (multi_emoticon.EmoticonType, EmoticonSeconds);
        RowOf(multi_emoticon.PlayerSlotIndex).ShowEmoticon(sender.EmoticonType);
    }

    protected override void OnUpdate()
    {
        // A screen opened over the page, such as the shop, takes a held leave back.
        _leaveOnceRanked &= FlowNavigationHelper.IsForegroundPage(ePageUi.MultiResult_Ui);
        if (!IsRanked && Tally() && _leaveOnceRanked)
        {
            OnBackKey();
            return;
        }

        if (IsRanked)
        {
            CreditExp();
        }

        if (!Pace.Lapse(ref m_fEmoticonTime, 1))
        {
            return;
        }

        for (var slot = 0; slot < Players.Count; slot++)
        {
            if (Players[slot].EmoticonViewTime > 0 && --Players[slot].EmoticonViewTime == 0)
            {
                RowOf(slot).HideEmoticon();
            }
        }
    }

    // Until the players are ranked, the rows are in slot order.
    private ResultRow RowOf(int slot) => m_pMultiRankSlot[IsRanked ? Players[slot].ResultRank - 1 : slot];

    protected override void OnAppPause(bool paused) => m_pScreenShotLogo.Active &= paused;

    private void FishSlot(ushort wFishID)
    {
        var fish = BF_Table.Instance.GetTblFishInfo(wFishID == 0 ? FallbackFish : wFishID);
        m_Fish.Active = true;
        m_Fish.DestroyChildren();
        MatchKit.ShowFish(m_Fish, fish.szResourcePath);
        m_FishName.Term = FishBookCell.NameOf(fish);
        m_pStars.Show(fish.nRarity);
        (_fishStrength, _shownTotal) = (fish.nHp, -1);
        ShowStrengthLeft();

        var isLanded = Match.m_isMultiGameSuccess;
        // A fanfare, not music: the effect switch lets it through, and it does not become the current music.
        Sound.PlayEffect(isLanded ? eSound.BGM_Multi_Success : eSound.BGM_Multi_Failure);
        (m_pSuccessMarkImg.Active, m_pFailMarkImg.Active) = (isLanded, !isLanded);
        m_pPlayTimeLabel.Text = (MatchRules.Seconds - (isLanded ? Match.m_wMultiTime : 0)).ToText("D2");
        m_pPlayTimeMlLabel.Text = "." + (isLanded ? Rng.Range(0, 100) : 0).ToText("D2");
    }

    /// <param name="why">Null once there is nothing to wait for.</param>
    private void ShowWaiting(string? why)
    {
        _waitSpinner.Active = why is not null;
        _note.Term = Words(why ?? "Reward_Rule");
    }

    // The others' totals still come in while the page waits, so this runs every frame of the wait.
    private void ShowStrengthLeft()
    {
        var total = Match.MultiAllPlayerTotalDamage;
        if (total == _shownTotal)
        {
            return;
        }

        _shownTotal = total;
        m_pFishHpGague.Value = 1 - ((float)total / _fishStrength);
        m_pFishHpGagueLabel.Text = m_pFishHpGague.Value.ToText("0%");
    }

    private void Emote(eEmoticonType type)
    {
        var slot = Match.m_MultiMySlotIndex;
        SetMultiEmoticon(new TCPacketEmoticon { PlayerSlotIndex = slot, EmoticonType = (int)type });
        TCMultiPlay.Instance.SendMessageEmoticon(slot, (int)type);
    }
}
