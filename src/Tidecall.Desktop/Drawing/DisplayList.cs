/*
 * Sorts what a stage shows in one frame into the world's renderers and the interface's items,
 * listed back to front. Gather stores the stage, scale and view that the other methods read,
 * splits off the world's renderers, then walks each canvas with Visit. Visit hands tint, greying
 * and clip down the tree by value, and Add turns components into items. An opaque box over the
 * whole screen discards everything gathered before it.
 */
namespace Tidecall.Desktop.Drawing;

/// <summary>A graphic or a renderer at its place in the interface.</summary>
/// <param name="Clip">In pixels of the view.</param>
internal readonly record struct DisplayItem(Component Component, Brush Brush, Rect Clip);

/// <summary>What can be seen of a stage in one frame: the world's renderers, then the canvases in tree order.</summary>
internal sealed class DisplayList
{
    private static readonly Rect s_screen = new(Vector2.Zero, Stage.ScreenSize);

    private Stage _stage = null!;
    private Rect _view;
    private float _scale;

    public List<Renderer> World { get; } = [];

    public List<DisplayItem> Interface { get; } = [];

    /// <summary>Whether something in the interface covers the whole screen.</summary>
    public bool HidesWorld { get; private set; }

    public void Gather(Stage stage, Letterbox letterbox)
    {
        (_stage, _scale, _view) = (stage, letterbox.Scale, letterbox.View with { Min = Vector2.Zero });
        HidesWorld = false;
        World.Clear();
        Interface.Clear();
        foreach (var renderer in stage.Renderers)
        {
            // Renderers under a canvas are left for Visit, which adds them in tree order; loose
            // ones on the interface layer go through AddLooseModels.
            if (renderer.Node.Layer != Layer.Ui && !IsOnCanvas(renderer))
            {
                World.Add(renderer);
            }
        }

        // Without a slot, loose models go in first, below the canvases; otherwise Add inserts them
        // at the slot's place, under its clip.
        if (Node.Find<LooseModelSlot>() is null)
        {
            AddLooseModels(_view);
        }

        foreach (var canvas in stage.Canvases)
        {
            Visit(canvas.Node, Color.White, isGreyed: false, _view);
        }
    }

    private static bool IsOnCanvas(Renderer renderer) => renderer.Node.GetInParents<Canvas>() is not null;

    private static bool FillsScreen(Graphic graphic) =>
        graphic is Box { Alpha: 1, Fill: 1, Layers: [{ Top.A: 1, Bottom.A: 1, Radius: 0, Stroke: 0, Height: 1 }, ..] }
        && graphic.Node.Frame.ScreenRect.Intersect(s_screen).Size.Length() > s_screen.Size.Length() - 1;

    private void AddLooseModels(Rect clip)
    {
        foreach (var renderer in _stage.Renderers)
        {
            if (renderer.Node.Layer == Layer.Ui && !IsOnCanvas(renderer))
            {
                Interface.Add(new DisplayItem(renderer, default, clip));
            }
        }
    }

    private void Visit(Node node, Color tint, bool isGreyed, Rect clip)
    {
        if (node.Get<Group>() is { } group)
        {
            tint *= group.Tint.WithAlpha(group.Tint.A * group.Alpha);
            isGreyed |= group.IsGreyed;
        }

        // Tested after the group's tint is applied, so a group faded to zero drops its whole
        // subtree.
        if (!node.Active || tint.A <= 0)
        {
            return;
        }

        for (var i = 0; i < node.Components.Count; i++)
        {
            Add(node.Components[i], tint, isGreyed, clip);
        }

        // Narrowed only after the node's own components are added: a frame clips its children, not
        // its own graphics.
        if (node.FrameOrNull is { ClipsChildren: true } frame)
        {
            clip = clip.Intersect(PixelsOf(frame));
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            Visit(node.Children[i], tint, isGreyed, clip);
        }
    }

    private void Add(Component component, Color tint, bool isGreyed, Rect clip)
    {
        switch (component)
        {
            case Graphic { Enabled: true, Alpha: > 0 } graphic when IsInSight(graphic.Node.Frame, clip):
                // The box must be unfaded and unclipped to hide what came earlier. It is added
                // itself after the lists are emptied.
                if (tint.A >= 1 && clip == _view && FillsScreen(graphic))
                {
                    HidesWorld = true;
                    World.Clear();
                    Interface.Clear();
                }

                Interface.Add(new DisplayItem(graphic, BrushFor(graphic.Node, tint, isGreyed), clip));
                break;
            case Renderer { Enabled: true }:
                Interface.Add(new DisplayItem(component, default, clip));
                break;
            case LooseModelSlot { Enabled: true }:
                AddLooseModels(clip);
                break;
        }
    }

    /// <summary>
    /// World units put the origin at the screen's centre and span two units over its height, hence
    /// the scaling by half the height. Detail has only two values, so a springing node keeps its
    /// raster size: at a scale of 1.5, a node enlarged 1.2 times gets 1.5, and one enlarged 1.4
    /// times gets 3.
    /// </summary>
    private Brush BrushFor(Node node, Color tint, bool isGreyed)
    {
        const float enlarged = 1.35f;
        var world = node.WorldMatrix;
        var toScreen = new Matrix3x2(world.M11, world.M12, world.M21, world.M22, world.M41, world.M42)
            * Matrix3x2.CreateScale(Stage.ScreenSize.Y / 2)
            * Matrix3x2.CreateTranslation(s_screen.Centre);
        var detail = toScreen.X.Length() > enlarged ? 2 * _scale : _scale;
        return new Brush(toScreen * Matrix3x2.CreateScale(_scale), detail, tint, isGreyed);
    }

    /// <summary>Judged by a circle around the frame, which holds however the node is turned.</summary>
    private bool IsInSight(Frame frame, Rect clip)
    {
        // Widens the clip for what is painted outside the frame. At scale 1, a frame of 60 by 80
        // has a half diagonal of 50, so its centre may lie up to 98 pixels outside.
        const float shadowReach = 48;
        var pixels = PixelsOf(frame);
        return clip.Inset(-(pixels.Size.Length() / 2) - (shadowReach * _scale)).Contains(pixels.Centre);
    }

    private Rect PixelsOf(Frame frame)
    {
        var screen = frame.ScreenRect;
        return new Rect(screen.Min * _scale, screen.Size * _scale);
    }
}
