using Tidecall.Art.World;
using Tidecall.Game.Fishing;
using Tidecall.Game.Ui;

namespace Tidecall.Game.Multiplayer;

/// <summary>The root of the match's scene. Its page is part of the scene, and is in no history.</summary>
public sealed class MultiSceneController(MultiViewController page) : SceneController
{
    public const string AuroraName = "aurora 1";

    public static bool IsActiveScene => Stage.Current.Scenes.Active.Name == nameof(eScene.TC_04_Multi);

    /// <summary>The page comes after the world, which it looks up as it is created.</summary>
    public static Node[] Build()
    {
        var screen = ViewController.Plain<MultiViewController>(out var page).Named(nameof(ePageUi.Multi_Ui));
        return
        [
            .. InGameSceneController.FishingRig(),
            Heavens.NorthernLights(AuroraName),
            new Node("Canvas").With(new Canvas()).Add(new Node("GameUi", screen).Fill()),
            new Node(nameof(MultiSceneController)).With(new MultiSceneController(page)),
        ];
    }

    protected override void OnStart() => page.SetVisible(true);
}
