using Tidecall.Game.App;
using Tidecall.Game.Player;
using Tidecall.Game.Ui;
using SpecialBuff = Tidecall.Game.App.Enum.SpecialBuff;

namespace Tidecall.Game.Popup;

// What a catch or a gift can bring besides its price: a boost, the Secret Cove's loot, materials, a special reward.
public sealed partial class PopupUiViewController
{
    private const int CoinReward = 1;
    private const int RubyReward = 2;

    /// <summary>The currency of the Secret Cove's loot on show.</summary>
    private int _secretRewardType;

    /// <summary>Draws, starts and announces a special fish's boost. The fishing page closes the panel.</summary>
    public void OnPopupSpecialBuff()
    {
        var type = (SpecialBuff)Rng.Range(0, (int)SpecialBuff.Max);
        Player.SetOnSpecialBuff(false);
        Player.SetSpecialBuffItem(type);
        Fight.SetBuffActive(true);

        var (icon, title) = Describe(type, Player.GetSpecialBuffItem((int)type));
        ShowItemUse(Term.Popup("Title_Boost"), Assets.Sprite("Tc_Etc01", icon), title, PopupText("Popup_17"));
        CloseOnTouch();
        Fight.m_flagPopupSpecialBuff = true;
    }

    /// <summary>Offers loot, or twice as much for a video. Only those two buttons close it.</summary>
    /// <param name="_type">1 coins, 2 rubies.</param>
    public void SecretRewardPopup(int _type, int _value, int _multiple)
    {
        ShowInOwnFrame(_newSecretRoot);
        _secretRewardType = _type;
        DataManager.g_SecretRewardCoin = _value * _multiple;
        _newSecretItemValueText.Text = Grouped(_value);
        _newSecretItemIncreaseText.Text = "x " + _multiple.ToText();
        _newSecretItemRewardValueText.Text = Grouped(_value * _multiple);
        _newSecretItemADRewardValueText.Text = Grouped(VideoFactor * _value * _multiple);
        _newSecretItemIcon.Sprite = _newSecretItemRewardIcon.Sprite = _newSecretItemADRewardIcon.Sprite =
            Assets.Sprite(IconAtlas, _type == RubyReward ? RubyIcon : CoinIcon);
    }

    public void SecretRewardBtn() => PaySecretReward(DataManager.g_SecretRewardCoin);

    public void SecretADRewardBtn()
    {
        Play(Enum.eSound.FX_UI_Button);
        RequestVideo(offlineNotice: "Popup_9", () => DataManager.isAdSecret = true);
    }

    /// <summary>Called by the advert controller when the video has been watched.</summary>
    public void SecretAD() => PaySecretReward(VideoFactor * DataManager.g_SecretRewardCoin);

    /// <summary>Shows the materials that a fish has dropped. The fishing page closes the panel.</summary>
    public void MaterialGetPopup(int _slot, string[] _pathName, int[] _count)
    {
        ShowInOwnFrame(_materialRoot);
        for (var i = 0; i < _materialSlot.Length; i++)
        {
            _materialSlot[i].Active = i < _slot;
            if (i < _slot)
            {
                _material_ItemIcon[i].Sprite = Assets.Sprite("RB_Material", _pathName[i]);
                _material_ItemCount[i].Text = _count[i].ToText();
            }
        }

        Fight.m_flagPopup = Fight.m_flagContinue = true;
        Fight._flagGoReady |= Player.IsSecretMode;
    }

    /// <param name="type">1 coins, 2 rubies.</param>
    public void SpecialPopup(string name, int value, int type)
    {
        ShowInOwnFrame(_specialpopupRoot);
        _specialpopupNameText.Text = name;
        _specialpopupValueText.Text = "X " + value.ToText();
        if (type is CoinReward or RubyReward)
        {
            _specialpopupImg.Sprite = Assets.Sprite(ShopAtlas, type == RubyReward ? "IC_shop_ruby1" : "IC_shop_gold1");
        }
    }

    /// <summary>Thanks a player who signed up before the release.</summary>
    public void ReservationPopup() => ShowInOwnFrame(_reservationRoot);

    private static (string Icon, string Title) Describe(SpecialBuff type, ushort strength)
    {
        static string Name(string key) => Term.Common($"Common_Title_{key}_M").Text;
        var unit = Player.GetUSAUnit() ? Enum.LengthUnit.yd : Enum.LengthUnit.m;
        var length = BF_Util.LenghCommonUnitConverter(strength, unit);
        return type switch
        {
            SpecialBuff.Rod => ("IC_buff_rod_atk", $"{Name("Attack")} +{strength.ToText()}"),
            SpecialBuff.Reel => ("IC_buff_reel_spd", $"{Name("Rolling_Reel_Speed")} {strength.ToText()}%"),
            SpecialBuff.Line => ("IC_buff_line_plus", $"{Name("Fishing_Line")} {length.ToText()}{unit}"),
            _ => ("IC_stat_infinity", Name("Unlimited_Hook")),
        };
    }

    private void PaySecretReward(int amount)
    {
        _newSecretRoot.Active = false;
        OnBackKey();
        if (_secretRewardType is not (CoinReward or RubyReward))
        {
            return;
        }

        var isRubies = _secretRewardType == RubyReward;
        Log.Verbose(LogCategory.Contents, (isRubies ? "mcoin:" : "coin:") + amount.ToText());
        Fight._flagGoReady = true;
        if (isRubies)
        {
            Player.AddMCoin(amount);
            Player.SaveMCoin();
        }
        else
        {
            Player.AddCoin(amount);
            Player.SaveCoin();
        }

        BF_PopupManager.SpawnCommonPopup()
            .uiBasePopup(PopupText(isRubies ? "Popup_6" : "Popup_4"), flagMoney: true, amount, isMCoin: isRubies);
    }
}
