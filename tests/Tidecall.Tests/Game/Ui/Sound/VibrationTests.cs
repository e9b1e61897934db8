/*
 * Tests the vibration helpers by acting as the device itself: the class implements IVibrator,
 * hands itself to the game driver, and logs each device call as text in _calls. Comparing the
 * whole log checks the order of calls as well as any call that must not happen.
 */
using Tidecall.Dev.Driving;
using Tidecall.Game.Ui.Sound;
using Tidecall.Platform.Device;

namespace Tidecall.Tests.Game.Ui.Sound;

public sealed class VibrationTests : IVibrator, IDisposable
{
    private readonly GameDriver _game;
    private readonly List<string> _calls = [];
    private bool _exists = true;

    /// <summary>
    /// Field initialisers run before this body, so _calls is ready should the driver use the
    /// vibrator while it is being built.
    /// </summary>
    public VibrationTests() => _game = GameDriver.Unstarted(options => options with { Vibrator = this });

    bool IVibrator.Exists => _exists;

    [Fact]
    public void A_pattern_replaces_the_one_before_it()
    {
        BF_Vibration.Drag();
        BF_Vibration.Bite();
        BF_Vibration.Success();

        // Each of the three effects cancels first. Drag and Bite then send a single pulse and a
        // repeating pattern, while Success sends one pulse.
        Assert.Equal(["cancel", "30", "450,30 from 0", "cancel", "100", "500,100 from 0", "cancel", "1000"], _calls);
    }

    [Fact]
    public void Switched_off_a_pattern_does_not_even_cancel_but_the_raw_calls_go_through()
    {
        BF_Vibration.SaveOnOff(false);
        BF_Vibration.Striking();
        BF_Vibration.Vibrate(20);
        BF_Vibration.Cancel();

        Assert.Equal(["20", "cancel"], _calls);
    }

    [Fact]
    public void The_device_switch_gives_a_sample_and_gates_the_raw_calls_too()
    {
        Vibrator.IsActive = true;
        Vibrator.IsActive = false;
        Vibrator.Vibrate(20);
        Vibrator.Fail();

        // Switching on gives the 1000 millisecond sample. Once it is off, Vibrate(20) leaves no
        // entry, unlike the raw calls of BF_Vibration above.
        Assert.Equal(["1000", "cancel"], _calls);
    }

    [Fact]
    public void Without_a_vibrator_each_call_of_a_pattern_falls_back_to_the_devices_own_buzz()
    {
        _exists = false;
        BF_Vibration.Casting();
        BF_Vibration.Drag();
        Vibration.Vibrate(20);

        // Casting makes one vibration call and Drag two, so they buzz once and twice after their
        // cancels. Vibration.Vibrate skips the fallback and still sends its 20.
        Assert.Equal(["cancel", "buzz", "cancel", "buzz", "buzz", "20"], _calls);
    }

    public void Dispose() => _game.Dispose();

    void IVibrator.Vibrate(long milliseconds) => _calls.Add($"{milliseconds}");

    void IVibrator.Vibrate(long[] pattern, int repeatFrom) =>
        _calls.Add($"{string.Join(',', pattern)} from {repeatFrom}");

    void IVibrator.Cancel() => _calls.Add("cancel");

    void IVibrator.Buzz() => _calls.Add("buzz");
}
