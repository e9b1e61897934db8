/*
 * Takes Korean players through the agreement pages at start-up. InitTerms either goes straight to
 * FinishAllAgree or fills and fades in the terms page, whose two toggles move one shared counter.
 * When the counter reaches two, the terms page fades out for the reminder page. A tap or a timed
 * routine ends that page, and both lead to FinishAllAgree.
 */
using System.Collections;
using System.Xml.Linq;
using Tidecall.Game.App;
using Tidecall.Game.Player.Storage;

namespace Tidecall.Game.Screens.Startup;

public sealed partial class EntryPointSceneController
{
    private const float PageFade = 0.1f;
    private const float PushPageTime = 3;
    private const int BothAgreed = 2;
    private const int PagesDone = 3;
    private const int PolicyElement = 3;

    /// <summary>How many of the two agreements are given, until the pages are done.</summary>
    private int _indexOfTermsPage;

    public void InitTerms()
    {
        BF_Localization.Instance.Init();
        BF_App.Instance.SetLanguage();
        _indexOfTermsPage = 0;
        if (EncryptedPlayerPrefs.GetBool(Define.KEY_CHECK_AGREE) || !BF_App.IsKorean())
        {
            FinishAllAgree();
            return;
        }

        SetTermsExplain("Agreed/string_agreed_person");
        SetTermOfUseText("Agreed/string_agreed_use");
        ShowCanvasGroup(_termsCanvasGroup);
    }

    public void SetTermsExplain(string path)
    {
        _termsTitle.Text = "개인정보 취급방침";
        // ElementAt counts from zero, so 3 takes the fourth child of the root, and it throws if
        // there are fewer.
        var policy = XElement.Parse(Assets.LoadText(path)).Elements().ElementAt(PolicyElement);
        _termsExplain.Text = WithLineBreaks(policy.Value);
    }

    public void SetTermOfUseText(string path)
    {
        _useTitle.Text = "이용약관 수집 안내";
        _useExplain.Text = WithLineBreaks(Assets.LoadText(path + "_content"));
    }

    public void OnClickTermsAgree() => ToggleAgreement(_termsAgreeButton);

    public void OnClickUseAgree() => ToggleAgreement(_useAgreeButton);

    public void OnClickPushAgree()
    {
        FadeHideCanvasGroup(_pushAgreeCanvasGroup);
        FinishAllAgree();
    }

    /// <summary>Passes the reminder page by itself after a while, but not from under the quit dialog.</summary>
    public IEnumerator AutoPopupAgreePass()
    {
        yield return Wait.Seconds(PushPageTime);
        yield return Wait.Until(() => _quitCanvasGroup.Alpha == 0);
        _indexOfTermsPage = PagesDone;
        OnClickPushAgree();
    }

    /// <summary>
    /// The texts hold a line break as two characters, a backslash and an n, which become one real
    /// break here. Trimming comes last, so breaks at either end go too.
    /// </summary>
    private static string WithLineBreaks(string text) => text.Replace("\\n", "\n", StringComparison.Ordinal).Trim();

    private static void ShowCanvasGroup(Group page)
    {
        page.Node.StopTweens();
        page.Node.Active = true;
        page.FadeTo(1, PageFade).OnComplete(() => page.Interactable = true);
    }

    private static Tween FadeHideCanvasGroup(Group page)
    {
        page.Node.StopTweens();
        page.Interactable = false;
        return page.FadeTo(0, PageFade).OnComplete(() => page.Node.Active = false);
    }

    /// <summary>
    /// Hides without a fade, so Alpha is 0 at once. AutoPopupAgreePass and the back key both read
    /// that value to tell whether the quit dialog is open.
    /// </summary>
    private static void HideCanvasGroup(Group page)
    {
        page.Node.StopTweens();
        (page.Alpha, page.Interactable, page.Node.Active) = (0, false, false);
    }

    private void ToggleAgreement(Toggle agreement)
    {
        // IsOn is read as the state after the tap: one toggle on gives 1, off again gives 0, both
        // on give 2 in either order.
        _indexOfTermsPage += agreement.IsOn ? 1 : -1;
        if (_indexOfTermsPage == BothAgreed)
        {
            FadeHideCanvasGroup(_termsCanvasGroup).OnComplete(() => ShowCanvasGroup(_pushAgreeCanvasGroup));
            StartRoutine(AutoPopupAgreePass());
        }
    }
}
