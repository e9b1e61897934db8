using Tidecall.Art.World;

namespace Tidecall.Art.Effects;

/// <summary>Emitters that throw the scenery's small pictures.</summary>
internal static class Particles
{
    public static Node Emitter(string picture, Blend blend, ParticleSettings settings)
    {
        // What lies on the water goes under the boat; what flies goes over it.
        var material = Cutout.Painted(Shader.Unlit, Cutout.Picture(picture), settings.Flat ? DrawOrder.Foam : 0);
        material.Blend = blend;
        return new Node(picture).With(new ParticleEmitter(settings, material));
    }
}
