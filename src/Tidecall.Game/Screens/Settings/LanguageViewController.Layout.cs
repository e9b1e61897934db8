/*
 * Lays out the language page as a grid with one button for each flag. A flag's index is also the
 * index into Define.aLanguageName and Define.aLanguage and the number given to SetLang, so these
 * lists must keep one order: index 4 shows the jp flag and calls SetLang(4).
 */
using Tidecall.Art.Ui;
using Tidecall.Game.App;

namespace Tidecall.Game.Screens.Settings;

public sealed partial class LanguageViewController
{
    /// <summary>In the order of <see cref="Define.aLanguage"/>.</summary>
    private static readonly string[] s_flags =
        ["kr", "gb", "cn", "tw", "jp", "ru", "fr", "de", "es", "pt", "it", "tr", "in", "th", "id", "vn"];

    /// <summary>Each has two children: its normal look and its selected one.</summary>
    private Node[] _buttons = [];

    protected override Node Layout()
    {
        // Kept in the field because SetLang and ResetButton light buttons by index, so the layout
        // has to be built before a language is chosen.
        _buttons = Kit.Repeat(s_flags.Length, LanguageButton);
        return Kit.Page(Term.Common("Setting_Language"), OnBackKey, Kit.Grid(2, 328, 112, _buttons));
    }

    private static Node Look(int language, Color color, Node name) =>
        Kit.Row(Kit.Picture("Tc_flag", s_flags[language], 72, 56), name.FillWidth().Aligned(Anchor.Left))
            .Padding(new Insets(20, 0, 16, Surfaces.Depth))
            .Backed(Surfaces.Raised(color))
            .Fill();

    private Node LanguageButton(int language)
    {
        var name = Define.aLanguageName[language];
        var tick = Kit.Icon("check", 52).Tinted(Palette.Kelp).Floating().CentreOn(Anchor.TopRight, -20, -16);
        // ShowSelected finds the looks by position, so a node put in front of them would be
        // switched in their place. The second starts hidden, which leaves the button unselected.
        return Kit.Overlay(
                Look(language, Palette.Sand, Kit.Text(name)),
                Look(language, Palette.Sun, Kit.Hud(name)).Add(tick).Hidden())
            .Clickable(() => SetLang(language))
            .Named(Define.aLanguage[language]);
    }
}
