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
    private readonly List<Task> _developing = [];
    private Exposure? _exposed;

    public Task<Pixels> Order(ModelSprite sprite, int width, int height)
    {
        // A page may order dozens of pictures at once, and each model takes a while to build.
        var model = Task.Run(() => new List<Renderer>(sprite.BuildModel().GetAllInChildren<Renderer>()));
        var sitting = new Sitting(models, model, width, height);
        _waiting.Enqueue(sitting);
        return sitting.Result.Task;
    }

    /// <summary>
    /// Reads the last picture back once the renderer has drawn it, and takes the next if its model is ready: reading
    /// it at once would hold the frame until all its drawing is done. Call it before a frame's drawing.
    /// </summary>
    public void TakeNext()
    {
        _developing.RemoveAll(work => work.IsCompleted);
        if (_exposed is { } exposed && SystemGl.HasPassed(exposed.Fence))
        {
            _exposed = null;
            var negative = exposed.Read();
            _developing.Add(Task.Run(() => exposed.Sitting.Develop(negative)));
        }

        foreach (var sitting in _waiting)
        {
            sitting.GetReady();
        }

        if (_exposed is null && _waiting.TryPeek(out var next) && next.GetReady() is { IsCompleted: true } ready)
        {
            if (ready.Exception is { } failure)
            {
                _waiting.Dequeue().Result.SetException(failure.InnerExceptions);
                return;
            }

            _exposed = Expose(_waiting.Dequeue());
        }
    }

    /// <summary>Takes every picture that has been ordered and waits until all are done.</summary>
    public void TakeAll()
    {
        if (_exposed is { } exposed)
        {
            _exposed = null;
            exposed.Sitting.Develop(exposed.Read());
        }

        while (_waiting.Count > 0)
        {
            var exposure = Expose(_waiting.Dequeue());
            exposure.Sitting.Develop(exposure.Read());
        }

        Task.WaitAll(_developing);
        _developing.Clear();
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

    private Exposure Expose(Sitting sitting)
    {
        var (width, height) = (sitting.Width * Supersampling, sitting.Height * Supersampling);
        var target = Rl.Raylib.LoadRenderTexture(width, height);
        Rl.Rlgl.EnableFramebuffer(target.Id);
        Gl.SetViewport(new Rect(Vector2.Zero, new Vector2(width, height)));
        Gl.SetScissor(null);
        Gl.Clear(Color.Clear);
        models.Draw(sitting.Renderers, Framing(sitting.Renderers, (float)width / height), light: null, fringe: null, mayDefer: false);
        Gl.BindScreen();
        return new Exposure(sitting, target, SystemGl.Fence());
    }

    /// <summary>A picture drawn into a texture, which the renderer may still be working on.</summary>
    private sealed record Exposure(Sitting Sitting, Rl.RenderTexture2D Target, nint Fence)
    {
        /// <summary>The texture's pixels, bottom row first, in a lent array that <see cref="Sitting.Develop"/> gives back.</summary>
        public unsafe uint[] Read()
        {
            var image = Rl.Raylib.LoadImageFromTexture(Target.Texture);
            var count = image.Width * image.Height;
            var pixels = Pixels.Pool.Rent(count);
            new ReadOnlySpan<uint>(image.Data, count).CopyTo(pixels);
            Rl.Raylib.UnloadImage(image);
            Rl.Raylib.UnloadRenderTexture(Target);
            SystemGl.Delete(Fence);
            return pixels;
        }
    }

    /// <param name="Model">Its renderers, once a worker has built it.</param>
    private sealed record Sitting(ModelPainter Models, Task<List<Renderer>> Model, int Width, int Height)
    {
        private Task? _ready;

        public TaskCompletionSource<Pixels> Result { get; } = new();

        public List<Renderer> Renderers => Model.Result;

        /// <summary>Has other threads make the model's meshes and skins once it is built. Call it on this thread.</summary>
        public Task GetReady()
        {
            if (_ready is null && Model.IsCompletedSuccessfully)
            {
                _ready = Task.WhenAll(Renderers.Select(renderer => Models.MakeAhead(renderer, Camera.UiView)));
            }

            return _ready ?? Model;
        }

        /// <summary>Turns the texture's pixels upright and brings them down to the size that was ordered.</summary>
        public void Develop(uint[] negative)
        {
            var (width, height) = (Width * Supersampling, Height * Supersampling);
            var upright = Pixels.Lend(width, height);
            for (var row = 0; row < height; row++)
            {
                negative.AsSpan(row * width, width).CopyTo(upright.Data.AsSpan((height - 1 - row) * width, width));
            }

            Pixels.Pool.Return(negative);
            try
            {
                Result.SetResult(upright.Resampled(SKAlphaType.Premul, Width, Height));
            }
            catch (Exception failure)
            {
                Result.SetException(failure);
                throw;
            }
            finally
            {
                upright.Return();
            }
        }
    }
}
