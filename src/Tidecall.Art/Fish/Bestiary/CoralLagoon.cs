/*
 * Builds the reef species, each as a private property that assembles its body, skin, eye, mouth,
 * gait, fins and markings, and hands them out together through All. Fins and markings are composed
 * by chaining: a shape or region comes first, then calls such as In, Edged and Marked add colour,
 * borders and patterns. Regions combine with & and |, and the parentheses decide how much of the
 * combination a call applies to. Several patterns rely on painting order, with a later marking
 * covering part of an earlier one. Properties are evaluated on every read, so callers receive
 * fresh objects.
 */
using Tidecall.Art.Fish.Anatomy;
using static Tidecall.Art.Fish.Anatomy.Appendage;
using static Tidecall.Art.Fish.Anatomy.Fin;
using static Tidecall.Art.Fish.Anatomy.FinShape;
using static Tidecall.Art.Fish.Bestiary.Traits;
using static Tidecall.Art.Fish.Painting.Region;

namespace Tidecall.Art.Fish.Bestiary;

/// <summary>The reef fish of the first map.</summary>
internal static class CoralLagoon
{
    /// <summary>
    /// A new species needs its own property and an entry here, since the properties are private.
    /// Each read builds the whole set again, so hold on to the array when it is needed more than
    /// once.
    /// </summary>
    public static Species[] All =>
    [
        Clownfish, YellowTang, BlueTang, MoorishIdol, RedLionfish, ClownTriggerfish, QueenParrotfish, GreenMoray,
        BluespottedRay, BlacktipReefShark, HumpheadWrasse,
    ];

    /// <summary>
    /// The three bars and the oval are joined into one region before In and Edged are called. The
    /// oval therefore widens the middle bar as part of the same white shape, and the black border
    /// belongs to the whole. Edging each part separately would draw a line where the oval meets the
    /// bar.
    /// </summary>
    private static Species Clownfish => new("clownfish")
    {
        Body = new([-1, 8, 16, 23, 25, 22, 13, 8], [-1, -8, -14, -20, -23, -20, -11, -8], girth: 0.46f),
        Skin = new(0xF2590D, 0xFF7D14, 0xFFA533) { Fins = 0xFF851B, Scales = 3.4f, Gill = 29 },
        Eye = new(12, 0.28f, 4.6f, 0xF58A1F),
        Mouth = new(6, 2.5f, -0.4f),
        Gait = Gait.Sculler,
        Fins =
        [
            Dorsal(28, 58, 11, Rounded).Edged(Black, 1.6f),
            Dorsal(59, 84, 16, Rounded).Edged(Black, 2.2f),
            Anal(64, 84, 15, Rounded).Edged(Black, 2.2f),
            Tail(28, RoundTail).Edged(Black, 3.6f).Edged(White, 1.1f),
            Pectoral(33, 20, Fan).Edged(Black, 2),
            Pelvic(34, 18).Edged(Black, 2.5f),
        ],
        Markings =
        [
            (Bar(27, 8, bow: 5) | Bar(57, 9, bow: -3) | Oval(53, -1, 8, 7) | Bar(92, 5)).In(White).Edged(Black, 1.5f),
        ],
    };

    /// <summary>
    /// Past the mouth's corner the jaw seam fades back to mid-flank over 30 units: SeamAt works
    /// from level -0.1 at x 4, -0.05 at x 19 and 0 from x 34 onwards. The low first outline value,
    /// -7, sets the snout below the middle of the body. The small white oval marks the spine at the
    /// tail root.
    /// </summary>
    private static Species YellowTang => new("yellow_tang")
    {
        Body = new([-7, -3, 4, 25, 34, 31, 17, 5], [-7, -11, -14, -25, -33, -31, -17, -5], girth: 0.22f),
        Skin = new(0xF5B800, 0xFAD20C, 0xFFE03C) { Fins = 0xFACC0A, Gill = 33 },
        Eye = new(23, 0.48f, 4, 0xE8B820),
        Mouth = new(4, 1.6f, -0.1f),
        Gait = Gait.Sculler,
        Fins =
        [
            Dorsal(29, 90, 23, Rounded),
            Anal(44, 90, 19, Rounded),
            Tail(24, SquareTail),
            Pectoral(35, 20, Wing, -0.15f).In(0xF5BE0A, 0xFFF08A),
            Pelvic(33, 15),
        ],
        Markings = [Oval(56, 6, 18, 3).In(0xFFF7B0).Soft(5).Faint(0.6f), Oval(90, 0, 4, 1.5f).In(White)],
    };

