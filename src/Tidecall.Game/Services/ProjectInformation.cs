namespace Tidecall.Game.Services;

/// <summary>The version of the build, as a resource. It holds nothing else: no signing or upload data ships.</summary>
public sealed record ProjectInformation(string BundleVersion = "0.0.0", int BundleCode = 1)
{
    public const string ResourceName = "ProjectInformation";

    public static ProjectInformation OfThisBuild() =>
        new(typeof(ProjectInformation).Assembly.GetName().Version!.ToString(3));

    public string GetDisplayVersion() => InvariantText.Format("Ver {0}", BundleVersion);

    public string GetDisplayBuildVersion() => InvariantText.Format("Ver {0}.{1}", BundleVersion, BundleCode);
}
