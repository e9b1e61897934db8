using Tidecall.Tests.Game.App;

namespace Tidecall.Tests.Game.Ui;

/// <summary>Ways to try out a single widget on a bare stage.</summary>
internal static class BareStageExtensions
{
    /// <summary>Puts a node in the middle of a canvas.</summary>
    public static void Show(this BareStage stage, Node node)
    {
        new Node("Canvas", node).With(new Canvas()).EnterScene();
        stage.Frame();
    }

    public static void Frames(this BareStage stage, int count, float seconds = 1f / 60)
    {
        for (var frame = 0; frame < count; frame++)
        {
            stage.Stage.Step(seconds, default);
        }
    }

    /// <summary>Presses and releases at an offset from the middle of the screen.</summary>
    public static void Tap(this BareStage stage, float x = 0, float y = 0)
    {
        var position = (Stage.ScreenSize / 2) + new Vector2(x, y);
        stage.Stage.Step(1f / 60, new InputSample(position, IsDown: true));
        stage.Stage.Step(1f / 60, new InputSample(position, IsDown: false));
    }
}
