/*
 * Describes the warm-water species as data, each private property building one Species and All
 * collecting them. Where no named fin shape fits, a shape is written in place as a list of
 * relative heights followed by two lean values. Spikes, whips, horns and the hammer are Appendages
 * whose points are position, height and distance sideways, so a negative position lies ahead of
 * the nose. Fish that set no Gait keep whatever Species uses by default.
 */
using Tidecall.Art.Fish.Anatomy;
using static Tidecall.Art.Fish.Anatomy.Appendage;
using static Tidecall.Art.Fish.Anatomy.Fin;
using static Tidecall.Art.Fish.Anatomy.FinShape;
using static Tidecall.Art.Fish.Bestiary.Traits;
using static Tidecall.Art.Fish.Painting.Region;

namespace Tidecall.Art.Fish.Bestiary;

/// <summary>The game fish of the warm archipelago.</summary>
internal static class SunsetIsles
{
    /// <summary>
    /// The array sets the order in which FishSpecies passes these on, and it is the only route to
    /// the private properties below.
    /// </summary>
    public static Species[] All =>
    [
        FlyingFish, RedSnapper, Lookdown, Porcupinefish, GreatBarracuda, MahiMahi, Roosterfish, SpottedEagleRay,
        Sailfish, GreatHammerhead, GiantManta,
    ];

    /// <summary>
    /// The wing is a Flipper of size 66 on a base only 9 long, from 22 to 31, with its own colours,
    /// ripples and white edge chained to it. The tail list ends at 1 but begins at 0.72, so one
    /// lobe is longer than the other.
    /// </summary>
    private static Species FlyingFish => new("flying_fish")
    {
        Body = new([0, 4, 7.4f, 9, 9.4f, 8.4f, 5.6f, 3], [0, -3.6f, -7, -9, -9.4f, -8.2f, -5, -3], girth: 0.75f),
        Skin = new(0x1448A8, 0x9CC8EE, White) { Fins = 0x7FB4E8, Scales = 3.6f, Gill = 21, Silver = 0.7f },
        Eye = new(9, 0.2f, 3.7f, 0xDCE8F0),
        Mouth = new(4.5f, 1.6f, -0.1f),
        Gait = Gait.Glider,
        Fins =
        [
            Flipper(22, 31, 66, new([1, 0.98f, 0.85f, 0.66f, 0.42f], 22, 78, 0.15f), -10, 0.4f)
                .In(0x2F6CD0, 0x9AD8FF).Marked(Ripples(20).In(0x23409A).Soft(3).Faint(0.6f)).Edged(White, 2),
            Flipper(56, 61, 25, Trailing, 20, -0.7f),
            Dorsal(68, 85, 9, Triangle),
            Anal(74, 86, 6, Triangle),
            Tail(31, new([0.72f, 0.56f, 0.38f, 0.34f, 0.55f, 0.82f, 1], 48, 132)).In(0x2F6CD0),
        ],
        Markings = [Above(0.25f).In(0x1A5CC8).Soft(2)],
    };

    /// <summary>
    /// The spiny dorsal ends at 63 and the rounded one starts at 62, so they overlap by 1 and read
    /// as one fin. The tail list falls from 1 to 0.62 and back, a shallow and even fork.
    /// </summary>
    private static Species RedSnapper => new("red_snapper")
    {
        Body = new([-4, 1, 9, 18, 22, 19, 11, 5.5f], [-4, -8, -12, -16, -18, -16, -9, -5.5f], girth: 0.42f),
        Skin = new(0xD92632, 0xF76462, 0xFFDAD2) { Fins = 0xEE3A3A, Scales = 3.8f, Gill = 32, Silver = 0.25f },
        Eye = new(16, 0.42f, 3.3f, 0xF5342A),
        Mouth = new(12, 3.6f, -0.45f),
        Fins =
        [
            Dorsal(31, 63, 12, Spiny),
            Dorsal(62, 86, 11, Rounded),
            Anal(68, 84, 15, Triangle),
            Tail(29, new([1, 0.86f, 0.7f, 0.62f, 0.7f, 0.86f, 1], 52, 128, 0.1f)).Edged(0x8F1420, 0.9f),
            Pectoral(33, 27, Wing, -0.4f),
            Pelvic(36, 16),
        ],
        Markings = [LateralLine(0.45f, 0xB81E2A).Faint(0.5f)],
    };

