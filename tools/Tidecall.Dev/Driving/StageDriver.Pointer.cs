namespace Tidecall.Dev.Driving;

public partial class StageDriver
{
    /// <summary>How long a click waits for its button to finish appearing.</summary>
    private const int ClickPatience = 3 * FramesPerSecond;

    public void MoveTo(Vector2 position)
    {
        _input = _input with { Position = position };
        Step();
    }

    public void Press(Vector2 position)
    {
        _input = _input with { Position = position, IsDown = true };
        Step();
    }

    public void Release()
    {
        _input = _input with { IsDown = false };
        Step();
    }

    /// <summary>Presses and releases a point of the screen, whatever is there.</summary>
    public void Click(Vector2 position) => Click(position, heldFrames: 0);

    /// <param name="heldFrames">Frames between the press and the release: a mouse click takes a few.</param>
    public void Click(Vector2 position, int heldFrames)
    {
        Press(position);
        Step(heldFrames);
        Release();
    }

    /// <summary>Clicks the reachable button with this caption or node name, as soon as there is one.</summary>
    public void Click(string captionOrName)
    {
        StepUntil(() => CanClick(captionOrName), ClickPatience, $"a button '{captionOrName}' to click");
        Click(FindButton(captionOrName)!.Node);
    }

    /// <summary>Clicks a node, scrolling to it first. Fails if it stays hidden, covered or dead.</summary>
    public void Click(Node node)
    {
        node.GetInParents<ScrollView>()?.ScrollTo(node);
        StepUntil(() => IsReachable(node), ClickPatience, $"{node.Path} to be clickable");
        Click(node.Frame.ScreenRect.Centre);
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        Press(from);
        for (var i = 1; i <= frames; i++)
        {
            MoveTo(Vector2.Lerp(from, to, (float)i / frames));
        }

        Release();
    }

    public void TurnWheel(float notches)
    {
        _input = _input with { Wheel = notches };
        Step();
    }

    public void PressBack()
    {
        _input = _input with { BackPressed = true };
        Step();
    }
}
