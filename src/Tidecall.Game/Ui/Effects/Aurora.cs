namespace Tidecall.Game.Ui.Effects;

/// <summary>Drifts the texture of the renderer on its node slantwise, like a curtain of northern lights.</summary>
public sealed class Aurora : Component
{
    private const float Speed = 0.03f;
    private const float ReversedSpeed = -0.07f;
    private const float Slant = 3f;

    public bool reversed;

    private Material aMaterial = null!;
    private float offset;

    protected override void OnCreate() => aMaterial = Node.Require<Renderer>().Material;

    protected override void OnUpdate()
    {
        offset += GameTime.Delta * (reversed ? ReversedSpeed : Speed);
        aMaterial.SetTextureOffset(new Vector2(offset / Slant, offset));
    }
}