    /// <summary>
    /// The markings work as layers. Two strokes and an oval make one dark shape, then an oval in
    /// the flank colour 0x1E66FF opens a blue window in it, and last a yellow wedge is laid over
    /// its rear end. If Flank changes, change the window too or it will show as a patch. The wedge
    /// and the tail likewise share 0xFFD814.
    /// </summary>
    private static Species BlueTang => new("blue_tang")
    {
        Body = new([-3, 6, 17, 25, 28, 25, 15, 4], [-3, -8, -14, -22, -26, -24, -14, -4], girth: 0.28f),
        Skin = new(0x1444E0, 0x1E66FF, 0x4C97FF) { Fins = 0x1E5CF5, Gill = 27 },
        Eye = new(14, 0.45f, 4, 0x4C7DE8),
        Mouth = new(4, 1.6f),
        Gait = Gait.Sculler,
        Fins =
        [
            Dorsal(22, 90, 11, Ribbon).Edged(Black, 2.6f),
            Anal(46, 90, 10, Ribbon).Edged(Black, 2.6f),
            Tail(27, SquareTail).In(0xFFD814).Marked((Above(0.7f) | Below(-0.7f)).In(Black)),
            Pectoral(29, 20, Wing).Marked(Rim(7).In(0xFFD814).Soft(3)),
            Pelvic(30, 11),
        ],
        Markings =
        [
            (Stroke(8, (15, 10), (28, 18), (48, 20), (70, 15), (98, 2)) | Oval(64, 6, 27, 12, -0.08f)
                | Stroke(6, (42, 0), (70, -4), (98, -3))).In(0x10143A),
            Oval(50, 9, 13, 5.5f).In(0x1E66FF),
            (Oval(104, 0, 22, 3.6f) & Behind(80)).In(0xFFD814),
        ],
    };

    /// <summary>
    /// Level and StartLevel are both 0, so the jaw seam stays at angle 0 along the whole head. The
    /// soft yellow bar and the yellow rear are painted before the black bars, which cut clean edges
    /// into them. The whip starts at x 62, y 62 and carries the line of the tall dorsal fin back to
    /// x 126, well past the tail root.
    /// </summary>
    private static Species MoorishIdol => new("moorish_idol")
    {
        Body = new([-9, -6, -2, 20, 41, 39, 20, 5], [-9, -12, -14, -25, -38, -38, -20, -5], girth: 0.18f),
        Skin = new(White, White, White) { Fins = White },
        Eye = new(28, 0.42f, 4, 0xB8B8A8),
        Mouth = new(4, 1.4f, 0) { Lips = Black },
        Gait = Gait.Sculler,
        Fins =
        [
            Dorsal(38, 90, 40, new([1, 0.62f, 0.36f, 0.25f, 0.18f, 0.13f], 22, 55, 0.62f))
                .Marked(Stroke(13, (80, 14), (76, 32), (70, 48)).In(Black).Edged(0xFFDC2E, 2.5f)),
            Anal(56, 90, 24, new([1, 0.85f, 0.5f, 0.3f, 0.2f], 35, 65)).In(Black).Edged(White, 1.6f),
            Tail(23, LyreTail).In(Black).Edged(White, 2.2f),
            Pectoral(40, 15, Fan).In(0x9AA0A8),
            Pelvic(36, 20).In(Black),
        ],
        Appendages = [Whip(White, 2.4f, (62, 62, 0), (82, 72, 0), (106, 69, 0), (126, 54, 0))],
        Markings =
        [
            Bar(64, 14).In(0xFFDC2E).Soft(8),
            Behind(86).In(0xFFDC2E),
            (Bar(34, 19, lean: 0.04f) & Below(1.1f)).In(Black),
            Bar(78, 13, bow: 2).In(Black).Edged(White, 1.2f),
            Oval(13, -2, 6, 4.5f, 0.6f).In(0xFF9214).Edged(Black, 0.9f),
        ],
    };

