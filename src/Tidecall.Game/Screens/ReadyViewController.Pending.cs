namespace Tidecall.Game.Screens;

public partial class ReadyViewController : Ui.ViewController
{
    public void SetLevelUpRewardCheck()
    {
    }
}
