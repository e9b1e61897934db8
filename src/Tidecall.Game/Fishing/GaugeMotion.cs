/*
 * Numbers the cases of FightHud.MovePanel, which leaves the panel alone for other values.
 */
namespace Tidecall.Game.Fishing;

/// <summary>How the tension panel moves.</summary>
public static class GaugeMotion
{
    public const int Reset = 0;
    public const int Reeling = 1;
    public const int Released = 2;
    public const int Shake = 3;
    public const int ShakeEnd = 4;
}
