using Tidecall.Dev.Driving;

namespace Tidecall.Dev.Gallery;

/// <summary>Where exhibits are staged. What a shot does, such as writing a file, is up to whoever runs them.</summary>
/// <param name="language">The code of the language to play in.</param>
public sealed partial class Studio(string language, Action<StageDriver, string> shoot)
{
    private const float SettlingSeconds = 0.6f;

    public string Language { get; } = language;

    /// <summary>The engine and the art alone, for contact sheets.</summary>
    public StageDriver Bare()
    {
        var stage = StageDriver.Bare();
        Term.Language = Language;
        return stage;
    }

    /// <summary>Lets entrance animations finish, then takes the picture.</summary>
    public void Shoot(StageDriver driver, string name, float afterSeconds = SettlingSeconds)
    {
        driver.StepSeconds(afterSeconds);
        shoot(driver, name);
    }
}
