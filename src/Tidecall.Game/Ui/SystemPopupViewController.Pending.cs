/*
 * Writes a popup's title and explanation to the diagnostics as one warning.
 */
namespace Tidecall.Game.Ui;

public partial class SystemPopupViewController
{
    public static void Popup(string title, string explain, Action? okCallback) =>
        Diagnostics.Warning($"{title}: {explain}");
}
