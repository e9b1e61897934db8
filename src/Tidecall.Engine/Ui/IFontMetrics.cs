namespace Tidecall.Engine.Ui;

/// <summary>Measures text as the host will shape it.</summary>
public interface IFontMetrics
{
    /// <summary>The width of a run at font size 1.</summary>
    /// <param name="language">Chooses between faces that share characters.</param>
    float Measure(string run, string language);
}
