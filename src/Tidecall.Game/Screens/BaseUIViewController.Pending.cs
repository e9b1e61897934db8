/*
 * Creates two nodes along with each controller and keeps them for its lifetime, since neither
 * property has a setter.
 */
namespace Tidecall.Game.Screens;

public partial class BaseUIViewController
{
    public Node coinEffect { get; } = new();

    public Node stateup { get; } = new();

    public void MenuOpenCheck()
    {
    }

    public bool isbaseup;

    public void Up()
    {
    }

    public void Down()
    {
    }

    public void MenuBtnAction()
    {
    }
}