    /// <summary>
    /// Both edges begin at -22, so the nose sits low, and the upper edge then climbs 60 to 38 by
    /// the fourth entry, making the steep forehead. The dorsal and anal lists drop from 1 to about
    /// a quarter at once, which leaves a long leading streamer and a low fin behind it.
    /// </summary>
    private static Species Lookdown => new("lookdown")
    {
        Body = new([-22, -8, 16, 38, 39, 29, 13, 3], [-22, -27, -31, -35, -37, -32, -14, -3], girth: 0.13f),
        Skin = new(0x8FB8D0, 0xDCE8EE, 0xF8F4E0) { Fins = 0xB4C8D4, Gill = 33, Silver = 1 },
        Eye = new(17, 0.12f, 3.8f, 0xF0EAC8),
        Mouth = new(7, 2.6f, -0.45f) { Underbite = 1 },
        Gait = Gait.Sculler,
        Fins =
        [
            Dorsal(44, 92, 52, new([1, 0.22f, 0.11f, 0.1f, 0.09f, 0.08f, 0.07f], 32, 55, 0.5f)).In(0x9AB8CC, 0x4C6A84),
            Anal(48, 92, 42, new([1, 0.26f, 0.13f, 0.12f, 0.1f, 0.09f, 0.08f], 36, 55, 0.5f)),
            Tail(33, ForkedTail).In(0xC4D4DC, 0xE8D478),
            Pectoral(34, 30, Wing, -0.15f),
        ],
        Markings =
        [
            Bars(38, 74, 4, 3).In(0xE8CC78).Soft(4).Faint(0.4f),
            Stroke(0.7f, (31, 12), (42, 19), (55, 15), (68, 2), (97, 0)).In(0x7894A8),
        ],
    };

    /// <summary>
    /// Prickles is set only on this species in the class. The edges reach 37 and -40, so the body
    /// is 77 at its deepest, and a girth of 0.85 keeps it nearly round. Dorsal and anal both end at
    /// 90, far back, where the body is already narrowing.
    /// </summary>
    private static Species Porcupinefish => new("porcupinefish")
    {
        Body = new([-2, 11, 23, 33, 37, 32, 15, 4], [-2, -13, -25, -35, -40, -35, -15, -4], girth: 0.85f),
        Skin = new(0xB08A42, 0xE6C878, 0xFFF8E6) { Fins = 0xF2D46A },
        Eye = new(16, 0.38f, 7, 0x7FD8B8),
        Mouth = new(2.5f, 4, -0.1f) { Lips = 0xFFE6C0 },
        Gait = Gait.Sculler,
        Prickles = 9,
        Fins = [Dorsal(80, 90, 16, Rounded), Anal(81, 90, 14, Rounded), Tail(24, RoundTail), Pectoral(38, 17, Fan, 0)],
        Markings =
        [
            (Above(0.5f) & Bars(20, 70, 3, 11)).Ragged(2, 6).In(0x6E4E24).Soft(3).Faint(0.7f),
            (Above(-0.25f) & Spots(7, 1.5f)).In(0x33261A),
        ],
    };

    /// <summary>
    /// The black spots need four conditions together: positions 56 to 94, levels between -0.65 and
    /// 0, and the spot pattern itself. That keeps them on the lower rear flank, clear of the bars,
    /// which stop at level 0.15.
    /// </summary>
    private static Species GreatBarracuda => new("great_barracuda")
    {
        Body = new(
            [-0.5f, 1.4f, 4, 7, 8, 7.6f, 5.6f, 3],
            [-0.5f, -2.2f, -4.6f, -7, -8, -7.6f, -5.4f, -3],
            girth: 0.64f),
        Skin = new(0x3E5E72, 0xC0D2DA, White) { Fins = 0x6E8694, Scales = 2.4f, Gill = 27, Silver = 0.8f },
        Eye = new(14, 0.4f, 2, 0xDCE0C8),
        Mouth = new(15, 4, -0.25f) { Underbite = 2.2f, Teeth = 2.2f },
        Fins =
        [
            Dorsal(40, 49, 10, Triangle),
            Dorsal(71, 81, 11, Sickle).In(0x34424E),
            Anal(73, 82, 10, Sickle).In(0x34424E),
            Tail(23, ForkedTail).In(0x566C7A, Black).Edged(White, 1),
            Pectoral(28, 11, Wing),
            Pelvic(38, 8),
        ],
        Markings =
        [
            (Above(0.15f) & Bars(30, 92, 14, 1.9f, lean: -0.3f)).In(0x2A4252).Soft(1).Faint(0.8f),
            (Between(56, 94) & Below(0) & Above(-0.65f) & Spots(6, 1.2f)).In(Black),
        ],
    };

