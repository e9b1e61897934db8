/*
 * Builds the dialog for the ruby ladder: one row per entry of the level table, each with a free
 * and a paid reward, above a store button that unlocks the paid track. Building it fills the two
 * reward arrays and the popup's nodes, so LevelRewardsPopup has to run before
 * SetLevelUpRewardPopup. That method then calls Show on each reward to choose its covers, and a
 * press that gets through goes to LevelUpRewardBtnAction with the reward's number.
 */
using Tidecall.Art.Ui;

namespace Tidecall.Game.Screens;

public sealed partial class ReadyViewController
{
    private const float LadderLevelWidth = 104;

    public Node _leveluprewardPopup = null!;

    /// <summary>
    /// Indexed by row from 0. The length comes from the level table when the controller is created,
    /// so the table has to be available by then.
    /// </summary>
    private readonly LadderReward[] _leveluprewardNomalBtn = new LadderReward[LadderRows];
    private readonly LadderReward[] _leveluprewardPayBtn = new LadderReward[LadderRows];
    private ScrollView _ladder = null!;
    private Node _leveluprewardBuyOffBtn = null!;
    private Label _leveluprewardButPriceTxt = null!;

    private Node LevelRewardsPopup() =>
        Kit.Dialog(
                Words("LevelRewards"),
                CloseLevelUpRewardPopup,
                Kit.Well(
                        Kit.Row(
                            Kit.Text(Words("LevelRewards_Level")).Width(LadderLevelWidth),
                            Kit.Text(Words("LevelRewards_Free")).Width(LadderReward.Width),
                            Kit.Row(Kit.Icon("crown", 40), Kit.Text(Words("LevelRewards_Paid")))
                                .Gap(8)
                                .Width(LadderReward.Width)),
                        Kit.Scroll(Kit.Column(Kit.Repeat(LadderRows, LadderStep)).Gap(8).Padding(0, 4)).As(out _ladder))
                    .Padding(8, 12)
                    .Height(592),
                Kit.Body(Words("LevelRewards_Info")),
                Covered(
                    StoreButton(out _leveluprewardButPriceTxt, BuyLevelUpReward),
                    Cover(Kit.Icon("check", 40), Kit.ButtonText(Words("Unlocked"))).As(out _leveluprewardBuyOffBtn)),
                RefundPolicyButton())
            .As(out _leveluprewardPopup);

    /// <summary>
    /// Numbers both rewards of a row from 1, the paid track following the free one. With 20 rows,
    /// row 0 gets 1 and 21, and row 19 gets 20 and 40; LevelUpRewardBtnAction turns the number back
    /// into track and row.
    /// </summary>
    private Node LadderStep(int row) =>
        Kit.Row(
            Kit.Area(LadderLevelWidth, 88, Kit.Icon("star", 88), Kit.Hud(LadderRow(row).userlevel.ToText()).At(0, -4)),
            LadderButton(row + 1, LadderRow(row).nomalreward, Palette.Kelp).As(out _leveluprewardNomalBtn[row]),
            LadderButton(LadderRows + row + 1, LadderRow(row).payreward, Palette.Violet)
                .As(out _leveluprewardPayBtn[row]));

    private Node LadderButton(int index, int rubies, Color color) =>
        new Node("LevelReward" + index.ToText())
            .With(new LadderReward(rubies, color, () => LevelUpRewardBtnAction(index)));

    /// <summary>One reward of the ladder, with the covers that keep it from being claimed.</summary>
    private sealed class LadderReward(int rubies, Color color, Action claim) : Component
    {
        public const float Width = 192;

        private Node _notReached = null!;
        private Node _claimed = null!;
        private Node _padlock = null!;
        private TweenPlayer _attention = null!;

        /// <summary>
        /// A reached, unlocked and unclaimed reward has no cover and pulses. The padlock takes the
        /// place of the claimed mark on a locked reward, and a locked row that is not yet reached
        /// carries both the grey cover and the padlock.
        /// </summary>
        public void Show(bool isReached, bool isClaimed, bool isUnlocked)
        {
            _notReached.Active = !isReached;
            _claimed.Active = isReached && isUnlocked && isClaimed;
            _padlock.Active = !isUnlocked;
            _attention.Enabled = isReached && isUnlocked && !isClaimed;
            // Returns the node to full size, whatever scale the pulse had reached when it was
            // switched off.
            _attention.Node.Scaled(1);
        }

        /// <summary>
        /// The covers are added after the button and block presses, which is what lets the claim
        /// run without checks of its own.
        /// </summary>
        protected override void OnAttach() => Node.Size(Width, 88).Add(
            Kit.Overlay(Kit.Button(color, claim, Amount()).Fill().Named(Node.Name))
                .Pulsing(0.04f)
                .As(out _attention),
            Cover(Amount()).As(out _notReached),
            ClaimedMark().As(out _claimed),
            Kit.Overlay(Kit.Icon("lock", 52).CentreOn(Anchor.TopRight, -14, -22)).Blocking().As(out _padlock));

        /// <summary>
        /// Makes new nodes on each call, because the button and the grey cover each need a set.
        /// </summary>
        private Node[] Amount() => [Kit.Icon("IC_ruby", 44), Kit.ButtonText(rubies.ToText())];
    }
}
