using Tidecall.Art.Fish;
using Tidecall.Game.Fishing;

namespace Tidecall.Game.App.Tables;

// Builds a fish's model from its row.
public sealed partial class BF_Table
{
    private const int FallbackFish = 24;
    private const string SwimClip = "f_general_swim_1";

    /// <summary>A swimming model of a fish at the root of the scene. An unknown id gives a common fish.</summary>
    public Node CreateFishObj(int _FishID, bool _isSpecialFish)
    {
        var fish = RowOrFallback(_FishID);
        var model = Assets.Spawn("Fish_New/" + fish.szResourcePath);
        StartSwimming(model.Require<ClipPlayer>(), fish);
        FishScale(fish, model);

        var look = _isSpecialFish ? eTCShaderType.Specail : eTCShaderType.Normal;
        var material = model.GetAllInChildren<Renderer>().First().Material;
        material.Shader = TCShaderManager.Instance.GetShader(look) ?? material.Shader;
        material.Texture ??= Assets.Find<Sprite>("Fish_Model_New/Texture/" + fish.szResourcePath);
        return model;
    }

    /// <summary>Starts making the models of these fish on a worker, ahead of a page that will show them.</summary>
    public Task MakeModelsAhead(IEnumerable<int> fishIds)
    {
        var names = new HashSet<string>();
        foreach (var id in fishIds)
        {
            names.Add(RowOrFallback(id).szResourcePath);
        }

        return FishArt.MakeAhead(names);
    }

    /// <summary>Sizes a model by the fish's length. Those over three metres keep their template's scale.</summary>
    public void FishScale(tbl_fishInfo _pFishTemplate, Node _FishObj) =>
        _FishObj.LocalScale = _pFishTemplate.flength switch
        {
            <= 10_000 => new Vector3(0.35f),
            <= 20_000 => new Vector3(0.375f),
            <= 30_000 => new Vector3(0.4f),
            _ => _FishObj.LocalScale,
        };

    private tbl_fishInfo RowOrFallback(int fishId) =>
        GetTblFishInfo(fishId) is { fishID: not 0 } known ? known : GetTblFishInfo(FallbackFish);

    private static void StartSwimming(ClipPlayer player, tbl_fishInfo fish)
    {
        if (Assets.Find<Clip>("FishAni_new/abc") is { } flourish)
        {
            player.Add(flourish);
        }

        if (Assets.Find<Clip>(fish.IsWhale ? "FishAni/f_whale_swim" : "FishAni_new/" + SwimClip) is { } swim)
        {
            player.Add(swim, SwimClip);
            player.Play(SwimClip);
        }
    }
}
