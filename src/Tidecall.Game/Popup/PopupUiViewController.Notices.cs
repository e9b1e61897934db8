/*
 * Fills the common frame with a plain message, an amount, capsules or a treasure. Nearly all of it
 * runs through uiBasePopup, whose flags choose the block and the Show method that fills it; the
 * short public methods supply a text and flags. SetQuestPopup uses the same path with
 * Fight.IsQuest set, which adds the quest's title and experience through ShowQuestState. A
 * follow-up action is kept in endCall.
 */
using Tidecall.Art.Ui;

namespace Tidecall.Game.Popup;

// Messages that a click anywhere closes. They only show amounts: the caller pays.
public sealed partial class PopupUiViewController
{
    private const int TreasureBaseId = 6000;

    /// <summary>A message with an amount (<paramref name="flagMoney"/>), capsules, a treasure or nothing.</summary>
    /// <param name="nFishMoney">The amount, or the number of the treasure.</param>
    /// <param name="isXPCapsule">Set for any capsule; the next two flags choose another kind than experience.</param>
    public void uiBasePopup(
        string? szMessage, bool flagMoney = false, int nFishMoney = 0, bool isFood = false, bool isMCoin = false,
        bool isNeedle = false, bool isXPCapsule = false, bool isCoinCapsule = false, bool isStrikingCapsule = false,
        bool isTreasure = false)
    {
        CloseOnTouch();
        _baseTitleTxt.Term = Term.Popup("Title_Reward");
        // The first flag that is set wins: flagMoney, then isXPCapsule, then isTreasure. A capsule
        // kind without isXPCapsule has no effect.
        if (flagMoney)
        {
            // Food goes before rubies and rubies before hooks; with none of these flags the amount
            // is in coins.
            ShowAmount(isFood ? FoodIcon : isMCoin ? RubyIcon : isNeedle ? HookIcon : CoinIcon, Grouped(nFishMoney));
            _rewardInfoTxt.Text = szMessage ?? "";
            // A quest popup may show a reward that is not earned yet, so it plays no coin sound.
            if (!Fight.IsQuest)
            {
                Play(Enum.eSound.FX_UI_Coin);
            }
        }
        else if (isXPCapsule)
        {
            var kind = isCoinCapsule ? Capsule.Coin : isStrikingCapsule ? Capsule.StrikeTime : Capsule.Xp;
            ShowCapsules(kind, nFishMoney);
            _secretInfoTxt.Text = szMessage ?? "";
        }
        else if (isTreasure)
        {
            // Treasure 3 becomes item 6003, which gives both picture and name.
            ShowTreasure(TreasureBaseId + nFishMoney);
            _secretInfoTxt.Text = _noticeTxt.Text = szMessage ?? "";
        }
        else
        {
            ShowMessage(Term.Common("Common_Notify_L"), "bell", szMessage ?? "");
        }

        // Runs after the text is set, because a finished quest replaces it. The label must be the
        // one in the block chosen above.
        if (Fight.IsQuest)
        {
            ShowQuestState(flagMoney ? _rewardInfoTxt : _secretInfoTxt);
        }

        if (string.IsNullOrEmpty(szMessage))
        {
            _rewardInfoTxt.Text = PopupText("Popup_56");
        }
    }

    public void SetNoticePopup(string message) => uiBasePopup(message);

    public void uiBaseEndCallPopup(string szMessage, Action? endcall)
    {
        uiBasePopup(szMessage);
        // Null clears an earlier action here, unlike in SetTreasureHelpPopup.
        endCall = endcall;
    }

    public void SetAddCoinPopup(int AddCoin) => uiBasePopup(PopupText("Popup_4"), flagMoney: true, AddCoin);

    public void SetAddFishFoodPopup(ushort fishFood) =>
        uiBasePopup(PopupText("Popup_27"), flagMoney: true, fishFood, isFood: true);

    /// <summary>
    /// Without flagMoney the value is ignored and just the text appears, as a plain message.
    /// </summary>
    public void FishBookPopup(string szMessage, bool flagMoney, int rewardValue) =>
        uiBasePopup(szMessage, flagMoney, rewardValue, isMCoin: true);

    public void SetTreasureHelpPopup(Action? helpAction)
    {
        // A null action keeps the one already stored.
        endCall = helpAction ?? endCall;
        TreasurePopup(PopupText("Popup_54"), flag: true);
    }

    /// <param name="flag">Leaves out the line that says to click.</param>
    public void TreasurePopup(string szMessage, bool flag)
    {
        ShowMessage(Term.Popup("Title_Treasure"), "treasure_book", szMessage);
        CloseOnTouch();
        // Comes after CloseOnTouch, so that flag has the last word on the line.
        _baseTouchText.Active = !flag;
    }

    /// <summary>Puts the caller's picture above the message, in place of its icon.</summary>
    public void Illustrate(Node picture) => _illustration.Add(picture).Active = true;

    /// <summary>Warns that the aquarium is full.</summary>
    public void CautionPopup() => ShowInOwnFrame(_cautionRoot);

    private static void SetInk(Label label, bool isHighlighted) =>
        (label.Color, label.Outline) = isHighlighted ? (Color.White, Palette.Navy) : (Palette.Navy, default(Color));

    private void ShowMessage(Term title, string icon, string message)
    {
        _baseTitleTxt.Term = title;
        _noticeRoot.Active = true;
        // Decided at this moment, so Illustrate has to be called before the message is shown.
        _noticeIconRoot.Active = !_illustration.Active;
        _noticeIconImg.Sprite = Kit.IconSprite(icon);
        _noticeTxt.Text = message;
    }

    private void ShowAmount(string icon, string amount)
    {
        _rewardRoot.Active = true;
        _rewardRubyLine.Active = _rewardGrowMaxTxt.Node.Active = false;
        _rewardItemImg.Sprite = Assets.Sprite(IconAtlas, icon);
        _rewardItemTxt.Text = amount;
        // The image node is reused for all amounts, so its size is set each time; otherwise a
        // hook's narrower size would stay for the next icon.
        var size = icon == HookIcon ? s_hookIconSize : s_rewardIconSize;
        _rewardItemImg.Node.Size(size.X, size.Y);
    }

    private void ShowCapsules(Capsule capsule, int count)
    {
        _secretRoot.Active = true;
        // This turns parts off and none on: the counted icon must already be active. ShowTreasure
        // relies in the same way on the large picture.
        _secret_CoinRewardRoot.Active = _secretTreasureImg.Node.Active = false;
        _secretItemIconImg.Sprite = capsule.Sprite;
        _secretItemNameTxt.Term = capsule.Name;
        _secretItemCountTxt.Text = "X" + count.ToText();
    }

    private void ShowTreasure(int itemId)
    {
        _secretRoot.Active = true;
        _secret_CoinRewardRoot.Active = _secret_ItemRewardRoot.Active = false;
        _secretTreasureImg.Sprite = Assets.Sprite("Tc_03_Treasure", Tables.GetTblItem(itemId).szItemIconPath);
        _secretItemNameTxt.Term = ItemName(itemId);
    }

    /// <summary>
    /// Item 6003 has the text key "tbl_item_6003". Boats in the purchase dialog get their names
    /// here too.
    /// </summary>
    private static Term ItemName(int itemId) => new("tbl_item", "tbl_item_" + itemId.ToText());
}
