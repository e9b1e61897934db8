/*
 * Builds up a record in the caller's StringBuilder through chained calls: Bool and Number turn
 * their value into text and hand it to Text, which writes the separator first.
 */
using System.Globalization;
using System.Text;

namespace Tidecall.Game.Aquarium;

/// <summary>Appends a record's fields, each preceded by the separator, without allocating.</summary>
internal readonly struct FieldWriter(StringBuilder record)
{
    private const int LongestNumber = 32;

    public FieldWriter Text(ReadOnlySpan<char> text)
    {
        record.Append(AquaRecord.Separator).Append(text);
        return this;
    }

    /// <summary>
    /// Writes True or False, which bool.Parse in FieldReader reads back.
    /// </summary>
    public FieldWriter Bool(bool value) => Text(value.ToString());

    public FieldWriter Number<T>(T value, string? format = null)
        where T : ISpanFormattable
    {
        Span<char> digits = stackalloc char[LongestNumber];
        value.TryFormat(digits, out var length, format, CultureInfo.InvariantCulture);
        return Text(digits[..length]);
    }
}
