using System.Globalization;

namespace Tidecall.Engine;

/// <summary>Numbers as text, the same in every culture.</summary>
public static class InvariantText
{
    /// <summary>At most seven significant digits, so that 0.1 + 0.2 reads "0.3".</summary>
    public static string ToText(this float value) => value.ToText("G7");

    public static string ToText<T>(this T value, string? format = null)
        where T : IFormattable => value.ToString(format, CultureInfo.InvariantCulture);

    /// <summary>Fills {0}, {1}... in a pattern.</summary>
    public static string Format(string pattern, params ReadOnlySpan<object?> values) =>
        string.Format(CultureInfo.InvariantCulture, pattern, values);
}
