using SkiaSharp;

namespace Tidecall.Desktop.Text;

/// <summary>Chooses a system font: a rounded one where it has the letters, else the best for the language.</summary>
internal sealed class FaceLibrary
{
    private const string RoundedFamily = "Quicksand";
    private const float RoundedWeight = 0.036f;
    private const int FirstEastAsian = 0x2E80;
    private const int CommonIdeograph = '中';

    /// <summary>The rounded face has no Cyrillic, and its digits would look foreign among another's letters.</summary>
    private const string PlainLanguage = "ru";

    private static readonly string[] s_plainFamilies = ["Noto Sans", "Segoe UI", "Helvetica Neue"];
    private static readonly string[] s_scriptFamilies = ["Noto Sans Devanagari", "Noto Sans Thai"];

    private readonly Dictionary<string, Face> _byFamily = [];
    private readonly Dictionary<string, Face> _eastAsian = [];
    private readonly HashSet<string> _missing = [];
    private readonly Dictionary<(int CodePoint, string Language), Face> _chosen = [];

    public Face For(int codePoint, string language)
    {
        if (!_chosen.TryGetValue((codePoint, language), out var face))
        {
            _chosen[(codePoint, language)] = face = Choose(codePoint, language);
        }

        return face;
    }

    private static string RegionalTag(string language) => language switch
    {
        "zh-Hans" => "zh-CN",
        "zh-Hant" => "zh-TW",
        "ja" or "ko" => language,
        _ => "zh-CN",
    };

    private Face Choose(int codePoint, string language)
    {
        string[] families = language == PlainLanguage ? s_plainFamilies : [RoundedFamily, .. s_plainFamilies];
        return families.Concat(s_scriptFamilies).Select(Installed).FirstOrDefault(face => face?.Has(codePoint) == true)
            ?? Search(codePoint, language);
    }

    // A search takes milliseconds, so the face found for one East Asian character is tried first for the rest.
    private Face Search(int codePoint, string language)
    {
        var isEastAsian = codePoint >= FirstEastAsian;
        if (isEastAsian && _eastAsian.TryGetValue(language, out var known) && known.Has(codePoint))
        {
            return known;
        }

        var found = SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, [RegionalTag(language)], codePoint);
        var face = Wrap(found ?? SKTypeface.Default);
        if (isEastAsian && face.Has(CommonIdeograph))
        {
            _eastAsian.TryAdd(language, face);
        }

        return face;
    }

    // Asking the system for a family takes long enough that one it lacks is asked for only once.
    private Face? Installed(string family)
    {
        if (_byFamily.TryGetValue(family, out var face) || _missing.Contains(family))
        {
            return face;
        }

        if (SKFontManager.Default.MatchFamily(family, SKFontStyle.Bold) is { } typeface && typeface.FamilyName == family)
        {
            return Wrap(typeface);
        }

        _missing.Add(family);
        return null;
    }

    // The search by character may settle on a regular weight even where the family has a bold one.
    private Face Wrap(SKTypeface typeface)
    {
        var family = typeface.FamilyName;
        if (!_byFamily.TryGetValue(family, out var face))
        {
            var bold = SKFontManager.Default.MatchFamily(family, SKFontStyle.Bold) ?? typeface;
            _byFamily[family] = face = new Face(bold, family == RoundedFamily ? RoundedWeight : 0);
        }

        return face;
    }
}
