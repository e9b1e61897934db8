namespace Tidecall.Game.Ui;

/// <summary>The buttons of a cross-promotion panel. Both only close it.</summary>
public sealed class CrossPromotion_Ui : Component
{
    public void Button_CloseObj() => Node.Destroy();

    public void Button_FreeDownLoadLink() => Node.Destroy();
}
