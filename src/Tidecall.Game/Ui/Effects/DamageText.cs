using Tidecall.Game.App;

namespace Tidecall.Game.Ui.Effects;

/// <summary>A floating damage number from the effect pool.</summary>
public sealed class DamageText(Label text, Group canvasGroup) : Component
{
    private TweenPlayer[] _tweenAnimations = [];

    public void SetDamage(int damage)
    {
        text.Text = damage.ToText();
        canvasGroup.Alpha = 1f;
        foreach (var tween in _tweenAnimations)
        {
            tween.Restart();
        }
    }

    /// <summary>For the template to wire to the end of its tween.</summary>
    public void OnTweenComplete() => BF_PoolManager.Instance.Despawn(BF_PoolManager.Category.Effect, Node);

    protected override void OnCreate() => _tweenAnimations = [.. Node.GetAllInChildren<TweenPlayer>()];
}
