using Tidecall.Game.App.Tables;

namespace Tidecall.Game.Fishing;

/// <summary>What a fish needs at the bite: its row, the widgets that it keeps current, and its effects.</summary>
public sealed record SettingFishData
{
    public required tbl_fishInfo pFishTable { get; init; }

    public required Label pLabelDistance { get; init; }

    public required Image pSpriteFishIcon { get; init; }

    /// <summary>The strength bar. Its first child is the label for the percentage.</summary>
    public required Image pSpriteHP { get; init; }

    public required Label pLabelDamage { get; init; }

    public required Node pDanger { get; init; }

    public required Node pDangerEffect { get; init; }

    /// <summary>The wake, already a child of the fish.</summary>
    public required Node pMoveEffect { get; init; }

    public required Template? pJumpEffect { get; init; }

    public required Template? pSplashEffect { get; init; }
}
