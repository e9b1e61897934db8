namespace Tidecall.Game.Fishing;

public partial class FightingViewModel
{
    public bool questpopup;
    public bool m_flagOnFullBanner;
    public ushort m_wTutorialPhase;

    public void SetQuestLabel()
    {
    }
}
