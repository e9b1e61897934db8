namespace Tidecall.Game.Player.Bundles;

/// <summary>The aquarium's wave switch and the buffs of the owned tanks.</summary>
public sealed class AquaGroupBundle
{
    /// <summary>The wave switch is pressed: the tanks' water is calm.</summary>
    public bool m_flagAquaWave;

    public ushort[] m_AquariumBuff = new ushort[(int)Enum.AquariumBuff.Max];
}
