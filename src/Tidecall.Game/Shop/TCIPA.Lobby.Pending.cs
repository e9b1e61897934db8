/*
 * Accepts an item id and returns at once without using it.
 */
namespace Tidecall.Game.Shop;

public partial class TCIPA
{
    public void InAppBuyItem(string _strItemID)
    {
    }
}
