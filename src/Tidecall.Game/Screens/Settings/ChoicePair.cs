/*
 * Shows a two-way setting as a row of four nodes, a lit and an unlit one for each choice, of which
 * Show leaves one per choice active. A press only runs the action it was given, so the light moves
 * when that action leads back to Show.
 */
using Tidecall.Art.Ui;

namespace Tidecall.Game.Screens.Settings;

/// <summary>Two choices side by side. The one in force is lit, and only the other can be pressed.</summary>
internal sealed class ChoicePair
{
    private const float Width = 128;

    private readonly Choice _first;
    private readonly Choice _second;

    public ChoicePair(string name, Caption first, Action onFirst, Caption second, Action onSecond)
    {
        // The suffixes name the position, not the meaning: a pair called Metric has buttons named
        // MetricOn and MetricOff.
        _first = new Choice($"{name}On", first, onFirst);
        _second = new Choice($"{name}Off", second, onSecond);
        Node = Kit.Row(_first.Lit, _first.Unlit, _second.Lit, _second.Unlit).Gap(8);
    }

    public Node Node { get; }

    /// <summary>
    /// Needed once before the row is seen, since the constructor doesn't pick a choice. Show(true)
    /// leaves the first lit and the second unlit.
    /// </summary>
    public void Show(bool isFirst)
    {
        _first.Lit.Active = _second.Unlit.Active = isFirst;
        _first.Unlit.Active = _second.Lit.Active = !isFirst;
    }

    private sealed class Choice(string name, Caption caption, Action onChoose)
    {
        /// <summary>
        /// A plain row with no action, which is why the choice in force doesn't respond to a press.
        /// </summary>
        public Node Lit { get; } = Kit.Row(Kit.ButtonText(caption)).Small(Width).Backed(Surfaces.Raised(Palette.Kelp));

        public Node Unlit { get; } =
            Kit.Button(Palette.Sand, onChoose, Kit.Text(caption).Tinted(Palette.Slate)).Small(Width).Named(name);
    }
}
