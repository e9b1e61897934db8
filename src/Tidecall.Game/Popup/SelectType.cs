namespace Tidecall.Game.Popup;

/// <summary>The questions that the shared popup can ask; each has its own answer to OK.</summary>
public static class SelectType
{
    public const ushort LeaveFight = 1;
    public const ushort Quit = 2;
    public const ushort Review = 3;
    public const ushort CloudLoad = 4;
    public const ushort KeepAccount = 5;
    public const ushort EnterSecret = 7;
    public const ushort AdvertBoat = 8;
    public const ushort AdvertTurtle = 9;
    public const ushort DropGoldChance = 101;
    public const ushort ShopOffer = 102;
}
