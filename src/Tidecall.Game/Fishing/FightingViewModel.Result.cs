/*
 * Fills the result screen for the landed fish. LandingResult measures the fish, works out its
 * marks and sets the labels, then either takes the plain coin reward of secret mode or has
 * ShowRewards count experience and coins for the whole catch. The marks are kept in _marks, which
 * ShowRewards reads, so they must be set before it runs. NameOf, ShowStars and LengthUnit also
 * serve the panel for a lost fish.
 */
using Tidecall.Game.App.Tables;
using Tidecall.Game.Player;

namespace Tidecall.Game.Fishing;

// Fills the result screen.
public sealed partial class FightingViewModel
{
    /// <summary>
    /// Lengths are held in centimetres and converted only for display: 50 becomes 1.6404 and is
    /// shown as "1.64ft".
    /// </summary>
    public const float FeetPerCentimetre = 0.032808f;
    private const float TutorialResultSeconds = 3.5f;
    private const float RareMarkTintSeconds = 0.7f;

    // Indexes of the result view's marks.
    private const int NewFishMark = 0;
    private const int RecordMark = 1;
    private const int RareMark = 2;
    private const int SecretMark = 3;

    private static readonly Color s_specialTint = Color.FromBytes(252, 193, 255);
    private static readonly Color s_bossTint = Color.FromBytes(255, 199, 100);

    private CatchMarks _marks;

    /// <summary>The unit in which the player reads a fish's length.</summary>
    public string LengthUnit => m_GameSystem.m_flagUSAUnit ? "ft" : "cm";

    /// <summary>The landed fish's length, with its unit.</summary>
    public string FishLengthText =>
        (m_fFishLength * (m_GameSystem.m_flagUSAUnit ? FeetPerCentimetre : 1)).ToText("0.00") + LengthUnit;

    public void LandingResult()
    {
        var (view, fish, isSecret) = (ResultView, Fish.m_pFishInfo, m_GameSystem.m_secretMode);
        Measure(fish);
        // Secret mode gives no marks, so a fish landed there is never booked as new, and the new,
        // record and rare marks stay hidden.
        _marks = isSecret ? CatchMarks.None : MarksOf(fish);
        if (_marks.HasFlag(CatchMarks.NewFish))
        {
            _playerVm.BookNew();
        }

        view.m_pUILabelFishName.Term = NameOf(fish);
        view.m_pUILabelLength.Text = FishLengthText;
        view.m_pUILabelRankingPoint.Text = m_dwRankingPoint.ToText();
        ShowStars(view.m_pStar, fish.nRarity);
        view.ButtonGroupHide(isSecret);
        view.m_pReward.Active = !isSecret;
        view.m_pAquaButton_AddFull.Active = false;
        view.m_pChallenge.Active = !isSecret && fish.nRarity == ChallengeRarity;
        view.m_pMark[NewFishMark].Active = _marks.HasFlag(CatchMarks.NewFish);
        view.m_pMark[RecordMark].Active = _marks.HasFlag(CatchMarks.Record);
        view.m_pMark[RareMark].Active = view.m_pTier.Active = _marks.HasFlag(CatchMarks.Rare);
        view.m_pMark[SecretMark].Active = isSecret;

        if (isSecret)
        {
            // Taken straight from the table, without multiplying by the number of fish.
            m_nFishMoney = fish.wReward_Coin;
            view.m_pUILabelExpValue.Text = "0";
        }
        else
        {
            ShowRewards(fish);
        }

        if (IsTutorialRunning && !isSecret)
        {
            // Here the guide speaks first, after 3.5 seconds, and LandingCode.Begin is not sent
            // from this method.
            Schedule(FightCode.GuideResult, TutorialResultSeconds);
        }
        else
        {
            OnCallBackLandingResult(LandingCode.Begin);
        }
    }

    /// <param name="_Open">Show how the rewards came about, in place of their totals.</param>
    public void RewardText(bool _Open)
    {
        ResultView.m_pUILabelExpValue.Text = _Open ? m_pInfoExpString : m_nFishExp.ToText();
        ResultView.m_pUILabelCoinValue.Text = _Open ? m_pInfoCoinString : m_nFishMoney.ToText();
    }

    /// <summary>
    /// Builds a key for the name rather than the name itself: fish 10 gives "tbl_fishInfo_10".
    /// </summary>
    private static Term NameOf(tbl_fishInfo fish) => new("tbl_fishInfo", "tbl_fishInfo_" + fish.fishID.ToText());

    private static void ShowStars(Node[] stars, int rarity)
    {
        for (var i = 0; i < stars.Length; i++)
        {
            // Rarity 3 lights indexes 0 to 2. A rarity above the array's length lights every star,
            // and 0 lights none.
            stars[i].Active = i < rarity;
        }
    }

    private void ShowRewards(tbl_fishInfo fish)
    {
        var view = ResultView;
        CountExperience(fish, Fish.multiType + 1);
        CountCoins(fish, Fish.multiType + 1);
        // Fish IDs start at 1 and the array at 0. Each new catch overwrites the date of the last
        // one.
        _playerVm.FishBookGroup.m_szFishDate[fish.fishID - 1] = BF_Time.GetNowDateTime().ToText("yyyy/MM/dd");

        view.m_pUILabelExpValue.Text = m_nFishExp.ToText();
        view.m_pUILabelCoinValue.Text = m_nFishMoney.ToText() + " ++";
        view.m_pDropItem.Active = false;
        if (_marks.HasFlag(CatchMarks.Rare))
        {
            // The image is looked up among inactive children too, and the mark must have one, as
            // the result is used without a null check.
            DressRareMark(view.m_pMark[RareMark].GetInChildren<Image>(includeInactive: true)!, fish);
        }
    }

    /// <summary>The mark comes in tinted, and clears to its own colours.</summary>
    private void DressRareMark(Image mark, tbl_fishInfo fish)
    {
        (mark.Sprite, mark.Color) = _playerVm.GetFlagSpecialFish()
            ? (Assets.Sprite("Tc_Landing", "IC_mk_special"), s_specialTint)
            : (Assets.Sprite("RB_Icon", fish.IsWild ? "IC_ration_hidden" : "IC_ration_boss"), s_bossTint);
        // The tint was set above, so the replay starts coloured and fades to white, which leaves
        // the sprite's own colours, in 0.7 seconds.
        Replay(mark.Node.Get<TweenPlayer>());
        mark.TintTo(Color.White, RareMarkTintSeconds);
    }
}
