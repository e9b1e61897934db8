namespace Tidecall.Game.Fishing.Presentation;

/// <summary>Removes a tap's effect once its particles are gone.</summary>
public sealed class TCTouchEffect : Component
{
    private ParticleEmitter m_Paticle = null!;

    protected override void OnStart() => m_Paticle = Node.Require<ParticleEmitter>();

    protected override void OnUpdate()
    {
        if (!m_Paticle.IsPlaying)
        {
            Node.Destroy();
        }
    }
}
