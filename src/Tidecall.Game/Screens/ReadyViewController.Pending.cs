namespace Tidecall.Game.Screens;

public partial class ReadyViewController
{
    public void SetLevelUpRewardCheck()
    {
    }
}
