/*
 * Poses fish models on bare stages and shoots them swimming in grids or held as at a landing. Show
 * passes a name and an arranging action to Shoot, which makes a new stage, sets the background and
 * model slot, runs the action and takes the picture. Sheet and Land are those actions, and both
 * get their fish from Spawn.
 */
using Tidecall.Art.Fish;
using Tidecall.Art.Fish.Anatomy;
using Tidecall.Art.Fish.Bestiary;
using Tidecall.Art.Fish.Motion;
using Tidecall.Art.Ui;

namespace Tidecall.Dev.Gallery;

/// <summary>Every species swimming, a sheet to a map, catches as the landing shows them, and a full tank.</summary>
internal sealed class FishExhibit : Exhibit
{
    private const string Swim = "f_general_swim_1";
    private const string Idle = "f_general_landing_idle_1";
    private const int TankFish = 20;

    /// <summary>The share of its row that a fish may fill.</summary>
    private const float CellFill = 0.92f;

    private static readonly string[] s_heroes =
        ["clownfish", "red_snapper", "spotted_eagle_ray", "green_moray", "great_white_shark", "orca"];

    public override bool HasTerms => false;

    public override void Show(Studio studio)
    {
        foreach (var (waters, species) in FishSpecies.Waters)
        {
            Shoot(studio, $"fish-{waters}", () => Sheet(species, columns: 2, rows: 6, size: 0.19f));
        }

        foreach (var name in s_heroes)
        {
            Shoot(studio, $"fish-landed-{name}", () => Land(name, Idle, 0.2f));
        }

        Shoot(studio, "fish-landed-special", () =>
            Land("tiger_rockfish", Idle, 0.2f).GetInChildren<Renderer>()!.Material.Shader = FishLooks.Special);
        // The three heights lie 0.4 apart, which keeps the fish clear of one another on their
        // shared stage.
        Shoot(studio, "fish-landed-struggling", () =>
        {
            Land("mahi_mahi", "f_general_landing_struggle_1", 0.45f);
            Land("sailfish", "f_general_landing_struggle_2", 0.05f);
            Land("atlantic_halibut", "f_general_landing_struggle_3", -0.35f);
        });
        // Three columns of seven rows make 21 cells, so twenty fish leave the last one empty.
        Shoot(studio, "fish-school", () =>
            Sheet([.. FishSpecies.All.Take(TankFish)], columns: 3, rows: 7, size: 0.13f));
    }

    private static void Shoot(Studio studio, string name, Action arrange)
    {
        using var stage = studio.Bare();
        stage.Show(Kit.Solid(Palette.Ocean).Fill(), new Node("Models").With(new LooseModelSlot()));
        arrange();
        studio.Shoot(stage, name);
    }

    /// <summary>
    /// The grid must have room for all the species: with two columns and six rows, a thirteenth
    /// would get y = 1 - 13/6, about -1.17, below the sheet.
    /// </summary>
    private static void Sheet(Species[] species, int columns, int rows, float size)
    {
        foreach (var (index, kind) in species.Index())
        {
            var (row, column) = Math.DivRem(index, columns);
            // Centres fish in cells of a space from -1 to 1, widened by the aspect. Two columns
            // give -0.5 and 0.5 times the aspect, and six rows run from 0.83 down to -0.83.
            var x = ((2 * column + 1f) / columns - 1) * Camera.Aspect;
            var fish = Spawn(kind.Name, Swim).At(x, 1 - (2 * row + 1f) / rows, 1).Turned(0, -90, 0);

            // Tall fish shrink to their row, so that no fin reaches into the next one or off the sheet.
            var fitted = CellFill / rows / fish.GetInChildren<FishBody>()!.BankedHalfHeight;
            // With six rows, a half height of 1 allows 0.92 / 6, about 0.153, which beats a size
            // of 0.19; a half height of 0.5 allows 0.307, so the size stands.
            fish.Scaled(MathF.Min(size, fitted));
        }
    }

    private static Node Land(string name, string clip, float height) =>
        Spawn(name, clip).At(-0.24f, height, 1).Turned(0, 135, 0).Scaled(0.25f);

    private static Node Spawn(string name, string clip)
    {
        var fish = Assets.Spawn(FishArt.ModelFolder + name).OnLayer(Layer.Ui).As(out ClipPlayer player);
        // The clip is added first because Play asks for it by name.
        player.Add(Assets.Load<Clip>(FishArt.ClipFolder + clip));
        player.Play(clip);
        return fish;
    }
}
