using Tidecall.Art.Ui;

namespace Tidecall.Game.Services.Prompts;

/// <summary>One of the harbour's commercials: a product, and the key that its three texts share.</summary>
internal sealed record CommercialSpot(string Key, string Atlas, string Product, Color Accent)
{
    private static readonly CommercialSpot[] s_schedule =
    [
        new("Flakes", "RB_Icon", "IC_feed", Palette.Coral),
        new("Lures", "Ui", "lure", Palette.Violet),
        new("Chests", "Ui", "chest_open", Palette.Kelp),
    ];

    public Term Brand => Words("Brand");

    public Term Slogan => Words("Slogan");

    public Term SmallPrint => Words("SmallPrint");

    /// <summary>The spots take turns.</summary>
    public static CommercialSpot ForShowing(int number) => s_schedule[number % s_schedule.Length];

    private Term Words(string part) => new("Advert", $"{Key}_{part}");
}
