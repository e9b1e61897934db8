/*
 * Shows the premium package popup and counts how often it has appeared in the current day.
 * PremiumTimeCheck resets the saved count, and OfferPremiumPackage spends one offer each time it
 * shows the popup, whether or not the player buys. Since offering does not check the date itself,
 * a full count blocks offers until that reset has run.
 */
using Tidecall.Game.App;
using Tidecall.Game.Player;
using Tidecall.Platform;

namespace Tidecall.Game.Shop;

// The package that the shop puts forward, three times a day at most.
public sealed partial class ShopViewController
{
    private const int PremiumOffersPerDay = 3;
    private const string PremiumProduct = GoogleIABManager.package_01;

    /// <summary>Starts a new day of offers when 24 hours have passed since the last one began.</summary>
    public void PremiumTimeCheck()
    {
        var info = _playerVm.GameInfo;
        // Days drops the fraction towards zero: 23 hours after the saved date gives 0 and returns,
        // while 24 hours gives -1 and starts a new day.
        if ((DateText.Parse(info.PackagePopupDate) - Host.Clock.DeviceNow).Days >= 0)
        {
            return;
        }

        (info.PackagePopupCount, info.PackagePopupDate) = (0, DateText.DeviceNow);
        _playerVm.SavePackagePopupCount();
        _playerVm.SavePackagePopupDate();
    }

    public void Select_Ok_BtnAction()
    {
        PlayClick();
        ClosePremiumPopup();
    }

    public void Premium_Close_btnAction() => Select_Ok_BtnAction();

    public void Premium_Buy_btnAction()
    {
        // The popup is closed before the purchase starts, so the base view is lowered again first.
        ClosePremiumPopup();
        BuyProduct(PremiumProduct);
    }

    private void OfferPremiumPackage()
    {
        var info = _playerVm.GameInfo;
        if (info.PackagePopupCount >= PremiumOffersPerDay || _playerVm.GetLevel() <= 0)
        {
            return;
        }

        m_pPremiumPopup.Active = true;
        _baseVC.Up();
        // Written before the count goes up, so the first offer of the day reads 3/3 and the last
        // 1/3.
        PremiumLimiteCount_Label.Text = Term.Common("Common_Title_Tries_Left_M").Text
            + InvariantText.Format("{0}/{1}", PremiumOffersPerDay - info.PackagePopupCount, PremiumOffersPerDay);
        m_pPremiumPopupPriceText.Text = TCIPA.PriceText(PremiumProduct);
        m_pPopupText_JP.Active = BF_App.LoadLanguage() == (int)Enum.eLanguage.Japanese;
        m_pPopupText.Active = !m_pPopupText_JP.Active;
        _premiumCoolingOff.Active = RefundPolicy.IsOffered;

        info.PackagePopupCount++;
        _playerVm.SavePackagePopupCount();
    }

    private void ClosePremiumPopup()
    {
        // The check pairs each Down with an earlier Up, so closing twice does not lower the base
        // view twice.
        if (m_pPremiumPopup.Active)
        {
            m_pPremiumPopup.Active = false;
            _baseVC.Down();
        }
    }
}