    /// <summary>
    /// The thin dark bars share the lean and bow of the broad red ones, so the two sets stay
    /// parallel, and they come second so that they stay visible where they touch. The pectoral has
    /// its own shape, with leans from -5 to 92 that spread it into a wide fan and a Notch of 0.5.
    /// It carries the same ripple pattern as the spiny dorsal.
    /// </summary>
    private static Species RedLionfish => new("red_lionfish")
    {
        Body = new([-1, 5, 12, 19, 20, 16, 9, 6], [-1, -7, -12, -16, -17, -14, -8, -6], girth: 0.55f),
        Skin = new(0xF7DCC6, 0xFCEBDC, 0xFFF3E8) { Fins = 0xF9E4D4, Gill = 30 },
        Eye = new(13, 0.48f, 3.8f, 0xD9542B),
        Mouth = new(11, 4, -0.4f) { Underbite = 1 },
        Gait = Gait.Sculler,
        Fins =
        [
            Dorsal(24, 64, 44, Quills).Marked(Ripples(10).In(0xB02A1C)),
            Dorsal(67, 87, 18, Rounded).Marked(Spots(4, 1).In(0x6E1C14)),
            Anal(66, 84, 19, Rounded).Marked(Spots(4, 1).In(0x6E1C14)),
            Tail(30, RoundTail).Marked(Spots(4, 1).In(0x6E1C14)),
            Pectoral(31, 50, new([0.7f, 0.9f, 1, 1, 0.95f], -5, 92, 0.1f) { Notch = 0.5f }, -0.45f)
                .Marked(Ripples(10).In(0xB02A1C)),
        ],
        Appendages = [Spike(0xB02A1C, 1.2f, (13, 10, 4), (11, 17, 5), (12, 24, 7))],
        Markings =
        [
            Bars(7, 95, 10, 5.2f, lean: 0.14f, bow: 2).Ragged(0.7f).In(0xB52C1C),
            Bars(12, 90, 9, 1, lean: 0.14f, bow: 2).Ragged(0.4f).In(0x6E1C14),
        ],
    };

    /// <summary>
    /// White spots fill the lower half, then the yellow saddle goes on, then black spots limited to
    /// that same saddle. The saddle's oval (50, 21, 19, 13) is written twice, and both must change
    /// together or the black spots will spill over its edge or fall short of it. The orange snout
    /// comes after the white bar at x 10.
    /// </summary>
    private static Species ClownTriggerfish => new("clown_triggerfish")
    {
        Body = new([-4, 2, 10, 20, 27, 25, 13, 4.5f], [-4, -9, -14, -21, -28, -26, -13, -4.5f], girth: 0.36f),
        Skin = new(Black, 0x1D2030, 0x1D2030) { Fins = 0xCFE0E8 },
        Eye = new(26, 0.58f, 3.5f, GoldIris),
        Mouth = new(4, 2, -0.1f),
        Gait = Gait.Sculler,
        Fins =
        [
            Dorsal(36, 50, 16, Triangle).In(Black),
            Dorsal(62, 89, 14, Rounded).In(0xFF9E2C, 0xDCEBF2),
            Anal(65, 89, 13, Rounded).In(0xFF9E2C, 0xDCEBF2),
            Pectoral(35, 11, Fan, 0.05f),
            Tail(23, RoundTail).In(0xD8E36A).Marked(Ahead(103).In(Black)).Edged(Black, 4).Edged(White, 1),
        ],
        Markings =
        [
            (Below(-0.02f) & Between(14, 88) & Spots(13, 5.4f)).In(White),
            Oval(50, 21, 19, 13).In(0xFFD22E),
            (Oval(50, 21, 19, 13) & Spots(4.4f, 1.7f)).In(Black),
            Stroke(2.6f, (14, 12), (20, 7), (26, 5)).In(0xFFF2A8),
            Bar(10, 1.2f).In(White),
            Ahead(7).In(0xFFA51F),
            Oval(92, 3, 6, 3).In(0xFFD22E),
        ],
    };

