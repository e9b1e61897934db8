/*
 * Gives the buff icons, sweeps and visitor buttons nodes of their own from construction, so they
 * can be switched before anything is laid out. OpenTimeReward and SetQuestLabel have empty bodies,
 * so calling them changes nothing.
 */
namespace Tidecall.Game.Screens;

public partial class ReadyViewController
{
    public Node _AdBuffIcon = new();

    public Node _AdTurtleBuffIcon = new();

    public Node _secretFishText = new();

    public Node m_pAdBoatBtn = new();

    public Node m_pAdFreeBtn = new();

    /// <summary>
    /// The button is attached to a fresh node, through which it is switched.
    /// </summary>
    public Button _adTurtleBtn = new Node().Attach(new Button());

    public Button _adTurtleBannerBtn = new Node().Attach(new Button());

    public Image m_Ad1BuffCoolTime = new();

    public Image m_Ad2BuffCoolTime = new();

    public Image? m_BuffIconCoolTime;

    public float m_Ad1BuffCoolTimeLerp;

    public float m_Ad2BuffCoolTimeLerp;

    public float m_BuffIconCoolTimeLerp;

    public Node[] m_BuffIconList = [new(), new(), new(), new()];

    public Label SecretCount_Label = new();

    public void OpenTimeReward()
    {
    }

    public void SetQuestLabel(string questString, Color stringColor)
    {
    }
}
