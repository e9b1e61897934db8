namespace Tidecall.Engine.Ui;

/// <summary>What a label is to say: a term, which follows the language, or plain text such as a number.</summary>
public readonly record struct Caption(Term? Term, string? Plain)
{
    public static implicit operator Caption(Term term) => new(term, null);

    public static implicit operator Caption(string plain) => new(null, plain);
}
