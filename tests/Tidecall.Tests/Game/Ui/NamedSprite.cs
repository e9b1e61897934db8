namespace Tidecall.Tests.Game.Ui;

/// <summary>A sprite that is only ever told apart by its name.</summary>
internal sealed class NamedSprite(string name) : Sprite(name)
{
    public override Vector2 Size => Vector2.One;
}
