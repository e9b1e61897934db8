/*
 * Shows one topic at a time. Show switches off the panels, so a caller must show the popup first
 * and then call one OpenHelp method; the other way round, Show would hide the panel again.
 */
using Tidecall.Game.Ui;

namespace Tidecall.Game.Screens.Help;

/// <summary>The help popup. Each opening shows the panel of one topic.</summary>
public sealed partial class HelpPopupViewController : ViewController
{
    public override void Show()
    {
        base.Show();
        foreach (var panel in _panels.Children)
        {
            panel.Active = false;
        }
    }

    public override void OnBackKey()
    {
        FlowNavigationHelper.Pop(this);
        base.OnBackKey();
    }

    public void OpenHelpExchange() => _helpExchange_root.Active = true;

    public void OpenHelpEnchant() => _helpEnchant_root.Active = true;

    public void OpenHelpSkinShop() => _helpSkinShop_root.Active = true;

    public void OpenHelpSmelting() => _helpSmelting_root.Active = true;

    public void OpenHelpWaterPlant() => _helpWaterPlant_root.Active = true;

    public void CloseHelpExchange() => Close(_helpExchange_root);

    public void CloseHelpEnchant() => Close(_helpEnchant_root);

    public void CloseHelpSkinShop() => Close(_helpSkinShop_root);

    public void CloseHelpSmelting() => Close(_helpSmelting_root);

    public void CloseHelpWaterPlant() => Close(_helpWaterPlant_root);

    /// <summary>
    /// Leaves through OnBackKey, so that a panel's buttons and the back key pop the popup by the
    /// same path.
    /// </summary>
    private void Close(Node panel)
    {
        panel.Active = false;
        OnBackKey();
    }
}
