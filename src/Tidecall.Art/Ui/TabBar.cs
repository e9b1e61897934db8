/*
 * Repaints every tab on each selection, without calling the onSelect given to Kit.Tabs.
 */
namespace Tidecall.Art.Ui;

/// <summary>Lights the selected one of its node's children.</summary>
public sealed class TabBar : Component
{
    public int Selected
    {
        get;
        set
        {
            field = value;
            for (var i = 0; i < Node.Children.Count; i++)
            {
                // Restyled requires a ButtonFeel, so each child must be Clickable.
                Node.Children[i].Restyled(i == value ? Palette.Sun : Palette.Ocean);
            }
        }
    }

    protected override void OnAttach() => Selected = 0;
}