    /// <summary>
    /// The upper edge jumps from -4 to 13 in one step, giving the blunt forehead. The eye level of
    /// -0.2 and the mouth's StartLevel of -0.3 are negative to keep the face low under it. The
    /// unnamed 0.4f is a single number, so it stands for the girth that other species name.
    /// </summary>
    private static Species MahiMahi => new("mahi_mahi")
    {
        Body = new([-4, 13, 17, 16.4f, 14, 10.4f, 6, 2.6f], [-4, -8, -11, -12.6f, -12, -9.4f, -5.4f, -2.6f], 0.4f),
        Skin = new(0x0C9A8A, 0x9CDB2E, 0xFFE53A) { Fins = 0xE8D62A, Gill = 23, Silver = 0.25f },
        Eye = new(9, -0.2f, 2.3f, GoldIris),
        Mouth = new(8, 2.2f, -0.65f) { StartLevel = -0.3f },
        Fins =
        [
            Dorsal(7, 93, 13, new([0.6f, 1, 0.9f, 0.76f, 0.62f, 0.52f, 0.44f], 25, 55)).In(0x0F86B0, 0x1850D8),
            Anal(52, 93, 10, new([1, 0.55f, 0.5f, 0.45f, 0.4f], 30, 55)),
            Tail(32, new([1, 0.7f, 0.4f, 0.26f, 0.4f, 0.7f, 1], 46, 134)).In(0xA8D62E, 0xFFDC2E),
            Pectoral(24, 15, Wing).In(0x28A8E0),
            Pelvic(25, 14),
        ],
        Markings = [(Above(-0.5f) & Behind(12) & Spots(4.6f, 0.75f)).In(0x1478F0)],
    };

    /// <summary>
    /// Four strokes are joined with | before In and Soft, so the two long curves and two short head
    /// bars share one colour and blur. The long curves follow points that drop towards the rear,
    /// from 17 down to -9 and to 0. Notch cuts deeply between the rays of the tall first dorsal.
    /// </summary>
    private static Species Roosterfish => new("roosterfish")
    {
        Body = new([-2, 5, 12, 17, 18, 14, 8, 3], [-2, -6, -11, -15, -16, -13, -7, -3], girth: 0.42f),
        Skin = new(0x5A8A9C, 0xD0DEE2, White) { Fins = 0x8098A6, Gill = 27, Silver = 0.7f },
        Eye = new(11, 0.28f, 2.8f),
        Mouth = new(10, 3, -0.4f),
        Fins =
        [
            Dorsal(24, 48, 38, new([0.8f, 1, 1, 0.85f], -2, 40, 0.5f) { Notch = 0.78f }).In(0x6E94AC, 0x141E34),
            Dorsal(54, 90, 13, Keeled),
            Anal(66, 90, 12, Keeled),
            Tail(31, ForkedTail),
            Pectoral(28, 26, Wing).In(0x3A4C5E, 0x8098A6),
            Pelvic(30, 13),
        ],
        Markings =
        [
            (Stroke(4, (29, 17), (33, 6), (43, -3), (60, -9)) | Stroke(3.8f, (46, 17), (53, 8), (68, 2), (96, 0))
                | Stroke(2.6f, (12, 12), (15, 6)) | Stroke(2.6f, (20, 16), (24, 6))).In(0x18263E).Soft(1),
        ],
    };

    /// <summary>
    /// Width peaks at 94 on the fifth station, and Sweep and Pinch shape the wings that peak
    /// creates. The white spots are limited to Above(0) and Behind(14), so they stay on the dark
    /// upper side and off the pale snout, whose wash ends at 7.
    /// </summary>
    private static Species SpottedEagleRay => new("spotted_eagle_ray")
    {
        Body = new(
            [-1, 3, 11, 15, 14, 10, 6, 3],
            [-1, -3, -5, -7, -7, -6, -4, -2],
            width: [0, 6, 11, 28, 94, 42, 20, 7])
        {
            Pinch = 3,
            Sweep = 30,
        },
        Skin = new(0x1A2646, 0x22345C, White),
        Eye = new(14, 0.7f, 2.8f, 0xC8D0D8),
        Mouth = Mouth.Underslung(10, 15, 0.5f, -0.9f),
        Gait = Gait.Ray,
        Fins = [RayPelvics, Dorsal(92, 100, 8, Blade)],
        Appendages = [Whip(0x1A2646, 2.2f, (92, 1, 0), (135, 2, 0), (176, 8, 0))],
        Markings = [Ahead(7).In(0xB0B8C8).Soft(6), (Above(0) & Behind(14) & Spots(8, 2.1f)).In(White)],
    };

