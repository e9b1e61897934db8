namespace Tidecall.Game;

internal static class StartPage
{
    public static void Request(string screen) => Diagnostics.Info(screen);
}
