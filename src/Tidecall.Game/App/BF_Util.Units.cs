namespace Tidecall.Game.App;

// Values are stored in metric units and converted for display.
public static partial class BF_Util
{
    private const float PoundsPerKilogram = 2.204623f;
    private const float YardsPerMetre = 1.093613f;
    private const float FeetPerCentimetre = 0.0328f;

    public static float WeightUnitConverter(float kg, Enum.WeightUnit type) => type switch
    {
        Enum.WeightUnit.kg => kg,
        Enum.WeightUnit.lbs => kg * PoundsPerKilogram,
        _ => 0,
    };

    public static float LenghCommonUnitConverter(float m, Enum.LengthUnit type) => type switch
    {
        Enum.LengthUnit.m => m,
        Enum.LengthUnit.yd => m * YardsPerMetre,
        _ => 0,
    };

    public static float LenghFishUnitConverter(float cm, Enum.FishLengthUnit type) => type switch
    {
        Enum.FishLengthUnit.cm => cm,
        Enum.FishLengthUnit.ft => cm * FeetPerCentimetre,
        _ => 0,
    };

    /// <summary>The heading from start to end over the water, in degrees: 0 along +x, 90 along +z.</summary>
    public static float GetAngle(Vector3 vStart, Vector3 vEnd) =>
        float.RadiansToDegrees(MathF.Atan2(vEnd.Z - vStart.Z, vEnd.X - vStart.X));
}
