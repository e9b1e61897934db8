/*
 * Builds the panels that hand a new player gifts, and the guide that explains rerolling. GiftPanel
 * is the common frame: it has no close handler, so the way out is the button, whose handler hides
 * the panel, grants what is due and leads on to the next page or scene. CoinGift narrows that
 * frame to coin gifts. The reroll guide does have a close handler, and its four gear cards are
 * switched on and off by SmeltingBtnAction.
 */
using Tidecall.Art.Ui;

namespace Tidecall.Game.Screens;

public sealed partial class ReadyViewController
{
    public Node m_pMaterial_Reward = null!;
    public Node m_pSkin_Reward = null!;
    public Node m_pStageMove = null!;
    public Node m_pStageMove_Reward = null!;
    public Node m_pSmelting_Info = null!;
    public Node m_pEquipment_Reward = null!;
    public Node m_pAquaSlot_Reward = null!;

    /// <summary>
    /// Cards of the reroll guide, one per kind of gear. ShowIfStarter shows or hides each and
    /// writes its level.
    /// </summary>
    private Node m_pSmelting_Rod = null!;
    private Node m_pSmelting_Reel = null!;
    private Node m_pSmelting_Lure = null!;
    private Node m_pSmelting_Line = null!;

    /// <summary>A panel that only its one button closes.</summary>
    private static Node GiftPanel(string key, Node picture, Node amount, string button, Action onClick) =>
        Kit.Dialog(
            Words(key),
            onClose: null,
            Prize(picture),
            amount,
            Kit.Row(Kit.Picture("Title", "guide_cheer", 120, 152), Kit.Body(Words(key + "_Info")).Aligned(Anchor.Left))
                .Padding(16, 12)
                .Backed(Surfaces.Well)
                .FillWidth(),
            Kit.PrimaryButton(Words(button), onClick));

    /// <summary>
    /// The coins given here are for display, while the handler pays its own amount, so both must
    /// use the same constant, as GearGiftCoins does for the gear gift.
    /// </summary>
    private static Node CoinGift(string key, Node picture, int coins, Action onClick) =>
        GiftPanel(key, picture, PrizeAmount(Kit.IconSprite("IC_gold"), coins.ToText("N0")), "Collect", onClick);

    /// <summary>
    /// The heading stays empty until ShowIfStarter writes the level, such as +0.
    /// </summary>
    private static Node StarterGear(string icon) => Kit.Card(Kit.Icon(icon, 88), Kit.Heading()).Size(128, 168);

    /// <summary>
    /// Each panel is stored in its field as the list is built, and so must exist before OpenPanel
    /// is called with it. The key picks two texts: MaterialGift is the title and MaterialGift_Info
    /// the body. Pictures and names are written out here, apart from the constants that decide the
    /// gift, so changing GiftSkinIndex or SecondMap means changing them too.
    /// </summary>
    private Node[] GiftPanels() =>
    [
        GiftPanel(
                "MaterialGift",
                Kit.Picture("RB_Material", "IC_material_starfish", 192, 192),
                PrizeAmount(Assets.Sprite("RB_Material", "IC_material_starfish"), GiftStarfish.ToText()),
                "Collect",
                OnMoveMaterialBtnAction)
            .As(out m_pMaterial_Reward),
        GiftPanel(
                "SkinGift",
                Kit.Picture("RB_SkinShop", "IC_shop_skinset13", 240, 240),
                PrizeAmount(Kit.IconSprite("skin"), new Term("SkinShop", "SkinShop_Rodskin_13")),
                "Collect",
                OnMoveSkinBtnAction)
            .As(out m_pSkin_Reward),
        CoinGift("GearGift", Kit.Icon("anvil", 192), GearGiftCoins, OnMoveEquipmentRewardBtnAction)
            .As(out m_pEquipment_Reward),
        CoinGift("TankGift", Kit.Picture("RB_Aqua", "IC_aqua1", 240, 240), TankGiftCoins, OnMoveAquaRewardBtnAction)
            .As(out m_pAquaSlot_Reward),
        GiftPanel(
                "NewSea",
                Kit.Picture("RB_MapIcon", "IC_map_2", 384, 240),
                PrizeAmount(Kit.IconSprite("map"), new Term("tbl_map", "tbl_map_Name_2")),
                "SetSail",
                OnMoveStageBtnAction)
            .As(out m_pStageMove),
        CoinGift(
                "NewSeaGift",
                Kit.Picture("RB_ShopIcon", "IC_shop_gold6", 240, 240),
                NewSeaGiftCoins,
                OnMoveStageRewardBtnAction)
            .As(out m_pStageMove_Reward),
    ];

    /// <summary>
    /// Closing just hides the guide, while the Enchant button also goes on to the rod page.
    /// </summary>
    private Node RerollGuide() =>
        Kit.Dialog(
                Words("Reroll"),
                OnSmeltingInfoCloseBtnAction,
                Prize(Kit.Icon("dice", 160)),
                Kit.Body(Words("Reroll_Info")),
                Kit.Row(
                    StarterGear("rod").As(out m_pSmelting_Rod),
                    StarterGear("reel").As(out m_pSmelting_Reel),
                    StarterGear("lure").As(out m_pSmelting_Lure),
                    StarterGear("line").As(out m_pSmelting_Line)),
                Kit.PrimaryButton(Words("Enchant"), OnSmeltingInfoMoveBtnAction))
            .As(out m_pSmelting_Info);
}
