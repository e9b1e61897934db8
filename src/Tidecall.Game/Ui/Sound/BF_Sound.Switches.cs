namespace Tidecall.Game.Ui.Sound;

public sealed partial class BF_Sound
{
    private readonly bool bSound = true;
    private readonly bool bBGM = true;
    private readonly bool bEffect = true;
}
