/*
 * Sells one fish, the grown fish or all the fish of the shown tank. The button actions work out
 * what is on offer and open a question, and PopupOkBtnAction later calls SellSelected, SellGrown
 * or SellAll. These meet in Sell, which pays, removes the fish and ends in AfterFishLeft, also
 * used when a fish moves to another tank. Between question and answer the offer is kept in
 * m_pAquaSlotList and the totals beside it.
 */
using System.Collections;
using Tidecall.Game.Player;
using Tidecall.Game.Shop;
using Tidecall.Game.Ui;
using static Tidecall.Game.Aquarium.AquaKit;

namespace Tidecall.Game.Aquarium;

// Every fish sells for coins, and a grown one for rubies too.
public sealed partial class AquaViewController
{
    private const float FarewellSeconds = 1;
    private const string NothingToSellNotice = "Popup_21";

    /// <summary>The fish that the open question counted. Only these are sold, whatever ripens meanwhile.</summary>
    private List<AquaSlot> m_pAquaSlotList = [];

    private int m_SellFishCount;
    private int m_SellFishMoney;
    private int m_SellFishMCoin;

    /// <summary>A sold or moved fish is still leaving the grow panel.</summary>
    private bool m_isMoveSellEffect;

    public void FishSellPriceBtnAction()
    {
        if (!m_isMoveSellEffect && m_pSelectAquaSaveTemplate is { } fish)
        {
            // Null leaves the rubies out of the question, since a fish that is not grown brings
            // none.
            int? rubies = fish.m_MaxMark ? fish.m_MaxMcoin : null;
            Ask(Question.SellSelected, SellOneMessage, fish.m_CurrentSellMoney, rubies);
        }
    }

    public void MaxAllFishSellBtnAction()
    {
        if (Offer(Tanks.GetAquaList(ShownTank).FindAll(fish => fish.m_MaxMark)))
        {
            Ask(Question.SellGrown, SellManyMessage, m_SellFishMoney, m_SellFishMCoin, m_SellFishCount);
        }
    }

    public void AllFishSellBtnAction()
    {
        if (Offer(Tanks.GetAquaList(ShownTank)))
        {
            int? rubies = m_SellFishMCoin > 0 ? m_SellFishMCoin : null;
            Ask(Question.SellAll, SellManyMessage, m_SellFishMoney, rubies, m_SellFishCount);
        }
    }

    public void SetActiveFishAllSellBtn(bool _isShow) => m_pFishAllSellBtn.Active = _isShow;

    public void SetActiveFishMaxAllSellBtn(bool _isShow) => m_pFishMaxAllSellBtn.Active = _isShow;

    public IEnumerator OnMoveSellEffect(float _Time)
    {
        // While the flag is set, FishMoveBtnAction and FishSellPriceBtnAction do nothing, so a
        // fish on its way out can't be sold or moved again.
        m_isMoveSellEffect = m_pFishGrowSpotMoveEffect.Active = true;
        // The shrinking takes half of the time: of 1 second, 0.5 goes to it, and the effect plays
        // on for the other 0.5 before the panels close.
        m_pFishGrowSpot.ScaleTo(0, _Time / 2).Eased(Ease.InBack);
        yield return Wait.Seconds(_Time);

        Play(Enum.eSound.FX_UI_Touch);
        m_isMoveSellEffect = m_pFishGrowSpotMoveEffect.Active = false;
        ShowFishPanels(false);
        ShowSellButtons(true);
    }

    private static int RubiesFor(List<AquaSlot> fish) => fish.Where(one => one.m_MaxMark).Sum(one => one.m_MaxMcoin);

    private static void ShowPendingLevelUp()
    {
        if (_playerVm.GameSystemGroup.m_flagLevelUp)
        {
            BF_PopupManager.OpenLevelUpPopup();
            // Cleared once the popup is opened, so that one level-up is announced once.
            _playerVm.GameSystemGroup.m_flagLevelUp = false;
        }
    }

    /// <summary>Prices the fish, or says that there are none and returns false.</summary>
    private bool Offer(List<AquaSlot> fish)
    {
        m_pAquaSlotList = fish;
        m_SellFishCount = fish.Count;
        // Sum throws if the total overflows an int.
        m_SellFishMoney = fish.Sum(one => one.m_CurrentSellMoney);
        m_SellFishMCoin = RubiesFor(fish);
        return Notice.Require(m_SellFishCount > 0, NothingToSellNotice);
    }

    private void SellSelected()
    {
        if (m_pSelectAquaSaveTemplate is not { } fish)
        {
            return;
        }

        // Sell clears the selection, so the local variable is what still gives access to the fish
        // below. The price is the fish's value at the moment of the answer.
        Sell([fish], fish.m_CurrentSellMoney);
        StartRoutine(OnMoveSellEffect(FarewellSeconds));
        if (fish.m_MaxMark)
        {
            ShowPendingLevelUp();
        }
    }

    private void SellGrown()
    {
        SellAll();
        // Comes after SellAll, when the coins and rubies are already paid and saved.
        ShowPendingLevelUp();
    }

    /// <summary>Sells the counted fish for the coins that were offered, and the rubies of those grown by now.</summary>
    private void SellAll()
    {
        Sell(m_pAquaSlotList, m_SellFishMoney);
        ShowFishPanels(false);
    }

    private void Sell(List<AquaSlot> sold, int coins)
    {
        Play(Enum.eSound.FX_UI_Coin);
        _playerVm.AddCoin(coins);
        _playerVm.SaveCoin();
        // Counted afresh instead of taken from the offer. A fish that ripened while the question
        // was open brings its rubies, though its coins stay as offered.
        _playerVm.AddMCoin(RubiesFor(sold));
        _playerVm.SaveMCoin();
        foreach (var fish in sold)
        {
            // The list being walked must not be _slotList itself, as removing from a list during
            // its own foreach throws.
            Tanks._slotList.Remove(fish);
            if (fish.m_MaxMark)
            {
                QuestManager.Instance.QuestCountUp(QuestType.SellGrownFish, 0);
            }
        }

        (m_pAquaSlotList, m_SellFishMoney, m_SellFishMCoin) = ([], 0, 0);
        // Has to follow the removals, because it redraws the grid and saves the tanks as they are
        // now.
        AfterFishLeft();
    }

    private void AfterFishLeft()
    {
        // The selected fish is no longer in this tank, so no later action may find it here.
        m_pSelectAquaSaveTemplate = null;
        Tanks.SetFullMark();
        SetGrid(ShownTank, _FishAdjust: true);
        Tanks.OnDataSave();
    }

    private void ShowSellButtons(bool isShown)
    {
        SetActiveFishAllSellBtn(isShown);
        SetActiveFishMaxAllSellBtn(isShown);
    }
}
