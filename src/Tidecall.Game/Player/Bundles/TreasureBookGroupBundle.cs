namespace Tidecall.Game.Player.Bundles;

/// <summary>The Treasure Book.</summary>
public sealed class TreasureBookGroupBundle
{
    public ushort[] m_wTreasureCount = [];

    /// <summary>The buff level of each chapter.</summary>
    public ushort[] m_wTreasureBuff = new ushort[(int)Enum.TreasureBuff.Max];

    public bool m_flagTreasureNew;

    /// <summary>The treasure draw for this visit to the Secret Cove was made.</summary>
    public bool m_flagTreasureCheck;

    /// <summary>The catches of that visit that drop a treasure.</summary>
    public int[] m_wRewardTreasureNum = new int[2];

    /// <summary>Treasures still marked as new.</summary>
    public bool[] m_wTreasureFirstGet = [];
}
