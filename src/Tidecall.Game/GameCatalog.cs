namespace Tidecall.Game;

/// <summary>Registers the game's scenes, screens and other templates that carry its logic.</summary>
public static class GameCatalog
{
    public static void Register(Stage stage)
    {
    }
}
