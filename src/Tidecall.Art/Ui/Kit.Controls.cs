namespace Tidecall.Art.Ui;

public static partial class Kit
{
    /// <summary>A row of tabs, each an icon over a caption. The first starts selected.</summary>
    public static Node Tabs(out TabBar bar, Action<int>? onSelect, params (string Icon, Caption Caption)[] tabs)
    {
        var tabBar = bar = new TabBar();
        return Row(Repeat(tabs.Length, index =>
                Column(Icon(tabs[index].Icon, 56), Hud(tabs[index].Caption).FontSize(22))
                    .Gap(0)
                    .Padding(new Insets(8, 0, 8, Surfaces.Depth))
                    .Height(112)
                    .FillWidth()
                    .Clickable(() =>
                    {
                        tabBar.Selected = index;
                        onSelect?.Invoke(index);
                    })))
            .Gap(8)
            .FillWidth()
            .With(tabBar);
    }

    /// <summary>A progress bar as wide as its slot.</summary>
    public static Node Bar(out ProgressBar bar, Color color)
    {
        var liquid = Shape(Surfaces.Liquid(color)).Fill(Surfaces.OutlineWidth);
        return Shape(
                new BoxLayer(Palette.Navy, Surfaces.Round),
                new BoxLayer(Palette.Navy.Lighter(0.14f), Surfaces.Round, 4))
            .Height(36)
            .FillWidth()
            .Add(liquid)
            .With(new ProgressBar(liquid.Require<Box>()), out bar);
    }

    /// <summary>A progress bar with a text across it.</summary>
    public static Node Bar(out ProgressBar bar, Color color, out Label label, string text = "") =>
        Bar(out bar, color).Add(Hud(text).FontSize(22).Fill(new Insets(12, 0)).As(out label));

    /// <summary>An on/off switch.</summary>
    public static Node Switch(out Toggle toggle)
    {
        const float travel = 24;
        var knob = Shape(Surfaces.Raised(Palette.Sand, Surfaces.Round)).Size(56).At(-travel, 2);
        var track = Shape().Size(104, 48).Add(knob).With(new Toggle(), out toggle).With(new ButtonFeel());
        void Show(bool isOn)
        {
            var color = isOn ? Palette.Kelp : Palette.Grey;
            track.Backed(
                new BoxLayer(Palette.Navy, Surfaces.Round),
                new BoxLayer(color.Darker(0.15f), color, Surfaces.Round, 4));
            knob.SlideTo(new Vector2(isOn ? travel : -travel, 2), 0.12f).Unscaled();
        }

        toggle.Changed += Show;
        Show(false);
        return track;
    }

    /// <summary>A line of text on glass that fades in when told, and out again by itself.</summary>
    public static Node Toast(out Toast toast) =>
        Pill(Hud().Wrapped()).Padding(32, 16).FitWidth(DialogWidth).With(new Toast(), out toast);
}
