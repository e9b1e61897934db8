namespace Tidecall.Engine.Ui;

/// <summary>A target whose point is the click. The window shows a hand over it.</summary>
public class Button : PointerTarget
{
    public Button(Action? onClick = null) => Clicked += onClick;
}
