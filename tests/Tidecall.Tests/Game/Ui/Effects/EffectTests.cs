/*
 * Tests the small visual effects one at a time: fades, number sprites, the typewriter, ghosted
 * models, scrolling textures and slow motion. Some are called directly with a time in seconds,
 * others sit on nodes and move as the stage is stepped. The expected values are worked out from
 * rates and times, so a change to a speed or limit shows up here as a different number.
 */
using Tidecall.Dev.Driving;
using Tidecall.Game.Ui.Effects;

namespace Tidecall.Tests.Game.Ui.Effects;

public sealed class EffectTests : IDisposable
{
    private readonly StageDriver _stage = StageDriver.Bare();

    /// <summary>
    /// Each number is the alpha after one call of 0.5. IN falls from 1 to 0 and OUT climbs to 1.5,
    /// past full cover. The last value is repeated because the fade ends only on the call after it
    /// has arrived. OUTIN turns at 1.5 and comes down by 0.75 a call.
    /// </summary>
    [Theory]
    [InlineData(FadeType.IN, new[] { 0.5f, 0f, 0f })]
    [InlineData(FadeType.OUT, new[] { 0.5f, 1f, 1.5f, 1.5f })]
    [InlineData(FadeType.INOUT, new[] { 0.5f, 0f, 0.5f, 1f, 1f })]
    [InlineData(FadeType.OUTIN, new[] { 0.5f, 1f, 1.5f, 0.75f, 0f, 0f })]
    public void A_fade_ends_on_the_step_that_finds_it_arrived(FadeType shape, float[] expected)
    {
        var fade = new FadeInOut(new NamedSprite("black"));
        fade.OnInit((byte)shape);

        var alphas = new List<float>();
        // The limit of ten keeps a fade that never ends from hanging the test.
        while (!fade.IsEnd() && alphas.Count < 10)
        {
            alphas.Add(fade.OnFade(0.5f));
        }

        Assert.Equal(expected, alphas);
    }

    [Fact]
    public void A_fade_covers_the_screen_only_while_it_is_drawn()
    {
        var fade = new FadeInOut(new NamedSprite("black"));
        // The size given here does not matter to the drawing, which fills the screen all the same.
        fade.SetSize(10, 10);
        fade.OnDraw();
        Assert.Equal(Stage.ScreenSize, Node.Find<Image>()!.Node.Frame.Size);

        // A step without a new OnDraw takes the image away, so a fade must be drawn again for
        // every frame.
        _stage.Step();
        Assert.Null(Node.Find<Image>());
    }

    [Fact]
    public void Numbers_are_spelled_in_either_direction_with_their_signs()
    {
        string[] files = ["0r", "3r", "5r", "plusr", "minusr", "0w", "3w", "5w", "minusw", "G_Number_3", "G_Minus"];
        foreach (var file in files)
        {
            _stage.Stage.Catalog.Add<Sprite>($"UI/Number/{file}", () => new NamedSprite(file));
        }

        var sets = new NumberTextureMgr();
        // Set 1 is asked for twice but kept once, which makes three sets.
        Array.ForEach<byte>([1, 3, 4, 1], sets.AddNumberTexture);

        Assert.Equal(3, sets.GetCount());
        // GetTextureList puts the sign first and the digits in reading order, and a negative value
        // brings its own minus. GetTexture runs the other way: 305 becomes 5, 0, 3 and then the
        // minus. Set 3 leaves the minus out even when asked for it.
        Assert.Equal("plusr 3r 0r", Spell(sets.GetNumberTexture(1)!.GetTextureList(30, flagPlus: true)));
        Assert.Equal("0r", Spell(sets.GetNumberTexture(1)!.GetTextureList(0, flagPlus: false)));
        Assert.Equal("G_Minus G_Number_3", Spell(sets.GetNumberTexture(4)!.GetTextureList(-3, flagPlus: true)));
        Assert.Equal("5r 0r 3r minusr", Spell(sets.GetNumberTexture(1)!.GetTexture(305, false, flagMinus: true)));
        Assert.Equal("5w 0w 3w", Spell(sets.GetNumberTexture(3)!.GetTexture(305, false, flagMinus: true)));

        static string Spell(List<Sprite?> sprites) => string.Join(' ', sprites.Select(sprite => sprite!.Name));
    }

    [Fact]
    public void The_typewriter_starts_over_after_the_whole_text()
    {
        var display = new TextDisplay(new Node().With(new Label(), out var label), "abc", 0.1f);

        var typed = Enumerable.Range(0, 5).Select(_ =>
        {
            // Each update is slightly longer than the 0.1 per letter, so each one adds exactly
            // one. The update after "abc" clears the text, and the next begins again.
            display.OnUpdate(0.11f);
            return label.Text;
        });

        Assert.Equal(["a", "ab", "abc", "", "a"], typed);
    }

    [Fact]
    public void A_ghosted_model_keeps_its_textures_and_gets_its_materials_back()
    {
        _stage.Stage.Catalog.Add("Ghost", () => Shader.Unlit);
        var skin = new Material(Shader.Lit) { Texture = new NamedSprite("scales") };
        var model = new Node("Fish", new Node().With(Surface(skin), out var renderer));
        var shaders = new ShaderManager(model, "Ghost");

        // The second call finds the model already ghosted. It must change only the alpha and still
        // remember the first material, which OnReformShader has to bring back as the same object.
        shaders.OnChangeShader(0.3f);
        shaders.OnChangeShader(0.4f);
        var ghost = renderer.Material;
        Assert.Equal((Shader.Unlit, 0.4f, skin.Texture), (ghost.Shader, ghost.Color.A, ghost.Texture));

        shaders.OnReformShader();
        Assert.Same(skin, renderer.Material);
    }

    [Fact]
    public void Scrolling_textures_wrap_and_keep_their_direction()
    {
        var (clouds, lights) = (new Material(Shader.Unlit), new Material(Shader.Unlit));
        Node.Create("Clouds").With(Surface(clouds)).With(new UV_Scroll { UVaniRate = new Vector2(0.15f, -0.125f) });
        Node.Create("Lights").With(Surface(lights)).With(new Aurora());

        // At 60 steps a second this is ten seconds. The clouds move by 0.15 * 10 = 1.5, which
        // wraps to 0.5, and by -0.125 * 10 = -1.25, which wraps to -0.25 and keeps its sign.
        _stage.Step(600);

        AssertOffset(0.5f, -0.25f, clouds);
        AssertOffset(0.1f, 0.3f, lights);

        static void AssertOffset(float x, float y, Material material)
        {
            // The offset is in the last two parts of the uniform, Z and W.
            material.TryGet(Material.UvTransformUniform, out var transform);
            Assert.InRange(Vector2.Distance(new Vector2(x, y), new Vector2(transform.Z, transform.W)), 0, 0.001f);
        }
    }

    [Fact]
    public void Slow_motion_sets_in_once()
    {
        Node.Create("Finish").Attach<TimeScale>();
        // After 50 steps time still runs normally; by step 60, one second in, it has dropped to
        // 0.05.
        _stage.Step(50);
        Assert.Equal(1, GameTime.Scale);
        _stage.Step(10);
        Assert.Equal(0.05f, GameTime.Scale);

        // Normal speed is put back by hand, and another 60 steps must not slow it down again.
        GameTime.Scale = 1;
        _stage.Step(60);
        Assert.Equal(1, GameTime.Scale);
    }

    public void Dispose() => _stage.Dispose();

    private static MeshRenderer Surface(Material material) => new(new Mesh(), material);
}
