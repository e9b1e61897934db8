/*
 * Moves the group's alpha towards 0 while the condition holds and back towards 1 otherwise, so a
 * full fade takes a fifth of a second; enabling snaps it to 1.
 */
namespace Tidecall.Game.Fishing.Hud;

/// <summary>Fades its node while something worth seeing happens behind it.</summary>
public sealed class MakeWay(Func<bool> isInTheWay) : Component
{
    private const float FadeSpeed = 5;

    private Group _group = null!;

    protected override void OnAttach() => _group = Node.GetOrAttach<Group>();

    protected override void OnEnable() => _group.Alpha = 1;

    protected override void OnLateUpdate() =>
        _group.Alpha = Maths.MoveTowards(_group.Alpha, isInTheWay() ? 0 : 1, FadeSpeed * GameTime.Delta);
}
