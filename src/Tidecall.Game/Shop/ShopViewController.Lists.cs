using Tidecall.Game.App;

namespace Tidecall.Game.Shop;

// The second set of panels, which lies over the tabs: two lists, and the slots that they lead to.
public sealed partial class ShopViewController
{
    public void Coin_shop_btnAction()
    {
        PlayClick();
        ShowList(m_pCoinShopList);
    }

    public void M_coin_shop_btnAction()
    {
        PlayClick();
        ShowList(m_pMultiShopList);
        InitMCoinShop();
    }

    public void Shop_hook_btnAction()
    {
        PlayClick();
        OpenSlot(m_pHookSlot, Term.Common("Common_Title_Hook_M"));
    }

    public void Shop_coin_btnAction()
    {
        PlayClick();
        OpenSlot(m_pCoinSlot, Term.Common("Common_Title_Coin_M_1"));
        SetInAppEventCheck();
    }

    public void Shop_Feed_btnAction()
    {
        PlayClick();
        OpenSlot(m_pFeedSlot, Term.Common("Common_Title_Feed_M"));
        SetInAppEventCheck();
        _feedCoolingOffObj.Active = RefundPolicy.IsOffered;
    }

    public void NoMoney_ok_btnAction() => Shop_coin_btnAction();

    /// <summary>Goes from a slot or the advert shop to the lists.</summary>
    public void ADShopBack() => ShowList(m_pCoinShopList);

    /// <summary>Puts a badge on each pack whose one-time event has not been used.</summary>
    public void SetInAppEventCheck()
    {
        var used = _playerVm.InAppGroup;
        ShowEventBadges(
            m_pCoinSlotEvent,
            m_pCoinInAppEventLabel,
            [
                used.InAppEventCoin1, used.InAppEventCoin2, used.InAppEventCoin3,
                used.InAppEventCoin4, used.InAppEventCoin5, used.InAppEventCoin6,
            ]);
        ShowEventBadges(m_pFeedSlotEvent, m_pFeedInAppEventLabel, [used.InAppEventFeed1, used.InAppEventFeed2]);
    }

    private static void ShowEventBadges(Node[] badges, Node banner, ReadOnlySpan<bool> isUsed)
    {
        for (var i = 0; i < badges.Length; i++)
        {
            badges[i].Active = !isUsed[i];
        }

        banner.Active = isUsed.Contains(false);
    }

    private void ShowList(Node list)
    {
        CloseSecondSet();
        m_pMultiShop.Active = list.Active = true;
        _listSwitch.Selected = list == m_pCoinShopList ? 0 : 1;
        UpgradeIcon();
    }

    private void OpenSlot(Node slot, Term title)
    {
        CloseSecondSet();
        m_pUITitle.Active = slot.Active = true;
        m_pUILabelTitle.Term = title;
    }

    private void CloseSecondSet()
    {
        m_pMultiShop.Active = m_pCoinShopList.Active = m_pMultiShopList.Active = m_pUITitle.Active = false;
        m_pPanel.Active = m_pHookSlot.Active = m_pCoinSlot.Active = m_pFeedSlot.Active = m_pAdBuffSlot.Active = false;
    }

    private void BackFromLists()
    {
        PlayClick();
        CloseSecondSet();
    }

    // The advert shop is entered from the tabs, and every other slot from the lists.
    private void BackFromSlot()
    {
        PlayClick();
        if (m_pAdBuffSlot.Active)
        {
            CloseSecondSet();
        }
        else
        {
            ADShopBack();
        }
    }
}
