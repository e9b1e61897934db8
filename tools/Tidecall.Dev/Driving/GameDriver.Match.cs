using System.Diagnostics;
using System.Runtime.CompilerServices;
using Tidecall.Game.App;
using Tidecall.Game.Fishing;
using Tidecall.Game.Multiplayer;
using Tidecall.Game.Player.Bundles;
using Tidecall.Game.Services;
using Tidecall.Game.Ui;
using static Tidecall.Game.App.Enum;

namespace Tidecall.Dev.Driving;

// A four-player match, played through the pointer.
public sealed partial class GameDriver
{
    /// <summary>Frames enough for a whole match, from its start to its result.</summary>
    public const int WholeMatch = 100 * FramesPerSecond;

    private static readonly TimeSpan s_networkPatience = TimeSpan.FromSeconds(60);
    private static readonly Vector2 s_matchReelAtRest = new(360, ReelHandle.Floor + MultiViewController.HandleRest);

    public MultiGroupBundle Match => Player.MultiGroup;

    public FightingMultiViewModel MatchModel => BF_App.Ioc.Get<FightingMultiViewModel>();

    public MultiViewController MatchPage => BF_App.Ioc.Get<MultiViewController>();

    public MultiResultViewController ResultPage => BF_App.Ioc.Get<MultiResultViewController>();

    public bool IsInMatch => BF_App.Ioc.IsRegistered<MultiViewController>();

    public bool IsOnPage(ePageUi page) => FlowNavigationHelper.IsForegroundPage(page);

    /// <summary>Steps at about the real pace, since the condition depends on another thread or process.</summary>
    public void AwaitNetwork(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var clock = Stopwatch.StartNew(); !condition(); Thread.Sleep(s_frame))
        {
            if (clock.Elapsed > s_networkPatience)
            {
                throw new TimeoutException($"Waited in vain for {what}. {DescribeScreen()}");
            }

            Step();
        }
    }

    /// <summary>Signs in, and opens the match's lobby from the game's.</summary>
    public void EnterMatchLobby()
    {
        ClearLobby();
        SignIn();
        Open<MultiReadyViewController>(ePageUi.MultiReady_Ui);
        ClosePopups();
    }

    /// <summary>
    /// Opens the match's lobby as the command line does for a <see cref="NewPlayer"/>: clicks the welcome and the
    /// lobby's sign-in notice away, and signs in as a new angler.
    /// </summary>
    public void EnterMatchLobbyAsNewPlayer()
    {
        Session.OpenOnceInLobby(nameof(ePageUi.MultiReady_Ui));
        StepUntil(() => IsPopupUp);
        StepUntil(() =>
        {
            if (IsPopupUp)
            {
                TurnPage();
            }

            return IsOnPage(ePageUi.MultiReady_Ui) && CanClick("NewProfile");
        });
        Click("NewProfile");
        StepUntil(() => TCPlatform.Instance.Authenticated);
    }

    public void CastInMatch()
    {
        StepUntil(() => MatchModel.m_nPhase == RoundPhase.Ready && Match.m_MultiGameState == eMultiGameState.Playing);
        PullMatchReel();
        StepUntil(() => MathF.Abs(MatchModel.m_fCastingPinRot - MatchModel.m_fCastingBarValue) < 0.35f);
        Release();
    }

    public void HookInMatch()
    {
        StepUntil(() => MatchModel.m_nPhase == RoundPhase.Bite);
        PullMatchReel();
        StepUntil(() => MatchModel.m_nPhase == RoundPhase.Fight);
    }

    /// <summary>Keeps to the safe band and takes the strikes, until the condition holds or the fight ends.</summary>
    public void FightMatchUntil(Func<bool> condition) => StepUntil(
        () =>
        {
            if (condition() || MatchModel.m_nPhase != RoundPhase.Fight)
            {
                return true;
            }

            var limit = MatchModel.m_flagStriking ? 0.78f : MatchModel.m_flagDragReel ? LetGoAbove : PullBelow;
            var isPastNeedle = MatchPage.m_pFish!.m_pEventMgr.m_flagStriking
                && !MatchModel.m_flagStriking
                && MatchPage.m_fTensionGauge > LetGoAbove - 0.05f;
            if (MatchPage.m_fTensionGauge < limit && !isPastNeedle)
            {
                PullMatchReel();
            }
            else
            {
                LetGo();
            }

            return false;
        },
        FightPatience,
        "the match to end");

    /// <summary>Fights to the end, and waits for the result, which may wait as long as the others may still fish.</summary>
    public void FinishMatch()
    {
        PlayMatchOut();
        StepUntil(() => ResultPage.IsRanked, WholeMatch);
        Step();
    }

    /// <summary>Fights to the end, and waits for the result page, which may yet wait for the others' totals.</summary>
    public void PlayMatchOut()
    {
        FightMatchUntil(() => false);
        LetGo();
        StepUntil(() => BF_App.Ioc.IsRegistered<MultiResultViewController>());
    }

    public void PullMatchReel()
    {
        if (!Pointer.IsDown || !MatchModel.m_flagCheckButtonReel)
        {
            LetGo();
            Press(s_matchReelAtRest);
            MoveTo(s_reelPulled);
        }
    }
}
