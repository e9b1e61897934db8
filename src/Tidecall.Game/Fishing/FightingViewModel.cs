/*
 * Gives the round short routes to the player's bundles and the page's views, with helpers for
 * timers, quest counts, sounds and clips. Bundles and views are looked up on each access, so a
 * replaced one is picked up at once. The views hang on _ingameVc, which starts as null:
 * SetQuestLabel tests for that, the view properties do not. A timer started by Schedule comes back
 * through OnCallBackResult with its code.
 */
using Tidecall.Game.App;
using Tidecall.Game.App.Tables;
using Tidecall.Game.Player;
using Tidecall.Game.Player.Bundles;
using Tidecall.Game.Screens;
using Tidecall.Game.Ui.Sound;

namespace Tidecall.Game.Fishing;

/// <summary>
/// The single-player round, from the cast to the result. It outlives scenes, and drives the in-game page's views.
/// </summary>
public sealed partial class FightingViewModel : BaseViewModel
{
    private readonly PlayerViewModel _playerVm = BF_App.Ioc.Get<PlayerViewModel>();
    private InGameViewController _ingameVc = null!;

    public InGameSceneController? pMain { get; private set; }

    private static BF_Sound Sound => BF_Sound.Instance;

    private static BF_Table Tables => BF_Table.Instance;

    private static Node MainCamera => Camera.Main!.Node;

    private GameSystemGroupBundle m_GameSystem => _playerVm.GameSystemGroup;

    private PlayerInfoGroupBundle m_PlayerInfo => _playerVm.PlayerInfoGroup;

    private TimeCheatGroupBundle m_TimeGroup => _playerVm.TimeCheatGroup;

    private MapInfoGroupBundle m_MapInfo => _playerVm.MapInfoGroup;

    private ReadyViewController Lobby => _ingameVc._readyVc;

    private CastingViewController CastingView => _ingameVc._castingVc;

    private FightingViewController FightView => _ingameVc._fightingVc;

    private ResultViewController ResultView => _ingameVc._resultVc;

    /// <summary>
    /// The flag reads the other way round: false means that the tutorial still runs.
    /// </summary>
    private bool IsTutorialRunning => !m_GameSystem.m_flagTutorial;

    /// <summary>Timers outlive a round, so whatever they start asks this first.</summary>
    private bool HasFish => m_pFish is { IsDestroyed: false };

    /// <summary>
    /// Throws only on null. A destroyed fish is still returned, so delayed work has to ask HasFish
    /// first.
    /// </summary>
    private FishObject Fish => m_pFish ?? throw new InvalidOperationException("No fish is hooked.");

    private EventMgr Events => m_pEventMgr ?? throw new InvalidOperationException("No fight has begun.");

    /// <summary>Writes the lobby's quest line, once there is a lobby.</summary>
    public void SetQuestLabel()
    {
        // The field is declared non-null but starts as null, so a quest counted before there is a
        // page only skips the label.
        if (_ingameVc is null)
        {
            return;
        }

        var quest = Tables.GetTblQuest(_playerVm.QuestID);
        var title = BF_Localization.Instance.GetTextTbl_quest("tbl_quest_" + quest.index.ToText());
        var line = InvariantText.Format("{0} ({1}/{2})", title, _playerVm.QuestCurrentCount, quest.nRequired_Counts);
        Lobby.SetQuestLabel(line, _playerVm.FinishQuest ? Color.Yellow : Color.White);
    }

    /// <summary>Does nothing: the quest manager picks the next quest itself.</summary>
    public void CheckQuestID()
    {
    }

    private static bool Exists(Node? node) => node is { IsDestroyed: false };

    private static void Hide(params ReadOnlySpan<Node> nodes)
    {
        foreach (var node in nodes)
        {
            node.Active = false;
        }
    }

    private static void Replay(TweenPlayer? tween)
    {
        tween?.Enabled = true;
        tween?.Restart();
    }

    public static void KeepSeaAudible()
    {
        // Without this test, repeated calls would each start the loop again.
        if (!Sound.IsPlaying(Enum.eSound.FX_Sea_Ripple))
        {
            Sound.PlayEffect(Enum.eSound.FX_Sea_Ripple, loop: true);
        }
    }

    private void Schedule(int code, float seconds) => BF_App.CreateTimeSchedule(code, null, OnCallBackResult, seconds);

    private void CountQuest(int type, int rarity = 0)
    {
        // Counts before writing, so that the label shows the new total.
        QuestManager.Instance.QuestCountUp(type, rarity);
        SetQuestLabel();
    }

    private void PlayRod(int step)
    {
        // Keeps the step on record together with the clip, so change the rod's animation through
        // here.
        m_nRodAniNum = step;
        m_pRod.ChangeAnimation(step);
    }

    private void StopCameraClip(string clip)
    {
        // Stop takes no clip name, so the test keeps a different camera clip from being cut off.
        if (m_pCameraAni.IsPlaying(clip))
        {
            m_pCameraAni.Stop();
        }
    }
}
