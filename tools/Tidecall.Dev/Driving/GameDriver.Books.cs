using Tidecall.Game.Player;

namespace Tidecall.Dev.Driving;

public sealed partial class GameDriver
{
    /// <summary>Enters a fish in the Fish Book as if it had been landed.</summary>
    public static void RecordCatch(PlayerViewModel player, int fishId, float centimetres = 100)
    {
        var book = player.FishBookGroup;
        book.m_fFishBestLength[fishId - 1] = centimetres;
        book.m_wFishRankingPoint[fishId - 1] = (ushort)(centimetres * 2);
        book.m_szFishDate[fishId - 1] = "2026/07/14";
        player.SaveFishCount((ushort)fishId, isFishCount: true);
        player.SaveFishData((ushort)fishId);
    }

    /// <summary>Goes from the lobby through the menu to the Treasure Book.</summary>
    public void OpenTreasureBook()
    {
        ClearLobby();
        Click("Menu");
        Click("TreasureBook");
    }
}
