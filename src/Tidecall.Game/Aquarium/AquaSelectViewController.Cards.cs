/*
 * Fills the nodes that the layout captured with the state of the tanks, the decorations and the
 * buffs. Init refreshes the cards and clears any pending purchase, SetBuffText writes the totals,
 * and ShowCard picks the one card in view. The layout must have run first, because the arrays hold
 * no nodes before it.
 */
using static Tidecall.Game.Aquarium.AquaKit;

namespace Tidecall.Game.Aquarium;

// What the cards and the totals say, read from the aquarium.
public sealed partial class AquaSelectViewController
{
    /// <summary>While the cards are laid out in order: the tank before is owned, so this one is on sale.</summary>
    private bool m_isPurchase;

    public void Init()
    {
        m_pPurchaseBack.Active = false;
        for (var i = 0; i < DecorationCount; i++)
        {
            m_aquaDecoOff[i].Active = !_playerVM.InventoryGroup.m_wAquaDecoList[i];
            _aquaDecoOn[i].Active = !m_aquaDecoOff[i].Active;
        }

        for (var tank = 0; tank < TankCount; tank++)
        {
            m_fishCountTxt[tank].Color = OccupancyColor(tank);
            m_pMarkMax[tank].Active = Tanks.CheckMaxMarkAquaList(tank);
            m_fishBonusTxt[tank].Text = GrowthBonus(RowOf(tank));
            foreach (var (slot, buff) in TankBuff.OfTank(tank).Index())
            {
                _buffSlotValues[tank][slot].Text = buff.Value;
            }
        }

        LayOutCards();
        m_FlagAquaPopup = AquaSlotManager.NoTank;
        m_AquaSlotSellMoney = TankSale.PriceOf(m_wAqua);
    }

    public void SetBuffText()
    {
        foreach (var (index, total) in TankBuff.Totals().Index())
        {
            m_pBuffText[index].Text = "+" + total.Value;
        }
    }

    public void SetActiveAqua(Button card, int tank)
    {
        var isOwned = Tanks.m_ActiveAqua[tank];
        var isOpen = isOwned || m_isPurchase;
        // Set only after isOpen has read the previous tank's value. With tanks 0 and 1 owned, tank
        // 1 leaves true, so tank 2 is on sale and leaves false, which locks tanks 3 and 4.
        m_isPurchase = isOwned;

        card.Interactable = m_pAquaBtnGroup[tank].Active = isOpen;
        m_pLock[tank].Active = !isOpen;
        m_pPreview[tank].Active = m_piOSAquaPurchase[tank].Active = !isOwned;
        // Switches the parent so that the fish icon goes with the number; the price pill takes the
        // same corner.
        m_fishCountTxt[tank].Node.Parent!.Active = isOwned;
        m_fishCountTxt[tank].Text = Occupancy(tank);
        m_pUILabelAquaPurchase[tank].Text = TankSale.PriceOf(tank).ToText("n0");
        _actionTxt[tank].Term = isOwned ? Words("Visit") : Term.Common("Common_Title_Purchase_M");
    }

    /// <summary>
    /// The ascending order carries m_isPurchase from card to card. A value left by an earlier pass
    /// does no harm, since tank 0 counts as owned and overwrites it.
    /// </summary>
    private void LayOutCards()
    {
        for (var tank = 0; tank < TankCount; tank++)
        {
            SetActiveAqua(m_pUIButtonAqua[tank], tank);
        }
    }

    private void ShowCard(int shown)
    {
        m_wAqua = shown;
        for (var tank = 0; tank < TankCount; tank++)
        {
            m_pUIButtonAqua[tank].Node.Active = m_slotRight[tank].Active = tank == shown;
        }

        LeftArrowBtn.Active = shown > 0;
        RightArrowBtn.Active = shown < TankCount - 1;
    }
}
