using Tidecall.Art.Tanks;

namespace Tidecall.Game.Fishing.Presentation;

/// <summary>Joins the tanks' art to the components that drive it.</summary>
public static class TankPresentation
{
    private const string CookiePath = "Aqua/Caustics";

    public static void Register(Catalog catalog)
    {
        catalog.Add(CookiePath, () => new Material(null));
        catalog.AddTemplate(
            "Effect/Prefabs/Aqua_ef_bubble_Touch", () => TankArt.TouchBubbles().With(new TCTouchEffect()));
        catalog.AddTemplate("Aqua/Prefab/fish_drop_item", () => TankArt.GiftDrop().With(new TCDropItem()));
    }

    /// <summary>The five tanks under a moving net of light.</summary>
    public static Node Scenery() => TankArt.Scenery()
        .With(
            new Caustics_Generator(TankArt.CausticsNet, Assets.Load<Material>(CookiePath), TankArt.CausticsCurrent()));
}
