/*
 * Tests purchases and video adverts through the real platform, answering their prompts in place of
 * a player. The class is itself the store's listener, and store and advert events alike go into
 * _heard as short words, so one list shows what happened and in which order. Connect empties that
 * list before it connects and runs a frame, so afterwards it holds only what came since.
 */
using Tidecall.Platform.Adverts;
using Tidecall.Platform.Store;

namespace Tidecall.Tests.Platform;

public sealed class StoreAndAdvertTests : IStoreListener, IDisposable
{
    private const string Rubies = "product_coin_01";

    private readonly PlatformRig _rig = new();
    private readonly List<string> _heard = [];

    private IStore Store => _rig.Platform.Store;

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void A_purchase_is_owed_across_restarts_until_it_is_consumed()
    {
        Connect();
        Store.Purchase(Rubies);
        var prompt = _rig.Prompt<PurchasePrompt>();
        prompt.Confirm();
        // A second confirmation must not buy twice, so "bought" is expected once.
        prompt.Confirm();
        _rig.Frames();
        Assert.Equal(["connected $1.99", "bought " + Rubies], _heard);

        _rig.Close();
        Connect();
        // The list was emptied by Connect, so this "bought" is a new delivery after the restart.
        // It stops only after Consume.
        Assert.Equal(["connected $1.99", "bought " + Rubies], _heard);

        Store.Consume(Rubies);
        _rig.Close();
        Connect();
        Assert.Equal(["connected $1.99"], _heard);
    }

    [Fact]
    public void A_cancelled_unknown_or_second_purchase_fails()
    {
        Connect();
        _heard.Clear();

        Store.Purchase("unlisted");
        Store.Purchase(Rubies);
        // The first purchase still has its prompt open, so this one fails at once, ahead of the
        // cancellation that Dismiss brings.
        Store.Purchase(Rubies);
        _rig.Prompt<PurchasePrompt>().Dismiss();
        _rig.Frames();

        Assert.Equal(["ProductUnavailable", "PurchasePending", "Cancelled"], _heard);
        Assert.Null(_rig.Platform.Prompts.Current);
    }

    /// <summary>
    /// Five seconds watched earn the reward and 4.9 do not, though the video closes either way.
    /// </summary>
    [Theory]
    [InlineData(5f, "pause rewarded closed resume")]
    [InlineData(4.9f, "pause closed resume")]
    public void A_video_keeps_the_game_paused_and_pays_only_at_its_end(float secondsWatched, string expected)
    {
        var adverts = _rig.Platform.Adverts;
        _rig.Platform.PauseChanged += isPaused => _heard.Add(isPaused ? "pause" : "resume");
        adverts.Rewarded += () => _heard.Add("rewarded");
        adverts.Closed += () => _heard.Add("closed");
        adverts.Load("unit");
        _rig.Frames();

        adverts.Show();
        var video = _rig.Prompt<VideoPrompt>();
        _rig.Frames();
        // Restoring the window in the middle of the video must not resume the game, so a single
        // pause and a single resume are expected.
        _rig.Platform.SetMinimised(true);
        _rig.Platform.SetMinimised(false);
        video.Play(secondsWatched);
        video.Dismiss();
        _rig.Frames();

        Assert.Equal(expected, string.Join(' ', _heard));
        Assert.False(adverts.IsLoaded);
    }

    [Fact]
    public void Offline_neither_the_store_nor_a_video_is_there()
    {
        _rig.Options = _rig.Options with { Offline = true };
        _rig.Platform.Adverts.FailedToLoad += _ => _heard.Add("no video");

        // The failure is reported in a later frame and not inside Load, or Connect would have
        // cleared it from the list.
        _rig.Platform.Adverts.Load("unit");
        Connect();

        Assert.Equal(["no video", "Offline"], _heard);
    }

    void IStoreListener.OnInitialized(IReadOnlyList<StoreProduct> products) =>
        _heard.Add("connected " + products[1].PriceText);

    void IStoreListener.OnInitializeFailed(StoreFailure reason) => _heard.Add(reason.ToString());

    void IStoreListener.ProcessPurchase(StoreProduct product) => _heard.Add("bought " + product.Id);

    void IStoreListener.OnPurchaseFailed(string productId, StoreFailure reason) => _heard.Add(reason.ToString());

    private void Connect()
    {
        _heard.Clear();
        Store.Connect(["unlisted", Rubies], this);
        _rig.Frames();
    }
}
