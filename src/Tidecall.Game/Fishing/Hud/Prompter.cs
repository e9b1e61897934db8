namespace Tidecall.Game.Fishing.Hud;

/// <summary>Shows one child of its node, or none, as the round calls for.</summary>
/// <param name="choose">The index of the child to show now.</param>
public sealed class Prompter(Func<int> choose) : Component
{
    public const int None = -1;

    protected override void OnLateUpdate()
    {
        var chosen = choose();
        for (var i = 0; i < Node.Children.Count; i++)
        {
            Node.Children[i].Active = i == chosen;
        }
    }
}
