/*
 * Carries out the player's choice for a landed fish: sell it, release it or keep it in the
 * aquarium. A choice that succeeds shows its notice and calls SettleCatch, which records the fish,
 * reserves the experience and raises Fight._flagGoReady. That flag has two readers: OnBackKey
 * returns to the lobby by it when the notice closes, and DismissIfChosen uses it to turn away a
 * second choice. If the aquarium is full nothing is settled, so the flag stays down and the fish
 * can still be sold or released.
 */
using Tidecall.Game.Aquarium;
using Tidecall.Game.Fishing;
using Tidecall.Game.Player;
using Tidecall.Game.Screens;
using Tidecall.Game.Services;

namespace Tidecall.Game.Popup;

// The three things to do with a landed fish. Each settles the catch at once; closing its notice ends the round.
public sealed partial class PopupUiViewController
{
    private const float ReleaseExpFactor = 1.2f;
    /// <summary>
    /// The package count runs from 0 to 5; the sixth landing sets it back to 0.
    /// </summary>
    private const int PackageCycle = 6;

    // Values of a fish's multiType, which is otherwise the number of its companions.
    private const int SingleCatch = 0;
    /// <summary>
    /// A signal from MultiLandingAdd to TryKeep, which turns it back into SingleCatch after reading
    /// it.
    /// </summary>
    private const int NoRoomForCatch = -1;

    public void Button_Sell()
    {
        Player.AddCoin(Fight.m_nFishMoney);
        Player.SaveCoin();
        SetAddCoinPopup(Fight.m_nFishMoney);
        _baseTitleTxt.Term = Term.Popup("Title_Sold");
        SettleCatch(Fight.m_nFishExp);
    }

    public void Button_Release()
    {
        if (DismissIfChosen())
        {
            return;
        }

        // The cast drops the fraction: 99 experience gives 118.8, hence 118.
        var exp = (int)(Fight.m_nFishExp * ReleaseExpFactor);
        ShowOutcome("Title_Released", "release", $"{PopupText("Popup_5")}\n\n{exp.ToText()} XP");
        SettleCatch(exp);
        QuestManager.Instance.QuestCountUp(QuestType.ReleaseFish, 0);
        QuestManager.Instance.SetQuestLabel();
        TCPlatform.Instance.AnalyticsLog("release_fish");
    }

    public void Button_Add()
    {
        // Done before the check for an earlier choice, so that the logo goes away on every path.
        Fight.m_bFlagLandingCheck = false;
        Page?.HideScreenShotLogo();
        if (DismissIfChosen())
        {
            return;
        }

        if (Fight.m_pFish is not { } fish || !TryKeep(fish))
        {
            // From here on TryKeep refuses at once, without looking for a slot, for as long as
            // this flag is set.
            Fight.m_isAquaSlotFullPopup = true;
            ShowOutcome("Title_AquariumFull", "warning", PopupText("Popup_25"));
            return;
        }

        ShowOutcome("Title_Kept", "aquarium", PopupText("Popup_24"));
        SettleCatch(Fight.m_nFishExp);
        // Only the label is refreshed, since AddToAquarium has already counted the quest, once per
        // fish: a triple catch counts three.
        QuestManager.Instance.SetQuestLabel();
        TCPlatform.Instance.AnalyticsLog("addaqua_fish");
    }

    /// <summary>Puts a double or triple catch into the aquarium: all of it, or none.</summary>
    public void MultiLandingAdd()
    {
        if (Fight.m_pFish is not { multiType: 1 or 2 } fish)
        {
            return;
        }

        // multiType counts the companions, so 1 means two fish and 2 means three.
        var count = fish.multiType + 1;
        // Checked before the first fish is added, which is what makes it all or none: a triple
        // catch with two empty slots adds nothing.
        if (AquaSlotManager.Instance.MyAquaEmptySlot() < count)
        {
            fish.multiType = NoRoomForCatch;
            return;
        }

        for (var i = 0; i < count; i++)
        {
            // Each call picks its own empty slot after the previous fish has been put in. The fish
            // share id, length and value.
            AddToAquarium(fish);
        }
    }

