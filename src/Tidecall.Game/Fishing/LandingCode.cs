namespace Tidecall.Game.Fishing;

/// <summary>The timed steps of the result; see <see cref="FightingViewModel.OnCallBackLandingResult"/>.</summary>
public static class LandingCode
{
    public const int Begin = 1;

    // One chime for each mark earned. A chain counts up from the code that names its marks.
    public const int AllMarks = 10;
    public const int AllMarksSecond = 11;
    public const int AllMarksThird = 12;
    public const int NewAndRecord = 20;
    public const int NewAndRecordSecond = 21;
    public const int NewAndRare = 30;
    public const int NewAndRareSecond = 31;
    public const int RecordAndRare = 40;
    public const int RecordAndRareSecond = 41;
    public const int NewOnly = 50;
    public const int RecordOnly = 60;
    public const int RareOnly = 70;

    public const int MarksDone = 100;
    public const int Finish = 101;
    public const int ChallengeBadge = 102;
    public const int WildFish = 103;
    public const int LengthSettled = 200;

    // The Secret Cove's prize.
    public const int SecretPause = 300;
    public const int SecretDrop = 301;
    public const int SecretDone = 302;
}
