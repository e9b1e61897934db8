namespace Tidecall.Game.Fishing;

/// <summary>The events that move a round on; see <see cref="BaseViewModel.OnCallBackResult"/>.</summary>
public static class FightCode
{
    // The lobby is ready for a cast.
    public const int RoundReset = 50;
    public const int SceneEntered = 100;
    public const int FirstEntry = 200;

    // From the throw to the fight.
    public const int ShowTip = 2;
    public const int LineSinks = 600;
    public const int Bite = 0;
    public const int FightBegins = 3;

    // The fight.
    public const int FishHit = 1000;
    public const int FishWeakened = 1001;
    public const int StrikeWindowOpens = 1002;
    public const int StrikeWindowCloses = 1003;
    public const int StrikeStarts = 1004;
    public const int StrikeEnds = 1005;
    public const int TensionStopStarts = 1006;
    public const int TensionStopEnds = 1007;
    public const int FishCalm = 1200;
    public const int FishAgitated = 1201;
    public const int FishExhausted = 1202;

    // The catch.
    public const int Catch = 1100;
    public const int CatchSlowMotion = 1102;
    public const int CatchFlash = 1103;
    public const int CatchDetach = 1104;
    public const int Landing = 1105;

    // The losses, once the fish has leapt away.
    public const int FightLost = 101;
    public const int BiteMissed = 102;

    // The guide's panels.
    public const int GuideWelcome = 500;
    public const int GuideBite = 501;
    public const int GuideTension = 502;
    public const int GuideStrike = 503;
    public const int GuideResult = 504;
    public const int GuideBiteMissed = 510;
    public const int GuideFightLost = 511;
}