    public void SetSellPopup() => Button_Sell();

    public void SetAddPopup() => Button_Add();

    public void SetReleasePopup() => Button_Release();

    private static void AddToAquarium(FishObject fish)
    {
        var (aquarium, slot) = (AquaSlotManager.Instance, new AquaSlot());
        // Fetches the server's time and also stores it in TCTimeServer; both dates of the slot
        // come from this one reading.
        var now = TCTimeServer.m_TimeServerDateTime = TCTimeServer.GetTimeServer();
        slot.SetUp(
            aquarium.SelectEmptySlot(), Player.GetFlagSpecialFish(), Player.GetFishID(), fish.m_pFishInfo.nRarity,
            Fight.m_fFishLength, Player.GetMapID(), now.ToText("yyyy/MM/dd"), DateText.From(now),
            Fight.m_nFishAquaMoney);
        aquarium.AddTemplate(slot);
        QuestManager.Instance.QuestCountUp(QuestType.KeepFish, 0);
    }

    /// <summary>What every landed fish counts for, whatever becomes of it. The lobby credits the experience.</summary>
    private static void SettleCatch(int exp)
    {
        var (player, fight) = (Player, Fight);
        fight._flagGoReady = true;
        // Only reserved here, and written over rather than added to, so one catch leaves one
        // amount.
        fight.m_nFishExpReserve = exp;
        fight.m_flagOnFullBanner = fight.CheckFullBanner();
        EndChallenge();

        player.SaveFishCount(player.GetFishID(), isFishCount: true);
        player.SaveFishData(player.GetFishID());
        fight.RankingPointAchievement();
        Lobby?.SetNewMark();
        StatusBar?.SetMenuNew();
        CountLanding(player);

        fight.FishBookReward();
        Page?.HideScreenShotLogo();
        fight.m_bFlagLandingCheck = false;
    }

    /// <summary>Moves the lobby's offers one landing closer.</summary>
    private static void CountLanding(PlayerViewModel player)
    {
        var landings = player.GetPackagePopupCount() + 1;
        player.SetPackagePopupCount((ushort)(landings < PackageCycle ? landings : 0));
        // The count stops at FishPerReward; further landings neither raise nor save it.
        if (player.GetRewardFishCount() < ReadyViewController.FishPerReward)
        {
            player.AddRewardFishCount(1);
            player.SaveRewardFishCount();
        }

        // Counts only from the required level on, while the cove is unopened and the target has
        // not been reached.
        if (player.GetSecretopenCount() < ReadyViewController.FishToOpenCove
            && !player.GetFlagOpenSecret()
            && player.GetLevel() >= ReadyViewController.SecretCoveLevel)
        {
            player.AddSecretOpenCount(1);
            player.SaveSecretOpenCount();
        }
    }

    private static void EndChallenge()
    {
        Player.SetChallengeCount(1);
        Player.SetFlagChallenge(false);
    }

    private bool TryKeep(FishObject fish)
    {
        // NoTank means that there is no slot even for a single fish, so a multiple catch need not
        // be tried.
        if (Fight.m_isAquaSlotFullPopup || AquaSlotManager.Instance.SelectEmptySlot() == AquaSlotManager.NoTank)
        {
            return false;
        }

        if (fish.multiType == SingleCatch)
        {
            AddToAquarium(fish);
            return true;
        }

        MultiLandingAdd();
        var hadRoom = fish.multiType != NoRoomForCatch;
        fish.multiType = hadRoom ? fish.multiType : SingleCatch;
        return hadRoom;
    }

    /// <summary>A second choice for the same catch has nothing to say, so its popup goes away unseen.</summary>
    private bool DismissIfChosen()
    {
        if (!Fight._flagGoReady)
        {
            return false;
        }

        Fight.m_bFlagLandingCheck = false;
        Dismiss();
        return true;
    }

    private void ShowOutcome(string title, string icon, string message)
    {
        ShowMessage(Term.Popup(title), icon, message);
        CloseOnTouch();
    }
}
