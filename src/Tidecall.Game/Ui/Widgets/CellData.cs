using Tidecall.Game.App.Tables;

namespace Tidecall.Game.Ui.Widgets;

/// <summary>What one cell of a grid of items shows.</summary>
public sealed class CellData
{
    public tbl_item m_pItemTemplate = new();

    public int Index { get; set; }

    public uint m_dwKey { get; set; }
}
