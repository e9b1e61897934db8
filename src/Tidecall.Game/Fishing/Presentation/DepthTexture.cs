namespace Tidecall.Game.Fishing.Presentation;

/// <summary>Asks the camera on its node for a depth texture.</summary>
public sealed class DepthTexture : Component
{
    private Camera cam = null!;

    protected override void OnStart()
    {
        cam = Node.Require<Camera>();
        cam.WantsDepthTexture = true;
    }
}
