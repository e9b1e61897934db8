using Tidecall.Art.Ui;

namespace Tidecall.Game.Screens;

/// <summary>One piece of the equipped gear in the lobby: its picture in the equipped skin, and its level.</summary>
/// <param name="spriteSuffix">Which of a skin's four icons is this piece.</param>
internal sealed class GearTile(string spriteSuffix, Action onClick) : Component
{
    public const float Size = 80;

    private Image _icon = null!;
    private Label _levelText = null!;

    /// <summary>The mark that says the next level is affordable.</summary>
    public Node Upgrade { get; } =
        Kit.Icon("level_up", 44).Floating().CentreOn(Anchor.TopRight, -8, -12).Bobbing(5, 0.5f);

    public void Show(int level, int skin)
    {
        _levelText.Text = "Lv." + level.ToText();
        _icon.Sprite = Assets.Sprite("RB_Icon_InSkin", "IC_skinset" + skin.ToText() + spriteSuffix);
    }

    protected override void OnAttach() => Node.Size(Size).Add(
        Kit.Tile("rod", "", onClick, Size)
            .Restyled(Palette.Sky.Lighter(0.65f), 28)
            .Named(Node.Name)
            .As(out _icon)
            .As(out _levelText)
            .Add(Upgrade));
}
