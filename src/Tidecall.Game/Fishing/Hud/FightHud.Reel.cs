using Tidecall.Game.Ui.Sound;
using static Tidecall.Game.App.Enum;

namespace Tidecall.Game.Fishing.Hud;

// The reel's handle, and what the player sees and hears on pulling it or letting it go.
public abstract partial class FightHud
{
    private const string ReelingClip = "Drug";
    private const float CameraReturnSpeed = -4;

    private float _handleRest;

    /// <summary>Lets a held handle follow the pointer, and snaps it to the end of its slot when near.</summary>
    /// <returns>Whether it is pulled, which is to reel.</returns>
    public bool MoveHandle(bool isHeld, float pulledBelow, bool wasPulled)
    {
        var height = isHeld ? ReelHandle.HeightOfPointer() : _handleRest;
        var isPulled = height < pulledBelow;
        if (isPulled && !wasPulled)
        {
            BF_Sound.Instance.PlayEffect(eSound.FX_UI_Reel_On);
            m_pRealImg2.Node.Require<TweenPlayer>().Restart();
        }

        PlaceHandle(isPulled ? 0 : Math.Min(height, _handleRest));
        return m_pUISpriteOnReel.Active = isPulled;
    }

    public void PlaceHandle(float height) =>
        _RealButton.Node.LocalPosition = _RealButton.Node.LocalPosition with { Y = height };

    /// <summary>For the frame of a fight in which reeling starts or stops.</summary>
    public void ShowReeling(bool isReeling, RodObject rod, ClipPlayer camera, bool isStriking)
    {
        var pull = camera[ReelingClip];
        rod.SetTug(isReeling);
        if (isReeling)
        {
            pull.Speed = 1;
            ReelSpin(ReelMotion.Reeling);
            if (!isStriking)
            {
                BF_Vibration.Drag();
            }
        }
        else
        {
            // A clip that has run to its end reads 0 again.
            (pull.Speed, pull.Time) = (CameraReturnSpeed, pull.Time > 0 ? pull.Time : pull.Length);
            BF_Vibration.Cancel();
        }

        camera.Play(ReelingClip);
        BF_Sound.Instance.PlayEffect(isReeling ? eSound.FX_Rod_Spool : eSound.FX_Rod_Unwind, loop: true);
        BF_Sound.Instance.StopEffect(isReeling ? eSound.FX_Rod_Unwind : eSound.FX_Rod_Spool);
    }
}
