using Tidecall.Art.Fish;
using Tidecall.Art.Sounds;
using Tidecall.Art.Tackle;
using Tidecall.Art.Tanks;
using Tidecall.Art.World;

namespace Tidecall.Art;

/// <summary>Registers everything that the art makes: models, clips, materials, effects and sounds.</summary>
public static class ArtCatalog
{
    public static void Register(Stage stage)
    {
        stage.Audio.Add(SoundCatalog.Groups);
        TackleArt.Register(stage.Catalog);
        WorldArt.Register(stage.Catalog);
        FishArt.Register(stage.Catalog);
        TankArt.Register(stage.Catalog);
    }
}
