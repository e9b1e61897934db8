/*
 * Builds the page's node tree as one overlay: the views of the round's stages, then the pause
 * button, the catch flash, the logo and the popups. The out arguments fill the fields that the
 * rest of the class dereferences, so the layout has to be built before anything else on the page
 * is used.
 */
using Tidecall.Art.Ui;
using Tidecall.Game.App;
using Tidecall.Game.Screens;
using Tidecall.Game.Services.CrossPromotion;

namespace Tidecall.Game.Fishing;

public sealed partial class InGameViewController
{
    protected override Node Layout()
    {
        // These two are built ahead of the overlay because its first child, the reel, comes from
        // the fighting view.
        var casting = Screen(out _castingVc);
        var fighting = Screen(out _fightingVc);
        _fightingVc._castingTension = _castingVc.SkinFrame;
        return Kit.Overlay(
            _fightingVc.ReelLayout(ReelHandle.Rest),
            Screen<ReadyViewController>(out _readyVc),
            casting,
            fighting,
            Screen(out _landingVc),
            Screen(out _failureVc),
            Screen(out _resultVc),
            Kit.IconButton("pause", () => _baseVc.MenuBtnAction(), 80)
                .Pin(Anchor.TopRight, -24, -24)
                .Hidden()
                .As(out m_pPauseButton),
            Kit.Solid(Color.White).Fill().As(out m_pTweenAlphaCatch),
            Kit.Picture("Title", "logo", 240, 120).Pin(Anchor.BottomRight).Hidden().As(out m_pScreenShotLogo),
            CrossPromotionPanel.Build(CrossPromotionExit, CrossPromotionFreeDownLoad, out CrossPromotion_Texture)
                .Hidden()
                .As(out CrossPromotion_Popup),
            OneChancePanel.Build(BF_App.Ioc.Get<FightingViewModel>()).Hidden().As(out OneChancePopup),
            Kit.Scrim().Add(Kit.Spinner()).Hidden().As(out m_pPurchaseBack));
    }
}
