namespace Tidecall.Game.Screens.Startup;

/// <summary>The full-screen pictures behind the start-up scenes.</summary>
internal static class Poster
{
    public const string Atlas = "Title";

    /// <summary>The picture that all three scenes share, so that the start is one unbroken shot.</summary>
    public static Node Lagoon() => Of("backdrop");

    public static Node Of(string sprite) =>
        new Node(sprite).With(new Image(Assets.Sprite(Atlas, sprite))).Fill().Blocking();
}
