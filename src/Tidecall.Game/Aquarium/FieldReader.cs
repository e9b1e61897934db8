using System.Globalization;

namespace Tidecall.Game.Aquarium;

/// <summary>Reads a record's fields in turn. A missing or unreadable one is a <see cref="FormatException"/>.</summary>
internal sealed class FieldReader(string[] fields, int offset)
{
    public int Position { get; private set; } = offset;

    public string Text() =>
        Position < fields.Length ? fields[Position++] : throw new FormatException("The record ends too soon.");

    public bool Bool() => bool.Parse(Text());

    public T Number<T>()
        where T : INumberBase<T> =>
        T.TryParse(Text(), NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && T.IsFinite(value)
            ? value
            : throw new FormatException($"Field {Position - 1} is not a number.");
}
