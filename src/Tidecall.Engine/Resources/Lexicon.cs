/*
 * Looks up words by term, in the present language first and then in English. TermsOf reads a
 * language's JSON file on first use and keeps the result, so a change of language only switches
 * tables and raises LanguageChanged.
 */
using System.Text.Json;

namespace Tidecall.Engine.Resources;

/// <summary>The terms of the present language, with English behind it.</summary>
internal sealed class Lexicon(IContentSource content)
{
    private const string English = "en";

    private readonly Dictionary<string, Dictionary<Term, string>> _languages = [];

    public event Action? LanguageChanged;

    public string Language
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                LanguageChanged?.Invoke();
            }
        }
    } = English;

    /// <summary>The words of every term in the present language.</summary>
    public string[] Texts => [.. TermsOf(Language).Values];

    /// <summary>
    /// Only a missing term falls back to English; one with empty text is returned as it is.
    /// </summary>
    public string? Find(Term term) =>
        TermsOf(Language).GetValueOrDefault(term) ?? TermsOf(English).GetValueOrDefault(term);

    public string Get(Term term)
    {
        var text = Find(term);
        if (text is null)
        {
            Diagnostics.ErrorOnce($"There is no term '{term}'.");
        }

        return text ?? term.Key;
    }

    private Dictionary<Term, string> TermsOf(string language)
    {
        if (_languages.TryGetValue(language, out var terms))
        {
            return terms;
        }

        // A language without a file is kept as an empty table, so the file is not asked for again.
        _languages[language] = terms = [];
        using var document = JsonDocument.Parse(content.ReadText($"Localization/{language}.json") ?? "{}");
        foreach (var entry in document.RootElement.EnumerateObject())
        {
            // Splits at the first slash: "a/b/c" gives "a" and "b/c", and a name without one
            // serves as both parts.
            var parts = entry.Name.Split('/', 2);
            terms[new Term(parts[0], parts[^1])] = entry.Value.GetString() ?? "";
        }

        return terms;
    }
}
