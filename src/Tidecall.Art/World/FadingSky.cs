namespace Tidecall.Art.World;

/// <summary>
/// One of the skies that a match cycles through. The match fades it by the alpha of its renderer's material, and the
/// backdrop and light of the whole stage follow.
/// </summary>
internal sealed class FadingSky(SkyLook look, Material fader) : Component
{
    private readonly Material _own = look.ToMaterial();
    private readonly Material _blend = look.ToMaterial();

    /// <param name="ornament">What hangs in this sky: a node with one renderer.</param>
    public static Node Create(SkyLook look, Node ornament) =>
        ornament.With(new FadingSky(look, ornament.Require<Renderer>().Material));

    protected override void OnLateUpdate()
    {
        var weight = fader.Color.A;
        if (weight <= 0)
        {
            return;
        }

        var behind = Stage.Current.Sky ?? _own;
        foreach (var uniform in SkyLook.Uniforms)
        {
            _own.TryGet(uniform, out var own);
            _blend.Set(uniform, behind.TryGet(uniform, out var other) ? Vector4.Lerp(other, own, weight) : own);
        }

        Stage.Current.Sky = _blend;
    }
}
