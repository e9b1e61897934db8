/*
 * Records its lifecycle calls in a list that the test owns, each entry prefixed with the probe's
 * name, so that several probes can share one list and a test can compare the order.
 */
namespace Tidecall.Tests.Engine;

/// <summary>Writes down each step that the stage calls on it.</summary>
internal sealed class Probe(List<string> log, string name = "") : Component
{
    public Action? Updating { get; init; }

    protected override void OnCreate() => log.Add($"{name}create");

    protected override void OnEnable() => log.Add($"{name}enable");

    protected override void OnStart() => log.Add($"{name}start");

    protected override void OnUpdate()
    {
        // The entry goes in first, so an Updating that throws still leaves its "update" in the
        // log.
        log.Add($"{name}update");
        Updating?.Invoke();
    }

    protected override void OnLateUpdate() => log.Add($"{name}late");

    protected override void OnDisable() => log.Add($"{name}disable");

    protected override void OnDestroy() => log.Add($"{name}destroy");
}
