namespace Tidecall.Game.Ui;

/// <summary>A value's name is the name of the scene.</summary>
public enum eScene
{
    TC_00_GDPR,
    TC_00_EntryPoint,
    TC_01_Title,
    TC_02_InGame,
    TC_03_Aqua,
    TC_04_Multi,
    MoreScene,
    MAX,
}

/// <summary>A value's name is the name of the pooled page.</summary>
public enum ePageUi
{
    Null = -1,
    Aqua_Ui,
    AquaSelect_Ui,
    Base_Ui,
    FishBook_Ui,
    InGame_Ui,
    Language_Ui,
    MapSelect_Ui,
    Multi_Ui,
    MultiReady_Ui,
    MultiResult_Ui,
    Shop_Ui,
    Smelting_Ui,
    TreasureBook_Ui,
    Exchange_Ui,
    Max,
}

/// <summary>A value's name is the name of the pooled popup.</summary>
public enum ePopupUi
{
    MyInfo_Popup,
    Popup_Ui,
    Menu_Popup,
    Setting_Popup,
    Help_Popup,
}
