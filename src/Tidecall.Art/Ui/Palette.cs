namespace Tidecall.Art.Ui;

public static class Palette
{
    /// <summary>Outlines, backdrops and text on sand.</summary>
    public static readonly Color Navy = Color.Hex(0x0B2545);

    public static readonly Color Ocean = Color.Hex(0x13678A);
    public static readonly Color Lagoon = Color.Hex(0x2EC4B6);

    /// <summary>Secondary actions.</summary>
    public static readonly Color Sky = Color.Hex(0x2FA4E0);

    /// <summary>Panels.</summary>
    public static readonly Color Sand = Color.Hex(0xFFF3D6);

    /// <summary>Hollows and edges on sand.</summary>
    public static readonly Color WetSand = Color.Hex(0xE9CF9B);

    /// <summary>The main action.</summary>
    public static readonly Color Sun = Color.Hex(0xFFB627);

    /// <summary>Danger and new marks.</summary>
    public static readonly Color Coral = Color.Hex(0xFF5E5B);

    /// <summary>Confirmation.</summary>
    public static readonly Color Kelp = Color.Hex(0x5BBA6F);

    public static readonly Color Violet = Color.Hex(0x9B6BE8);
    public static readonly Color Grey = Color.Hex(0x9AA9B8);

    /// <summary>Quiet text on sand.</summary>
    public static readonly Color Slate = Color.Hex(0x4F6A86);

    public static Color Rarity(int rarity) => rarity switch
    {
        <= 1 => Grey,
        2 => Kelp,
        3 => Sky,
        4 => Violet,
        _ => Sun,
    };
}
