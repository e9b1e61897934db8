using Tidecall.Art.Ui;

namespace Tidecall.Tests.Engine.Ui;

public sealed class LineBreakTests : IDisposable
{
    private const string AnglerPack = "マリーナのおすすめ！良いロッドと速い船はこれで。";
    private const string SkinGift = "这款皮肤送你啦！去“皮肤”页面换上吧。";
    private const string Quoted = "皮肤皮肤皮肤“皮肤”页面换上吧。";

    private readonly StageDriver _driver = StageDriver.Bare();

    public void Dispose() => _driver.Dispose();

    [Theory]
    // The line above gives a character, or as many as it takes, to a last line of one or two.
    [InlineData("ja", AnglerPack, 560, "マリーナのおすすめ！良いロッドと速い船はこ | れで。")]
    [InlineData("ja", AnglerPack, 280, "マリーナのおすすめ！良 | いロッドと速い船はこ | れで。")]
    [InlineData("ja", AnglerPack + "\n" + AnglerPack, 560,
        "マリーナのおすすめ！良いロッドと速い船はこ | れで。 | マリーナのおすすめ！良いロッドと速い船はこ | れで。")]
    [InlineData("ja", "魚が走っている間はゆっくり巻いて、疲れたら一気に巻き上げよう。", 380,
        "魚が走っている間はゆっくり巻い | て、疲れたら一気に巻き上げ | よう。")]
    [InlineData("zh-Hans", Quoted, 350, "皮肤皮肤皮肤“皮肤”页面换 | 上吧。")]
    // An opening quotation mark never ends a line, and a closing one never starts one.
    [InlineData("zh-Hans", SkinGift, 250, "这款皮肤送你啦！去 | “皮肤”页面换上吧。")]
    [InlineData("zh-Hans", SkinGift, 130, "这款皮肤送 | 你啦！去 | “皮肤”页面 | 换上吧。")]
    [InlineData("zh-Hans", Quoted, 220, "皮肤皮肤皮肤“皮 | 肤”页面换上吧。")]
    // A character is what the reader sees as one: a Thai syllable with its marks, or a pair of surrogates.
    [InlineData("th", "ปลาชนิดนี้\u200Bตกได้\u200Bทุก\u200Bที่", 200, "ปลาชนิดนี้ตกได้ | ทุกที่")]
    [InlineData("ja", "今日いちばんの大物は𩸽。", 250, "今日いちばんの大物 | は𩸽。")]
    [InlineData("en", "What a catch 🐟🐟", 180, "What a | catch 🐟🐟")]
    [InlineData("en", "Reel the big one in", 200, "Reel the big | one in")]
    // Where the line above has nothing to spare, or the last line has no room, it stays as it is.
    [InlineData("en", "Anglerfish ok", 160, "Anglerfish | ok")]
    [InlineData("ja", "これで。", 60, "これ | で。")]
    public void A_paragraph_keeps_its_last_line_from_being_stranded_and_its_quotation_marks_with_their_words(
        string language, string text, int width, string lines)
    {
        Term.Language = language;
        _driver.Show(Kit.Column(Kit.Body(text).FontSize(25).As(out Label label)).Width(width));

        Assert.Equal(lines, Lines(label.Block));
    }

    /// <summary>The words of each line, between bars.</summary>
    public static string Lines(TextBlock block) =>
        string.Join(" | ", block.Runs.ToArray().GroupBy(run => run.Line).Select(line =>
            string.Concat(line.Select(run => (run is { X: > 0, SpaceBefore: > 0 } ? " " : "") + run.Text))));
}
