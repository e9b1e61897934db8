using Tidecall.Game.App;

namespace Tidecall.Game.Ui;

/// <summary>The logic of a panel that asks for a review in the store.</summary>
public sealed class Popup_Review : ViewController
{
    public void Open()
    {
        (Node.LocalPosition, Node.LocalScale) = (Vector3.Zero, Vector3.One);
        Node.BringToFront();
    }

    public void BtnOk() => BF_Util.OpenUrl(Define.APP_MARKET_URL);

    /// <summary>Closing is left to whoever opened the panel.</summary>
    public void BtnClose()
    {
    }
}
