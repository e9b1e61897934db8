namespace Tidecall.Game.Fishing.Hud;

/// <summary>In the order of <see cref="FightHud.m_pFishState"/>.</summary>
public enum FishMood
{
    Calm,
    Agitated,
    Exhausted,
}