    /// <summary>
    /// The net begins at x 28, where the gill cover ends, and its cell size of 7 repeats the Scales
    /// value, so keep both pairs in step. Marked takes two markings for the tail: stripes at levels
    /// 0.68 and -0.68, which mirror each other, and a yellow rim. The face lines are joined before
    /// they are edged, so both get the same border.
    /// </summary>
    private static Species QueenParrotfish => new("queen_parrotfish")
    {
        Body = new([-2, 6, 13, 18, 20, 18, 12, 7], [-2, -8, -13, -17, -19, -17, -11, -7], girth: 0.46f),
        Skin = new(0x0E9C9C, 0x1FD1B5, 0x7FE8DA) { Fins = 0xFF8FA8, Scales = 7, Gill = 28 },
        Eye = new(15, 0.45f, 3, 0xFFA03C),
        Mouth = new(7, 3, -0.2f) { Lips = 0xE8FFF4 },
        Fins =
        [
            Dorsal(26, 86, 9, Ribbon).Edged(0x1F8FFF, 2.2f),
            Anal(60, 86, 9, Ribbon).Edged(0x1F8FFF, 2.2f),
            Tail(30, LyreTail)
                .In(0x16B8C4).Marked((Stripe(0.68f, 3) | Stripe(-0.68f, 3)).In(0xFF8FA8), Rim(3).In(0xFFD95A)),
            Pectoral(30, 20, Wing, -0.15f).In(0x7A4FD6, 0x2FA8FF),
            Pelvic(32, 12),
        ],
        Markings =
        [
            (Behind(28) & Net(7, 0.9f)).In(0xFF9BB0),
            (Stroke(2, (4, 4), (10, 2), (24, 5)) | Stroke(2, (5, -8), (12, -5), (23, -3)))
                .In(0x146BF0).Edged(0xFFB04F, 1),
        ],
    };

    /// <summary>
    /// There is no tail fin: the dorsal and anal hems both run to x 100 and meet at the tail root.
    /// The skin has no fin colour, so each hem sets its own. Gill is unset too, and the small dark
    /// oval at x 17 stands in for a gill cover. Halfway along the open mouth, at x 5.5, half of the
    /// 5.5 gape applies.
    /// </summary>
    private static Species GreenMoray => new("green_moray")
    {
        Body = new(
            [0, 3.4f, 7.6f, 8, 7.2f, 6.2f, 4.4f, 1.2f],
            [0, -2.8f, -6, -6.6f, -6.2f, -5.2f, -3.6f, -1.2f],
            0.62f),
        Skin = new(0x4A8A1E, 0x7DB52B, 0xBFD44A),
        Eye = new(5, 0.52f, 1.45f, 0xCFE8F0),
        Mouth = new(11, 5.5f, -0.2f) { Teeth = 1.9f },
        Gait = Gait.Eel,
        Fins = [Dorsal(13, 100, 4, Hem).In(0x3B7A1C, 0xC8E04A), Anal(48, 100, 3.4f, Hem).In(0x7DB52B, 0xA6CC3A)],
        Markings =
        [
            Blotches(1.6f, 0.3f).In(0x3B6E1C).Faint(0.35f),
            Oval(17, 0, 0.7f, 1.1f).In(0x203D12),
            (Between(9, 17) & Below(-0.1f) & Stripes(1.4f, 0.3f)).In(0x3B6E1C).Faint(0.6f),
        ],
    };

    /// <summary>
    /// This body gives a width array in place of a girth. It reaches 45 where the back rises to
    /// just 9, which makes the flat disc. The mouth stays underneath: its level goes from -1 at x
    /// 14 to -0.95 at x 18. The tail is two strands that run from the 90s to beyond x 150, and the
    /// blue one is set off the midline. Above(0) keeps the spots on the upper side.
    /// </summary>
    private static Species BluespottedRay => new("bluespotted_ray")
    {
        Body = new([0, 3, 7, 11, 11, 9, 6, 3], [0, -2, -3, -4, -5, -4, -3, -2], width: [0, 14, 27, 39, 45, 43, 30, 9])
        {
            Pinch = 2.5f,
        },
        Skin = new(0xA87E24, 0xC89E36, 0xFFF6E0),
        Eye = new(24, 0.97f, 3.8f, 0xFFD22E),
        Mouth = Mouth.Underslung(14, 18, 0.5f, -0.95f),
        Gait = Gait.Ray with { Waves = 0.9f, WingBeat = 0.1f },
        Fins = [RayPelvics.In(0xBC922E)],
        Appendages =
        [
            new(0xA87E24, [4.5f, 3, 2.2f, 2.6f, 0.4f], [(90, 1, 0), (125, 2, 0), (162, 4, 0)]) { Limpness = 20 },
            new(0x1FA2FF, [1.4f, 1.2f, 0.5f], [(96, 2.5f, 3), (125, 3, 2), (154, 4.5f, 1.6f)]) { Limpness = 16 },
        ],
        Markings = [(Above(0) & Spots(9.5f, 2.9f)).In(0x149CFF).Edged(0x1450B0, 0.6f)],
    };

