/*
 * Looks up the assets that table rows and code refer to by name, so that a path leading nowhere
 * fails here instead of in play. The constructor fills the shared tables; the tests then build
 * paths or icon names from the rows and look each one up, models through Assets and icons in a
 * named atlas of the driver's stage. The last test does the same for names that stand in no table:
 * the number textures, the shaders and one material.
 */
using Tidecall.Game.App.Tables;
using Tidecall.Game.Ui.Effects;

namespace Tidecall.Tests.Game.App;

/// <summary>Callers take these resources for granted, and most rows are only reached late in the game.</summary>
public sealed partial class ResourcePathTests : IDisposable
{
    private const int BoatType = 5;
    private const int TreasureType = 21;

    /// <summary>
    /// Initialisers run from top to bottom, so the driver exists before the table instance is
    /// fetched.
    /// </summary>
    private readonly GameDriver _game = GameDriver.Unstarted();
    private readonly BF_Table _tables = BF_Table.Instance;

    public ResourcePathTests() => _tables.Init();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Every_model_that_a_row_names_exists()
    {
        var skins = _tables.GetTblSkin();
        // The column serves as both folder and file prefix: a value X gives X/X, which becomes
        // ItemSkin/X/X_FlyLure and ItemSkin/X/X_shop below.
        var skinFiles = skins.Values.Select(skin => $"{skin.szItemSkin_PrefabPath}/{skin.szItemSkin_PrefabPath}");
        // Boat models go by their position in the item list, not by a column: the third boat asks
        // for Boat/B03A.
        string[] paths =
        [
            .. _tables.GetTblFishInfo().Values.Select(fish => "Fish_New/" + fish.szResourcePath),
            .. _tables.GetTblMap().Keys.Select(map => $"World/map_{map}"),
            .. _tables.GetTblMap().Keys.Select(map => $"Effect/Prefabs/MapLight00_m{map}"),
            .. skins.Keys.Select(skin => $"ItemSkin/Skinset_{skin}"),
            .. skinFiles.SelectMany(skin => new[] { $"ItemSkin/{skin}_FlyLure", $"ItemSkin/{skin}_shop" }),
            .. _tables.GetItemListByType(BoatType).Select((_, index) => $"Boat/B0{index + 1}A"),
            .. _tables.GetTblWaterPlant().Values.Select(plant => "Aqua/waterplant_shop/" + plant.ShopPrefab),
        ];

        Assert.All(paths, path => Assert.NotNull(Assets.Find<Template>(path)));
    }

    [Fact]
    public void Every_icon_that_a_row_names_is_in_the_atlas_that_shows_it()
    {
        // Held as a list because the same boat icons are checked against two atlases.
        var boats = _tables.GetItemListByType(BoatType).Select(boat => boat.szItemIconPath).ToList();
        // The first treasure is exempt, so its icon need not be in the treasure atlas.
        var treasures = _tables.GetItemListByType(TreasureType).Skip(1);
        var trades = _tables.GetTblExChangeShop().Values;
        var drops = Enumerable.Range(1, 5).SelectMany(_tables.GetDropItem);

        AssertHas("RB_FishIcon", _tables.GetTblFishInfo().Values.Select(fish => "IC_" + fish.szResourcePath));
        AssertHas("RB_MapIcon", _tables.GetTblMap().Values.Select(map => map.szMap_IC));
        AssertHas("RB_SkinShop", _tables.GetTblSkin().Values.Select(skin => skin.szItemSkin_Icon));
        AssertHas("RB_WaterPlant", _tables.GetTblWaterPlant().Values.Select(plant => plant.IconPath));
        AssertHas("RB_ExchangeShop", trades.Select(trade => trade.szReward_ItemPath));
        AssertHas("RB_Material", trades.Select(trade => trade.szPayment_ItemPath));
        AssertHas("RB_Material", drops.Select(drop => drop.szItemIconPath));
        AssertHas("Tc_03_Treasure", treasures.Select(treasure => treasure.szItemIconPath));
        AssertHas("Tc_Icon", boats);
        AssertHas("RB_Icon_InSkin", boats);
    }

    [Fact]
    public void Every_digit_of_the_four_sets_and_every_named_shader_and_its_material_exists()
    {
        for (byte set = 1; set <= 4; set++)
        {
            var digits = new NumberTexture(set);
            digits.OnDataLoad();
            // The textures are loaded first, then asked for from 0 up to and including Minus;
            // Range takes a count, hence the + 1.
            Assert.All(Enumerable.Range(0, NumberTexture.Minus + 1), digit => Assert.NotNull(digits.GetTexture((byte)digit)));
        }

        Assert.NotNull(Assets.Find<Sprite>("ui/number/g_plus"));
        Assert.All(
            ["ProjectKelp/DiffSpecSkyRimReflShader", "Legacy Shaders/Self-Illumin/Specular", "Unlit/Color", "Mobile/Diffuse"],
            name => Assert.NotNull(Assets.Find<Shader>(name)));

        var drops = Assets.Load<Material>("Prefabs/Object/WaterSplashOnCamera/waterSplashMat");
        Assert.Equal(Assets.Find<Shader>("Custom/waterscreen1"), drops.Shader);
        // The sprite is compared by reference, so a second copy of the same picture would fail.
        Assert.Same(Assets.Find<Sprite>("Prefabs/Object/WaterSplashOnCamera/waterSplashEffect"), drops.Texture);
        Assert.True(drops.TryGet("_Water", out _) && drops.TryGet("_Timer", out _));
    }

    /// <summary>
    /// Assert.All goes through the whole sequence before it fails, so one run reports each missing
    /// icon.
    /// </summary>
    private void AssertHas(string atlas, IEnumerable<string> names) =>
        Assert.All(names, name => Assert.NotNull(_game.Stage.Catalog.Atlas(atlas).Find(name)));
}
