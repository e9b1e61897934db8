/*
 * Adds settings, tutorial markers and facts about the save itself to the save table. Most entries
 * are bools, for which Bool, Flag and InvertedFlag are used side by side; the compiler accepts any
 * of them, so the helper named on a line is part of the save format.
 */
namespace Tidecall.Game.Player.Storage;

// Settings, tutorials and the state of the save itself.
internal static partial class PlayerKeys
{
    public static readonly StoredField<ushort> Language = Int("Language", b => ref b.PlayerGroup.m_wLanguage);
    public static readonly StoredField<ushort> Volume = Int("Volume", b => ref b.PlayerGroup.m_wVolume);
    public static readonly StoredField<bool> Unit = Flag("Unit", b => ref b.GameSystemGroup.m_flagUSAUnit);
    /// <summary>
    /// Vibration and Push use InvertedFlag, whereas Unit uses Flag. Changing either to Flag would
    /// alter how existing entries are read.
    /// </summary>
    public static readonly StoredField<bool> Vibration =
        InvertedFlag("Vibration", b => ref b.GameSystemGroup.m_flagVibration);
    public static readonly StoredField<bool> Push = InvertedFlag("Push", b => ref b.GameSystemGroup.m_flagPush);

    public static readonly StoredField<bool> Tutorial = Flag("Tutorial", b => ref b.GameSystemGroup.m_flagTutorial);
    public static readonly StoredField<bool> TutorialExchange =
        Flag("TutorialExchange", b => ref b.GameSystemGroup.m_flagTutorialExchange);
    public static readonly StoredField<bool> TutorialEnchant =
        Flag("TutorialEnchant", b => ref b.GameSystemGroup.m_flagTutorialEnchant);
    /// <summary>
    /// The final letter of the key is part of its stored spelling.
    /// </summary>
    public static readonly StoredField<bool> TutorialSkinShop =
        Flag("TutoriaSkinShopl", b => ref b.GameSystemGroup.m_flagTutorialSkinShop);
    public static readonly StoredField<bool> TutorialSmelting =
        Flag("TutorialSmelting", b => ref b.GameSystemGroup.m_flagTutorialSmelting);
    public static readonly StoredField<bool> Reservation =
        Flag("Reservation", b => ref b.GameSystemGroup.m_flagReservation);

    /// <summary>
    /// The key matches neither the descriptor nor the bundle field.
    /// </summary>
    public static readonly StoredField<bool> PlatfromLogin = Bool("GoogleLogin", b => ref b.GameInfo.m_isauthenticated);
    public static readonly StoredField<bool> LoadFinish = Bool("LoadFinish", b => ref b.GameInfo.m_wLoadFinish);
    /// <summary>
    /// An array with firstIndex 0, like the gear options; the default would be 1.
    /// </summary>
    public static readonly StoredArray<int> CurrentVersion =
        Array("NowVer", StoredAs.Int, b => b.GameInfo.m_NowVer, firstIndex: 0);
    public static readonly StoredField<string> CloudeSaveDate =
        Text("CloudeSaveDate", b => ref b.SaveDataGroup.m_szCloudeSaveDate);
}
