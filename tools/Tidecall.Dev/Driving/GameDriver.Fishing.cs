using Tidecall.Game.App;
using Tidecall.Game.Fishing;
using Tidecall.Game.Ui;

namespace Tidecall.Dev.Driving;

/// <summary>What the result offers for a landed fish.</summary>
/// <param name="Count">More than one in a multiple catch.</param>
public sealed record LandedFish(int Id, int Count, int Price, int Exp, float Length);

public enum Loss
{
    SnappedLine,
    SlackLine,
}

// A round, played through the pointer alone. The driver reads the model only for what a player would see.
public sealed partial class GameDriver
{
    private const int FightPatience = 300 * FramesPerSecond;
    private const float LetGoAbove = 0.7f;
    private const float PullBelow = 0.36f;

    private static readonly Vector2 s_reelAtRest = new(360, ReelHandle.Floor + ReelHandle.Rest);
    private static readonly Vector2 s_reelPulled = new(360, ReelHandle.Floor);

    /// <summary>Clear of every popup's buttons.</summary>
    private static readonly Vector2 s_anywhere = new(700, 20);

    public InGameViewController Page => BF_App.Ioc.Get<InGameViewController>();

    public FightingViewModel Round => BF_App.Ioc.Get<FightingViewModel>();

    /// <summary>Idle outside the fishing scene.</summary>
    public InGameState RoundState => BF_App.Ioc.Find<IFsmGetter>()?.GetFsm().State ?? InGameState.Idle;

    /// <summary>Whether the shared popup is on top: a notice, a question or the guide.</summary>
    public bool IsPopupUp => FlowNavigationHelper.IsForegroundPopup(ePopupUi.Popup_Ui);

    public bool CanReachReel => BF_App.Ioc.Find<InGameViewController>() is { } page
        && PointerRouter.HitTest(s_reelAtRest) == page._fightingVc._RealButton.Node;

    /// <summary>Plays one frame of taking hold of the reel, pulling it down or letting it go.</summary>
    public void WorkReel(bool pull)
    {
        if (!pull)
        {
            Release();
        }
        else if (Pointer.IsDown)
        {
            MoveTo(s_reelPulled);
        }
        else
        {
            Press(s_reelAtRest);
        }
    }

    /// <summary>Takes hold of the reel and pulls it down, unless it is held already.</summary>
    public void PullReel()
    {
        if (!Pointer.IsDown || !Round.m_flagCheckButtonReel)
        {
            LetGo();
            StepUntil(() => CanReachReel);
            Press(s_reelAtRest);
            MoveTo(s_reelPulled);
        }
    }

    public void LetGo()
    {
        if (Pointer.IsDown)
        {
            Release();
        }
    }

    /// <summary>Clicks through notices and the guide's pages. One that waits for a button stays.</summary>
    public void ClosePopups()
    {
        const int mostPages = 30;
        for (var i = 0; IsPopupUp && i < mostPages; i++)
        {
            TurnPage();
        }
    }

    /// <summary>Clicks a notice or one page of the guide away.</summary>
    public void TurnPage(int heldFrames = 0)
    {
        LetGo();
        StepSeconds(0.2f);
        Click(s_anywhere, heldFrames);
    }

    /// <summary>Closes whatever has opened over the lobby, until the reel is there to be pulled.</summary>
    public void ClearLobby()
    {
        const int attempts = 20;
        for (var i = 0; i < attempts && !(IsInLobby && CanReachReel); i++)
        {
            StepSeconds(0.25f);
            if (!IsInLobby)
            {
                PressBack();
            }
            else if (PointerRouter.HitTest(s_reelAtRest)?.IsWithin(Page._readyVc.Node) == true)
            {
                // A reward panel has no close button, only one that leads to another page.
                Click((FindButton("Close") ?? ReachableButtons.Last(button => button.Node.IsWithin(Page.Node))).Node);
            }
        }

        StepUntil(() => IsInLobby && CanReachReel);
    }

    /// <summary>Pays for a cast and holds the reel while the pin swings.</summary>
    public void StartCast()
    {
        ClearLobby();
        PullReel();
        StepUntil(() => Round.m_nCastingPhase == CastingStep.Swinging);
    }

    /// <param name="perfect">Lets go on the mark; otherwise well away from it.</param>
    public void Cast(bool perfect = false)
    {
        StartCast();
        StepUntil(() => MathF.Abs(Round.m_fCastingPinRot + Round.m_fCastingPinValue - Round.m_fCastingBarValue)
            is var miss && (perfect ? miss < 0.35f : miss > 8));
        Release();
    }

