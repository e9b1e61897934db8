/*
 * Holds the text of each shipped language against the English terms, the fonts, the screens and
 * two lists of unwanted words. Each theory runs once per code in Localization.LanguageCodes, and
 * TermsOf reads that language's JSON file from the content folder beside the test program. The
 * checks collect the offending texts and assert that none are left, so a failure shows the texts
 * themselves. A new language code needs an entry in both word lists, or the lookup throws.
 */
using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;
using Tidecall.Desktop.Text;
using Tidecall.Dev.Gallery;
using Tidecall.Game.App;

namespace Tidecall.Tests.Game.App;

public sealed partial class TranslationTests
{
    private const string English = "en";

    /// <summary>
    /// Static, so that the cases share one typesetter although xunit makes a new instance of the
    /// class for each.
    /// </summary>
    private static readonly Typesetter s_fonts = new();

    /// <summary>The words of each language for tapping, touching, swiping and pressing a screen.</summary>
    private static readonly Dictionary<string, string> s_touchWords = new()
    {
        ["en"] = @"\b(tap|taps|tapped|tapping|touch|swipe)\b",
        ["de"] = @"\b(an)?tipp(e|en|st)\b|berühr|\bwisch",
        ["es"] = @"\b(toque|toques|toca|tocar|pulsa|pulsar|desliza)\b",
        ["fr"] = @"\b(touchez|appuie|appuyez|tapote|tapotez|tapez)\b",
        ["hi"] = "टैप|छुएँ|छूएँ|स्पर्श",
        ["id"] = @"\b(ketuk|sentuh|usap)",
        ["it"] = @"\b(tocca|toccare|colpetti)\b",
        ["ja"] = "タップ|タッチ|スワイプ",
        ["ko"] = "탭|터치|누르|눌러|스와이프",
        ["pt"] = @"\b(toque|toques|toca|tocar|deslize)\b",
        ["ru"] = @"нажм|косн|\bтап|свайп",
        ["th"] = "แตะ|ปัด",
        ["tr"] = "dokun",
        ["vi"] = @"chạm vào|vuốt|\bgõ\b",
        ["zh-Hans"] = "轻触|触摸|点按|触碰|滑动",
        ["zh-Hant"] = "輕觸|觸摸|點按|觸碰|滑動",
    };

    /// <summary>The words of each language for a cloud. Anglers and their leaderboard live in a folder.</summary>
    private static readonly Dictionary<string, string> s_cloudWords = new()
    {
        ["en"] = "cloud",
        ["de"] = "cloud",
        ["es"] = "nube",
        ["fr"] = "cloud",
        ["hi"] = "क्लाउड",
        ["id"] = "awan",
        ["it"] = "cloud",
        ["ja"] = "クラウド",
        ["ko"] = "클라우드",
        ["pt"] = "nuvem",
        ["ru"] = "облак|облач",
        ["th"] = "คลาวด์",
        ["tr"] = "bulut",
        ["vi"] = "đám mây",
        ["zh-Hans"] = "云",
        ["zh-Hant"] = "雲",
    };

    public static TheoryData<string> Languages => [.. Localization.LanguageCodes];

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_language_has_every_term_with_the_same_blanks_to_fill(string language)
    {
        var english = TermsOf(English);
        // The two key comparisons must come before the comparison of blanks, which looks up each
        // English key in the other language and would throw on a missing one.
        var terms = TermsOf(language);

        Assert.Empty(english.Keys.Except(terms.Keys));
        Assert.Empty(terms.Keys.Except(english.Keys));
        Assert.Empty(
            from term in english.Keys
            where !Blanks(english[term]).SequenceEqual(Blanks(terms[term]))
            select $"{term}: \"{terms[term]}\"");
        Assert.DoesNotContain(terms, term => string.IsNullOrWhiteSpace(term.Value));
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_character_of_a_language_can_be_drawn(string language)
    {
        // Runes keep a character made of two UTF-16 units whole. Control characters such as line
        // breaks have no glyph and are left out. The language names are added because each must be
        // drawable under the other languages too.
        var undrawable =
            from text in TermsOf(language).Values.Concat(Define.aLanguageName)
            from character in text.EnumerateRunes()
            where !Rune.IsControl(character) && !s_fonts.CanDraw(character, language)
            select $"U+{character.Value:X4} in \"{text}\"";

        Assert.Empty(undrawable.Distinct());
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_text_of_every_screen_fits_its_frame(string language) =>
        Assert.Empty(TextCheck.Sweep(language));

    [Theory]
    [MemberData(nameof(Languages))]
    public void No_text_asks_for_a_touch_where_the_mouse_clicks(string language) =>
        Assert.Empty(TermsSaying(language, s_touchWords[language], _ => true));

    /// <summary>
    /// Only keys with these two prefixes are searched, so a cloud in another text is allowed.
    /// </summary>
    [Theory]
    [MemberData(nameof(Languages))]
    public void The_sign_in_and_the_leaderboard_promise_no_cloud(string language) =>
        Assert.Empty(TermsSaying(language, s_cloudWords[language], key =>
            key.StartsWith("Services/SignIn_", StringComparison.Ordinal)
            || key.StartsWith("Services/Leaderboard_", StringComparison.Ordinal)));

    /// <summary>The texts among those of the keys chosen that match the pattern, as "key: text".</summary>
    private static IEnumerable<string> TermsSaying(string language, string pattern, Func<string, bool> isChosen)
    {
        // A word boundary in a pattern keeps longer words out: the English one finds "tap" but not
        // "tape". Languages written without spaces, such as Japanese and Thai, have bare words
        // instead, since a boundary would miss them inside a sentence.
        var words = new Regex(pattern, RegexOptions.IgnoreCase);
        return
            from term in TermsOf(language)
            where isChosen(term.Key) && words.IsMatch(term.Value)
            select $"{term.Key}: \"{term.Value}\"";
    }

    private static Dictionary<string, string> TermsOf(string language)
    {
        // The file name is the bare language code, so a code without its file fails here with an
        // exception.
        var path = Path.Combine(AppContext.BaseDirectory, "content", "Localization", language + ".json");
        return JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(path))!;
    }

    /// <summary>What the code fills in or reads: numbered blanks and colour tags. Word order may move them.</summary>
    private static List<string> Blanks(string text) =>
        [.. BlankPattern().Matches(text).Select(match => match.Value).Order(StringComparer.Ordinal)];

    /// <summary>
    /// "{0} of {1:N0}" yields {0} and {1:N0}. The format belongs to the match, so {1} in a
    /// translation would differ from {1:N0}. Blanks sorts the matches and keeps repeats, so a blank
    /// used twice in English must be used twice in the translation.
    /// </summary>
    [GeneratedRegex(@"\{\d+(:[^}]*)?\}|</?color[^>]*>")]
    private static partial Regex BlankPattern();
}
