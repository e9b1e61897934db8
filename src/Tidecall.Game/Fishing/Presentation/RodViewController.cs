/*
 * Feeds the bend to the rod's animator and collects the nodes named as line guides when it is
 * attached. GetGuides returns that list, which is not refreshed if the rod's nodes change later.
 */
namespace Tidecall.Game.Fishing.Presentation;

/// <summary>Bends a rod whose animator has the parameters "RodX" and "RodY".</summary>
public sealed class RodViewController(Animator _animator) : Component
{
    private const int MostGuides = 7;

    private readonly List<Node> _rodGuides = [];

    public void SetBending(float dir, float blend) =>
        (_animator.Parameters["RodX"], _animator.Parameters["RodY"]) = (dir, blend);

    public void SetNormalAnimation() => SetBending(0, 0);

    public IReadOnlyList<Node> GetGuides() => _rodGuides;

    protected override void OnAttach()
    {
        // Takes the first node of each name, in number order, and skips missing numbers. An index
        // is therefore not a guide number: without LineGuide_02, index 1 holds LineGuide_03.
        for (var number = 1; number <= MostGuides; number++)
        {
            var name = "LineGuide_0" + number.ToText();
            _rodGuides.AddRange(Node.SelfAndDescendants().Where(node => node.Name == name).Take(1));
        }
    }
}
