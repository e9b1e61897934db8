namespace Tidecall.Game.Ui.Widgets;

/// <summary>Shows the mark of the toggle on its node when it is switched on, and hides it when switched off.</summary>
public sealed class ToggleGraphicHide : Component
{
    protected override void OnCreate()
    {
        var toggle = Node.Require<Toggle>();
        toggle.Changed += isOn => toggle.Mark?.Node.Active = isOn;
    }
}
