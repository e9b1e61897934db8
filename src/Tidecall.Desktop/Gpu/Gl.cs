using Raylib_cs;

namespace Tidecall.Desktop.Gpu;

/// <summary>The few pieces of render state that the game switches.</summary>
internal static class Gl
{
    private const int Zero = 0;
    private const int One = 1;
    private const int SourceAlpha = 0x0302;
    private const int OneMinusSourceAlpha = 0x0303;
    private const int Add = 0x8006;

    /// <summary>The framebuffer that stands for the window: 0 for its own, or a picture that is copied to it.</summary>
    public static uint Screen
    {
        get;
        set
        {
            field = value;
            BindScreen();
        }
    }

    /// <summary>Draws on the screen again, after drawing into a picture of one's own.</summary>
    public static void BindScreen()
    {
        if (Screen == 0)
        {
            Rlgl.DisableFramebuffer();
        }
        else
        {
            Rlgl.EnableFramebuffer(Screen);
        }
    }

    public static void SetWireframe(bool isOn)
    {
        (isOn ? Rlgl.EnableWireMode : (Action)Rlgl.DisableWireMode)();
        (isOn ? Rlgl.EnableSmoothLines : (Action)Rlgl.DisableSmoothLines)();
    }

    public static void SetBlend(Blend blend)
    {
        switch (blend)
        {
            case Blend.Opaque:
                Rlgl.DisableColorBlend();
                break;
            case Blend.Alpha:
                SetFactors(SourceAlpha, OneMinusSourceAlpha, One, OneMinusSourceAlpha);
                break;
            case Blend.Additive:
                SetFactors(SourceAlpha, One, Zero, One);
                break;
        }
    }

    public static void BlendPremultiplied() => SetFactors(One, OneMinusSourceAlpha, One, OneMinusSourceAlpha);

    public static void SetDepth(bool test, bool write)
    {
        (test ? Rlgl.EnableDepthTest : (Action)Rlgl.DisableDepthTest)();
        (write ? Rlgl.EnableDepthMask : (Action)Rlgl.DisableDepthMask)();
    }

    /// <summary>The game's fronts run clockwise, which OpenGL calls the back, unless a mirror swaps them.</summary>
    public static void SetCulling(bool twoSided, bool mirrored = false)
    {
        (twoSided ? Rlgl.DisableBackfaceCulling : (Action)Rlgl.EnableBackfaceCulling)();
        Rlgl.SetCullFace(mirrored ? 1 : 0);
    }

    /// <param name="pixels">From the bottom left of the window; none for no limit.</param>
    public static void SetScissor(Rect? pixels)
    {
        if (pixels is not { } rect)
        {
            Rlgl.DisableScissorTest();
            return;
        }

        var (min, max) = (Vector2.Round(rect.Min), Vector2.Round(rect.Max));
        Rlgl.EnableScissorTest();
        Rlgl.Scissor((int)min.X, (int)min.Y, (int)(max.X - min.X), (int)(max.Y - min.Y));
    }

    public static void SetViewport(Rect pixels) =>
        Rlgl.Viewport((int)pixels.Min.X, (int)pixels.Min.Y, (int)pixels.Size.X, (int)pixels.Size.Y);

    public static void Clear(Engine.Rendering.Color color)
    {
        var packed = color.Pack();
        Rlgl.EnableDepthMask();
        Rlgl.ClearColor((byte)packed, (byte)(packed >> 8), (byte)(packed >> 16), (byte)(packed >> 24));
        Rlgl.ClearScreenBuffers();
    }

    public static void ClearDepth()
    {
        Rlgl.ColorMask(false, false, false, false);
        Rlgl.EnableDepthMask();
        Rlgl.ClearScreenBuffers();
        Rlgl.ColorMask(true, true, true, true);
    }

    private static void SetFactors(int source, int destination, int sourceAlpha, int destinationAlpha)
    {
        Rlgl.EnableColorBlend();
        Rlgl.SetBlendFactorsSeparate(source, destination, sourceAlpha, destinationAlpha, Add, Add);
        Rlgl.SetBlendMode(BlendMode.CustomSeparate);
    }
}
