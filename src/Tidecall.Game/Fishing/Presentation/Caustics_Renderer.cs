using Tidecall.Art.Tanks;

namespace Tidecall.Game.Fishing.Presentation;

/// <summary>Advances each caustics cookie once a frame, however many lights share it.</summary>
public sealed class Caustics_Renderer
{
    private static Caustics_Renderer? s_instance;

    private readonly List<Material> renderTextures = [];
    private readonly List<Sprite> causticTextures = [];
    private readonly List<Material> causticsMaterials = [];
    private readonly List<bool> updates = [];

    static Caustics_Renderer() => StaticState.OnReset(() => s_instance = null);

    public static Caustics_Renderer Instance => s_instance ??= new Caustics_Renderer();

    /// <summary>The water is calm: the net of light holds still.</summary>
    public bool IsStill { get; set; }

    /// <summary>A cookie keeps the source and material that it was first registered with.</summary>
    public void Setup(Sprite causticTexture, Material renderTexture, Material causticsMaterial)
    {
        if (!renderTextures.Contains(renderTexture))
        {
            renderTextures.Add(renderTexture);
            causticTextures.Add(causticTexture);
            causticsMaterials.Add(causticsMaterial);
            updates.Add(false);
        }
    }

    public void UpdateTexture(Material? renderTexture)
    {
        if (renderTexture is null || renderTextures.IndexOf(renderTexture) is not (>= 0 and var index)
            || updates[index])
        {
            return;
        }

        // The lit surface samples the net itself, which spares a pass into a texture.
        causticsMaterials[index].TryGet(CookieLight.Drift, out var speed);
        renderTexture.TryGet(CookieLight.Drift, out var drift);
        renderTexture.Set(CookieLight.Pattern, causticTextures[index])
            .Set(CookieLight.Drift, IsStill ? drift : drift + (speed * GameTime.Delta));
        updates[index] = true;
    }

    public void Reset()
    {
        for (var i = 0; i < updates.Count; i++)
        {
            updates[i] = false;
        }
    }
}