    public void AwaitBite() => Await(() => Round.m_nPhase == RoundPhase.Bite);

    /// <summary>Waits for the bite and pulls, until the fight has begun.</summary>
    public void Hook()
    {
        AwaitBite();
        PullReel();
        StepUntil(() => Round.m_nPhase == RoundPhase.Fight);
    }

    /// <summary>Casts and hooks.</summary>
    /// <param name="fishId">The fish that is to bite, in place of the game's choice.</param>
    public void StartFight(int? fishId = null)
    {
        ClearLobby();
        if (fishId is { } id)
        {
            Player.SetFishID((ushort)id);
        }

        Cast();
        Hook();
    }

    /// <summary>Keeps the tension safe and takes every strike, until the condition holds or the fight ends.</summary>
    public void FightUntil(Func<bool> condition) => StepUntil(
        () =>
        {
            if (condition() || Round.m_nPhase != RoundPhase.Fight)
            {
                return true;
            }

            ClosePopups();
            if (WantsToPull())
            {
                PullReel();
            }
            else
            {
                LetGo();
            }

            return false;
        },
        FightPatience,
        "the fight to end");

    /// <summary>Fights until the fish is landed and its length is being measured.</summary>
    public void WinFight()
    {
        FightUntil(() => false);
        LetGo();
        StepUntil(() => Round.m_nPhase >= RoundPhase.Measuring, what: "the fish to be landed");
    }

    /// <summary>Loses the fight, and waits for the guide to say why.</summary>
    public void LoseFight(Loss loss = Loss.SlackLine)
    {
        ClosePopups();
        LetGo();
        if (loss == Loss.SnappedLine)
        {
            PullReel();
        }

        StepUntil(() => Round.m_nPhase == RoundPhase.Lost, FightPatience);
        LetGo();
        StepUntil(() => IsPopupUp);
    }

    /// <summary>Plays from the lobby until a fish can be sold, kept or released, or its prize opened.</summary>
    /// <inheritdoc cref="StartFight"/>
    public LandedFish LandFish(int? fishId = null)
    {
        StartFight(fishId);
        WinFight();
        return AwaitChoice();
    }

    public LandedFish AwaitChoice()
    {
        Await(() => Round.m_nPhase == RoundPhase.Choosing && (CanClick("Sell") || CanClick("Prize")));
        var fish = Round.m_pFish!;
        return new LandedFish(
            fish.m_pFishInfo.fishID, fish.multiType + 1, Round.m_nFishMoney, Round.m_nFishExp, Round.m_fFishLength);
    }

    /// <summary>Sells the landed fish and closes the notice. A level-up may then be showing.</summary>
    public void Sell() => Choose("Sell");

    /// <inheritdoc cref="Sell"/>
    public void Keep() => Choose("Keep");

    /// <inheritdoc cref="Sell"/>
    public void ReleaseFish() => Choose("Release");

    /// <summary>Opens the Secret Cove's prize of the landed fish, takes what it holds and closes its notices.</summary>
    public void OpenPrize()
    {
        Click("Prize");
        StepUntil(() => IsPopupUp);
        StepSeconds(1);
        if (CanClick("Collect"))
        {
            Click("Collect");
        }

        ClosePopups();
    }

    /// <summary>Plays a new player's guided round, and takes its reward.</summary>
    public void PlayTutorial()
    {
        StepUntil(() => IsPopupUp);
        ClosePopups();
        StartFight();
        WinFight();
        StepUntil(() => IsPopupUp);
        ClosePopups();
        Click(ReachableButtons.Last().Node);
        StepUntil(() => RoundState == InGameState.Ready);
    }

    private void Choose(string button)
    {
        Click(button);
        StepSeconds(0.2f);
        Click(s_anywhere);
        StepUntil(() => RoundState == InGameState.Ready);
    }

    /// <summary>Waits, and clicks away whatever pops up meanwhile.</summary>
    private void Await(Func<bool> condition) => StepUntil(
        () =>
        {
            ClosePopups();
            return condition();
        },
        what: "the round to go on");

    private bool WantsToPull()
    {
        var tension = Round.m_fTensionGauge;
        if (Round.m_pEventMgr is { m_flagStriking: true })
        {
            // A strike is held to its end. It can only be started from below the needle.
            var canStrike = Round.m_flagStrikingValueCheck || TensionDial.Mark(tension) > Round.m_fStrikingDummyPos + 1;
            return Round.m_flagStriking ? tension < 0.75f : canStrike && tension < LetGoAbove;
        }

        return tension < (Round.m_flagDragReel ? LetGoAbove : PullBelow);
    }
}
