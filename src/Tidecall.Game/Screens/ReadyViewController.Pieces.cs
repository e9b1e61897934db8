using Tidecall.Art.Ui;

namespace Tidecall.Game.Screens;

// Pieces that several of the lobby's popups are made of.
public sealed partial class ReadyViewController
{
    private static Term Words(string key) => new("Lobby", key);

    /// <summary>A picture in a sunburst.</summary>
    private static Node Prize(Node picture)
    {
        var height = picture.Frame.SizeDelta.Y;
        return Kit.Area(0, height, Kit.Rays(height + 112, Palette.Sun.WithAlpha(0.8f)), picture);
    }

    private static Node PrizeAmount(Sprite? icon, Caption amount) =>
        Kit.Row(Kit.Picture(icon, 56, 56), Kit.Text(amount).FontSize(44)).Gap(8);

    /// <summary>Lays a cover over a button. It is a sibling, since a child would pass its presses on.</summary>
    private static Node Covered(Node button, Node cover) => Kit.Area(288, 92, button.Fill(), cover);

    private static Node Cover(params ReadOnlySpan<Node> content) =>
        Kit.Row(content)
            .Gap(8)
            .Padding(new Insets(16, 0, 16, Surfaces.Depth))
            .Backed(Surfaces.Raised(Palette.Grey))
            .Fill()
            .Blocking();

    private static Node ClaimedMark() =>
        Cover(Kit.Icon("check", 56).Tinted(Palette.Kelp)).Backed(Surfaces.Raised(Palette.Sand));
}