    /// <summary>
    /// Bars and stripes are joined with &amp;, so colour falls only where a bar crosses a stripe,
    /// and each bar breaks into a column of dashes. The sail runs from 15 to 78, and its spots are
    /// chained to the fin so they stay off the body. The bill starts at 5, inside the head, and
    /// ends 28 ahead of the nose.
    /// </summary>
    private static Species Sailfish => new("sailfish")
    {
        Body = new([0, 2.4f, 6.4f, 9.6f, 9.4f, 7.8f, 5, 2], [0, -2, -5.4f, -8.4f, -8.6f, -7, -4.4f, -2], girth: 0.55f),
        Skin = new(0x14307A, 0xB8A880, White) { Fins = 0x1C3484, Gill = 23, Silver = 0.5f },
        Eye = new(10, 0.25f, 1.9f, 0x6FB8F0),
        Mouth = new(11, 2.4f) { Underbite = 3 },
        Fins =
        [
            Dorsal(15, 78, 35, new([0.62f, 0.82f, 0.9f, 1, 0.95f, 0.7f, 0.25f], 2, 48, 0.1f) { Notch = 0.09f })
                .In(0x1A38A8, 0x2F78F5).Marked(Spots(4.6f, 0.9f).In(0x0C1646)),
            Dorsal(83, 89, 5, Sickle),
            Anal(62, 72, 10, Sickle),
            Tail(30, CrescentTail),
            Pectoral(24, 16, Wing, -0.5f),
            Flipper(23, 25, 27, new([1, 0.9f, 0.3f], 52, 60), 80, -0.95f),
        ],
        Appendages = [Spike(0x1A2C66, 1.7f, (5, 1, 0), (-28, 1, 0))],
        Markings =
        [
            Above(0.3f).In(0x173C9A).Soft(2),
            (Above(-0.45f) & Bars(27, 88, 13, 1.1f) & Stripes(1.8f, 1.3f)).In(0x5CD0FF),
        ],
    };

    /// <summary>
    /// Here the eye sits on a Stalk of 28, and the hammer is an Appendage reaching 29.5 sideways,
    /// so the eye lands close to its tip. Change the two together, or the eye floats clear of the
    /// hammer or sinks into it.
    /// </summary>
    private static Species GreatHammerhead => new("great_hammerhead")
    {
        Body = new(
            [0, 2.2f, 5.4f, 9.6f, 11.6f, 9.6f, 5.4f, 2.6f],
            [0, -2, -4.6f, -8.4f, -10, -8, -4.4f, -2.2f],
            girth: 0.88f),
        Skin = new(0x94907C, 0xC0BCA4, White),
        Eye = new(3.6f, 0, 3, GoldIris) { Stalk = 28 },
        Mouth = Mouth.Underslung(8, 15, 2.2f) with { Teeth = 1.2f },
        Gait = Gait.Hammerhead,
        Fins =
        [
            Dorsal(32, 49, 35, Sickle with { FirstLean = 10, Curl = 0.3f }).In(0x94907C, 0x54544C),
            Tail(36, SharkTail).In(0x94907C, 0x6C6C60),
            Flipper(25, 35, 23, Blade),
            .. SharkRearFins(9),
        ],
        Appendages =
        [
            new(0xACA890, [8.6f, 7, 5.8f, 5.2f, 5.4f, 6.4f, 6, 0], [(1.5f, 0, 0), (1.5f, 0, 14), (4, 0, 29.5f)])
            {
                // Flattens the hammer into a blade; its sizes shrink from 8.6 at the midline to 0
                // at the tip, which closes the end.
                Flatness = 0.42f,
            },
        ],
        Markings = [PaleBelow(-0.1f), GillSlits(19, 26, 0x404A4A)],
    };

    /// <summary>
    /// Width starts at 17 instead of 0, giving a broad front, and the horns begin at 19 sideways
    /// beside it, then run forward to -21 while turning in to 13. The wing-tip Oval at 106 across
    /// lies just inside the peak width of 112, so move it if the widths change. The name string
    /// keeps its prefix and cannot be derived from the property name.
    /// </summary>
    private static Species GiantManta => new("f2s9_giant_manta")
    {
        Body = new(
            [1, 6, 10, 14, 14, 11, 6, 3],
            [1, -4, -6, -8, -8, -7, -4, -2],
            width: [17, 21, 28, 64, 112, 52, 24, 8])
        {
            Pinch = 2.6f,
            Sweep = 24,
        },
        Skin = new(0x1A1E2E, 0x232A40, White),
        Eye = new(5, 0.45f, 2.6f, 0x8890A0),
        Mouth = new(8, 6, 0),
        Gait = Gait.Ray with { Tempo = 0.38f },
        Fins = [RayPelvics, Dorsal(88, 99, 10, Blade)],
        Appendages =
        [
            Whip(0x1A1E2E, 2.2f, (92, 1, 0), (120, 2, 0), (142, 4, 0)),
            new(0x39425C, [4, 4.6f, 4.2f, 3.4f, 0.5f], [(10, 0, 19), (-8, -1, 20), (-21, -4, 13)]) { Limpness = 10 },
        ],
        Markings =
        [
            (Oval(25, 25, 9, 19, 0.6f) | Oval(34, 13, 14, 5, -0.5f)).Ragged(1.2f).In(0xE8EEF2).Soft(3),
            Oval(66, 106, 20, 17).In(0xC4D0DC).Soft(12),
            (Above(0) & Stroke(4, (76, 2), (62, 20))).In(0x8894A8).Soft(6),
        ],
    };
}
