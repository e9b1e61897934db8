using Tidecall.Game.Ui;

namespace Tidecall.Game.Shop;

public partial class ShopViewController : ViewController
{
    public void SetAdCoinTimeText()
    {
    }

    public void SetAdNeedleTimeText()
    {
    }

    public void SetAdFeedTimeText()
    {
    }

    public void SetAdStimeCapsuleTimeText()
    {
    }

    public void SetAdXpCapsuleTimeText()
    {
    }

    public void SetAdCoinCapsuleTimeText()
    {
    }

    public void SetAdMcoinTimeText()
    {
    }
}
