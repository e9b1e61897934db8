using Tidecall.Art.Ui;

namespace Tidecall.Game.Screens;

/// <summary>One kind of capsule in the lobby: how many are left, and whether each cast uses one.</summary>
internal sealed class CapsuleTile(string icon, Action onClick) : Component
{
    private const float Size = 68;

    private NumberLabel _count = null!;
    private Node _inUse = null!;

    public void Show(uint count, bool isInUse)
    {
        _count.Show(count);
        _inUse.Active = isInUse;
    }

    protected override void OnAttach() => Node.Size(Size).Clickable(onClick).Backed(Surfaces.Glass(Surfaces.Round)).Add(
        Kit.Shape(new BoxLayer(Palette.Navy, Surfaces.Round), new BoxLayer(Palette.Kelp, Surfaces.Round, 3))
            .Fill()
            .As(out _inUse),
        Kit.Icon(icon, 48).At(0, 3),
        Kit.TileTab(Size, Kit.Hud().FontSize(22).With(new NumberLabel(count => count.ToText()), out _count))
            .At(0, -2));
}
