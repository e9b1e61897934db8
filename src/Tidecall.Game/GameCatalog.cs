/*
 * Fills the stage's scene table and template catalog, so that scenes and screens can later be
 * opened by name. GameSession calls Register once the art is registered and before Start loads the
 * first scene. Each entry pairs a name with the member that supplies it, and some types add
 * entries of their own through the catalog or the stage. The names are plain strings that the
 * compiler does not check, so a change here must be matched wherever that name is loaded.
 */
using Tidecall.Game.Aquarium;
using Tidecall.Game.Fishing;
using Tidecall.Game.Fishing.Presentation;
using Tidecall.Game.Multiplayer;
using Tidecall.Game.Popup;
using Tidecall.Game.Progression;
using Tidecall.Game.Screens;
using Tidecall.Game.Screens.Help;
using Tidecall.Game.Screens.Settings;
using Tidecall.Game.Screens.Startup;
using Tidecall.Game.Services;
using Tidecall.Game.Services.MoreGames;
using Tidecall.Game.Shop;
using Tidecall.Game.Ui;

namespace Tidecall.Game;

/// <summary>Registers the game's scenes, screens and other templates that carry its logic.</summary>
public static class GameCatalog
{
    public static void Register(Stage stage)
    {
        var (scenes, catalog) = (stage.Scenes, stage.Catalog);
        // Key and value both come from ProjectInformation, so the name is changed there and not
        // here.
        catalog.Add(ProjectInformation.ResourceName, ProjectInformation.OfThisBuild);
        RodObject.Register(catalog);
        TankPresentation.Register(catalog);
        // Takes the whole stage, where the two calls above need only the catalog.
        AquaSceneController.Register(stage);

        // Bootstrap holds its own scene name; the scenes below are named by literals.
        scenes.Register(Bootstrap.SceneName, Bootstrap.Build);
        // GameSession.Start loads this scene first, by the same literal in its FirstScene
        // constant. Change the two together, or the game has no first scene to open.
        scenes.Register("TC_00_GDPR", GDPRManager.Scene);
        scenes.Register("TC_00_EntryPoint", EntryPointSceneController.Scene);
        scenes.Register("TC_01_Title", TitleSceneController.Scene);

        // The method is handed over without being called, so registering builds no screen. The
        // type argument alone decides which controller belongs to the name.
        catalog.AddTemplate("Prefabs/Ui/Help_Popup", ViewController.Screen<HelpPopupViewController>);
        catalog.AddTemplate("Prefabs/Ui/Smelting_Ui", ViewController.Screen<SmeltingViewController>);
        catalog.AddTemplate("Prefabs/Ui/MyInfo_Popup", ViewController.Screen<MyInfoPopupViewController>);
        catalog.AddTemplate("Prefabs/Ui/FishBook_Ui", ViewController.Screen<FishBookViewController>);
        catalog.AddTemplate("Prefabs/Ui/TreasureBook_Ui", ViewController.Screen<TreasureBookViewController>);
        catalog.AddTemplate("Prefabs/Ui/Language_Ui", ViewController.Screen<LanguageViewController>);
        catalog.AddTemplate("Prefabs/Ui/Popup_Ui", ViewController.Screen<PopupUiViewController>);
        catalog.AddTemplate("Prefabs/Ui/Setting_Popup", ViewController.Screen<SettingPopupViewController>);
        catalog.AddTemplate("Prefabs/Ui/Shop_Ui", ViewController.Screen<ShopViewController>);
        catalog.AddTemplate("Prefabs/Ui/Exchange_Ui", ViewController.Screen<ExchangeViewController>);
        // Built with Plain where its neighbours use Screen; InGame_Ui below does the same. Keep
        // the distinction when copying a line.
        catalog.AddTemplate("Prefabs/Ui/System_Popup", ViewController.Plain<SystemPopupViewController>);
        catalog.AddTemplate("Prefabs/Scene/Bf_CrossPromotion_Canvas", CrossPromotion_Ui.Build);
        // From here on scenes and templates are mixed, so look through both kinds before adding a
        // name.
        scenes.Register("TC_02_InGame", InGameSceneController.Build);
        scenes.Register("TC_04_Multi", MultiSceneController.Build);
        catalog.AddTemplate("Prefabs/Ui/MultiReady_Ui", ViewController.Screen<MultiReadyViewController>);
        catalog.AddTemplate("Prefabs/Ui/MultiResult_Ui", ViewController.Screen<MultiResultViewController>);
        scenes.Register("MoreScene", UIMoregames.Scene);
        catalog.AddTemplate("Prefabs/Ui/InGame_Ui", ViewController.Plain<InGameViewController>);
        catalog.AddTemplate("Prefabs/Ui/Base_Ui", ViewController.Screen<BaseUIViewController>);
        catalog.AddTemplate("Prefabs/Ui/Menu_Popup", ViewController.Screen<MenuViewController>);
        catalog.AddTemplate("Prefabs/Ui/MapSelect_Ui", ViewController.Screen<MapSelectViewController>);
    }
}
