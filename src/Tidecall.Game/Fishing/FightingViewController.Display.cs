/*
 * Writes the fight's state into widgets that the layout has already built. ShowBuffs reads the
 * player's buffs and lights the matching icons, and ResetWidgets puts the reel, the gauge, the
 * fish's marker and the strike effects back to rest. Both only touch fields that the layout fills,
 * so neither can run before it.
 */
using static Tidecall.Game.App.Enum;

namespace Tidecall.Game.Fishing;

// What the page's frame and the round's reset write into the widgets.
public sealed partial class FightingViewController
{
    /// <summary>
    /// The kind whose sprite the special icon now carries. Null until the first showing, so the
    /// first comparison differs and a sprite is loaded.
    /// </summary>
    private SpecialBuff? _shownBuff;

    /// <summary>Shows the buffs that count in this fight. In the Secret Cove only the lure's does.</summary>
    public void ShowBuffs()
    {
        var isOpenSea = !_playerVm.IsSecretMode;
        m_pBuffIconGroup.Active = true;
        m_pAdBuff_Icon.Active = _playerVm.GetLureEffect();
        m_pSpecialBuff_Icon.Active = isOpenSea && _playerVm.GetOnSpecialBuff();
        m_pStkBuff_Icon.Active = isOpenSea && _playerVm.GetOnStkTimeCapsule();
        m_pXpBuff_Icon.Active = isOpenSea && _playerVm.GetOnXpCapsule();
        m_pCoinBuff_Icon.Active = isOpenSea && _playerVm.GetOnCoinCapsule();
        // Sets the sprite only when the kind has changed, and only while the icon is on; a change
        // made while it is off is picked up at the next showing.
        if (m_pSpecialBuff_Icon.Active && _shownBuff != _playerVm.GetSpecialBuffType())
        {
            _shownBuff = _playerVm.GetSpecialBuffType();
            m_pSpecialBuff_Icon.Children[0].Require<Image>().Sprite = Assets.Sprite("RB_Icon", _shownBuff switch
            {
                SpecialBuff.Rod => "IC_buff_rod_atk",
                SpecialBuff.Reel => "IC_buff_reel_spd",
                SpecialBuff.Line => "IC_buff_line_plus",
                _ => "IC_stat_infinity",
            });
        }
    }

    /// <summary>Takes away everything that a fight left showing.</summary>
    public void ResetWidgets()
    {
        m_pRealSpin.StopTweens();
        m_pUITweenRotationReelSpin.Node.Turned(0, 0, 0);
        m_pUITweenRotationReelSpin.Enabled = m_pStrikeFishIconScale.Enabled = false;
        m_pFishIcon.At(0, 0, 0);
        m_pStrikingDummy.Turned(0, 0, 0);
        ShowTension(TensionDial.Neutral);

        ReadOnlySpan<Node> hidden =
        [
            m_pFishIcon, m_pUILabelDamage.Node, m_pStrikingDummy, m_pTensionUI, m_pBuffIconGroup, m_pDangerEffect,
            m_pEventMark, m_pFailTier, m_pStrike, m_pCrazy, m_pStrikeBuff, m_pStrikeLight.Node, m_pStrikingPoint,
            m_pStrikeStartArrow, m_pStrikeEndArrow, .. m_pFailTierList, .. m_pReelSpinBlur, .. m_pFishState,
        ];
        foreach (var node in hidden)
        {
            node.Active = false;
        }

        // The loop has just hidden the whole fish-state list, so its first entry must be switched
        // on after it, not before.
        m_pFishState[0].Active = true;
        // The lights are destroyed before the list is cleared, since the list is what finds them.
        m_plistStrikeBuffLight.ForEach(static light => light.Destroy());
        m_plistStrikeBuffLight.Clear();
    }
}
