using Tidecall.Game.Services.CrossPromotion;

namespace Tidecall.Game.Ui;

/// <summary>A promoted game's banner on a canvas of its own. Both of its buttons only close it.</summary>
public sealed class CrossPromotion_Ui : Component
{
    private const int CanvasOrder = Bootstrap.CanvasOrder + 1;

    private Image _banner = null!;

    /// <summary>Whoever opens the panel gives it its picture.</summary>
    public Image Banner => _banner;

    public static Node Build() =>
        new Node(nameof(CrossPromotion_Ui)).With(new Canvas(CanvasOrder)).With(new CrossPromotion_Ui());

    public void Button_CloseObj() => Node.Destroy();

    public void Button_FreeDownLoadLink() => Node.Destroy();

    protected override void OnAttach() =>
        Node.Add(CrossPromotionPanel.Build(Button_CloseObj, Button_FreeDownLoadLink, out _banner));
}
