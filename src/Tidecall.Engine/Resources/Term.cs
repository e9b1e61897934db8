namespace Tidecall.Engine.Resources;

/// <summary>The name of a text that every language has its own words for.</summary>
public readonly record struct Term(string Category, string Key)
{
    /// <summary>The language in use, as the name of its file in content/Localization.</summary>
    public static string Language
    {
        get => Stage.Current.Lexicon.Language;
        set => Stage.Current.Lexicon.Language = value;
    }

    /// <summary>The words of every term in the present language, as they stand, tags and gaps to fill included.</summary>
    public static string[] AllTexts => Stage.Current.Lexicon.Texts;

    /// <summary>
    /// The words in the present language. A term that no language has is logged and reads as its key.
    /// </summary>
    public string Text => Stage.Current.Lexicon.Get(this);

    public bool Exists => Stage.Current.Lexicon.Find(this) is not null;

    public static Term Common(string key) => new("Common", key);

    public static Term Popup(string key) => new("Popup", key);

    /// <summary>The words with {0}, {1}... filled in.</summary>
    public string Format(params ReadOnlySpan<object?> values) => InvariantText.Format(Text, values);

    public override string ToString() => $"{Category}/{Key}";
}
