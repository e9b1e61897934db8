namespace Tidecall.Game.Player;

// The marks that tell the player that a map, a book or the exchange has something new.
public sealed partial class PlayerViewModel
{
    public bool GetFlagMapNew() => GameSystemGroup.m_flagMapNew;
    public void SetFlagMapNew(bool isNew) => GameSystemGroup.m_flagMapNew = isNew;
    public bool GetFlagBookNew() => GameSystemGroup.m_flagBookNew;
    public void SetFlagBookNew(bool isNew) => GameSystemGroup.m_flagBookNew = isNew;
    public bool GetFlagExchangeNew() => GameSystemGroup.m_flagExchangeNew;
    public void SetFlagExchangeNew(bool isNew) => GameSystemGroup.m_flagExchangeNew = isNew;
    public bool GetFlagTreasureNew() => TreasureBookGroup.m_flagTreasureNew;

    public bool GetNewFlagCheck() =>
        GetFlagTreasureNew() || GetFlagBookNew() || GetFlagMapNew() || GetFlagExchangeNew();

    /// <summary>Raises and stores the Fish Book's mark.</summary>
    public bool BookNew()
    {
        SetFlagBookNew(true);
        SaveBookNew();
        return true;
    }

    /// <summary>Recomputes and stores the Treasure Book's mark.</summary>
    public bool TreasureNew()
    {
        TreasureBookGroup.m_flagTreasureNew = TreasureBookGroup.m_wTreasureFirstGet.Contains(true);
        SaveTreasureNew();
        return GetFlagTreasureNew();
    }

    /// <summary>Marks the exchange when the materials cover any of its trades.</summary>
    public void ExchangeNew()
    {
        var owned = InventoryGroup;
        ReadOnlySpan<ushort> stockByTrade =
        [
            owned.m_wPearl, owned.m_wPearl, owned.m_wCoral, owned.m_wShellfish,
            owned.m_wStarfish, owned.m_wSeaweed, owned.m_wStone,
        ];

        var canTrade = false;
        for (var trade = 0; trade < stockByTrade.Length; trade++)
        {
            canTrade |= stockByTrade[trade] >= Tables.GetTblExChangeShop(trade + 1).nPaymentCount;
        }

        SetFlagExchangeNew(canTrade);
    }
}
