namespace Tidecall.Engine.Audio;

// Stopping, pausing and fading out, for one group, one bus or everything.
public sealed partial class Mixer
{
    private static readonly Action<Voice> s_stop = voice => voice.Stop();
    private static readonly Action<Voice> s_pause = voice => voice.IsPaused = true;
    private static readonly Action<Voice> s_resume = voice => voice.IsPaused = false;

    public void Stop(string name) => ForVoices(s_stop, group: name);

    public void StopBus(string bus) => ForVoices(s_stop, bus: bus);

    public void StopAll() => ForVoices(s_stop);

    public void PauseBus(string bus) => ForVoices(s_pause, bus: bus);

    public void PauseAll() => ForVoices(s_pause);

    public void ResumeBus(string bus) => ForVoices(s_resume, bus: bus);

    public void ResumeAll() => ForVoices(s_resume);

    /// <summary>Fades the group's present voices to silence and stops them. Later plays are at full volume.</summary>
    public void FadeOut(string name, float seconds) => ForVoices(voice => voice.FadeOut(seconds), group: name);

    private void ForVoices(Action<Voice> action, string? group = null, string? bus = null)
    {
        foreach (var voice in _voices)
        {
            if ((group is null || voice.Group.Name == group) && (bus is null || voice.Group.Bus == bus))
            {
                action(voice);
            }
        }

        DropFinished();
    }
}
