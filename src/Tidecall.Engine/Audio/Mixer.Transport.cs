namespace Tidecall.Engine.Audio;

// Stopping, pausing and fading out, for one group, one bus or everything.
public sealed partial class Mixer
{
    private static readonly Action<Voice> StopVoice = voice => voice.Stop();
    private static readonly Action<Voice> PauseVoice = voice => voice.IsPaused = true;
    private static readonly Action<Voice> ResumeVoice = voice => voice.IsPaused = false;

    public void Stop(string name) => ForVoices(StopVoice, group: name);

    public void StopBus(string bus) => ForVoices(StopVoice, bus: bus);

    public void StopAll() => ForVoices(StopVoice);

    public void PauseBus(string bus) => ForVoices(PauseVoice, bus: bus);

    public void PauseAll() => ForVoices(PauseVoice);

    public void ResumeBus(string bus) => ForVoices(ResumeVoice, bus: bus);

    public void ResumeAll() => ForVoices(ResumeVoice);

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
