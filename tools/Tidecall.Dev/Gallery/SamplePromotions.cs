/*
 * Paints sample promotion images from the game's own vector drawings and encodes them as bytes.
 * Banner returns a single image, while CacheMoreGames writes a set of files through the host and
 * returns JSON that refers to them. Every image goes through Paint, which owns the surface; Slab
 * and Draw only add to the canvas they are given. Host files and assets must therefore be
 * available before CacheMoreGames is called.
 */
using System.Text.Json.Nodes;
using SkiaSharp;
using Svg.Skia;
using Tidecall.Art.Ui;
using Tidecall.Platform;

namespace Tidecall.Dev.Gallery;

/// <summary>Promotion images as a maker's server might supply them, made from the game's own drawings.</summary>
internal static class SamplePromotions
{
    /// <summary>
    /// Equals the package that Game builds for "dice", the first entry, so the list contains one
    /// game that counts as installed.
    /// </summary>
    public const string InstalledPackage = "com.example.dice";

    private static readonly string[] s_games =
        ["dice", "crown", "anvil", "map", "bolt", "portal", "chest", "music", "boat", "trophy", "globe", "heart"];

    /// <summary>
    /// Reused in turn, since there are more games than colours: "music" has index 7, and 7 % 5 = 2
    /// gives Kelp.
    /// </summary>
    private static readonly Color[] s_tiles =
        [Palette.Coral, Palette.Violet, Palette.Kelp, Palette.Sky, Palette.Lagoon];

    public static byte[] Banner() => Paint(528, 528, canvas =>
    {
        // Later drawings cover earlier ones, so the order is slab, rays, chest. The chest is
        // centred: (528 - 320) / 2 = 104.
        Slab(canvas, SKRect.Create(528, 528), Palette.Violet, 32);
        Draw(canvas, "Ui", "rays", SKRect.Create(16, 16, 496, 496));
        Draw(canvas, "Ui", "chest_open", SKRect.Create(104, 104, 320, 320));
    });

    /// <summary>Puts a whole list's images into the cache and returns the list.</summary>
    public static string CacheMoreGames() => new JsonObject
    {
        ["DENY_APPID"] = "empty",
        ["RATE"] = 100,
        ["BG_IMG_URL_COL"] = Cache("background", Paint(720, 1280, Background)),
        ["GOTIT_IMG_URL"] = Cache("gotit", Tile("check", Palette.Kelp, 88, 88)),
        ["ICONBACK_IMG_URL"] = Cache("back", Paint(196, 196, IconBack)),
        ["MORE_IMG_URL"] = Cache("more", Tile("shop", Palette.Sky, 240, 100)),
        ["START_IMG_URL"] = Cache("start", Tile("play", Palette.Sun, 240, 100)),
        ["X_IMG_URL"] = Cache("close", Tile("close", Palette.Coral, 72, 72)),
        ["PACKAGE"] = new JsonArray([.. s_games.Select(Game)]),
    }.ToJsonString();

    private static JsonObject Game(string icon, int index) => new()
    {
        ["AOS_PACKAGE"] = "com.example." + icon,
        ["AOS_ALLOW_CONTRY_CODE"] = "all",
        ["AOS_DENY_CONTRY_CODE"] = "empty",
        ["IMG_URL"] = Cache(icon, Tile(icon, s_tiles[index % s_tiles.Length], 172, 172)),
    };

    /// <summary>
    /// File name and last part of the address come from the same name: "chest" is written to
    /// chest.png and listed under an address ending in chest. Game icons and page images share
    /// these names, so an icon called "back" would collide with the page's own.
    /// </summary>
    private static string Cache(string name, byte[] png)
    {
        Host.Files.Write(name + ".png", png);
        return "https://games.example/" + name;
    }

    private static void Background(SKCanvas canvas)
    {
        Draw(canvas, "Interlude", "seabed", SKRect.Create(720, 1280));
        Draw(canvas, "Title", "logo", SKRect.Create(140, 30, 440, 190));
    }

    private static void IconBack(SKCanvas canvas) => Slab(canvas, SKRect.Create(196, 196), Palette.Sand, 44);

    /// <summary>
    /// Corner and margin follow the height alone, so wide buttons keep even margins. At 240 by 100
    /// the radius is 22 and the icon's area is 206 by 66.
    /// </summary>
    private static byte[] Tile(string icon, Color color, int width, int height) => Paint(width, height, canvas =>
    {
        var area = SKRect.Create(width, height);
        Slab(canvas, area, color, height * 0.22f);
        Draw(canvas, "Ui", icon, SKRect.Inflate(area, -height * 0.17f, -height * 0.17f));
    });

    private static void Slab(SKCanvas canvas, SKRect area, Color color, float radius)
    {
        using var outline = new SKPaint { IsAntialias = true, Color = ToSkia(Palette.Navy) };
        canvas.DrawRoundRect(area, radius, radius, outline);

        // The gradient runs from a lighter tone at y = 0 down to the area's height, in canvas
        // coordinates, so it fits areas that start at the top of the canvas, as all callers pass.
        SKColor[] tones = [ToSkia(color.Lighter(0.3f)), ToSkia(color)];
        using var shade = SKShader.CreateLinearGradient(default, new(0, area.Height), tones, SKShaderTileMode.Clamp);
        using var face = new SKPaint { IsAntialias = true, Shader = shade };
        // Shrinking both the rectangle and the radius by 4 leaves an even navy rim.
        canvas.DrawRoundRect(SKRect.Inflate(area, -4, -4), radius - 4, radius - 4, face);
    }

    private static void Draw(SKCanvas canvas, string atlas, string name, SKRect area)
    {
        // Needs a sprite that exists and is an SvgSprite, because the vector source is read again;
        // anything else throws here.
        using var svg = SKSvg.CreateFromSvg(((SvgSprite)Assets.Sprite(atlas, name)!).ReadSource());
        var size = svg.Picture!.CullRect.Size;
        // Keeps the proportions and centres the drawing, so one scale serves both axes. A 100 by
        // 50 drawing in a 320 square becomes 320 by 160, at scale 3.2, with 80 free above and
        // below.
        var place = area.AspectFit(size);
        var scale = place.Width / size.Width;
        canvas.DrawPicture(svg.Picture, SKMatrix.CreateScaleTranslation(scale, scale, place.Left, place.Top));
    }

    private static byte[] Paint(int width, int height, Action<SKCanvas> draw)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        draw(surface.Canvas);
        using var image = surface.Snapshot();
        using var png = image.Encode();
        // Copies the bytes out before the encoded data is disposed at the end of the method.
        return png.ToArray();
    }

    private static SKColor ToSkia(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);
}
