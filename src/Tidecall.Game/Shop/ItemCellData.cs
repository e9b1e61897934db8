using Tidecall.Game.App.Tables;

namespace Tidecall.Game.Shop;

/// <summary>The record behind an <see cref="ItemCell"/>.</summary>
public sealed class ItemCellData
{
    public tbl_item m_pItemTemplate = new();
}
