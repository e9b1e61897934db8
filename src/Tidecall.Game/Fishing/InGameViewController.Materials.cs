/*
 * Grants the material drop of a catch and reports it to the player. The drop table gives the rows
 * for a rarity, the first row to pass its roll is added to the matching stock and saved, and a
 * popup shows the amount really gained. If no row passes, the result buttons are released here
 * instead.
 */
using Tidecall.Game.App.Tables;
using Tidecall.Game.Ui;

namespace Tidecall.Game.Fishing;

public sealed partial class InGameViewController
{
    /// <summary>Rolls each of a rarity's materials in turn, and grants and shows the first that drops.</summary>
    public void MaterialDropItem(int nRarity)
    {
        foreach (var row in BF_Table.Instance.GetDropItem(nRarity))
        {
            // Each row gets its own roll, so a later row is only reached when the earlier ones
            // have failed, and the table's order matters.
            var roll = Rng.Range(0, 100);
            if (row.fProbability > roll)
            {
                Diagnostics.Info(InvariantText.Format(
                    "Rand :{0} Probability :{1} ItemPath:{2}", roll, row.fProbability, row.szItemIconPath));
                var gain = AddMaterial(row.nMaterialItemId, row.nItemCount * _playerVm.GetMapID());
                _playerVm.ExchangeNew();
                BF_PopupManager.OpenDropItemPopup(1, [row.szItemIconPath], [gain]);
                return;
            }
        }

        // No panel will come whose closing frees the buttons.
        _resultVc.DelayButtonGroup(false);
    }

    /// <returns>What the stock had room for.</returns>
    private static int AddToStock(ref ushort stock, int amount, Action save)
    {
        // The gain is cut to the room left, so the sum can't wrap: a stock of 65530 offered 10
        // gains 5 and stops at 65535.
        var gain = Math.Min(amount, ushort.MaxValue - stock);
        stock += (ushort)gain;
        save();
        return gain;
    }

    private int AddMaterial(int materialId, int amount)
    {
        var stocks = _playerVm.InventoryGroup;
        // An id outside 1 to 6 changes no stock and saves nothing; the amount comes back as given.
        return materialId switch
        {
            1 => AddToStock(ref stocks.m_wPearl, amount, _playerVm.SavePearl),
            2 => AddToStock(ref stocks.m_wCoral, amount, _playerVm.SaveCoral),
            3 => AddToStock(ref stocks.m_wShellfish, amount, _playerVm.SaveShellfish),
            4 => AddToStock(ref stocks.m_wStarfish, amount, _playerVm.SaveStarfish),
            5 => AddToStock(ref stocks.m_wSeaweed, amount, _playerVm.SaveSeaweed),
            6 => AddToStock(ref stocks.m_wStone, amount, _playerVm.SaveStone),
            _ => amount,
        };
    }
}
