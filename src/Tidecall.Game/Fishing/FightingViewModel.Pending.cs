/*
 * Derives the view model from BaseViewModel, whose OnCallBackResult and DistanceFail it overrides,
 * and declares public entry points for the scene, the buffs, the offers and the fight. The void
 * methods here have empty bodies and the two checks answer false, so a call to these bodies
 * changes no state and their order does not matter.
 */
namespace Tidecall.Game.Fishing;

public sealed partial class FightingViewModel : BaseViewModel
{
    public void OnLoadResource()
    {
    }

    public void OnLoadSkin()
    {
    }

    public void SetSky()
    {
    }

    public void UpdateChangeSky()
    {
    }

    public void SetQuestLabel()
    {
    }

    public void CheckQuestID()
    {
    }

    public void LevelCheck()
    {
    }

    public void CreateStrikeBuffLight()
    {
    }

    public void CastingFail()
    {
    }

    public void Fail()
    {
    }

    public void OnFailPopup()
    {
    }

    public void SetReward_Retry()
    {
    }

    public void GiveUp()
    {
    }

    public void MoveShop()
    {
    }

    public void CloseChallenge()
    {
    }

    public void LandingResult()
    {
    }

    public void RankingPointAchievement()
    {
    }

    public void FishBookReward()
    {
    }

    public void GetMaterial()
    {
    }

    public void GetNormalItem()
    {
    }

    public void AdBoat()
    {
    }

    public void ADTurtle()
    {
    }

    public void SetLureEffect()
    {
    }

    public void SetTurtleEffect()
    {
    }

    public void UpdateADBuffCoolTime()
    {
    }

    public void UpdateBuff()
    {
    }

    public void OneChanceInit()
    {
    }

    public void CloseOpenOneChancePopup()
    {
    }

    public void OneChanceBuy()
    {
    }

    public void Setting(IFsmGetter fsm)
    {
    }

    public void CastingPhase(int nPhase)
    {
    }

    public void UpdateTensionGage(bool flagDrag)
    {
    }

    public void UpdateTensionUIPosEffect(int nType)
    {
    }

    public void ReelSpin(int nType)
    {
    }

    /// <summary>
    /// OnFightCode passes true when the strike window opens, just before it calls ViewStrike(true).
    /// </summary>
    public void OnStriking(bool flag)
    {
    }

    /// <summary>
    /// DistanceFail passes false before the fish is lost.
    /// </summary>
    public void ViewStrike(bool flagView)
    {
    }

    public void ViewHook(bool flagView)
    {
    }

    /// <summary>
    /// LandingResult calls this with LandingCode.Begin, except in the tutorial outside secret mode,
    /// where it schedules the guide instead.
    /// </summary>
    public void OnCallBackLandingResult(int nValue, Node? pObject = null)
    {
    }

    public void RewardText(bool _Open)
    {
    }

    public void SetBuffActive(bool isBuffStart)
    {
    }

    public bool CheckFullBanner() => false;

    public bool OpenSecretCheck() => false;
}
