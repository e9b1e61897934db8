/*
 * Leads to other games: the more-games button needs a connection and otherwise shows a notice,
 * while the cross-promotion call goes ahead without that test.
 */
using Tidecall.Game.Services.CrossPromotion;
using Tidecall.Game.Services.MoreGames;

namespace Tidecall.Game.Screens;

// The ways to the maker's other games.
public sealed partial class ReadyViewController
{
    private readonly Moregame_ui _moreGames = new();

    public void MoreGameBtnAction()
    {
        if (IsOnline)
        {
            _moreGames.Button_GotoMoreGame();
        }
        else
        {
            Notify("Popup_9");
        }
    }

    public void GoZandrelBtnAction() => TCCrossPromotion.Instance.FreeDownLoad();
}
