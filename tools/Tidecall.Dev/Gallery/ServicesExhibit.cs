/*
 * Photographs the platform's prompts, then the promotion screens filled with sample content, over
 * the title backdrop and without starting the game proper. Show creates the driver first, because
 * the prompts and the sample images rely on the host. Prompts yields one named prompt at a time,
 * and each is shown, photographed and dismissed before the next is made. The list of more games
 * comes last, since it loads another scene.
 */
using System.Text.Json;
using Tidecall.Art.Ui;
using Tidecall.Dev.Driving;
using Tidecall.Game.Services.CrossPromotion;
using Tidecall.Game.Services.MoreGames;
using Tidecall.Game.Ui;
using Tidecall.Platform;
using Tidecall.Platform.Adverts;
using Tidecall.Platform.GameServices;
using Tidecall.Platform.Prompts;
using Tidecall.Platform.Storage;
using Tidecall.Platform.Store;

namespace Tidecall.Dev.Gallery;

/// <summary>What the platform's services put on the screen, and the promotions with sample content.</summary>
internal sealed class ServicesExhibit : Exhibit
{
    private const int Commercials = 3;

    private static readonly PlayerProfile[] s_anglers =
    [
        new("a", "Golden Pelican"), new("b", "Salty Marlin"), new("c", "Misty Otter"),
        new("d", "Brave Puffin"), new("e", "Jolly Crab"), new("f", "Swift Gull"),
    ];

    public override void Show(Studio studio)
    {
        using var game = GameDriver.Unstarted(WithStore);
        // Set before anything is built, so that the texts come out in the studio's language.
        Term.Language = studio.Language;
        var backdrop = game.Show(Kit.Picture("Title", "backdrop", 0, 0).Fill());

        foreach (var (name, prompt) in Prompts())
        {
            Host.Prompts.Show(prompt);
            // Videos get 3.6 seconds instead of 0.6, so their picture shows a later moment of
            // playback.
            studio.Shoot(game, "services-" + name, prompt is VideoPrompt ? 3.6f : 0.6f);
            prompt.Dismiss();
        }

        var promotion = CrossPromotion_Ui.Build().EnterScene();
        // The banner is replaced after the panel enters the scene and before the picture, with an
        // image decoded from memory.
        promotion.Require<CrossPromotion_Ui>().Banner.Sprite = Png.Decode("banner", SamplePromotions.Banner());
        studio.Shoot(game, "services-cross-promotion");
        promotion.Destroy();
        ShootOver(backdrop, new Node().With(new Popup_Request()), "services-review");

        // The package name, the list and its cached images are all in place before the scene that
        // uses them is loaded.
        MoreManager.Instance.setPackagename(SamplePromotions.InstalledPackage);
        MoreManager.Instance.setMoreJson(SamplePromotions.CacheMoreGames());
        game.Stage.Scenes.Load(nameof(eScene.MoreScene));
        studio.Shoot(game, "services-more-games");

        void ShootOver(Node canvas, Node panel, string name)
        {
            canvas.Add(panel);
            studio.Shoot(game, name);
            panel.Destroy();
        }
    }

    /// <summary>
    /// Writes a settings file with a store address into the data folder while the driver is still
    /// being configured, and returns the options unchanged. The folder must already exist, or the
    /// write throws.
    /// </summary>
    private static PlatformOptions WithStore(PlatformOptions options)
    {
        var settings = JsonSerializer.Serialize(new { addresses = new { store = "https://store.example" } });
        File.WriteAllText(Path.Combine(options.DataFolder, "settings.json"), settings);
        return options;
    }

    /// <summary>
    /// Runs lazily: nothing here executes until the loop in Show asks for it, by which time the
    /// driver exists and the host's settings can be read.
    /// </summary>
    private static IEnumerable<(string Name, Prompt Prompt)> Prompts()
    {
        yield return ("store-rubies", Purchase("product_coin_05"));
        yield return ("store-pack", Purchase("product_package_02"));
        for (var number = 0; number < Commercials; number++)
        {
            // Names count from one and prompts from zero, so "video-1" shows number 0.
            yield return ($"video-{number + 1}", new VideoPrompt(number, _ => { }));
        }

        yield return ("sign-in-first", new SignInPrompt([], s_anglers[1], _ => { }));
        // Offers the first two anglers in the list and passes the third separately; the prompt
        // above has an empty list.
        yield return ("sign-in", new SignInPrompt(s_anglers[..2], s_anglers[2], _ => { }));

        // Whole-number division gives falling scores: 148250, 74125, 49416 and so on. Only the
        // second row has its last argument true.
        var standings = s_anglers.Select((angler, i) => new LeaderboardEntry(i + 1, angler, 148_250 / (i + 1), i == 1));
        yield return ("leaderboard", new LeaderboardPrompt([.. standings]));
        yield return ("leaderboard-empty", new LeaderboardPrompt([]));

        var titles = Host.Settings.GameServices.LevelAchievements.Keys
            .Select(level => new Achievement(level, level < 30));
        yield return ("achievements", new AchievementsPrompt([.. titles]));
        yield return ("save-restored", new NoticePrompt(SaveNotice.RestoredFromBackup));
        yield return ("save-lost", new NoticePrompt(SaveNotice.StartedAfresh));
        yield return ("save-failed", new NoticePrompt(SaveNotice.WriteFailed));
    }

    private static PurchasePrompt Purchase(string id)
    {
        // Title and price come from the configured products, so the id must be among them.
        var (title, price) = Host.Settings.Store.Products[id];
        var product = new StoreProduct(id, title, price, InvariantText.Format("${0}", price), "USD", IsAvailable: true);
        return new PurchasePrompt(product, _ => { });
    }
}
