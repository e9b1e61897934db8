using Tidecall.Game.App.Tables;

namespace Tidecall.Game.Progression;

/// <summary>The record behind a <see cref="FishBookCell"/>.</summary>
public sealed class FishBookCellData
{
    public tbl_fishBook m_pFishBookTemplate = new();

    public int Index { get; set; }
}
