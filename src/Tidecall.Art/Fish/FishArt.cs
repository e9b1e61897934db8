using Tidecall.Art.Fish.Bestiary;
using Tidecall.Art.Fish.Motion;

namespace Tidecall.Art.Fish;

/// <summary>Registers the fish: models, skins, icons, clips and looks.</summary>
public static class FishArt
{
    public const string ModelFolder = "Fish_New/";
    public const string TextureFolder = "Fish_Model_New/Texture/";
    public const string ClipFolder = "FishAni_new/";
    public const string IconAtlas = "RB_FishIcon";

    private static readonly Vector2 s_iconSize = new(192, 144);

    /// <summary>Models never change once made, so every stage shares them.</summary>
    private static readonly Dictionary<string, Lazy<FishModel>> s_models = FishSpecies.All.ToDictionary(
        species => species.Name, species => new Lazy<FishModel>(() => new FishModel(species)));

    public static FishModel Model(string name) => s_models[name].Value;

    /// <summary>The sprite of a species' picture in <see cref="IconAtlas"/>.</summary>
    public static string IconName(string name) => "IC_" + name;

    /// <summary>Makes the models of these species on a worker, so that a page about to show them need not.</summary>
    public static Task MakeAhead(IReadOnlyCollection<string> names) => Task.Run(() =>
    {
        foreach (var name in names)
        {
            if (s_models.TryGetValue(name, out var model))
            {
                _ = model.Value;
            }
        }
    });

    public static void Register(Catalog catalog)
    {
        foreach (var (name, model) in s_models)
        {
            catalog.AddTemplate(ModelFolder + name, () => model.Value.Build());
            catalog.Add(TextureFolder + name, () => model.Value.Skin);
            catalog.Atlas(IconAtlas).Add(new ModelSprite(IconName(name), s_iconSize, () => model.Value.BuildPortrait()));
        }

        foreach (var clip in FishClips.General)
        {
            catalog.Add(ClipFolder + clip.Name, () => clip);
        }

        foreach (var clip in FishClips.Whale)
        {
            catalog.Add("FishAni/" + clip.Name, () => clip);
        }

        catalog.Add(TextureFolder + FishLooks.MatCap.Name, () => FishLooks.MatCap);
        catalog.Add("ProjectKelp/DiffSpecSkyRimReflShader", () => FishLooks.Normal);
        catalog.Add("Mobile/Diffuse", () => FishLooks.Normal);
        catalog.Add("Legacy Shaders/Self-Illumin/Specular", () => FishLooks.Special);
        catalog.Add("Unlit/Color", () => Shader.Unlit);
    }
}
