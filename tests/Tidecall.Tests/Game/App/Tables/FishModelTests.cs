/*
 * Tests how the tables build a fish: which template, swim clip and shader it gets, and how its
 * length sets the scale. The first test fills a bare stage's catalog by hand, loads shaders and
 * tables from it, and inspects the model that comes out.
 */
using Tidecall.Game.App.Tables;
using Tidecall.Game.Fishing;

namespace Tidecall.Tests.Game.App.Tables;

public class FishModelTests
{
    [Theory]
    [InlineData(0, false, "red_snapper", "fish")]
    [InlineData(43, true, "orca", "whale")]
    public void A_model_swims_in_its_own_way_and_look(int fishId, bool isSpecial, string art, string swim)
    {
        using var engine = new BareStage();
        var (normal, special) = (new Shader("fish", "normal"), new Shader("fish", "special"));
        var catalog = engine.Stage.Catalog;
        catalog.Add("ProjectKelp/DiffSpecSkyRimReflShader", () => normal);
        catalog.Add("Legacy Shaders/Self-Illumin/Specular", () => special);
        catalog.Add("FishAni_new/f_general_swim_1", () => new Clip("fish", 1, WrapMode.Loop));
        catalog.Add("FishAni/f_whale_swim", () => new Clip("whale", 1, WrapMode.Loop));
        catalog.Add("FishAni_new/abc", () => new Clip("abc", 1, default));
        catalog.AddTemplate("Fish_New/" + art, BareFish);
        Assert.True(TCShaderManager.Instance.LoadShaderFiles());
        BF_Table.Instance.Init();

        var model = BF_Table.Instance.CreateFishObj(fishId, isSpecial);

        var clips = model.Require<ClipPlayer>();
        Assert.Equal(art, model.Name);
        // Both fish play under the name f_general_swim_1; only the clip behind that name differs,
        // so the whale's swim replaces the general one without a new name.
        Assert.Equal(("f_general_swim_1", swim), (clips.Current?.Name, clips.Current?.Clip.Name));
        Assert.NotNull(clips.Find("abc"));
        Assert.Same(isSpecial ? special : normal, model.GetInChildren<Renderer>()?.Material.Shader);
    }

    /// <summary>
    /// The rows sit on either side of the limits: 10,000 still belongs to the lowest band and
    /// 30,000 to the middle one. The model starts at 0.7, so 0.7 at 30,001 means that its scale was
    /// left alone.
    /// </summary>
    [Theory]
    [InlineData(10_000, 0.35f)]
    [InlineData(10_001, 0.375f)]
    [InlineData(30_000, 0.4f)]
    [InlineData(30_001, 0.7f)]
    public void Length_chooses_the_scale_and_giants_keep_their_own(int length, float scale)
    {
        var model = new Node { LocalScale = new Vector3(0.7f) };

        new BF_Table().FishScale(new tbl_fishInfo { flength = length }, model);

        Assert.Equal(new Vector3(scale), model.LocalScale);
    }

    private static Node BareFish()
    {
        var body = new Node("body");
        body.Attach(new MeshRenderer(new Mesh(), new Material(Shader.Lit)));
        // The fish has no name of its own, so the name found on the finished model must have been
        // given to it later.
        var fish = new Node("", body);
        fish.Attach(new ClipPlayer());
        return fish;
    }
}
