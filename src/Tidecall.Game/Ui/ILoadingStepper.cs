namespace Tidecall.Game.Ui;

/// <summary>Hears how a scene load is getting on.</summary>
public interface ILoadingStepper
{
    void StartLoading();

    /// <param name="value">From 0 to 1.</param>
    void SetLoadingStep(float value);

    void FinishLoading();
}
