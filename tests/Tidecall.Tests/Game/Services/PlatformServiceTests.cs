/*
 * Checks the platform-facing services: reminders, analytics, purchases and build information. The
 * tests act through the service singletons on a ServiceRig and read the outcome from the host,
 * from files of the machine or from purchase callbacks. Restarting the rig stands for quitting and
 * starting the game, with the files kept.
 */
using Tidecall.Game.Services;
using Tidecall.Platform;
using Tidecall.Platform.Store;

namespace Tidecall.Tests.Game.Services;

public sealed class PlatformServiceTests : IDisposable
{
    private const string Rubies = "product_coin_01";
    private const string Pack = "product_package_00";

    private readonly ServiceRig _rig = new();

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// Two pauses in a row leave two reminders, both due 23 hours from a clock that has not moved.
    /// </summary>
    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 0)]
    public void Each_pause_schedules_a_reminder_when_they_are_on_and_a_resume_cancels_all(bool isOn, int reminders)
    {
        PlatformService.Push.SetOn(isOn);

        Stage.Current.SetPaused(true);
        Stage.Current.SetPaused(true);

        var due = Host.Clock.DeviceNow.AddHours(23);
        var scheduled = Host.Notifications.Scheduled.Select(reminder => reminder.FireTime);
        Assert.Equal(Enumerable.Repeat(due, reminders), scheduled);
        Stage.Current.SetPaused(false);
        Assert.Empty(Host.Notifications.Scheduled);
    }

    [Fact]
    public void Levels_up_to_15_have_an_event_of_their_own_in_the_session_of_the_guest_id()
    {
        // The session's user is the last twelve characters of this id in capitals: 456789ABCDEF.
        // The id is written before the restart so that the new run finds it.
        File.WriteAllText(_rig.Machine.PathOf("device-id"), "0123456789abcdef0123456789abcdef");
        _rig.Restart();
        TCPlatform.Instance.Init();
        _rig.Frames();
        _rig.Machine.Time.Advance(TimeSpan.FromSeconds(10));

        TCPlatform.Instance.AnalyticsLevelUp(15);
        TCPlatform.Instance.AnalyticsLevelUp(16);
        _rig.Restart();

        // Cutting each line into three at its first two spaces leaves the event in the third part.
        // Level 16 has no line like lv_15.
        Assert.Equal(
            ["session_start user=456789ABCDEF", "level_up level=15", "lv_15", "level_up level=16"],
            File.ReadLines(_rig.Machine.PathOf("analytics.log")).Select(line => line.Split(' ', 3)[2]));
    }

    /// <summary>
    /// The pack, asked for while the rubies await confirmation, is refused. The rig restarts before
    /// a frame can deliver the confirmed rubies, and the next request for them is then granted
    /// without a prompt.
    /// </summary>
    [Fact]
    public void A_purchase_cut_short_before_its_grant_is_handed_over_once_and_only_to_its_own_completion()
    {
        var outcomes = new List<string>();
        Connect();
        Buy(Rubies);
        Buy(Pack);
        _rig.Machine.Prompt<PurchasePrompt>().Confirm();

        _rig.Restart();
        Connect();
        Buy(Rubies);
        _rig.Frames();
        Assert.Equal([$"{Pack} False", $"{Rubies} True"], outcomes);

        // The earlier payment is used up, so this request has to prompt again.
        Buy(Rubies);
        _rig.Machine.Prompt<PurchasePrompt>();

        void Buy(string id) => PlatformService.Instance.Iap.BuyProductId(id, isPaid => outcomes.Add($"{id} {isPaid}"));
    }

    [Fact]
    public void The_build_information_carries_its_version_and_nothing_else()
    {
        var build = ProjectInformation.OfThisBuild();

        Assert.Equal(("Ver 1.0.0", "Ver 1.0.0.1"), (build.GetDisplayVersion(), build.GetDisplayBuildVersion()));
        Assert.Equal("Ver 1.4.2.37", new ProjectInformation("1.4.2", 37).GetDisplayBuildVersion());
        // Listing the public properties makes the test fail as soon as one is added.
        Assert.Equal(
            [nameof(build.BundleCode), nameof(build.BundleVersion)],
            typeof(ProjectInformation).GetProperties().Select(property => property.Name).Order());
    }

    private void Connect()
    {
        // Purchases follow only after a frame has run with the products registered.
        PlatformService.Instance.Iap.ConnectBilling([Rubies, Pack], null);
        _rig.Frames();
    }
}
