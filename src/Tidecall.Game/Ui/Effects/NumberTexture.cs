namespace Tidecall.Game.Ui.Effects;

/// <summary>One set of pictures of the ten digits and the two signs, with which numbers are spelled.</summary>
public sealed class NumberTexture(byte bType)
{
    public const byte Plus = 10;
    public const byte Minus = 11;

    private const string Folder = "UI/Number/";
    private const byte Red = 1;
    private const byte Green = 2;
    private const byte White = 3;
    private const byte Gold = 4;

    private readonly Sprite?[] m_Texture = new Sprite?[Minus + 1];

    public byte m_bType { get; } = bType;

    /// <summary>Set it to keep <see cref="OnDataLoad"/> from loading; loading itself never sets it.</summary>
    public bool m_flagLoad { get; set; }

    /// <summary>The decimal digits, most significant first.</summary>
    public static byte[] GetArrayNumber(uint dwNumber) => [.. $"{dwNumber}".Select(digit => (byte)(digit - '0'))];

    public void OnDataLoad()
    {
        if (m_flagLoad || m_bType is < Red or > Gold)
        {
            return;
        }

        for (byte index = 0; index < m_Texture.Length; index++)
        {
            m_Texture[index] = Assets.Find<Sprite>(Folder + FileName(index));
        }
    }

    public Sprite? GetTexture(byte bNumber) => m_Texture[bNumber];

    /// <summary>The sign, if any, and then the digits, from left to right.</summary>
    public List<Sprite?> GetTextureList(int nNumber, bool flagPlus)
    {
        var textures = Digits((uint)Math.Abs((long)nNumber));
        if (nNumber < 0 || flagPlus)
        {
            textures.Insert(0, GetTexture(nNumber < 0 ? Minus : Plus));
        }

        return textures;
    }

    /// <summary>The digits from the units up and then the sign, for drawing from right to left.</summary>
    public List<Sprite?> GetTexture(uint dwNumber, bool flagPlus, bool flagMinus)
    {
        var textures = Digits(dwNumber);
        textures.Reverse();
        if (flagPlus || (flagMinus && m_bType != White))
        {
            textures.Add(GetTexture(flagPlus ? Plus : Minus));
        }

        return textures;
    }

    private List<Sprite?> Digits(uint number) => [.. GetArrayNumber(number).Select(GetTexture)];

    private string FileName(byte index) => m_bType == Gold
        ? index switch { Plus => "G_Plus", Minus => "G_Minus", _ => $"G_Number_{index}" }
        : index switch { Plus => "plus", Minus => "minus", _ => $"{index}" }
            + m_bType switch { Red => "r", Green => "g", _ => "w" };
}
