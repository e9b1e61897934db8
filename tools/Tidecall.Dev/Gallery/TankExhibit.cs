using Tidecall.Art.Tanks;

namespace Tidecall.Dev.Gallery;

/// <summary>Every tank without the interface: bare, and with all its plants and decorations.</summary>
internal sealed class TankExhibit : Exhibit
{
    private const int TankCount = 5;

    /// <summary>Long enough for bubbles to reach the surface.</summary>
    private const float LifeSeconds = 6;

    public override bool HasTerms => false;

    public override void Show(Studio studio)
    {
        for (var number = 1; number <= TankCount; number++)
        {
            using var stage = studio.Bare();
            TankArt.CameraRig().EnterScene();
            var tank = TankArt.Scenery().EnterScene().Children[number - 1];
            tank.Active = true;
            studio.Shoot(stage, $"tank-{number}-full", LifeSeconds);

            foreach (var bought in tank.Children.Where(IsBought))
            {
                bought.Active = false;
            }

            studio.Shoot(stage, $"tank-{number}-bare");
        }
    }

    private static bool IsBought(Node node) =>
        node.Name == TankArt.DecorationsName || node.Name.Contains("waterplant", StringComparison.Ordinal);
}
