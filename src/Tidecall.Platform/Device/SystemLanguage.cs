namespace Tidecall.Platform.Device;

/// <summary>The system's display language, as far as the game tells languages apart.</summary>
public enum SystemLanguage
{
    Unknown,
    English,
    Korean,
    Chinese,
    ChineseSimplified,
    ChineseTraditional,
    Japanese,
    Russian,
    French,
    German,
    Spanish,
    Portuguese,
    Italian,
    Turkish,
    Thai,
    Indonesian,
    Vietnamese,
}
