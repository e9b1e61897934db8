/*
 * Checks that Warmup.Materials covers what the game will draw with later. The first test compares
 * the materials' shaders with the shipped shader files, the second looks for an opaque partner to
 * each blended picture.
 */
using Tidecall.Desktop;
using Tidecall.Platform.Storage;

namespace Tidecall.Tests.Desktop;

public sealed class WarmupTests
{
    [Fact]
    public void Every_shader_file_is_drawn_with_while_the_title_shows()
    {
        var drawn = new HashSet<string>();
        foreach (var material in Warmup.Materials)
        {
            Assert.NotNull(material.Shader);
            // Written as the content folder names its files, so that the two sets can be compared.
            drawn.Add($"Shaders/{material.Shader.Vertex}.vert");
            drawn.Add($"Shaders/{material.Shader.Fragment}.frag");
        }

        // The interface's own are drawn on the title's first frame anyway.
        var shipped = FolderContent.Shipped.Files
            .Where(file => file.StartsWith("Shaders/", StringComparison.Ordinal)
                && !file.EndsWith(".glsl", StringComparison.Ordinal)
                && !file.StartsWith("Shaders/interface", StringComparison.Ordinal))
            .ToList();
        // Assert.All passes on an empty list, so a wrong filter would otherwise go unnoticed.
        Assert.NotEmpty(shipped);
        Assert.All(shipped, file => Assert.Contains(file, drawn));
    }

    [Fact]
    public void A_blended_picture_is_drawn_with_unblended_too_for_its_opaque_core()
    {
        var pictures = Warmup.Materials
            .Where(material => material is { Blend: Blend.Alpha, Texture: Bitmap { HasMipmaps: false, Repeats: false } })
            .ToList();
        Assert.NotEmpty(pictures);
        // The partner must share shader and texture, and its WritesDepth may be anything but
        // false.
        Assert.All(pictures, picture => Assert.Contains(
            Warmup.Materials,
            core => core.Blend == Blend.Opaque && core.Shader == picture.Shader && core.Texture == picture.Texture
                && core.WritesDepth != false));
    }
}
