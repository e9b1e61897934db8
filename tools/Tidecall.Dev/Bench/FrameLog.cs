namespace Tidecall.Dev.Bench;

/// <param name="Bytes">Allocated by the game's thread.</param>
internal readonly record struct FrameCost(double Milliseconds, long Bytes);

/// <summary>What a run of frames cost. Times are in milliseconds.</summary>
internal sealed class FrameLog(List<FrameCost> frames)
{
    public double Median => Percentile(0.5);

    public double Worst => Percentile(1);

    public double MeanBytes => frames.Average(frame => frame.Bytes);

    public double Percentile(double share) =>
        frames.Select(frame => frame.Milliseconds).Order().ElementAt((int)Math.Ceiling(share * frames.Count) - 1);

    public FrameLog Noted(string what)
    {
        Console.Error.WriteLine(
            $"{what,-28}{Median,8:F1} ms, 99% {Percentile(0.99):F1}, worst {Worst:F1}, {frames.Count} frames");
        return this;
    }
}
