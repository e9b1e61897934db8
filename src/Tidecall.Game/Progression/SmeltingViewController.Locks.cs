/*
 * Asks about, toggles and draws the option locks of the selected gear. A slot's button stores its
 * number in m_pLockSlot and opens the popup; OK calls Lock, which changes that slot, saves, and
 * calls SetLock. SetLock redraws the labels and icons and recounts m_pLockCount, from which the
 * reroll price and the visible lock buttons follow.
 */
using Tidecall.Art.Ui;
using Tidecall.Game.Shop;

namespace Tidecall.Game.Progression;

// A locked option survives rerolls. Locking costs coins and raises their price; unlocking is free.
public sealed partial class SmeltingViewController
{
    private const int LockPrice = 10_000;
    private const int MostLocks = 2;

    /// <summary>The slot, from 1, that the lock popup asks about.</summary>
    private int m_pLockSlot;

    private int m_pLockCount;

    public void Option1LockBtnAction() => OpenLockPopup(1);
    public void Option2LockBtnAction() => OpenLockPopup(2);
    public void Option3LockBtnAction() => OpenLockPopup(3);

    public void LockPopupOkBtnAction() => Lock();

    public void LockPopupCancelBtnAction() => m_pLock_Popup.Active = false;

    public void OpenLockPopup(int slot)
    {
        m_pLockSlot = slot;
        // An empty slot has no option to keep, so the popup does not open for it.
        if (Selected.Abilities[slot - 1] == OptionSlots.Empty)
        {
            return;
        }

        var isLocked = Selected.Locks[slot - 1];
        _lock_Title_Txt.Term = Term.Common(isLocked ? "Common_Title_Unlock_M_2" : "Common_Title_Lock_M");
        _lock_info_Txt.Term = Words(isLocked ? "Unlock_Description" : "Lock_Description");
        _lock_Price_Txt.Text = (isLocked ? 0 : LockPrice).ToText();
        _lock_Popup_Ok_Txt.Term = ToggleCaption(isLocked);
        _lockPicture.Sprite = Kit.IconSprite(isLocked ? "unlock" : "lock");
        m_pLock_Popup.Active = true;
    }

    /// <summary>Locks or unlocks the slot that the popup asked about.</summary>
    public void Lock()
    {
        m_pLock_Popup.Active = false;
        ref var isLocked = ref Selected.Locks[m_pLockSlot - 1];
        // Unlocking stops at the first operand and pays nothing. Locking has to get 10,000 coins
        // through TryPay; if that fails, the slot stays unlocked.
        isLocked = !isLocked && Goods.Coins.TryPay(LockPrice);
        _playerVM.Save(Selected.StoredLocks);
        SetLock();
    }

    public void SetLock()
    {
        var locks = Selected.Locks;
        for (var slot = 0; slot < SlotCount; slot++)
        {
            _option_Lock_Labels[slot].Term = ToggleCaption(locks[slot]);
            _option_Lock_Icons[slot].Active = locks[slot];
        }

        // Counted before RerollPrice and LockCount, which both read the count.
        m_pLockCount = locks.AsSpan().Count(true);
        _option_Item_Price_Txt.Text = RerollPrice.ToText();
        LockCount();
    }

    /// <summary>Hides the button that would lock the last free slot.</summary>
    public void LockCount()
    {
        for (var slot = 0; slot < SlotCount; slot++)
        {
            // With two locks set, a free slot loses its button, while a locked one keeps it so
            // that it can be unlocked again.
            m_pOption_Lock[slot].Active = m_pLockCount != MostLocks || Selected.Locks[slot];
        }
    }

    /// <summary>
    /// Names what a press will do, not the present state.
    /// </summary>
    private static Term ToggleCaption(bool isLocked) =>
        Term.Common(isLocked ? "Common_Title_Unlock_M_1" : "Common_Title_Lock_M");
}
