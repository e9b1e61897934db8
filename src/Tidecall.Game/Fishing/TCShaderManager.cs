using Tidecall.Game.App;

namespace Tidecall.Game.Fishing;

public enum eTCShaderType
{
    Normal,
    Specail,
    Max,
}

/// <summary>The two looks of a fish, found once at start-up.</summary>
public sealed class TCShaderManager : Singleton<TCShaderManager>
{
    private readonly Dictionary<string, Shader> _dicShader = [];

    private readonly string[] _shaderNames =
    [
        "ProjectKelp/DiffSpecSkyRimReflShader",
        "Legacy Shaders/Self-Illumin/Specular",
    ];

    private bool _isLoad;

    public bool IsLoaded => _isLoad;

    /// <summary>Looks the shaders up, and gives up at the first that is missing.</summary>
    public bool LoadShaderFiles()
    {
        _dicShader.Clear();
        foreach (var name in _shaderNames)
        {
            if (Assets.Find<Shader>(name) is not { } shader)
            {
                return false;
            }

            _dicShader.Add(name, shader);
        }

        _isLoad = true;
        return true;
    }

    public Shader? GetShader(eTCShaderType type) => GetShader(_shaderNames[(int)type]);

    public Shader? GetShader(string name) => _dicShader.GetValueOrDefault(name);
}
