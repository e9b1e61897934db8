/*
 * Animates the rewarded video from one clock, the prompt's Elapsed. Each update advances it
 * through video.Play, recomputes the poses from the new time and plays at most one sound that is
 * due. Poses never build on the previous frame, so a long frame only skips ahead; _secondsShown
 * and _nextSound are the only progress kept here.
 */
using Tidecall.Game.Ui.Sound;
using Tidecall.Platform.Adverts;

namespace Tidecall.Game.Services.Prompts;

/// <summary>
/// Plays a rewarded video: a product sinks into view, fish flock to it and Marina sings its praises. Every pose
/// follows from the time played.
/// </summary>
internal sealed partial class Commercial(VideoPrompt video) : Component
{
    private const float ProductY = 110;
    private const float OffScreen = 760;
    private const float BrandCue = 0.7f;
    private const float SpeechCue = 2;

    /// <summary>
    /// Keep the times ascending: OnUpdate looks only at the next entry, so an early one placed
    /// after a late one would wait for it.
    /// </summary>
    private static readonly (float Time, Enum.eSound Sound)[] s_soundtrack =
    [
        (0.05f, Enum.eSound.FX_Water_Plop),
        (BrandCue, Enum.eSound.FX_UI_Event),
        (SpeechCue, Enum.eSound.FX_UI_Pop),
        (2.5f, Enum.eSound.FX_UI_Feed),
    ];

    private readonly CommercialSpot _spot = CommercialSpot.ForShowing(video.Number);
    private int _secondsShown;
    private int _nextSound;

    /// <summary>
    /// Poses the scene at once, so that nothing shows at its unposed place before the first update.
    /// </summary>
    protected override void OnEnable() => Pose(video.Elapsed);

    protected override void OnUpdate()
    {
        // PromptOverlay holds the game's time while a prompt is up, so the video counts unscaled
        // time.
        video.Play(GameTime.UnscaledDelta);
        Pose(video.Elapsed);
        if (_nextSound < s_soundtrack.Length && video.Elapsed >= s_soundtrack[_nextSound].Time)
        {
            BF_Sound.Instance.PlayEffect(s_soundtrack[_nextSound++].Sound);
        }
    }

    /// <summary>How far a move that begins at <paramref name="start"/> has come.</summary>
    private static float Cue(float time, float start, float length, Ease ease = Ease.OutBack) =>
        ease.At(Maths.Clamp01((time - start) / length));

    /// <summary>
    /// Speed is in radians a second: 2.4 gives a swing of about 2.6 seconds.
    /// </summary>
    private static float Sway(float time, float speed, float phase) => MathF.Sin((time * speed) + phase);

    private void Pose(float time)
    {
        PoseProduct(time);
        PoseFans(time);
        PoseWater(time);
        PoseMarina(time);

        _progress.Fill = time / VideoPrompt.Seconds;
        // Rounds up, so 2.3 seconds left reads 3, and the floor of 1 keeps 0 from showing at the
        // end. The text is rebuilt only when this number changes.
        var secondsLeft = Math.Max((int)MathF.Ceiling(VideoPrompt.Seconds - time), 1);
        if (secondsLeft != _secondsShown)
        {
            _secondsShown = secondsLeft;
            _countdown.Text = new Term("Advert", "Reward_In").Format(secondsLeft);
        }
    }

    private void PoseProduct(float time)
    {
        var sunk = Cue(time, 0, 0.9f);
        // At time 0 the product is at 110 + 760 = 870, and it sinks to 110 as sunk reaches 1.
        _product.At(0, ProductY + ((1 - sunk) * OffScreen) + (10 * Sway(time, 2.4f, 0)));
        _product.Turned(0, 0, 5 * Sway(time, 1.9f, 1));
        _rays.Scaled(Cue(time, 0.5f, 0.5f)).Turned(0, 0, -14 * time);
        _brand.Scaled(Cue(time, BrandCue, 0.45f));
    }

    private void PoseFans(float time)
    {
        for (var i = 0; i < _fans.Length; i++)
        {
            var (fish, heart, seat) = _fans[i];
            // Fish start 0.16 seconds apart, the first at 0.7 and the sixth at 1.5, each from 300
            // units further out than its seat.
            var arrived = Cue(time, 0.7f + (0.16f * i), 0.9f, Ease.OutCubic);
            var x = seat.X + (MathF.Sign(seat.X) * (1 - arrived) * 300) + (7 * Sway(time, 3, i));
            var y = seat.Y + (9 * Sway(time, 2.2f, 2 * i));
            // The tilt grows with the height above or below the product: a seat at (-250, 230)
            // gives -120 / 9, about -13 degrees, before the wiggle.
            fish.At(x, y).Turned(0, 0, (MathF.Sign(seat.X) * (seat.Y - ProductY) / 9) + (5 * Sway(time, 9, i)));

            var smitten = Cue(time, 1.9f + (0.22f * i), 0.35f);
            heart.At(x - (MathF.Sign(seat.X) * 34), y + 44 + (18 * smitten));
            heart.Scaled(smitten * (1 + (0.12f * Sway(time, 8, i))));
        }
    }

    private void PoseWater(float time)
    {
        const float GoldenRatio = 0.618f;

        for (var i = 0; i < _bubbles.Length; i++)
        {
            // Multiples of this ratio, wrapped to 1, scatter the lanes without random numbers: the
            // first three are -0.5, 0.118 and -0.264.
            var lane = Maths.Repeat(i * GoldenRatio, 1) - 0.5f;
            var height = Maths.Repeat((i * 0.37f) + (time * (0.09f + (0.025f * (i % 3)))), 1);
            _bubbles[i].At((lane * Stage.ScreenSize.X) + (12 * Sway(time, 2, i)), float.Lerp(-420, 700, height));
        }

        for (var i = 0; i < _plants.Length; i++)
        {
            _plants[i].Turned(0, 0, 3 * Sway(time, 1.8f, 1.3f * i));
        }
    }

    private void PoseMarina(float time)
    {
        _marina.At(-196, float.Lerp(-1100, -660, Cue(time, 1.5f, 0.55f))).Turned(0, 0, 2 * Sway(time, 4, 0));
        _speech.Scaled(Cue(time, SpeechCue, 0.35f));
        _smallPrint.Alpha = Cue(time, 2.8f, 0.4f, Ease.Linear);
    }

    private readonly record struct Fan(Node Fish, Node Heart, Vector2 Seat);
}
