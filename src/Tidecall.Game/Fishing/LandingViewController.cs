using Tidecall.Game.Ui;

namespace Tidecall.Game.Fishing;

/// <summary>The view of the Landing state. It has nothing to draw: the catch plays out in the scene.</summary>
public sealed class LandingViewController : ViewController
{
    public IFsmGetter? _fsmGetter;
    public Node? m_pLandingFoamEffect;

    public void Construct(IFsmGetter fsmGetter) => _fsmGetter = fsmGetter;
}
