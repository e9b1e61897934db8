using Tidecall.Game.App;
using Tidecall.Game.Shop;
using Tidecall.Game.Ui;

namespace Tidecall.Game.Popup;

// The steps of an enchant: the offer, the anvil, the outcome. The shop rolls the dice and takes the coins.
public sealed partial class PopupUiViewController
{
    /// <summary>Compares the equipped piece with its next level, which it tells the shop.</summary>
    /// <param name="_type">1 rod, 2 reel, 3 lure, 4 line.</param>
    public void EnchantPopup(int _type, Action _okcallback)
    {
        ShowInOwnFrame(_enchantpopup);
        Rebind(_enchantBtn, _okcallback);
        var nextItem = GearKind.OfType(_type) is { } kind ? Compare(kind) : 0;
        BF_App.Ioc.Find<ShopViewController>()?.m_wItemID = (ushort)nextItem;
        Fight.m_flagPopup = true;
    }

    /// <summary>Waits for the blow. The pool hands out the copy that showed the offer, picture and all.</summary>
    public void EnchantReadyPopup()
    {
        BF_PopupManager.isopenEnchant = true;
        ShowInOwnFrame(_enchantreadypopup);
        Play(Enum.eSound.FX_Enchant_Ready);
        _enchantreadyImg.Sprite = _enchantImg.Sprite;
        _enchantreadyleveltext.Text = _enchantLevel.Text;
        Fight.m_flagPopup = true;
    }

    public void EnchantSuccesPopup(ushort _wItemID) =>
        ShowEnchanted(_enchantsuccespopup, Enum.eSound.FX_Enchant_02, _wItemID);

    /// <summary>Shows the piece that the player keeps after failing to reach <paramref name="_wItemID"/>.</summary>
    public void EnchantFailPopup(ushort _wItemID) => ShowEnchanted(
        _enchantfailpopup, Enum.eSound.FX_Enchant_Fail, GearKind.Level(_wItemID) == 0 ? _wItemID : _wItemID - 1);

    protected override void OnUpdate()
    {
        if (_enchantreadypopup.Active)
        {
            BF_PopupManager.isEnchantReady = _enchantreadyTouch.Active && Pointer.WentDown;
        }
    }

    /// <returns>The id of the next level.</returns>
    private int Compare(GearKind kind)
    {
        var now = Tables.GetTblItem(kind.Equipped);
        var next = Tables.GetTblItem(now.index + 1);
        _enchantText.Term = kind.EnchantTitle;
        _enchantImg.Sprite = kind.Icon;
        _enchantAbilityImg.Sprite = kind.AbilitySprite;
        _enchantAbilityText.Term = kind.AbilityName;
        _enchantLevel.Text = _enchantNowLevelText.Text = GearKind.LevelText(now.index);
        _enchantNowValueText.Text = kind.StatOf(now);
        _enchantNextLevelText.Text = GearKind.LevelText(next.index);
        _enchantNextValueText.Text = kind.StatOf(next);
        _enchantPriceText.Text = Grouped(next.nPrice_Cost);
        return next.index;
    }

    private void ShowEnchanted(EnchantResultPanel panel, Enum.eSound sound, int itemId)
    {
        ShowInOwnFrame(panel.Node);
        CloseOnTouch();
        Play(sound);
        panel.Show(Tables.GetTblItem(itemId));
    }
}
