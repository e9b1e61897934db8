/*
 * Registers the aquarium scene's builder, which makes a camera rig and a node carrying this
 * controller, along with the templates for the tank environment and the two aquarium pages.
 * Register has to run before navigation asks for the scene or a page by name. OpenUri then pushes
 * the page and keeps it in vc.
 */
using Tidecall.Art.Tanks;
using Tidecall.Game.Aquarium.School;
using Tidecall.Game.Ui;

namespace Tidecall.Game.Aquarium;

/// <summary>The root of the aquarium scene. The page that it opens brings in the tank.</summary>
public sealed class AquaSceneController : SceneController
{
    public ViewController? vc { get; private set; }

    public static void Register(Stage stage)
    {
        stage.Scenes.Register(nameof(eScene.TC_03_Aqua), Build);
        stage.Catalog.AddTemplate(SchoolController.EnvironmentPath, SchoolController.Environment);
        stage.Catalog.AddTemplate("Prefabs/Ui/Aqua_Ui", ViewController.Screen<AquaViewController>);
        stage.Catalog.AddTemplate("Prefabs/Ui/AquaSelect_Ui", ViewController.Screen<AquaSelectViewController>);
    }

    public override void OpenUri(string uri, List<object>? parameters)
    {
        base.OpenUri(uri, parameters);
        var request = new FlowNavigationConfiguration.Builder().SetName(uri).SetLayer(FlowNavigation.UiLayer.Page);
        // A null result leaves vc null and skips Show.
        vc = FlowNavigation.Instance.PushUi<ViewController>(request.Build());
        vc?.Show();
    }

    private static Node[] Build() =>
        [TankArt.CameraRig(), new Node(nameof(AquaSceneController)).With(new AquaSceneController())];
}
