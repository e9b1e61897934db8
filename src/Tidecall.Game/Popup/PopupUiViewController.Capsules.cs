/*
 * Offers, buys and switches the three kinds of capsule in the popup's item panel. The Set methods
 * go through OfferCapsule, which looks at the player's count and hands texts, kind and mode to
 * uibaseBuffSelectPopup. That fills the panel and gives the OK button its action: buy, switch, or
 * merely close. Buying and switching both end in SetCapsuleAndClose, which saves the capsule,
 * updates the lobby and closes the popup.
 */
using Tidecall.Art.Ui;

namespace Tidecall.Game.Popup;

// The lobby's capsule buttons: a pack is offered while there are none, and otherwise the kind is switched on or off.
public sealed partial class PopupUiViewController
{
    private const ushort BuyMode = 500;
    private const ushort UseMode = 502;

    /// <summary>The kind of capsule on show.</summary>
    public ushort m_wBuffType { get; private set; }

    public void SetStkBuffUsePopup() =>
        OfferCapsule(Capsule.StrikeTime, Term.Common("Common_Title_Striking_Time_M").Text);

    public void SetXpBuffUsePopup() => OfferCapsule(Capsule.Xp, "XP");

    public void SetCoinBuffUsePopup() => OfferCapsule(Capsule.Coin, Term.Common("Common_Title_Coin_M_1").Text);

    /// <summary>
    /// Only BuyMode leads to the pack; another value of wSelectType is treated as use. ShowItemUse
    /// has to run first, because it hides the price row and empties the count, which OfferPack or
    /// the lines below then fill again.
    /// </summary>
    public void uibaseBuffSelectPopup(string szMessageInfo, string szbuffinfo, ushort wType, ushort wSelectType)
    {
        (m_wBuffType, m_wSelectType) = (wType, wSelectType);
        var capsule = Capsule.Of(wType);
        ShowItemUse(capsule.Name, capsule.Sprite, szbuffinfo, szMessageInfo);
        if (wSelectType == BuyMode)
        {
            OfferPack();
            return;
        }

        _itemUseCountTxt.Text = "x " + capsule.Count(Player).ToText();
        _btnGroupOkTxt.Term = Term.Popup(capsule.IsOn(Player) ? "SwitchOff" : "SwitchOn");
        ShowButtons(() => SwitchCapsule(capsule));
    }

    public void ItemUseBuyOkBtnAction()
    {
        // The kind comes from m_wBuffType, so uibaseBuffSelectPopup must have run before this.
        var capsule = Capsule.Of(m_wBuffType);
        Player.SubMCoin(Capsule.PackPrice);
        Player.SaveMCoin();
        // The count is set, not added to. OfferCapsule offers a pack only at a count of zero, so
        // nothing is overwritten on that path.
        capsule.SetCount(Player, Capsule.PackSize);
        SetCapsuleAndClose(capsule, isOn: false);
    }

    public void ItemUseStkBuffAction() => SwitchCapsule(Capsule.StrikeTime);

    public void ItemUseXpBuffAction() => SwitchCapsule(Capsule.Xp);

    public void ItemUseCoinBuffAction() => SwitchCapsule(Capsule.Coin);

    private void OfferCapsule(Capsule capsule, string effect)
    {
        var isOwned = capsule.Count(Player) > 0;
        uibaseBuffSelectPopup(
            PopupText(isOwned ? "Popup_79" : "Popup_2"),
            $"{effect} +{Capsule.Percent.ToText()}%",
            (ushort)capsule.Type,
            isOwned ? UseMode : BuyMode);
    }

    private void OfferPack()
    {
        _itemUseBuyRoot.Active = true;
        _itemUseCountTxt.Text = "x " + Capsule.PackSize.ToText();
        _btnGroupOkTxt.Term = Term.Popup("Buy");
        var balance = Player.GetMCoin() - Capsule.PackPrice;
        // A player 30 short of the price sees -30 in coral, and OK only closes the popup. With
        // exactly the price the balance is 0 and the purchase goes ahead.
        if (balance < 0)
        {
            _itemUseBuyPriceTxt.Text = balance.ToText();
            _itemUseBuyPriceTxt.Color = _btnGroupOkTxt.Color = Palette.Coral;
            ShowButtons(OnBackKey);
        }
        else
        {
            _itemUseBuyPriceTxt.Text = Capsule.PackPrice.ToText();
            ShowButtons(ItemUseBuyOkBtnAction);
        }
    }

    private void SwitchCapsule(Capsule capsule) => SetCapsuleAndClose(capsule, !capsule.IsOn(Player));

    private void SetCapsuleAndClose(Capsule capsule, bool isOn)
    {
        capsule.SetOn(Player, isOn);
        capsule.Save(Player);
        // The marker is touched only when there is a lobby; the capsule itself has been saved by
        // then.
        if (Lobby is { } lobby)
        {
            capsule.Marker(lobby).Active = isOn;
        }

        OnBackKey();
    }

    private void ShowItemUse(Term heading, Sprite? icon, string title, string info)
    {
        _baseTitleTxt.Term = heading;
        _itemUseRoot.Active = true;
        _itemUseBuyRoot.Active = false;
        _itemUseIconImg.Sprite = icon;
        _itemUseTitleTxt.Text = title;
        _itemUseInfoTxt.Text = info;
        _itemUseCountTxt.Text = "";
    }
}
