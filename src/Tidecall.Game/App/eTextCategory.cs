namespace Tidecall.Game.App;

/// <summary>A value's name is the first half of a term. With <see cref="Null"/> the key is the whole term.</summary>
public enum eTextCategory
{
    Null,
    Common,
    Title,
    Popup,
    Tutorial,
    tbl_item,
    tbl_fishInfo,
    tbl_quest,
    tbl_map,
    Shop,
    Aquarium,
    Smelt,
    Ingame,
    Ad_Shop,
    Treasure,
    Mutiplay,
    M_Coin_Shop,
    Exchange,
    SkinShop,
    AquaDeco,
    Help,
    AppName,
}
