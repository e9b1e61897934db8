using Tidecall.Game.Player;

namespace Tidecall.Game.Aquarium.School;

/// <summary>What a grown fish drops when tapped: nearly always a coin, now and then a material.</summary>
/// <param name="Below">The draws below this that no earlier gift takes give this one.</param>
/// <param name="Grant">Adds one and saves.</param>
public sealed record FishGift(int Below, string Atlas, string Icon, Action<PlayerViewModel> Grant)
{
    public const int Chances = 10_000;

    private static readonly FishGift[] s_gifts =
    [
        Material(20, "pearl", player => ref player.InventoryGroup.m_wPearl, player => player.SavePearl()),
        Material(50, "coral", player => ref player.InventoryGroup.m_wCoral, player => player.SaveCoral()),
        Material(90, "shellfish", player => ref player.InventoryGroup.m_wShellfish, player => player.SaveShellfish()),
        Material(140, "seaweed", player => ref player.InventoryGroup.m_wSeaweed, player => player.SaveSeaweed()),
        Material(200, "stone", player => ref player.InventoryGroup.m_wStone, player => player.SaveStone()),
        Material(300, "starfish", player => ref player.InventoryGroup.m_wStarfish, player => player.SaveStarfish()),
        new(Chances, "RB_Icon", "IC_gold", player =>
        {
            player.AddCoin(1);
            player.SaveCoin();
        }),
    ];

    private delegate ref ushort Stock(PlayerViewModel player);

    /// <param name="draw">From 0 up to <see cref="Chances"/>.</param>
    public static FishGift Of(int draw) => s_gifts.First(gift => draw < gift.Below);

    private static FishGift Material(int below, string name, Stock stock, Action<PlayerViewModel> save) =>
        new(below, "RB_Material", "IC_material_" + name, player =>
        {
            stock(player)++;
            save(player);
        });
}
