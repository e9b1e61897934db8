/*
 * Sets the version text if the build information is found, applies the language that BF_App's
 * index picks from Define.aLanguage, and starts a routine that keeps changing the loading tip.
 */
using System.Collections;
using Tidecall.Game.App;
using Tidecall.Game.Services;
using Tidecall.Game.Ui;

namespace Tidecall.Game.Screens.Startup;

/// <summary>What the title shows: the logo, the version and changing tips.</summary>
public sealed partial class TitleViewController : ViewController
{
    private const int TipCount = 5;
    private const float TipTime = 1.5f;

    public override void Show()
    {
        base.Show();
        if (Assets.Find<ProjectInformation>(ProjectInformation.ResourceName) is { } build)
        {
            _version.Text = build.GetDisplayVersion();
        }

        BF_Localization.Instance.SetCurrentLanguage(Define.aLanguage[BF_App.Instance.language]);
        StartRoutine(CoSetLoadingText());
    }

    private IEnumerator CoSetLoadingText()
    {
        while (true)
        {
            // Both ends are included, so the terms run from Title_Loading_1 to Title_Loading_5,
            // and the same tip can come twice in a row.
            _loadingText.Term = new Term("Title", $"Title_Loading_{BF_Util.RandomRangeInclusive(1, TipCount)}");
            yield return Wait.Seconds(TipTime);
        }
    }
}
