using Tidecall.Art.Ui;

namespace Tidecall.Game.Fishing.Hud;

/// <summary>The pieces that the views of a round share. A dial's pieces go under a node at its hub.</summary>
public static class HudKit
{
    /// <summary>From the hub to the middle of a dial's channel.</summary>
    public const float DialRadius = 434;

    /// <summary>How far below the middle of an arc's picture its hub lies.</summary>
    private const float ArcLift = 330;

    /// <summary>Challenge, boss, special, wild.</summary>
    private static readonly (string Atlas, string Icon, string Caption, Color Color)[] s_tiers =
    [
        ("RB_Icon", "IC_ration_challenge", "Tier_Challenge", Palette.Violet),
        ("RB_Icon", "IC_ration_boss", "Tier_Boss", Palette.Coral),
        ("Tc_Landing", "IC_mk_special", "Tier_Special", Palette.Lagoon),
        ("RB_Icon", "IC_ration_hidden", "Tier_Hidden", Palette.Ocean),
    ];

    private static readonly Vector2 s_arcSize = new(720, 300);

    public static Term Words(string key) => new("Ingame", key);

    public static Node Picture(string name)
    {
        var node = Kit.Picture("Hud", name, 0, 0).As(out Image image);
        image.SizeToSprite();
        return node;
    }

    /// <summary>A point that its children are placed around, and that turns them as one.</summary>
    public static Node Hub(params ReadOnlySpan<Node> children) => Kit.Area(0, 0, children);

    /// <summary>The hub of a dial that arches over the top of the screen.</summary>
    public static Node Dial(params ReadOnlySpan<Node> children) => Hub(children).At(0, 32);

    public static Node Arc(string name) => Picture(name).At(0, ArcLift);

    /// <summary>The frame around a dial's channel, which the equipped skin provides.</summary>
    public static Node SkinFrame(out Image frame) => Kit.Picture(out frame, s_arcSize.X, s_arcSize.Y).At(0, ArcLift);

    /// <summary>The arc that fills with the line's tension.</summary>
    public static Node TensionFill(out Image fill)
    {
        var node = Arc("gauge_fill").As(out fill);
        (fill.FillMode, fill.FillStart, fill.FillSweep) = (FillMode.Radial, -TensionDial.Start, TensionDial.Sweep);
        fill.FillCentre = new Vector2(0.5f, 0.5f - (ArcLift / s_arcSize.Y));
        return node;
    }

    /// <summary>A float whose stem lies across the channel. Turn it to point at an angle.</summary>
    public static Node Bobber() => Hub(Picture("bobber").At(0, DialRadius - 24));

    /// <summary>A shout on a comic burst.</summary>
    public static Node Burst(Caption caption, Color color, float width = 400) =>
        Kit.Area(width, width * 0.4f,
            Picture("burst").Stretched().Fill().Tinted(color),
            Kit.Title(caption).FontSize(width * 0.14f).FitWidth(width * 0.66f).Turned(0, 0, 3));

    /// <summary>A shout for the seconds in which a lost fish leaps away.</summary>
    public static Node Setback(string key) => Hub(Burst(Words(key), Palette.Grey, 440)).Springing();

    /// <summary>One line that tells the player what to do now.</summary>
    public static Node Hint(string icon, Caption caption) =>
        Kit.Pill(Kit.Icon(icon, 44), Kit.Hud(caption).FontSize(30)).FitWidth(664);

    /// <summary>Names the tier of a remarkable fish.</summary>
    public static Node TierBadge(int tier)
    {
        var (atlas, icon, caption, color) = s_tiers[tier];
        return Badge(Kit.Picture(atlas, icon, 64, 64), Words(caption), color);
    }

    public static Node Badge(Node icon, Caption caption, Color color) =>
        Kit.Row(icon, Kit.Hud(caption).FontSize(26))
            .Gap(6)
            .Padding(new Insets(0, 0, 18, 0))
            .FitWidth(216)
            .Height(48)
            .Backed(
                new BoxLayer(Palette.Navy, Surfaces.Round, new Insets(12, 0, 0, 0)),
                new BoxLayer(color.Lighter(0.25f), color, Surfaces.Round, new Insets(16, 4, 4, 4)));

    /// <summary>The colour of danger, beating at the edges of the screen.</summary>
    public static Node Alarm() => Picture("vignette").Stretched().Fill().Tinted(Palette.Coral).Animated(self =>
        self.Require<Image>().FadeTo(0.9f, 0.4f, from: 0.35f).Eased(Ease.InOutSine).Looping(yoyo: true));
}
