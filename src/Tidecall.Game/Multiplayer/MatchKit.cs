using Tidecall.Art.Ui;

namespace Tidecall.Game.Multiplayer;

/// <summary>The pieces that the match's three pages share.</summary>
internal static class MatchKit
{
    public const string AttackBuffIcon = "IC_buff_rod_atk";
    public const string StrikeBuffIcon = "IC_stat_stkdamage";
    public const string UnknownCountry = "aq";

    private const string FlagAtlas = "Tc_flag";
    private const string EmoticonAtlas = "Tc_Etc00";

    public static Term Words(string key) => new("Match", key);

    public static Sprite? Flag(string country) =>
        Stage.Current.Catalog.Atlas(FlagAtlas).Find(country) ?? Assets.Sprite(FlagAtlas, UnknownCountry);

    public static Sprite? Emoticon(int type) => Assets.Sprite(EmoticonAtlas, (eEmoticonType)type switch
    {
        eEmoticonType.Smile => "IC_emoticon_smile",
        eEmoticonType.Good => "IC_emoticon_good",
        eEmoticonType.Sad => "IC_emoticon_sad",
        _ => "IC_emoticon_hi",
    });

    /// <param name="onClick">One for each <see cref="eEmoticonType"/>, in order.</param>
    public static Node EmoticonButtons(float size, params Action[] onClick) =>
        Kit.Row(Kit.Repeat(onClick.Length, type =>
            Kit.Button(Palette.Sand, onClick[type], Kit.Picture(Emoticon(type), size * 0.7f, size * 0.7f))
                .Padding(new Insets(0, 0, 0, Surfaces.Depth))
                .Size(size)
                .Named(((eEmoticonType)type).ToString()))).Gap(8);

    /// <summary>A window on deep water, for a fish to swim in.</summary>
    public static Node Porthole(float height, params ReadOnlySpan<Node> content) =>
        Kit.Overlay(
                Kit.Glow(height * 1.3f, Palette.Lagoon.WithAlpha(0.7f)),
                Kit.Icon("bubble", 36).At(-280, 40).Bobbing(16, 1.6f),
                Kit.Icon("bubble", 22).At(-256, -8).Bobbing(20, 1.2f))
            .Add(content)
            .Height(height)
            .Backed(new BoxLayer(Palette.Navy, 32), new BoxLayer(Palette.Ocean, Palette.Navy.Lighter(0.08f), 28, 4));

    /// <summary>Side on, so that a model put under it facing the viewer shows its flank.</summary>
    public static Node FishHolder(float scale, float y) =>
        new Node("FishHolder").At(0, y, -100).Turned(0, 90, 0).Scaled(scale);

    /// <summary>Puts a swimming model under a <see cref="FishHolder"/>.</summary>
    public static void ShowFish(Node holder, string path)
    {
        var model = Assets.Spawn(Fishing.FishObject.ModelFolder + path, holder).OnLayer(Layer.Ui).Turned(0, 180, 0);
        var clips = model.Require<ClipPlayer>();
        clips.Add(Assets.Load<Clip>("FishAni_new/" + Fishing.FishObject.SwimClip));
        clips.Play(Fishing.FishObject.SwimClip);
    }
}
