/*
 * Builds the bubble that shows the fish's mood, strength and latest damage, and fills the HUD's
 * fields as it goes. The caller supplies the readout. Only the first mood starts visible, and
 * ShowMood later switches between the three by their index, so their order must match FishMood.
 */
using Tidecall.Art.Ui;
using Tidecall.Game.Ui.Animation;
using static Tidecall.Game.Fishing.Hud.HudKit;

namespace Tidecall.Game.Fishing.Hud;

public abstract partial class FightHud
{
    private const string FishAtlas = "Tc_Etc00";
    private const int FishFrames = 8;

    /// <summary>Follows the fish with its mood, a line of text, and the strength that is left.</summary>
    protected Node FishBubble(Node readout) => Kit.Area(300, 92,
        Picture("bubble_tail").Pin(Anchor.Bottom, 0, -21),
        Kit.Shape(
            new BoxLayer(Palette.Navy, 30),
            new BoxLayer(Palette.Lagoon.Lighter(0.45f), Palette.Lagoon, 26, 4)).Fill(),
        Hub(
                Kit.Rays(200, Palette.Sun).Hidden().As(out m_pStrikeFishIconBackImg),
                Hub(
                        FishState("normal").As(out m_pFishState[0]).As(out m_pUISpriteFishIcon),
                        FishState("fever").Hidden().As(out m_pFishState[1]),
                        FishState("death").Hidden().As(out m_pFishState[2]))
                    .Pulsing(0.2f, 0.14f)
                    .As(out m_pStrikeFishIconScale))
            .At(-108, 2),
        readout.FitWidth(204).At(38, 18),
        StrengthBar().At(38, -22),
        Kit.Icon("warning", 64).CentreOn(Anchor.TopRight, 4, 12).Pulsing(0.2f, 0.2f).Hidden().As(out m_pDanger),
        Kit.Title().Outlined(Palette.Sun).At(112, -80).SlidingIn(-48, -32).Hidden().As(out m_pUILabelDamage));

    /// <summary>
    /// The percentage label must stay inside the fill image, because FishObject.SetFishUI searches
    /// there for it.
    /// </summary>
    private Node StrengthBar() => Kit.Solid(Palette.Navy, Surfaces.Round).Size(196, 26).Add(
        Picture("bar_fill").Stretched().Fill(3).As(out m_pUISpriteHP).Add(Kit.Hud().FontSize(22)));

    /// <summary>
    /// Frames run from 00 to 07, and one whose sprite is not found is left out. All eight at 12 a
    /// second make a loop of two thirds of a second.
    /// </summary>
    private static Node FishState(string mood) =>
        Kit.Picture(FishAtlas, $"IC_fish_{mood}_00", 84, 84).With(new SpriteAnimation(Enumerable
            .Range(0, FishFrames)
            .Select(frame => Assets.Sprite(FishAtlas, $"IC_fish_{mood}_{frame.ToText("00")}"))
            .OfType<Sprite>())
        { framesPerSecond = 12 });
}
