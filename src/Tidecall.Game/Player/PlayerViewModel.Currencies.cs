using Tidecall.Game.App;
using Tidecall.Game.Aquarium;
using Tidecall.Game.Screens;
using Tidecall.Game.Services;
using Tidecall.Game.Ui.Sound;

namespace Tidecall.Game.Player;

// Coins, rubies, hooks and fish food. Nothing here checks a floor or a cap: callers do, before they spend or grant.
public sealed partial class PlayerViewModel
{
    /// <summary>Raised with the coins gained, or with the negated coins spent.</summary>
    public event Action<int>? OnChangedGold;

    // Absent until the fishing scene has been entered.
    private static BaseUIViewController? StatusBar => BF_App.Ioc.Find<BaseUIViewController>();

    public int GetCoin() => _playerGroup.m_coin;
    public void SetCoin(int coin) => Coin.Value = coin;

    public void AddCoin(int gain)
    {
        Coin.Value += gain;
        OnChangedGold?.Invoke(gain);
        BF_Sound.Instance.PlayEffect(Enum.eSound.FX_UI_Coin);
        ShowCoinEffect();
        ItemUpgradeCheck();
    }

    public void SubCoin(int loss)
    {
        TCPlatform.Instance.FBAppEvent_SpentCredits(loss.ToText());
        Coin.Value -= loss;
        OnChangedGold?.Invoke(-loss);
        ShowCoinEffect();
        ClearGearRedBeans();
        ItemUpgradeCheck();
    }

    public int GetMCoin() => _playerGroup.m_mcoin;
    public void SetMCoin(int mcoin) => MCoin.Value = mcoin;
    public bool IsEnoughMCoin(int value) => MCoin.Value >= value;
    public void SubMCoin(int loss) => AddMCoin(-loss);

    public void AddMCoin(int gain)
    {
        MCoin.Value += gain;
        RefreshStateUpBadge();
    }

    public int GetNeedle() => Needle.Value;
    public int GetMaxNeedle() => LevelRow.nMax_Niddle_Amount;
    public string GetNeedleText() => Invariant($"{Needle.Value} / {GetMaxNeedle()}");
    public void AddNeedle(int gain) => SetNeedle(Needle.Value + gain);
    public void SubNeedle(int loss) => SetNeedle(Needle.Value - loss);

    /// <summary>Unlike coins, hooks are stored at once, so that quitting does not refund a cast.</summary>
    public void SetNeedle(int needle)
    {
        Needle.Value = needle;
        SaveNeedle();
    }

    public void AddFishFood(int gain) => AquaSlotManager.Instance.m_FishFood += gain;

    /// <summary>Does nothing: the aquarium takes the food that it uses by itself.</summary>
    public void SubFishFood(int loss)
    {
    }

    private static void ShowCoinEffect() => StatusBar?._coinEffect.Active = true;

    private void RefreshStateUpBadge() => StatusBar?._stateup.Active = IsStateUp();
}
