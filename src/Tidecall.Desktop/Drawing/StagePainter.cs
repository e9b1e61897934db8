using Tidecall.Desktop.Gpu;
using Tidecall.Desktop.Text;

namespace Tidecall.Desktop.Drawing;

/// <summary>Draws what a stage holds: the world, then each canvas in tree order with its models in their places.</summary>
internal sealed class StagePainter
{
    private static readonly Color s_letterbox = Color.Hex(0x06152A);
    private static readonly Rect s_screen = new(Vector2.Zero, Stage.ScreenSize);

    private readonly Atlas _atlas = new();
    private readonly ModelPainter _models;
    private readonly Batch _batch;
    private readonly BoxPainter _boxes;
    private readonly ImagePainter _images;
    private readonly LabelPainter _labels;
    private readonly List<Renderer> _pending = [];
    private Stage _stage = null!;
    private float _scale;

    /// <summary>While set, painting is skipped: this node, further on, hides everything before it.</summary>
    private Node? _cover;

    public StagePainter(IContentSource content, Typesetter typesetter)
    {
        _models = new ModelPainter(content);
        _batch = new Batch(_models.Program);
        _boxes = new BoxPainter(_batch, _atlas);
        _images = new ImagePainter(_batch, _atlas, _models);
        _labels = new LabelPainter(_batch, _atlas, typesetter);
    }

    public void Paint(Stage stage, Letterbox letterbox)
    {
        if (_scale != letterbox.Scale)
        {
            _atlas.Clear();
            _models.ScreenScale = letterbox.Scale;
        }

        (_stage, _scale, _cover) = (stage, letterbox.Scale, null);
        for (var i = stage.Canvases.Count - 1; _cover is null && i >= 0; i--)
        {
            _cover = FindCover(stage.Canvases[i].Node);
        }

        Gl.SetScissor(null);
        Gl.Clear(s_letterbox);
        (_batch.View, _batch.Clip) = (letterbox.View, letterbox.View with { Min = Vector2.Zero });
        if (_cover is null)
        {
            PaintWorld();
        }

        foreach (var canvas in stage.Canvases)
        {
            Visit(canvas.Node, Color.White, isGreyed: false);
        }

        FlushModels();
        _batch.Flush();
        Gl.SetScissor(null);
        _atlas.Trim();
        _images.EndFrame();
        _models.EndFrame();
    }

    private static Node? FindCover(Node node)
    {
        if (node is not { Active: true, FrameOrNull: { ClipsChildren: false } frame } || node.Get<Group>() is { Alpha: < 1 })
        {
            return null;
        }

        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            if (FindCover(node.Children[i]) is { } cover)
            {
                return cover;
            }
        }

        var isSolid = node.Get<Box>() is
        { Enabled: true, Alpha: 1, Fill: 1, Layers: [{ Top.A: 1, Bottom.A: 1, Radius: 0, Stroke: 0, Height: 1 }, ..] };
        return isSolid && frame.ScreenRect.Intersect(s_screen).Size.Length() > s_screen.Size.Length() - 1 ? node : null;
    }

    private static bool IsOnCanvas(Renderer renderer) => renderer.Node.GetInParents<Canvas>() is not null;

    private void PaintWorld()
    {
        _batch.Aim();
        if (Camera.Main is { } camera)
        {
            if (_stage.Sky?.Shader is null)
            {
                Gl.Clear(camera.Background);
            }

            Collect(onUiLayer: false);
            _models.Draw(_pending, camera.View, _stage.Sky);
            _pending.Clear();
        }

        if (Node.Find<LooseModelSlot>() is null)
        {
            Collect(onUiLayer: true);
        }
    }

    private void Collect(bool onUiLayer)
    {
        foreach (var renderer in _stage.Renderers)
        {
            if (renderer.Node.Layer == Layer.Ui == onUiLayer && !IsOnCanvas(renderer))
            {
                _pending.Add(renderer);
            }
        }
    }

    private void Visit(Node node, Color tint, bool isGreyed)
    {
        if (node.Get<Group>() is { } group)
        {
            tint *= group.Tint.WithAlpha(group.Tint.A * group.Alpha);
            isGreyed |= group.IsGreyed;
        }

        if (!node.Active || tint.A <= 0)
        {
            return;
        }

        _cover = _cover == node ? null : _cover;
        for (var i = 0; _cover is null && i < node.Components.Count; i++)
        {
            Paint(node.Components[i], tint, isGreyed);
        }

        var clip = _batch.Clip;
        if (node.FrameOrNull is { ClipsChildren: true } frame)
        {
            SetClip(clip.Intersect(PixelsOf(frame)));
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            Visit(node.Children[i], tint, isGreyed);
        }

        SetClip(clip);
    }

    private void Paint(Component component, Color tint, bool isGreyed)
    {
        switch (component)
        {
            case Graphic { Enabled: true, Alpha: > 0 } graphic when IsInSight(graphic.Node.Frame):
                FlushModels();
                Paint(graphic, BrushFor(graphic.Node, tint, isGreyed));
                break;
            case Renderer { Enabled: true } renderer:
                _pending.Add(renderer);
                break;
            case LooseModelSlot { Enabled: true }:
                Collect(onUiLayer: true);
                break;
        }
    }

    private void Paint(Graphic graphic, in Brush brush)
    {
        switch (graphic)
        {
            case Box box:
                _boxes.Paint(box, brush);
                break;
            case Image image:
                _images.Paint(image, brush);
                break;
            case Label label:
                _labels.Paint(label, brush);
                break;
        }
    }

    private Brush BrushFor(Node node, Color tint, bool isGreyed)
    {
        const float enlarged = 1.35f;
        var world = node.WorldMatrix;
        var flat = new Matrix3x2(world.M11, world.M12, world.M21, world.M22, world.M41, world.M42);
        var toScreen = flat * Matrix3x2.CreateScale(Stage.ScreenSize.Y / 2) * Matrix3x2.CreateTranslation(s_screen.Centre);
        var detail = toScreen.X.Length() > enlarged ? 2 * _scale : _scale;
        return new Brush(toScreen * Matrix3x2.CreateScale(_scale), detail, tint, isGreyed);
    }

    /// <summary>Judged by a circle around the frame, which holds however the node is turned.</summary>
    private bool IsInSight(Frame frame)
    {
        const float shadowReach = 48;
        var pixels = PixelsOf(frame);
        return _batch.Clip.Inset(-(pixels.Size.Length() / 2) - (shadowReach * _scale)).Contains(pixels.Centre);
    }

    private Rect PixelsOf(Frame frame)
    {
        var screen = frame.ScreenRect;
        return new Rect(screen.Min * _scale, screen.Size * _scale);
    }

    private void SetClip(Rect clip)
    {
        if (clip != _batch.Clip)
        {
            FlushModels();
            _batch.Clip = clip;
        }
    }

    private void FlushModels()
    {
        if (_pending.Count > 0)
        {
            _batch.Flush();
            _batch.Aim();
            Gl.ClearDepth();
            _models.Draw(_pending, Camera.UiView, light: null);
            _pending.Clear();
        }
    }
}
