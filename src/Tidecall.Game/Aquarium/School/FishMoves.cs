namespace Tidecall.Game.Aquarium.School;

/// <summary>The two clips of a kept fish.</summary>
internal static class FishMoves
{
    public const string Swim = "f_general_swim_1";

    private const string Flinch = "abc";

    /// <summary>Makes a touched fish flinch and swim on. Returns false while it is flinching already.</summary>
    public static bool Startle(ClipPlayer fish)
    {
        if (fish.IsPlaying(Flinch))
        {
            return false;
        }

        AquaKit.Play(Enum.eSound.FX_UI_Touch);
        fish.Play(Flinch);
        fish.Queue(Swim);
        return true;
    }
}
