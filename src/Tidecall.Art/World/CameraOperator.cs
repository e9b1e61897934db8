namespace Tidecall.Art.World;

/// <summary>How far the camera is from its resting view, all in degrees.</summary>
internal readonly record struct Shot(float Lift = 0, float Turn = 0, float Roll = 0, float Zoom = 0);

/// <summary>
/// Follows the shots that the clips ask for, softly. The round cuts from clip to clip and stops them anywhere; this
/// hides the cuts and brings the camera home when nothing plays.
/// </summary>
internal sealed class CameraOperator(Camera camera) : Component
{
    private const float FollowRate = 16;
    private const float HomingRate = 0.5f;

    private Vector4 _wanted;
    private Vector4 _shown;

    public void Aim(Shot shot) => _wanted = new Vector4(shot.Lift, shot.Turn, shot.Roll, shot.Zoom);

    protected override void OnAnimate()
    {
        _shown = Vector4.Lerp(_wanted, _shown, MathF.Exp(-FollowRate * GameTime.Delta));
        _wanted *= MathF.Exp(-HomingRate * GameTime.Delta);
        Node.LocalRotation = Maths.Euler(FishingCamera.Pitch - _shown.X, _shown.Y, _shown.Z);
        camera.FieldOfView = FishingCamera.FieldOfView - _shown.W;
    }
}
