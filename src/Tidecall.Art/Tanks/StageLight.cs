namespace Tidecall.Art.Tanks;

/// <summary>Lights the stage for as long as its node shows.</summary>
internal sealed class StageLight(Material light) : Component
{
    protected override void OnEnable() => Stage.Current.Sky = light;

    protected override void OnDisable()
    {
        if (Stage.Current.Sky == light)
        {
            Stage.Current.Sky = null;
        }
    }
}
