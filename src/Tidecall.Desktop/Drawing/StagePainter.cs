using Tidecall.Desktop.Gpu;
using Tidecall.Desktop.Text;

namespace Tidecall.Desktop.Drawing;

/// <summary>Draws what a stage holds: the world, then the interface with its models in their places.</summary>
internal sealed class StagePainter
{
    private static readonly Color s_letterbox = Color.Hex(0x06152A);

    private readonly DisplayList _list = new();
    private readonly Atlas _atlas = new();
    private readonly Atlas _glyphs = new(isWhite: true);
    private readonly ModelPainter _models;
    private readonly SpriteCache _sprites;
    private readonly Batch _batch;
    private readonly BoxPainter _boxes;
    private readonly ImagePainter _images;
    private readonly LabelPainter _labels;
    private readonly List<Inset> _insets = [];
    private readonly List<Renderer> _together = [];
    private readonly SpareCollector _collector = new();
    private float _scale;
    private bool _isLive;

    /// <param name="isMultisampled">Whether the window smooths edges by itself.</param>
    public StagePainter(IContentSource content, Typesetter typesetter, bool isMultisampled)
    {
        _models = new ModelPainter(content, isMultisampled);
        _models.Rehearse(Warmup.Materials);
        _batch = new Batch(_models.Program);
        _boxes = new BoxPainter(_batch, _atlas);
        _sprites = new SpriteCache(_atlas, _models);
        _images = new ImagePainter(_batch, _sprites);
        _labels = new LabelPainter(_batch, _glyphs, typesetter);
    }

    /// <inheritdoc cref="SpriteCache.CloseOrders"/>
    /// <param name="beforeDrawing">
    /// What to do once the frame is prepared and before anything of it is drawn, such as presenting the one before.
    /// </param>
    public void Paint(Stage stage, Letterbox letterbox, bool isLive, Action? beforeDrawing = null)
    {
        if (_scale != letterbox.Scale)
        {
            _atlas.Clear();
            _glyphs.Clear();
            _scale = _models.ScreenScale = letterbox.Scale;
        }

        _isLive = isLive;
        _models.Patience.Begin();
        _list.Gather(stage, letterbox);
        OrderPictures();
        _sprites.CloseOrders(isLive);

        // Writing to a texture waits for every draw that uses it, so the interface is composed first.
        _batch.View = letterbox.View;
        Compose();
        var isSpare = _labels.RasteriseAhead(_scale, mayWork: isLive && !_sprites.IsMaking && !_models.IsMaking);
        if (beforeDrawing is not null)
        {
            _models.Patience.Excuse(beforeDrawing);
        }

        Gl.SetScissor(null);
        Gl.Clear(s_letterbox);
        if (!_list.HidesWorld && Camera.Main is { } camera)
        {
            DrawWorld(camera, stage.Sky);
        }

        DrawInterface();
        Gl.SetScissor(null);
        _atlas.Trim();
        _glyphs.Trim();
        _sprites.EndFrame();
        _models.EndFrame();

        // While the renderer's threads fill the frame's pixels.
        _collector.EndFrame(isSpare);
    }

    /// <summary>Asks for all the frame's new pictures at once, so that they are made side by side.</summary>
    private void OrderPictures()
    {
        var view = Camera.Main?.View ?? Camera.UiView;
        foreach (var renderer in _list.World)
        {
            _models.Order(renderer, view);
        }

        foreach (var item in _list.Interface)
        {
            switch (item.Component)
            {
                case Image image:
                    _images.Order(image, item.Brush);
                    break;
                case Renderer renderer:
                    _models.Order(renderer, Camera.UiView);
                    break;
            }
        }
    }

    private void Compose()
    {
        _batch.Clear();
        _insets.Clear();
        foreach (var item in _list.Interface)
        {
            _batch.Clip = item.Clip;
            switch (item.Component)
            {
                case Box box:
                    _boxes.Paint(box, item.Brush);
                    break;
                case Image image:
                    _images.Paint(image, item.Brush);
                    break;
                case Label label:
                    _labels.Paint(label, item.Brush);
                    break;
                case Renderer renderer:
                    _insets.Add(new Inset(renderer, _batch.Mark(), item.Clip));
                    break;
            }
        }

        _batch.Upload();
    }

    private void DrawWorld(Camera camera, Material? sky)
    {
        var whole = _batch.View with { Min = Vector2.Zero };
        if (sky?.Shader is null)
        {
            _batch.Aim(whole);
            Gl.Clear(camera.Background);
        }

        _batch.Occlude();
        _batch.Aim(whole);
        _models.Draw(_list.World, camera.View, sky, MeshPart.Outline, _isLive);
    }

    private void DrawInterface()
    {
        for (var i = 0; i < _insets.Count; i++)
        {
            // Models with nothing between them share their depth.
            var (renderer, mark, clip) = _insets[i];
            _together.Add(renderer);
            if (i + 1 == _insets.Count || (_insets[i + 1].Mark, _insets[i + 1].Clip) != (mark, clip))
            {
                _batch.DrawUpTo(mark);
                _batch.Aim(clip);
                Gl.ClearDepth();
                // A model on a page is the page's subject, so the page waits for it.
                _models.Draw(_together, Camera.UiView, light: null, MeshPart.AllEdges, mayDefer: false);
                _together.Clear();
            }
        }

        _batch.DrawUpTo(_batch.Mark());
    }

    /// <summary>A model in the interface, and the batch's mark for what lies under it.</summary>
    private readonly record struct Inset(Renderer Renderer, int Mark, Rect Clip);
}
