using Tidecall.Game.App;
using Tidecall.Game.App.Tables;
using Tidecall.Game.Fishing;
using Tidecall.Game.Player;
using Tidecall.Game.Player.Bundles;
using Tidecall.Game.Ui.Sound;

namespace Tidecall.Game.Multiplayer;

/// <summary>The fight of a match, from the cast to the landing. One instance serves every match of a run.</summary>
public sealed partial class FightingMultiViewModel : BaseViewModel
{
    private const float PinSpeed = 0.6f;

    public ushort m_wFishID;

    /// <summary>The scenery: that of the fish drawn here, even when the host's is fought.</summary>
    public ushort m_wMapID = 1;

    /// <summary>One of <see cref="CastingStep"/>.</summary>
    public int m_nCastingPhase;

    /// <summary>The reel is held.</summary>
    public bool m_flagCheckButtonReel;

    /// <summary>The reel is pulled down.</summary>
    public bool m_flagDragReel;

    public bool m_flagCastingPinCheck;
    public float m_fCastingPinRot;
    public float m_fCastingPinValue = PinSpeed;
    public float m_fCastingBarValue;

    // Raised by the packets, for the page's next frame.
    public bool isUpdateMultiInGame;
    public bool isUpdateMultiPlayerInfo;
    public bool isUpdateMultiEmoticon;
    public bool isUpdateMultiResult;

    /// <summary>The time since the player's damage was last reported.</summary>
    public float m_fMultiTime;

    /// <summary>The price of the chosen buffs, due when the match is set up.</summary>
    public int NeedMoney;

    private MultiViewController multiVc = null!;
    private PlayerViewModel playerVm = null!;

    private static BF_Sound Sound => BF_Sound.Instance;

    private MultiGroupBundle Match => playerVm.MultiGroup;

    public void Setting() =>
        (multiVc, playerVm) = (BF_App.Ioc.Get<MultiViewController>(), BF_App.Ioc.Get<PlayerViewModel>());

    /// <summary>Forgets the last match.</summary>
    public void Reset()
    {
        (m_wFishID, m_wMapID, m_nPhase, m_nCastingPhase) = (0, 1, RoundPhase.Ready, CastingStep.Start);
        (m_fCastingPinRot, m_fCastingPinValue, m_fCastingBarValue) = (0, PinSpeed, 0);
        (m_nStrikingCount, m_pShakePlusDistance, m_fMultiTime) = (0, 0, 0);
        m_flagCheckButtonReel = m_flagDragReel = m_flagCastingPinCheck = m_flagStriking = false;
        isUpdateMultiInGame = isUpdateMultiPlayerInfo = isUpdateMultiEmoticon = isUpdateMultiResult = false;
    }

    /// <param name="_isMultiPlay">Draws a fish even though the player has one.</param>
    public ushort GetFishID(bool _isMultiPlay)
    {
        if (!_isMultiPlay && playerVm.GetFishID() != 0)
        {
            return playerVm.GetFishID();
        }

        var fish = BF_Table.Instance.GetListMulti();
        return fish[Rng.Range(0, fish.Count)].fishID;
    }

    public void TakeFish(ushort id)
    {
        playerVm.SetFishID(m_wFishID = id);
        playerVm.MapInfoGroup.m_wMultiMapID = (ushort)(id - MatchRules.FishIdBase);
    }

    public void Schedule(int code, float seconds) => BF_App.CreateTimeSchedule(code, null, OnCallBackResult, seconds);
}
