using System.Globalization;
using System.Text;

namespace Tidecall.Game.App;

public static partial class BF_Util
{
    public static string ByteToString(byte[] strByte) => Encoding.UTF8.GetString(strByte);

    public static byte[] StringToByte(string str) => Encoding.UTF8.GetBytes(str);

    /// <summary>The number with its digits grouped by threes; 0 gives an empty text.</summary>
    public static string GetThousandCommaText(int data) => data.ToString("#,###", CultureInfo.InvariantCulture);

    /// <summary>The number with at most two decimals.</summary>
    public static string RoundToSecond(float value) => value.ToString("0.##", CultureInfo.InvariantCulture);

    /// <summary>The start of a text that fits a width, ASCII characters counting 1 and all others 2.</summary>
    public static string TrimStringWithLengthOfByte(string sVal, int iByteLength)
    {
        var width = 0;
        for (var i = 0; i < sVal.Length; i++)
        {
            width += char.IsAscii(sVal[i]) ? 1 : 2;
            if (width > iByteLength)
            {
                return sVal[..i];
            }
        }

        return sVal;
    }
}
