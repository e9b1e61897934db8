/*
 * Fills the stats popup and sells stat-ups. A card's plus button calls an Add method, which hands
 * Offer a stat and the counter method that buys it. Offer fills the shared purchase dialog and
 * wires its button to that method, which calls Buy; Buy then refreshes the numbers through
 * SetMyInfoText. These steps use the _playerVM that Show fetches, while the ruby balance follows
 * its own subscription from OnStart to OnDestroy.
 */
using R3;
using Tidecall.Game.App;
using Tidecall.Game.App.Tables;
using Tidecall.Game.Fishing;
using Tidecall.Game.Player;
using Tidecall.Game.Screens;
using Tidecall.Game.Services;
using Tidecall.Game.Shop;
using Tidecall.Game.Ui;
using Tidecall.Game.Ui.Sound;

namespace Tidecall.Game.Progression;

/// <summary>Shows the player's stats and what they are made of, and sells stat-ups.</summary>
public sealed partial class MyInfoPopupViewController : ViewController
{
    private PlayerViewModel _playerVM = null!;
    /// <summary>
    /// Null until OnStart runs, which is why OnDestroy checks before disposing.
    /// </summary>
    private IDisposable? _rubySubscription;

    public override void Show()
    {
        base.Show();
        ClosePopup();
        _playerVM = BF_App.Ioc.Get<PlayerViewModel>();
        SetMyInfoText();
    }

    public override void OnBackKey()
    {
        // With the help open, the key closes only the help and the popup stays.
        if (_info.Active)
        {
            CloseMyInfoHelPopup();
            return;
        }

        // Purchases made here can change whether a stat-up is still to be had, so the base
        // screen's mark is updated on the way out.
        InGameSceneController.Ioc.Get<BaseUIViewController>()._stateup.Active = _playerVM.IsStateUp();
        FlowNavigationHelper.Pop(this);
        base.OnBackKey();
    }

    public void OpenMyInfoHelpPopup() => _info.Active = true;

    public void CloseMyInfoHelPopup() => _info.Active = false;

    public void ClosePopup() => _popupRoot.Active = false;

    public void AddAtk() => Offer(StatUp.Attack, AddPowerUpCounter);
    public void AddReal() => Offer(StatUp.ReelSpeed, AddRealSpeedUpCounter);
    public void AddSdmage() => Offer(StatUp.StrikeDamage, AddSDamageUpCounter);
    public void AddLine() => Offer(StatUp.Line, AddLineUpCounter);

    public void AddPowerUpCounter() => Buy(StatUp.Attack);
    public void AddRealSpeedUpCounter() => Buy(StatUp.ReelSpeed);
    public void AddSDamageUpCounter() => Buy(StatUp.StrikeDamage);
    public void AddLineUpCounter() => Buy(StatUp.Line);

    public void SetMyInfoText()
    {
        var player = _playerVM;
        _levelValueTxt.Text = player.GetLevelText();
        _xpValueTxt.Text = player.GetXpText();
        // The bar holds a fraction and the text a whole percentage: 0.25 reads 25%.
        _xpGuugeImg.Value = player.GetExpPercent();
        _xpPercentTxt.Text = (_xpGuugeImg.Value * 100).ToText("N0") + "%";

        var (options, tanks) = (player.SmeltingGroup, player.AquaGroup.m_AquariumBuff);
        // Each stat reads its own data column from its own gear: wData1 from the rod, wData2 from
        // the reel, wData3 from the lure and wData4 from the line. Mixing them up would still
        // compile.
        _attack.Show(
            player.GetAttackValueText(),
            Item(player.GetEquipRod()).wData1,
            options.m_wUAtk,
            tanks[(int)Enum.AquariumBuff.Rod]);
        _realSpeed.Show(
            player.GetReelSpeedValueText(),
            Item(player.GetEquipReel()).wData2,
            options.m_wURealSpeed,
            tanks[(int)Enum.AquariumBuff.Reel]);
        _strikingDamage.Show(
            player.GetStrikingDamageValueText(),
            Item(player.GetEquipLure()).wData3,
            options.m_wUStkDmg,
            tanks[(int)Enum.AquariumBuff.Lure]);
        _line.Show(
            player.GetLineValueText(),
            Item(player.GetEquipLine()).wData4,
            options.m_wULine,
            tanks[(int)Enum.AquariumBuff.Line]);

        _fishBlockValueTxt.Text = player.GetFishBlockText();
        _strikingTimeValueTxt.Text = player.GetCapsuleSTimeText();
        _BonusXpValueTxt.Text = player.GetCapsuleXPText();
        _BounsCoinValueTxt.Text = player.GetCapsuleCoinText();
        _MultiLandingValueTxt.Text = player.PlayerBundle.PlayerGroup.m_multiLanding.ToText() + "%";
    }

    /// <summary>
    /// Looks the view model up itself, so it does not depend on Show having set _playerVM. The
    /// format groups thousands and still prints a digit for zero.
    /// </summary>
    protected override void OnStart() => _rubySubscription = BF_App.Ioc.Get<PlayerViewModel>().MCoin
        .Subscribe(rubies => _mcoinAmountTxt.Text = rubies.ToText("#,0"));

    protected override void OnDestroy() => _rubySubscription?.Dispose();

    private static tbl_item Item(int id) => BF_Table.Instance.GetTblItem(id);

    private void Offer(StatUp stat, Action buy)
    {
        BF_Sound.Instance.PlayEffect(Enum.eSound.FX_UI_Button);
        if (!Notice.Require(stat.IsOnSale, Notice.LimitReached))
        {
            return;
        }

        _popupRoot.Active = true;
        // The button is shared by the four stats. Without this, offering attack and then line
        // would leave both handlers attached, and one press would buy both.
        _popupOk.ClearClicked();
        _popupOk.Clicked += buy;
        _popupIcon.Sprite = Assets.Sprite("RB_Icon", stat.Icon);
        _popupInfoText.Term = stat.Description;
        _popupUpValueText.Text = $"+ {stat.Step.ToText()}{stat.Unit}";
        _popupPriceText.Text = stat.Price.ToText();
        // The second number is the player's level: 3 bought at level 12 read 3/12.
        _popupMaxValueText.Text = InvariantText.Format("{0}/{1}", stat.Bought, _playerVM.GetLevel());
    }

    private void Buy(StatUp stat)
    {
        ClosePopup();
        if (stat.TryBuy())
        {
            TCPlatform.Instance.FBAppEvent_BuyMCoinShop(stat.ItemName);
        }

        // Runs after a failed purchase too, whereas the analytics event is sent only for a
        // successful one.
        SetMyInfoText();
    }
}
