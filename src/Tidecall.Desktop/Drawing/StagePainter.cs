using Tidecall.Desktop.Gpu;
using Tidecall.Desktop.Text;

namespace Tidecall.Desktop.Drawing;

/// <summary>Draws what a stage holds: the world, then the interface with its models in their places.</summary>
internal sealed class StagePainter
{
    private static readonly Color s_letterbox = Color.Hex(0x06152A);

    private readonly DisplayList _list = new();
    private readonly Atlas _atlas = new();
    private readonly ModelPainter _models;
    private readonly SpriteCache _sprites;
    private readonly Batch _batch;
    private readonly BoxPainter _boxes;
    private readonly ImagePainter _images;
    private readonly LabelPainter _labels;
    private readonly List<Renderer> _pending = [];
    private float _scale;

    /// <param name="isMultisampled">Whether the window smooths edges by itself.</param>
    public StagePainter(IContentSource content, Typesetter typesetter, bool isMultisampled)
    {
        _models = new ModelPainter(content, isMultisampled);
        _batch = new Batch(_models.Program);
        _boxes = new BoxPainter(_batch, _atlas);
        _sprites = new SpriteCache(_atlas, _models);
        _images = new ImagePainter(_batch, _sprites);
        _labels = new LabelPainter(_batch, _atlas, typesetter);
    }

    public void Paint(Stage stage, Letterbox letterbox)
    {
        if (_scale != letterbox.Scale)
        {
            _atlas.Clear();
            _scale = _models.ScreenScale = letterbox.Scale;
        }

        _list.Gather(stage, letterbox);
        OrderPictures();

        Gl.SetScissor(null);
        Gl.Clear(s_letterbox);
        (_batch.View, _batch.Clip) = (letterbox.View, letterbox.View with { Min = Vector2.Zero });
        if (!_list.HidesWorld && Camera.Main is { } camera)
        {
            PaintWorld(camera, stage.Sky);
        }

        foreach (var item in _list.Interface)
        {
            Paint(item);
        }

        FlushModels();
        _batch.Flush();
        Gl.SetScissor(null);
        _atlas.Trim();
        _sprites.EndFrame();
        _models.EndFrame();
    }

    /// <summary>Asks for all the frame's new pictures before any is needed, so that they are made side by side.</summary>
    private void OrderPictures()
    {
        foreach (var renderer in _list.World)
        {
            _models.Order(renderer);
        }

        foreach (var item in _list.Interface)
        {
            switch (item.Component)
            {
                case Image image:
                    _images.Order(image, item.Brush);
                    break;
                case Renderer renderer:
                    _models.Order(renderer);
                    break;
            }
        }
    }

    private void PaintWorld(Camera camera, Material? sky)
    {
        _batch.Aim();
        if (sky?.Shader is null)
        {
            Gl.Clear(camera.Background);
        }

        _models.Draw(_list.World, camera.View, sky);
        SystemGl.Flush();
    }

    private void Paint(in DisplayItem item)
    {
        if (item.Component is Graphic || item.Clip != _batch.Clip)
        {
            FlushModels();
            _batch.Clip = item.Clip;
        }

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
                _pending.Add(renderer);
                break;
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
