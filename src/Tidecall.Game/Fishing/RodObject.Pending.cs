/*
 * Answers a rod's calls without acting on them: the commands do nothing, IsRodShake is always
 * false, and GetLurePos gives the position of the component's own node.
 */
namespace Tidecall.Game.Fishing;

public partial class RodObject : Component
{
    public Template? m_pPlopEffect;

    public void Init()
    {
    }

    public void ChangeAnimation(int num)
    {
    }

    public Vector3 GetLurePos() => Node.Position;

    public void CatchLure(Node MouthDummy)
    {
    }

    public void LineClear()
    {
    }

    public void DestroyLine()
    {
    }

    public void Reset()
    {
    }

    public void SetTug(bool flagTug)
    {
    }

    public bool IsRodShake() => false;

    public void SetLandingLine(Node MouthDummy, Node? MouthDummy2 = null, Node? MouthDummy3 = null)
    {
    }
}
