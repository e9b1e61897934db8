namespace Tidecall.Game.Ui.Effects;

/// <summary>Drops the whole game into slow motion shortly after it appears. It never restores the speed.</summary>
public sealed class TimeScale : Component
{
    private const float SecondsAtFullSpeed = 0.9f;
    private const float SlowMotion = 0.05f;

    private float m_fTime;
    private bool m_flagSlow;

    protected override void OnUpdate()
    {
        m_fTime += GameTime.Delta;
        if (!m_flagSlow && m_fTime >= SecondsAtFullSpeed)
        {
            m_flagSlow = true;
            GameTime.Scale = SlowMotion;
        }
    }
}
