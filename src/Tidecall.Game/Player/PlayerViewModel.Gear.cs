using Tidecall.Game.Player.Storage;

namespace Tidecall.Game.Player;

// Equipped gear, stat-ups, and the marks that point the player to the next upgrade.
public sealed partial class PlayerViewModel
{
    private const int GearKinds = 4;
    private const int StatUpPriceStep = 10;
    private const int StatUpTopPrice = 100;

    private static readonly StoredField<bool>[] s_gearRedBeans =
        [PlayerKeys.RodRedBean, PlayerKeys.ReelRedBean, PlayerKeys.LureRedBean, PlayerKeys.LineRedBean];

    private bool HasGearRedBean => PlayerInfoGroup.m_flagRodRedBean || PlayerInfoGroup.m_flagReelRedBean
        || PlayerInfoGroup.m_flagLureRedBean || PlayerInfoGroup.m_flagLineRedBean;

    public ushort GetEquipRod() => _playerGroup.m_wRod;
    public ushort GetEquipReel() => _playerGroup.m_wReel;
    public ushort GetEquipLure() => _playerGroup.m_wLure;
    public ushort GetEquipLine() => _playerGroup.m_wLine;
    public ushort GetEquipBoat() => _playerGroup.m_wBoat;
    public ushort GetEquipSkin() => _playerGroup.m_wSkin;

    public void SetEquipRod(ushort id) => _playerGroup.m_wRod = id;
    public void SetEquipReel(ushort id) => _playerGroup.m_wReel = id;
    public void SetEquipLure(ushort id) => _playerGroup.m_wLure = id;
    public void SetEquipLine(ushort id) => _playerGroup.m_wLine = id;
    public void SetEquipBoat(ushort id) => _playerGroup.m_wBoat = id;
    public void SetEquipSkin(ushort skin) => _playerGroup.m_wSkin = skin;

    public uint GetPowerUpCounter() => _playerGroup.m_PowerUpCounter;
    public uint GetReelSpeedUpCounter() => _playerGroup.m_ReelSpeedUpConuter;
    public uint GetSDamageUpCounter() => _playerGroup.m_SDamageUpCounter;
    public uint GetLineUpCounter() => _playerGroup.m_LineUpCounter;

    public void SetPowerUpCounter(uint count) => _playerGroup.m_PowerUpCounter = count;
    public void SetRealSpeedUpCounter(uint count) => _playerGroup.m_ReelSpeedUpConuter = count;
    public void SetStrkingDamageCounter(uint count) => _playerGroup.m_SDamageUpCounter = count;
    public void SetLineUpCounter(uint count) => _playerGroup.m_LineUpCounter = count;

    /// <summary>Options can be rerolled once no piece is a starter item.</summary>
    public bool GetSmeltingOpen() => GetEquipRod() != GearIds.FirstRod && GetEquipReel() != GearIds.FirstReel
        && GetEquipLure() != GearIds.FirstLure && GetEquipLine() != GearIds.FirstLine;

    /// <summary>The rubies that a stat's next stat-up costs.</summary>
    public static int StatUpPrice(uint bought) => (int)Math.Min((bought + 1L) * StatUpPriceStep, StatUpTopPrice);

    /// <summary>Whether a stat-up is both allowed at this level and affordable.</summary>
    public bool IsStateUp()
    {
        // The price rises with the count, so the stat with the fewest stat-ups decides.
        var fewest = Math.Min(
            Math.Min(GetPowerUpCounter(), GetReelSpeedUpCounter()),
            Math.Min(GetSDamageUpCounter(), GetLineUpCounter()));
        return fewest < GetLevel() && GetMCoin() >= StatUpPrice(fewest);
    }

    /// <summary>Marks the weakest piece of gear when its next tier is affordable and no other is marked.</summary>
    public void ItemUpgradeCheck()
    {
        int[] equipped = [GetEquipRod(), GetEquipReel(), GetEquipLure(), GetEquipLine()];
        var lowest = getMinInt(
        [
            GetEquipRod() - GearIds.FirstRod,
            GetEquipReel() - GearIds.FirstReel,
            GetEquipLure() - GearIds.FirstLure,
            GetEquipLine() - GearIds.FirstLine,
        ]);
        var (weakest, tier) = (lowest[0], lowest[1]);

        if (tier >= GearIds.TopTier)
        {
            ClearGearRedBeans();
        }
        else if (!HasGearRedBean && Coin.Value >= Tables.GetTblItem(equipped[weakest] + 1).nPrice_Cost)
        {
            SetRedBean(s_gearRedBeans[weakest], true);
        }

        SetRedBean(PlayerKeys.ShopRedBean, HasGearRedBean);
    }

    /// <summary>The index and the value of the smallest of the first four numbers; the first wins a tie.</summary>
    public int[] getMinInt(int[] n)
    {
        var index = 0;
        for (var i = 1; i < GearKinds; i++)
        {
            if (n[i] < n[index])
            {
                index = i;
            }
        }

        return [index, n[index]];
    }

    private void ClearGearRedBeans()
    {
        foreach (var dot in s_gearRedBeans)
        {
            SetRedBean(dot, false);
        }
    }

    private void SetRedBean(StoredField<bool> dot, bool isOn)
    {
        dot.In(_playerBundle) = isOn;
        Save(dot);
    }
}
