namespace Tidecall.Game.Fishing;

/// <summary>The bands of the line's tension, and where a tension lies on the gauge. Angles run anticlockwise.</summary>
public static class TensionDial
{
    public const float Neutral = 0.5f;

    /// <summary>Below this the fish throws the hook.</summary>
    public const float Slack = 0.2f;

    /// <summary>Above this the line snaps.</summary>
    public const float Breaking = 0.8f;

    public const float LowWarning = 0.3f;

    public const float HighWarning = 0.7f;

    /// <summary>The degrees from no tension to full tension.</summary>
    public const float Sweep = 146.66667f;

    /// <summary>The angle of no tension.</summary>
    public const float Start = 73.33f;

    private const float NeutralBandEnd = 0.55f;

    /// <summary>The angles at which a held strike scores.</summary>
    public static ReadOnlySpan<float> StrikePoints => [-9.3f, -21.3f, -29.7f, -37.8f];

    /// <summary>Where the gauge's fill ends.</summary>
    public static float FillAngle(float tension) => (-Sweep * tension) + Start;

    public static bool IsJustAboveNeutral(float tension) => tension is >= Neutral and <= NeutralBandEnd;

    /// <summary>The angle that a strike holds against the needle. It steps at both ends of the neutral band.</summary>
    public static float Mark(float tension) => Mark(tension, slope: 3);

    /// <summary>A match's <see cref="Mark(float)"/>, which runs level with the fill outside the neutral band.</summary>
    public static float MatchMark(float tension) => Mark(tension, slope: 0);

    private static float Mark(float tension, float slope) =>
        FillAngle(tension) + (IsJustAboveNeutral(tension) ? (20 * tension) - 10 : (slope * tension) + 1);
}
