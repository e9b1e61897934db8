using Tidecall.Art.Tanks;

namespace Tidecall.Tests.Art;

public sealed class TankArtTests
{
    private const int Phases = 16;
    private const int Steps = 20;
    private const int MostRows = 12;

    [Fact]
    public void A_plant_has_rows_enough_that_its_sway_bends_smoothly()
    {
        using var stage = StageDriver.Bare();
        var (fewest, most) = (int.MaxValue, 0);
        foreach (var plant in Tanks.All.SelectMany(tank => tank.Plants))
        {
            // A third of a unit is less than a pixel shows; the tallest kelp strays more even with the most rows.
            var rows = plant.Rows();
            Assert.InRange(Stray(plant, rows), 0, MathF.Max(0.35f, Stray(plant, MostRows)));
            (fewest, most) = (Math.Min(fewest, rows), Math.Max(most, rows));
        }

        // The rule spares rows where it can, and gives all of them to the plants that bend most.
        Assert.Equal((2, MostRows), (fewest, most));
        Assert.Equal(2, new Prop("brain_coral", 0, 0).Rows());
    }

    /// <summary>
    /// The farthest, in screen units, that the plant's bend strays from straight lines between its rows, with the
    /// bend that its shader gives.
    /// </summary>
    private static float Stray(Prop plant, int rows)
    {
        var height = Tank.Picture(plant.Picture).Size.Y;
        float Bend(float v, float phase, float u)
        {
            var rise = MathF.Max(0.9f - v, 0);
            var wave = phase - (height * (1 - v) * 0.007f);
            return plant.Sway * rise * MathF.Sqrt(rise) * (MathF.Sin(wave) + (0.3f * MathF.Sin((wave * 2.1f) + (u * 5))));
        }

        var stray = 0f;
        for (var phase = 0; phase < Phases; phase++)
        {
            foreach (var u in (float[])[0, 0.5f, 1])
            {
                for (var row = 0; row < rows; row++)
                {
                    var (from, to) = ((float)row / rows, (row + 1f) / rows);
                    var at = phase * MathF.Tau / Phases;
                    var (start, end) = (Bend(from, at, u), Bend(to, at, u));
                    for (var step = 0; step <= Steps; step++)
                    {
                        var share = (float)step / Steps;
                        var between = float.Lerp(start, end, share) - Bend(float.Lerp(from, to, share), at, u);
                        stray = MathF.Max(stray, MathF.Abs(between) * MathF.Abs(plant.Scale));
                    }
                }
            }
        }

        return stray;
    }
}
