using SkiaSharp;
using Tidecall.Desktop.Gpu;
using Rl = Raylib_cs;

namespace Tidecall.Desktop.Drawing;

/// <summary>Takes the pictures of model sprites, once other threads have made their meshes and skins.</summary>
internal sealed class Photographer(ModelPainter models)
{
    private const int Supersampling = 2;
    private const float Margin = 1.06f;

    private readonly Queue<Sitting> _waiting = [];

    public Task<Pixels> Order(ModelSprite sprite, int width, int height)
    {
        var sitting = new Sitting(models, [.. sprite.BuildModel().GetAllInChildren<Renderer>()], width, height);
        _waiting.Enqueue(sitting);
        return sitting.Result.Task;
    }

    /// <summary>Takes the next picture if its model is ready. Call it between frames.</summary>
    public void TakeNext()
    {
        foreach (var sitting in _waiting)
        {
            sitting.GetReady();
        }

        if (_waiting.TryPeek(out var next) && next.GetReady().IsCompleted)
        {
            Take(_waiting.Dequeue());
        }
    }

    public void TakeAll()
    {
        while (_waiting.Count > 0)
        {
            Take(_waiting.Dequeue());
        }
    }

    private static Viewpoint Framing(List<Renderer> renderers, float aspect)
    {
        var (min, max) = renderers
            .Select(renderer => renderer.MeasureBounds())
            .Aggregate((all, one) => (Vector3.Min(all.Min, one.Min), Vector3.Max(all.Max, one.Max)));
        var half = (max - min) / 2;
        var halfHeight = Math.Max(half.Y, half.X / aspect) * Margin;
        return Camera.Flat((min + max) / 2, new Vector2(aspect, 1) * halfHeight, half.Length() * 10);
    }

    private unsafe void Take(Sitting sitting)
    {
        var (width, height) = (sitting.Width * Supersampling, sitting.Height * Supersampling);
        var target = Rl.Raylib.LoadRenderTexture(width, height);
        Rl.Rlgl.EnableFramebuffer(target.Id);
        Gl.SetViewport(new Rect(Vector2.Zero, new Vector2(width, height)));
        Gl.SetScissor(null);
        Gl.Clear(Color.Clear);
        models.Draw(sitting.Renderers, Framing(sitting.Renderers, (float)width / height), light: null, fringe: null, mayDefer: false);
        Rl.Rlgl.DisableFramebuffer();

        var image = Rl.Raylib.LoadImageFromTexture(target.Texture);
        Rl.Raylib.ImageFlipVertical(ref image);
        var pixels = new Pixels(width, height, new ReadOnlySpan<uint>(image.Data, width * height).ToArray());
        Rl.Raylib.UnloadImage(image);
        Rl.Raylib.UnloadRenderTexture(target);
        sitting.Result.SetResult(pixels.Resampled(SKAlphaType.Premul, sitting.Width, sitting.Height));
    }

    private sealed record Sitting(ModelPainter Models, List<Renderer> Renderers, int Width, int Height)
    {
        private Task? _ready;

        public TaskCompletionSource<Pixels> Result { get; } = new();

        public Task GetReady() =>
            _ready ??= Task.WhenAll(Renderers.Select(renderer => Models.MakeAhead(renderer, Camera.UiView)));
    }
}
