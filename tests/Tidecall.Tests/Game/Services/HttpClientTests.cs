/*
 * Checks the queue of HttpClient against a local test server on a rig that advances frame by
 * frame. Each test attaches a client to a node and hands it requests whose callbacks write to the
 * shared list _heard. It then runs frames and compares the list, so the order of callbacks is what
 * is verified.
 */
using Tidecall.Game.Services.Http;
using Tidecall.Platform.Web;
using Tidecall.Tests.Platform;

namespace Tidecall.Tests.Game.Services;

public sealed class HttpClientTests : IDisposable
{
    private readonly ServiceRig _rig = new();
    private readonly TestServer _server = new();
    private readonly List<string> _heard = [];

    public void Dispose()
    {
        _server.Dispose();
        _rig.Dispose();
    }

    /// <summary>
    /// OnFinish replaces the handler set by Heard, which is why "a finished" is missing from the
    /// expected text. The late request is queued while a finishes, yet is heard only after unset
    /// and missing.
    /// </summary>
    [Fact]
    public void Requests_run_in_order_and_one_queued_by_a_callback_waits_for_the_batch()
    {
        _server.Serve("/a", "one");
        _server.Serve("/late", "two");
        var client = Node.Create("Client").Attach(new HttpClient());
        client.Request(Heard("a").PostForm(_server.Address + "/a", new WebForm().AddField("gameid", "1"))
            .OnFinish((_, _) => client.Request(Heard("late").Get(_server.Address + "/late"))));
        client.Request(Heard("unset").Get(""));
        client.Request(Heard("missing").Get(_server.Address + "/missing"));

        _rig.Frames(4);

        Assert.Equal(
            "a: one, unset failed, unset finished, missing failed, missing finished, late: two, late finished",
            string.Join(", ", _heard));
    }

    /// <summary>
    /// The throwing handler replaces the one that would record "a: ok". Request a still finishes
    /// and b still runs, leaving one error in the log.
    /// </summary>
    [Fact]
    public void The_queue_survives_a_callback_that_throws_and_a_spell_switched_off()
    {
        _server.Serve("/", "ok");
        var client = Node.Create("Client").Attach(new HttpClient());
        client.Request(Heard("a").Get(_server.Address).OnComplete((_, _) => throw new InvalidOperationException()));
        client.Request(Heard("b").Get(_server.Address));
        _rig.Frames();

        client.Node.Active = false;
        _rig.Frames(3);
        client.Node.Active = true;
        _rig.Frames(3);

        Assert.Equal(["a finished", "b: ok", "b finished"], _heard);
        Assert.Equal(1, _rig.Log.RemoveAll(entry => entry.Severity == Severity.Error));
    }

    [Fact]
    public void A_silent_server_holds_up_no_frame_and_the_request_times_out_in_game_time()
    {
        _server.Stall("/");
        _rig.Machine.Options = _rig.Machine.Options with { AwaitBackgroundWork = false };
        _rig.Restart();
        Node.Create("Client").Attach(new HttpClient(timeOut: 5)).Request(Heard("a").Get(_server.Address));

        // The time-out must fall after frame 294 and by frame 306, around the 300 frames that make
        // 5 seconds at 60 a second.
        _rig.Frames(294);
        Assert.Empty(_heard);

        _rig.Frames(12);
        Assert.Equal(["a timed out", "a finished"], _heard);
    }

    /// <summary>
    /// A finish is expected to carry no transfer; one that did would put a different text in the
    /// list and fail the comparison.
    /// </summary>
    private HttpRequest Heard(string name) => new HttpRequest()
        .OnComplete((transfer, _) => _heard.Add($"{name}: {transfer!.Text}"))
        .OnError((_, _) => _heard.Add(name + " failed"))
        .OnTimeOut((_, _) => _heard.Add(name + " timed out"))
        .OnFinish((transfer, _) => _heard.Add(transfer is null ? name + " finished" : "finished with a transfer"));
}
