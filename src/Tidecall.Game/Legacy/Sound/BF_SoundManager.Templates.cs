/*
 * Holds the two tables from which the sound manager is filled. LoadSoundTemplateData passes the
 * templates in order to AddSoundTemplateData, which picks the folder by kind and drops an earlier
 * template of the same id, so 36 ends as the one-shot FX_UI_Feed and not as music. OnLoadLoopFX
 * then makes one sound for each loop slot. Ids may share a name, as 5, 6 and 8 do, and are still
 * separate templates.
 */
namespace Tidecall.Game.Legacy.Sound;

public sealed partial class BF_SoundManager
{
    /// <summary>
    /// The position here is the slot number that OnLoopFXPlay and OnLoopFXStop take, not the id:
    /// slot 0 is template 7, slot 2 is template 18 and slot 6 is template 160. Reordering or
    /// inserting therefore changes what callers hear. Each id has to be registered as Looping
    /// below, since a one-shot would end after a single length, and an id without a template leaves
    /// its slot null.
    /// </summary>
    private static readonly ushort[] s_loopSlots = [7, 10, 18, 21, 22, 27, 160];

    /// <summary>In the order of registration: the second 36 replaces the first.</summary>
    private static readonly (ushort Id, SoundKind Kind, string Name)[] s_templates =
    [
        (1, SoundKind.Music, "BGM_Lobby"),
        (2, SoundKind.Music, "BGM_Fighting"),
        (36, SoundKind.Music, "BGM_Fishtank"),
        (3, SoundKind.OneShot, "BGM_Award"),
        (4, SoundKind.OneShot, "FX_UI_Button"),
        (5, SoundKind.OneShot, "FX_UI_Pop"),
        (6, SoundKind.OneShot, "FX_UI_Pop"),
        (7, SoundKind.Looping, "FX_Sea_Ripple"),
        (8, SoundKind.OneShot, "FX_UI_Pop"),
        (9, SoundKind.OneShot, "FX_UI_Reel_On"),
        (10, SoundKind.Looping, "FX_Rod_Unwind"),
        (11, SoundKind.OneShot, "FX_Water_Plop"),
        (12, SoundKind.OneShot, "FX_UI_Event"),
        (13, SoundKind.OneShot, "Voice_Cool"),
        (14, SoundKind.OneShot, "Voice_Perfect"),
        (15, SoundKind.OneShot, "Voice_Hook"),
        (16, SoundKind.OneShot, "FX_Water_Jump"),
        (17, SoundKind.OneShot, "FX_Water_Splash"),
        (18, SoundKind.Looping, "FX_Rod_Spool"),
        (19, SoundKind.OneShot, "FX_Rod_Draw"),
        (20, SoundKind.OneShot, "FX_UI_Tension_Up"),
        (21, SoundKind.Looping, "FX_SK_Push"),
        (22, SoundKind.Looping, "FX_UI_Count"),
        (23, SoundKind.OneShot, "FX_SK_Point"),
        (24, SoundKind.OneShot, "Voice_Strike_1"),
        (25, SoundKind.OneShot, "Voice_Strike_2"),
        (26, SoundKind.OneShot, "FX_Water_Jump"),
        (27, SoundKind.Looping, "FX_UI_Count"),
        (28, SoundKind.OneShot, "FX_Fish_Struggle"),
        (29, SoundKind.OneShot, "FX_UI_Firework"),
        (30, SoundKind.OneShot, "FX_UI_Mark"),
        (31, SoundKind.OneShot, "FX_Rod_Throw"),
        (160, SoundKind.Looping, "FX_Water_Jump"),
        (32, SoundKind.OneShot, "FX_Rod_Cut"),
        (33, SoundKind.OneShot, "FX_UI_Lvup"),
        (34, SoundKind.OneShot, "FX_UI_Coin"),
        (35, SoundKind.OneShot, "FX_UI_Landing"),
        (36, SoundKind.OneShot, "FX_UI_Feed"),
        (37, SoundKind.OneShot, "FX_UI_Feed"),
        (38, SoundKind.OneShot, "FX_UI_Touch"),
        (39, SoundKind.OneShot, "Voice_Crazy"),
        (40, SoundKind.OneShot, "FX_UI_Countdown"),
        (41, SoundKind.OneShot, "FX_UI_Counthorn"),
        (42, SoundKind.OneShot, "FX_Fish_Whale"),
        (43, SoundKind.OneShot, "BGM_Multi_Success"),
        (44, SoundKind.OneShot, "BGM_Multi_Failure"),
        (45, SoundKind.OneShot, "FX_Enchant_01"),
        (46, SoundKind.OneShot, "FX_Enchant_02"),
    ];
}
