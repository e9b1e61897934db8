/*
 * Builds the menu dialog from a grid of entries, a row of game services and the cloud save block,
 * and binds each button to its action. The fields are filled while the nodes are built, so code
 * that sets a mark, a text or the sign-in button can run only after Layout. A hidden scrim with a
 * spinner lies over it all, and OnPurchase shows it during a cloud operation.
 */
using Tidecall.Art.Ui;
using Tidecall.Game.App;

namespace Tidecall.Game.Screens;

public sealed partial class MenuViewController
{
    private Node MenuMapNew = null!;
    private Node _fishBookNewObject = null!;
    private Node _exchangeNew = null!;
    private Node _watertankNew = null!;
    private Node _myInfoNew = null!;
    private Node _itemShopNew = null!;
    private Button _loginBtn = null!;
    private Label _loginBtnTxt = null!;
    private Node _userInfoGroup = null!;
    private Label _userIDNumTxt = null!;
    private Label _synchonizeTimeTxt = null!;
    private Node m_pPurchaseBack = null!;

    /// <summary>
    /// The scrim is added last so that it covers the three blocks and keeps presses from them.
    /// </summary>
    protected override Node Layout() =>
        Kit.Dialog(Words("Menu"), BackBtnAction, Entries(), GameServices(), CloudSave())
            .Add(Kit.Scrim().Add(Kit.Spinner()).Hidden().As(out m_pPurchaseBack));

    private static Term Words(string key) => new("Menu", key);

    /// <summary>
    /// The key serves as both the word's key and the node's name, so changing it changes both. Top
    /// padding 8, icon 80 and text 48 take 136 of the cell's 152, which leaves 16 for the bottom
    /// padding.
    /// </summary>
    private static Node Entry(string icon, string key, Action onClick) =>
        Kit.Button(
                Color.White,
                onClick,
                Kit.Column(Kit.Icon(icon, 80), Kit.Text(Words(key)).FontSize(22).Wrapped().Size(116, 48)).Gap(0))
            .Padding(new Insets(4, 8, 4, Surfaces.Depth))
            .Restyled(Palette.Sky.Lighter(0.72f))
            .Fill()
            .Named(key);

    // The mark stays inside the entry's corner, since the next entry is drawn over whatever sticks out.
    private static Node Entry(string icon, string key, Action onClick, out Node mark)
    {
        // Builds the plain entry and hands its corner mark back to the caller, which keeps it in a
        // field to switch it later.
        var entry = Entry(icon, key, onClick).Marked(out mark);
        mark.At(-16, -14);
        return entry;
    }

    /// <summary>
    /// The value takes the width that the caption leaves and is aligned right, so values of
    /// different lengths end on the same edge.
    /// </summary>
    private static Node Fact(string key, out Label value) =>
        Kit.Row(Kit.Note(Words(key)), Kit.Text().FontSize(24).Aligned(Anchor.Right).FillWidth().As(out value))
            .Padding(8, 0)
            .FillWidth();

    private static Node CloudButton(string icon, string key, Color color, Action onClick) =>
        Kit.Button(color, onClick, Kit.Icon(icon, 52), Kit.ButtonText(Words(key))).Height(84).FillWidth().Named(key);

    /// <summary>
    /// Twelve entries in four columns make three rows, and a thirteenth would start a fourth. Six
    /// entries hand out a mark; the others use the overload without one.
    /// </summary>
    private Node Entries() =>
        Kit.Grid(
                4,
                132,
                152,
                Entry("map", "Map", MapSelectBtnAction, out MenuMapNew),
                Entry("fish_book", "FishBook", FishBookBtnAction, out _fishBookNewObject),
                Entry("treasure_book", "TreasureBook", TreasureBtnAction),
                Entry("aquarium", "Tanks", AquaBtnAction, out _watertankNew),
                Entry("shop", "Shop", ShopBtnAction),
                Entry("anvil", "Gear", ItemShopBtnAction, out _itemShopNew),
                Entry("skin", "Skins", SkinBtnAction),
                Entry("exchange", "Exchange", ExchangeBtnAction, out _exchangeNew),
                Entry("profile", "MyInfo", MyInfoBtnAction, out _myInfoNew),
                Entry("globe", "Language", LanguageBtnAction),
                Entry("settings", "Settings", SettingBtnAction),
                Entry("support", "Support", CSBtnAction))
            .Gap(10);

    private Node GameServices()
    {
        // The two icon buttons bind to the Services instance that exists when the row is built,
        // whereas the sign-in action looks it up at each press.
        var row = Kit.Row(
            Kit.Button(
                    Palette.Sky.Lighter(0.72f),
                    GoogleLoginBtnAction,
                    Kit.Picture("RB_Common", "IC_google", 48, 48),
                    Kit.Text(Term.Common("Common_Title_Google_Login_M")).As(out _loginBtnTxt))
                .Height(88)
                .FillWidth()
                .Named("SignIn")
                .As(out _loginBtn),
            Kit.IconButton("trophy", Services.ShowLeaderboard).Named("Leaderboard"),
            Kit.IconButton("medal", Services.ShowAchievements).Named("Achievements"));
        // Without a page to open, the row ends at the two icon buttons.
        if (Define.TANDELA_FACEBOOK_FAN_PAGE != "")
        {
            row.Add(Kit.IconButton("team", FaceBookBtnAction).Named("Community"));
        }

        return row.Gap(10).FillWidth();
    }

    /// <summary>
    /// Both values start without text: ShowSaveDate fills the date, and the buttons below lead to
    /// SaveBtnAction and LoadBtnAction.
    /// </summary>
    private Node CloudSave() =>
        Kit.Well(
                Fact("UserId", out _userIDNumTxt),
                Fact("LastSave", out _synchonizeTimeTxt),
                Kit.Row(
                        CloudButton("cloud_save", "Save", Palette.Kelp, SaveBtnAction),
                        CloudButton("cloud_load", "Load", Palette.Sky, LoadBtnAction))
                    .FillWidth())
            .As(out _userInfoGroup);
}
