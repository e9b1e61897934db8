using Tidecall.Art.Ui;
using Tidecall.Game.App;
using Tidecall.Game.Services.CrossPromotion;

namespace Tidecall.Game.Ui;

/// <summary>A screen that asks for a review in the store. Either answer hides it.</summary>
public sealed class Popup_Review : ViewController
{
    /// <summary>Puts the screen in place, above its siblings.</summary>
    public void Open()
    {
        (Node.LocalPosition, Node.LocalScale) = (Vector3.Zero, Vector3.One);
        Node.BringToFront();
    }

    public void BtnOk() => BF_Util.OpenUrl(Define.APP_MARKET_URL);

    /// <summary>Putting the review off leaves no trace.</summary>
    public void BtnClose()
    {
    }

    protected override Node Layout() =>
        Kit.Overlay(Kit.Scrim(), ReviewPanel.Build(ThenHide(BtnClose), ThenHide(BtnOk)).Springing());

    private Action ThenHide(Action answer) => answer + Hide;
}
