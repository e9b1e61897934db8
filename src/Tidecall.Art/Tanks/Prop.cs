using Tidecall.Art.World;

namespace Tidecall.Art.Tanks;

/// <summary>A painted plant or ornament, standing with the middle of its foot at a point of the screen.</summary>
/// <param name="Sway">How far the current moves its top, in the units of its picture.</param>
/// <param name="Scale">Negative mirrors it.</param>
internal sealed record Prop(string Picture, float X, float Y, float Sway = 0, float Scale = 1)
{
    /// <summary>The box, in canvas units, that a plant fills in the shop.</summary>
    private const float ShopSize = 320;

    private const float CoinSize = 52;
    private const int MostRows = 12;

    /// <summary>How far the current's wave runs in a unit up a plant, in radians, as its shader has it.</summary>
    private const float WavePerUnit = 0.007f;

    /// <summary>Sets how closely rows follow the bend: about a quarter of a screen unit at most.</summary>
    private const float RowsPerBend = 0.85f;

    private static readonly Shader s_shader = new("tank_prop", "tank_prop");

    /// <summary>How far it has faded into the water, from 0 to 1.</summary>
    public float Haze { get; init; }

    /// <summary>Bubbles or a glow that come with it, in screen units from its foot.</summary>
    public Func<Node>? Effect { get; init; }

    private Vector2 Size => Tank.Picture(Picture).Size;

    public Node Build()
    {
        var node = new Node(Picture, Cutout().Scaled(Scale, MathF.Abs(Scale), 1)).OnTheFloor(X, Y);
        return Effect is null ? node : node.Add(Effect());
    }

    /// <summary>The prop under a holder, with a hidden coin bobbing over it.</summary>
    public Node WithReward()
    {
        var height = (Size.Y * MathF.Abs(Scale)) + (CoinSize / 2);
        var coin = new Node("Coin").With(new Billboard(Assets.Sprite("RB_Icon", "IC_gold"), new Vector2(CoinSize)));
        var reward = new Node(TankArt.RewardIconName, coin.Bobbing(dip: 12, roll: 0, period: 1.6f)).At(0, height, -1);
        return new Node(Picture, Build().Add(reward.Hidden()));
    }

    /// <summary>The plant by itself, centred on its origin.</summary>
    public Node ShopModel()
    {
        var fit = ShopSize / MathF.Max(Size.X, Size.Y);
        return new Node(Picture, Cutout().Scaled(fit).At(0, -Size.Y * fit / 2, 0)).OnLayer(Layer.Ui);
    }

    private Node Cutout()
    {
        var picture = Tank.Picture(Picture);
        var material = World.Cutout.Painted(s_shader, picture, order: 0)
            .Set("uSway", Sway)
            .Set("uPhase", (X + Y) / 90)
            .Set("uHaze", Haze);
        var sheet = new Sheet(material, World.Cutout.OnItsFoot(picture)) { Rows = Rows() };
        return new Node("Picture").With(sheet);
    }

    /// <summary>
    /// Enough rows for the bend to look smooth and no more, since each costs vertices: a plant that sways far, or is
    /// so tall that the current's wave changes much up it, bends more sharply.
    /// </summary>
    internal int Rows()
    {
        var wave = WavePerUnit * Size.Y;
        var bend = Sway * MathF.Abs(Scale) * (1 + (wave * wave));
        return Math.Clamp((int)MathF.Ceiling(MathF.Sqrt(bend * RowsPerBend)), 2, MostRows);
    }
}
