using Tidecall.Game.App;
using Tidecall.Game.Player;
using Tidecall.Game.Player.Storage;
using Tidecall.Game.Shop;

namespace Tidecall.Game.Progression;

/// <summary>One of the four stats that rubies raise for good, once for each level of the player.</summary>
/// <param name="Step">What one purchase adds.</param>
/// <param name="ItemName">As the analytics know it.</param>
internal sealed record StatUp(
    StoredField<uint> Counter, float Step, string Unit, string Key, string ItemName, string Icon)
{
    public static StatUp Attack { get; } = new(PlayerKeys.PowerUpCounter, 2, "", "Power", "PowerUp", "IC_stat_atk");

    public static StatUp ReelSpeed { get; } =
        new(PlayerKeys.ReelSpeedUpCounter, 0.1f, "%", "Speed", "ReelSpeedUp", "IC_stat_reelspeed");

    public static StatUp StrikeDamage { get; } =
        new(PlayerKeys.SDamageUpCounter, 0.2f, "%", "S_Damage", "SDamageUp", "IC_stat_stkdamage");

    public static StatUp Line { get; } = new(PlayerKeys.LineUpCounter, 1, "m", "Line", "LineUp", "IC_stat_line");

    /// <summary>In the order of the shop's purchase codes.</summary>
    public static IReadOnlyList<StatUp> All { get; } = [Attack, ReelSpeed, StrikeDamage, Line];

    public ref uint Bought => ref Counter.In(Player.PlayerBundle);

    public bool IsOnSale => Bought < Player.GetLevel();

    /// <summary>In rubies, of the next one.</summary>
    public int Price => PlayerViewModel.StatUpPrice(Bought);

    public Term Description => new("M_Coin_Shop", "M_Coin_Shop_Increase_" + Key);

    private static PlayerViewModel Player => BF_App.Ioc.Get<PlayerViewModel>();

    public bool TryBuy()
    {
        if (!Goods.Rubies.TryPay(Price))
        {
            return false;
        }

        Bought++;
        Player.Save(Counter);
        return true;
    }
}
