/*
 * Moves the selected fish to another tank, or offers a tank that is not open yet for sale. A tap
 * on an entry stores the tank's index in m_SelectMoveAqua and runs SelectMoveAquaOKBtn, which
 * picks between the two. A move is finished at once, while a purchase waits for the popup's answer
 * and ends in BuyTank.
 */
using Tidecall.Art.Ui;
using Tidecall.Game.Shop;
using static Tidecall.Game.Aquarium.AquaKit;

namespace Tidecall.Game.Aquarium;

// The list of tanks to move the selected fish to, which also sells the next tank.
public sealed partial class AquaViewController
{
    private const string TankFullNotice = "Popup_23";

    private readonly TankListEntry[] m_pSelectMoveAqua = new TankListEntry[TankCount];
    private Node m_pAquaSelectPopup = null!;

    /// <summary>The chosen tank, only while a tap on the list is being answered.</summary>
    private int m_SelectMoveAqua = AquaSlotManager.NoTank;

    /// <summary>
    /// Set when a tank is offered and charged in BuyTank, so the player pays the price that was
    /// shown.
    /// </summary>
    private uint m_AquaSlotSellMoney;

    public void FishMoveBtnAction()
    {
        if (!m_isMoveSellEffect)
        {
            SetActiveAquaMoveSelectPopup(true);
            m_pFishGrowSpotScale.Scaled(0);
        }
    }

    public void FishTankSlotBtnAction(int value) => ClickSelectMoveAquaSlot(value);

    public void FishTankSlotBtnMoveAction()
    {
        SelectMoveAquaOKBtn();
        // The choice is dropped even if a purchase question is now open. Its answer finds the tank
        // through m_FlagAquaPopup instead.
        m_SelectMoveAqua = AquaSlotManager.NoTank;
    }

    public void FishTankSlotBtnCancelAction()
    {
        CloseMoveList();
        Play(Enum.eSound.FX_UI_Button);
        m_SelectMoveAqua = AquaSlotManager.NoTank;
    }

    public void SetActiveAquaMoveSelectPopup(bool _isShow)
    {
        m_pAquaSelectPopup.Active = _isShow;
        if (_isShow)
        {
            Play(Enum.eSound.FX_UI_Button);
            foreach (var entry in m_pSelectMoveAqua)
            {
                entry.Refresh();
            }
        }
    }

    public void ClickSelectMoveAquaSlot(int _AquaID)
    {
        Play(Enum.eSound.FX_UI_Button);
        m_SelectMoveAqua = _AquaID;
        FishTankSlotBtnMoveAction();
    }

    public void SelectMoveAquaOKBtn()
    {
        var target = m_SelectMoveAqua;
        if (target == AquaSlotManager.NoTank)
        {
            return;
        }

        // A closed tank is never moved to directly. It has to be bought first, and the fish stays
        // where it is.
        if (!Tanks.m_ActiveAqua[target])
        {
            m_AquaSlotSellMoney = TankSale.PriceOf(target);
            if (TankSale.Offer(target, PopupOkBtnAction, PopupCancelBtnAction))
            {
                // The tank's index is packed into the question: index 2 gives BuyTank3, and
                // PopupOkBtnAction subtracts BuySlots to get 2 back. Index 0 would read as the
                // plain BuySlots question.
                m_FlagAquaPopup = Question.BuySlots + target;
            }
        }
        else if (m_pSelectAquaSaveTemplate is { } fish && Notice.Require(Tanks.SlotRemain(target) > 0, TankFullNotice))
        {
            // Moving only changes the tank's number on the fish. It must come before
            // AfterFishLeft, which clears the selection, redraws the grid and saves.
            fish.m_AquaID = target;
            AfterFishLeft();
            CloseMoveList();
            StartRoutine(OnMoveSellEffect(FarewellSeconds));
        }
    }

    /// <summary>The list opens again in the next frame, with the new tank on offer for the fish.</summary>
    private void BuyTank(int tank)
    {
        TankSale.Complete(tank, m_AquaSlotSellMoney);
        SetActiveAquaMoveSelectPopup(false);
    }

    private void CloseMoveList()
    {
        SetActiveAquaMoveSelectPopup(false);
        m_pFishGrowSpotScale.Scaled(1);
    }

    private Node MoveList() =>
        Kit.Dialog(
            Words("MoveTo"),
            FishTankSlotBtnCancelAction,
            Kit.Column(Kit.Repeat(TankCount, tank => new Node(((eAquaIndex)tank).ToString())
                    .With(new TankListEntry(tank, FishTankSlotBtnAction), out m_pSelectMoveAqua[tank])))
                .Gap(8)
                .FillWidth());
}
