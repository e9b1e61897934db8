namespace Tidecall.Game.Services;

public sealed partial class TCPlatform
{
    public const string AutoSaveName = "TCAutosaved_v3";

    public string mAutoSaveName { get; private set; } = AutoSaveName;

    public bool mCloudSave { get; set; }

    public bool mCloudLoad { get; set; }

    public bool mCloudFail { get; set; }
}
