/*
 * Checks that the ways to look up a text agree with Term, and that a lookup is free of garbage.
 */
using Tidecall.Dev.Driving;
using Tidecall.Game.App;

namespace Tidecall.Tests.Game.App;

public sealed class LocalizationTests
{
    [Fact]
    public void A_text_is_found_by_category_and_key_or_by_its_whole_term()
    {
        using var stage = StageDriver.Bare();
        var expected = Term.Popup("Popup_11").Text;

        Assert.Equal(expected, BF_Localization.Instance.GetTextPopup("Popup_11"));
        Assert.Equal(expected, Localization.GetTextPopup("Popup_11"));
        // With the category Null the key is taken as the whole term, category included.
        Assert.Equal(expected, BF_Localization.Instance.GetText("Popup/Popup_11", eTextCategory.Null));
    }

    [Fact]
    public void A_lookup_allocates_nothing()
    {
        using var stage = StageDriver.Bare();

        // Measures the memory that the lookup allocates.
        Assert.Equal(0, Garbage.Of(() => BF_Localization.Instance.GetTextPopup("Popup_11")));
    }
}
