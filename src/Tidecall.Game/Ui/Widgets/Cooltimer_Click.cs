using System.Collections;

namespace Tidecall.Game.Ui.Widgets;

/// <summary>Greys the button on its node out for some seconds of game time after each press.</summary>
public sealed class Cooltimer_Click(float coolTime) : Component
{
    private const float FixedStep = 0.02f;

    private Button _button = null!;
    private float _clickCoolTime;

    protected override void OnCreate() => _button = Node.Require<Button>();

    protected override void OnEnable() => _button.Pressed += OnPress;

    // Hiding ends the routine, which would otherwise leave the button grey for good.
    protected override void OnDisable()
    {
        _button.Pressed -= OnPress;
        if (_clickCoolTime > 0f)
        {
            EndCoolDown();
        }
    }

    private void OnPress()
    {
        if (_clickCoolTime == 0f)
        {
            _clickCoolTime = coolTime;
            StartRoutine(CoolDown());
        }
    }

    private IEnumerator CoolDown()
    {
        yield return Wait.Seconds(FixedStep);
        _button.Interactable = false;
        while ((_clickCoolTime -= GameTime.Delta) > 0f)
        {
            yield return null;
        }

        EndCoolDown();
    }

    private void EndCoolDown()
    {
        _clickCoolTime = 0f;
        _button.Interactable = true;
    }
}
