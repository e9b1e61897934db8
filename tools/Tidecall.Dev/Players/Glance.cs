using Tidecall.Dev.Driving;
using Tidecall.Game.Fishing;

namespace Tidecall.Dev.Players;

/// <summary>What the dials of a round showed in one frame. It is read from the widgets, never from the model.</summary>
/// <param name="PinOffset">Degrees from the casting bar to the pin.</param>
/// <param name="IsBelowNeedle">A pull would take the tension up through the strike needle.</param>
internal readonly record struct Glance(
    bool IsAiming,
    float PinOffset,
    bool IsBiting,
    bool IsFighting,
    float Tension,
    bool IsStrikeOpen,
    bool IsStrikeLit,
    bool IsBelowNeedle)
{
    public static Glance At(GameDriver game)
    {
        var (cast, fight) = (game.Page._castingVc, game.Page._fightingVc);
        var tension = fight.m_pTextureTensionGauge.Fill;
        return new Glance(
            cast._casting_Pin.ActiveInHierarchy,
            Maths.SignedAngle(cast._casting_Pin.LocalEuler.Z - cast._casting_Bar.LocalEuler.Z),
            cast._casting_Hook.ActiveInHierarchy,
            fight.m_pTensionUI.ActiveInHierarchy,
            tension,
            fight.m_pStrikingPoint.ActiveInHierarchy,
            fight.m_pStrikeLight.Node.ActiveInHierarchy,
            TensionDial.Mark(tension) > fight.NeedleAngle);
    }
}
