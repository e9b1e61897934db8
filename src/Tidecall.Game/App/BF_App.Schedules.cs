namespace Tidecall.Game.App;

public sealed partial class BF_App
{
    /// <summary>The name of a schedule that nobody needs to find again.</summary>
    public const string TimeScheduleName = "TimeScheduleDelegate";

    private const string LandingScheduleName = "TimeScheduleDelegate_Landing";

    /// <summary>Calls back once after a delay in game time. It is cancelled if its node is destroyed.</summary>
    public static Node CreateTimeSchedule(
        int nValue, Node? pObject, OnCallBack? pCallBack, float fTime, string szName = TimeScheduleName)
    {
        var node = Node.Create(szName);
        node.Attach<DelegateObject>().SetUp(nValue, pObject, pCallBack, fTime);
        return node;
    }

    public static Node CreateTimeScheduleLanding(int nValue, Node? pObject, OnCallBack? pCallBack, float fTime) =>
        CreateTimeSchedule(nValue, pObject, pCallBack, fTime, LandingScheduleName);
}
