/*
 * Adds a public item number to the shop controller.
 */
namespace Tidecall.Game.Shop;

public partial class ShopViewController
{
    public ushort m_wItemID;

    public void Select_Ok_BtnAction()
    {
    }
}
