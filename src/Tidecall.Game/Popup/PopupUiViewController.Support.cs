/*
 * Asks the support server how many rubies a player is owed, credits them and reports the result.
 * SetTandelaCsPopup opens the panel, and its OK button leads to TandelaCS, which posts the
 * player's id and swaps the buttons for a spinner. Each outcome goes through AnswerSupport, which
 * closes the popup and opens a notice, but only while _isAwaitingSupport is set. A reply that
 * comes after the popup has gone therefore still credits the rubies, silently.
 */
using System.Globalization;
using Tidecall.Game.App;
using Tidecall.Game.Player;
using Tidecall.Game.Services.Http;
using Tidecall.Game.Ui;
using Tidecall.Platform;
using Tidecall.Platform.Settings;
using Tidecall.Platform.Web;

namespace Tidecall.Game.Popup;

// Collects the rubies that customer support has promised a player.
public sealed partial class PopupUiViewController
{
    private const string FishingScene = "Fishing";
    private const string SupportRewardPath = "/TandelaGameData/GameReward.aspx";
    private const float SupportTimeOutSeconds = 10;

    /// <summary>
    /// Made on the first request and kept for later uses of this pooled popup.
    /// </summary>
    private HttpClient? _httpClient;

    /// <summary>This use of the popup has asked, and stays open until it hears back.</summary>
    private bool _isAwaitingSupport;

    /// <summary>
    /// Korean has its own page; every other language gets the English one.
    /// </summary>
    private static string HelpCentrePage => AddressSettings.Join(
        Host.Settings.Addresses.HelpCentre,
        BF_App.Instance.language == (int)Enum.eLanguage.Korean ? "/hc/ko" : "/hc/en-us");

    public void SetTandelaCsPopup()
    {
        // IsOnline suppresses the usual error popup, so the offline notice is shown here, in this
        // same popup.
        if (IsOnline)
        {
            Fight.m_flagCsPopup = true;
            UiBaseCsPopup();
        }
        else
        {
            SetNoticePopup(PopupText("Popup_9"));
        }
    }

    public void UiBaseCsPopup()
    {
        ShowMessage(Term.Popup("Title_Support"), "support", PopupText("Popup_44"));
        _tandelaCsRoot.Active = true;
        _tandelaCsMoveBtn.Node.Active = Host.Web.CanOpen(HelpCentrePage);
        // Init switches whole panels, so the choice between buttons and spinner inside this one is
        // set on each use.
        ShowSupportWait(false);
    }

    public void TandelaBtnCancelAction()
    {
        Fight.m_flagCsPopup = false;
        OnBackKey();
    }

    public void TandelaBtnOkAction() => TandelaCS(FishingScene);

    public void TandelaBtnMoveAction()
    {
        // Cancelling clears this flag, so a second click opens no second page.
        if (Fight.m_flagCsPopup)
        {
            TandelaBtnCancelAction();
            Host.Web.Open(HelpCentrePage);
        }
    }

    /// <param name="_scene">Only "Fishing" waits for the answer and tells the player of it.</param>
    public void TandelaCS(string _scene)
    {
        // Any other scene sends the same request without starting a wait, so its messages are
        // dropped while rubies are still credited.
        if (_scene == FishingScene)
        {
            ShowSupportWait(true);
            Page?.OnPurchase(true);
        }

        // Checked after the wait has begun, because AnswerSupport stays silent unless one is
        // running.
        if (!IsOnline)
        {
            AnswerSupport(PopupText("Popup_9"));
            return;
        }

        var form = new WebForm()
            .AddField("gameid", Host.Settings.Ids.SupportGame)
            .AddField("idx", DataManager.USER_UUID);
        (_httpClient ??= CreateHttpClient()).Request(new HttpRequest()
            .PostForm(AddressSettings.Join(Host.Settings.Addresses.SupportReward, SupportRewardPath), form)
            .OnComplete(OnSupportReply)
            .OnError(OnSupportError)
            .OnTimeOut(OnSupportTimeout)
            .OnFinish(OnSupportFinish));
    }

    private HttpClient CreateHttpClient()
    {
        // The menu, from which this is opened, has stopped game time.
        var client = new HttpClient(SupportTimeOutSeconds) { IsUnscaled = true };
        Node.Add(new Node("HttpTandelaCS").With(client));
        client.SetClientID(client.Node.Name);
        return client;
    }

    private void OnSupportReply(WebTransfer? transfer, HttpRequest request)
    {
        // A missing, non-numeric, oversized, zero or negative reply counts as nothing to collect:
        // "25" passes, while "", "0" and "3000000000" do not.
        if (!int.TryParse(transfer?.Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var rubies)
            || rubies <= 0)
        {
            AnswerSupport(PopupText("Popup_45"));
            return;
        }

        // Caps the sum at int.MaxValue, using long to avoid overflow: with 2,147,483,600 owned and
        // 100 promised, 47 are added.
        Player.AddMCoin((int)Math.Min(rubies, (long)int.MaxValue - Player.GetMCoin()));
        Player.SaveMCoin();
        AnswerSupport($"{PopupText("Popup_46")}({Term.Common("Common_Title_M_Coin_M").Format(rubies)})");
    }

    private void OnSupportError(WebTransfer? transfer, HttpRequest request) => AnswerSupport(PopupText("Popup_43"));

    private void OnSupportTimeout(WebTransfer? transfer, HttpRequest request) => OnSupportError(transfer, request);

    /// <summary>
    /// Ends a wait that no answer has ended; after an answer it finds the flag cleared and does
    /// nothing.
    /// </summary>
    private void OnSupportFinish(WebTransfer? transfer, HttpRequest request) => StopAwaitingSupport();

    private void AnswerSupport(string message)
    {
        if (_isAwaitingSupport)
        {
            // The wait ends before closing, since a waiting popup is meant to stay open.
            StopAwaitingSupport();
            OnBackKey();
            BF_PopupManager.OpenNoticePopup(message);
        }
    }

    private void StopAwaitingSupport()
    {
        // The check pairs each OnPurchase(true) with a single OnPurchase(false), however many
        // callbacks arrive.
        if (_isAwaitingSupport)
        {
            ShowSupportWait(false);
            Page?.OnPurchase(false);
        }
    }

    private void ShowSupportWait(bool isWaiting)
    {
        // Flag and spinner take one value, so they cannot disagree.
        _isAwaitingSupport = _tandelaCsWait.Active = isWaiting;
        _tandelaCsButtons.Active = !isWaiting;
    }
}
