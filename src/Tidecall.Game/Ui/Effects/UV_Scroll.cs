namespace Tidecall.Game.Ui.Effects;

/// <summary>Scrolls the texture of a renderer on its node, for water, clouds and the like.</summary>
public sealed class UV_Scroll : Component
{
    public Vector2 texcoord;

    /// <summary>Which of the node's renderers, each of which has one material.</summary>
    public int materialIndex;

    /// <summary>The uniform that shifts the texture.</summary>
    public string textureName = Material.UvTransformUniform;

    /// <summary>In texture widths per second.</summary>
    public Vector2 UVaniRate = Vector2.One;

    private Renderer[] _renderers = [];

    protected override void OnStart() => _renderers = [.. Node.Components.OfType<Renderer>()];

    protected override void OnLateUpdate()
    {
        texcoord += UVaniRate * GameTime.Delta;
        texcoord = new Vector2(texcoord.X % 1f, texcoord.Y % 1f);
        if (_renderers[materialIndex] is { Enabled: true } renderer)
        {
            renderer.Material.SetTextureOffset(texcoord, textureName);
        }
    }
}
