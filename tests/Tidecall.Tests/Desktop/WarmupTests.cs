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
            drawn.Add($"Shaders/{material.Shader.Vertex}.vert");
            drawn.Add($"Shaders/{material.Shader.Fragment}.frag");
        }

        // The interface's own are drawn on the title's first frame anyway.
        var shipped = FolderContent.Shipped.Files
            .Where(file => file.StartsWith("Shaders/", StringComparison.Ordinal)
                && !file.EndsWith(".glsl", StringComparison.Ordinal)
                && !file.StartsWith("Shaders/interface", StringComparison.Ordinal))
            .ToList();
        Assert.NotEmpty(shipped);
        Assert.All(shipped, file => Assert.Contains(file, drawn));
    }
}
