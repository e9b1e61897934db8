using Tidecall.Art.Tanks;

namespace Tidecall.Game.Fishing.Presentation;

/// <summary>Keeps the pattern of the light on its node moving.</summary>
/// <param name="causticTexture">The net of light.</param>
/// <param name="renderTexture">The cookie that the light casts. Several lights may share one.</param>
/// <param name="causticsMaterial">Says how far the net drifts in a second.</param>
public sealed class Caustics_Generator(Sprite? causticTexture, Material? renderTexture, Material causticsMaterial)
    : Component
{
    protected override void OnStart()
    {
        if (causticTexture is not null && renderTexture is not null)
        {
            Caustics_Renderer.Instance.Setup(causticTexture, renderTexture, causticsMaterial);
            Node.Require<CookieLight>().Cookie = renderTexture;
        }
    }

    protected override void OnUpdate() => Caustics_Renderer.Instance.UpdateTexture(renderTexture);

    protected override void OnLateUpdate() => Caustics_Renderer.Instance.Reset();
}