    /// <summary>
    /// The fin markings use the same coordinates as the body: the dorsal's black tip is centred at
    /// (52, 30), well above the back, and the tail's at (110, -16), beyond the root. Moving a fin
    /// means moving its tip as well. The spread puts the shared rear fins into this array after
    /// Select has edged each one in black. No level is given for the mouth, so Underslung uses
    /// -0.45.
    /// </summary>
    private static Species BlacktipReefShark => new("blacktip_reef_shark")
    {
        Body = new([0, 2.8f, 6.4f, 10, 11.5f, 9.5f, 5.4f, 2.6f], [0, -2.4f, -5.6f, -9, -10, -8, -4.4f, -2.2f], 0.88f),
        Skin = new(0x9A8F78, 0xB5AA92, White),
        Eye = new(9, 0.2f, 1.5f, 0xD8D8A8),
        Mouth = Mouth.Underslung(7, 16, 1.6f) with { Teeth = 0.9f },
        Gait = Gait.Cruiser,
        Fins =
        [
            Dorsal(37, 53, 20, Blade).Marked(Oval(52, 30, 14, 9.5f).In(Black).Edged(White, 2)),
            Tail(33, SharkTail).Edged(Black, 1.6f).Marked(Oval(110, -16, 12, 7).In(Black)),
            Flipper(26, 37, 23, Blade).Marked(Oval(44, -22, 12, 7).In(Black)),
            .. SharkRearFins(7).Select(fin => fin.Edged(Black, 1.8f)),
        ],
        Markings = [PaleBelow(-0.3f), Oval(58, -0.5f, 17, 1).In(White).Soft(1.5f), GillSlits(20, 27, 0x5A5244)],
    };

    /// <summary>
    /// Name is the lookup key, so leave it as it is. The two appendages form thick lips: they start
    /// apart at y -4.6 and -9.4 and close to -7.6 and -9 at x 11, near the mouth's corner at 12.
    /// They repeat the Lips colour and should change with it. Head patterns stay ahead of x 33 and
    /// the body bars behind 37, so the two do not mix.
    /// </summary>
    private static Species HumpheadWrasse => new("f2s9_humphead_wrasse")
    {
        Body = new([-6, 0, 9, 20, 25, 22, 14, 9], [-6, -12, -17, -22, -24, -21, -13, -9], girth: 0.4f)
        {
            Brow = (18, 11, 8),
        },
        Skin = new(0x1A8A86, 0x38BC9A, 0x86DCC2) { Fins = 0x22A0A0, Scales = 6, Gill = 35 },
        Eye = new(20, 0.15f, 2.9f, 0xB8E05A),
        Mouth = new(12, 3.5f, -0.45f) { Lips = 0x6FE0D8 },
        Fins =
        [
            Dorsal(36, 86, 17, Rising).Marked(Ripples(3).In(0x8FDC7A).Faint(0.5f)),
            Anal(58, 86, 17, Rising),
            Tail(26, RoundTail).In(0x38BC9A, 0x9CE088).Edged(0xD9EE6A, 2),
            Pectoral(37, 20, Fan).In(0x5CC48A, 0xC8E87A),
            Pelvic(38, 13),
        ],
        Appendages =
        [
            new(0x6FE0D8, [1.9f, 2, 1.1f], [(-0.6f, -4.6f, 0), (3, -5, 4), (11, -7.6f, 7)]),
            new(0x6FE0D8, [1.9f, 2, 1.1f], [(-0.4f, -9.4f, 0), (3, -9.2f, 4), (11, -9, 7)]),
        ],
        Markings =
        [
            Ahead(33).In(0x2492C6).Soft(8),
            (Ahead(33) & Below(0.5f) & Squiggles(4, 0.7f)).In(0x9BE8A0).Faint(0.8f),
            (Behind(37) & Bars(38, 96, 17, 0.9f)).Ragged(0.6f, 2.5f).In(0x11605F).Faint(0.6f),
            (Stroke(0.9f, (23, 9), (31, 12)) | Stroke(0.9f, (23, 6.5f), (31, 8.5f))).In(Black),
        ],
    };
}
