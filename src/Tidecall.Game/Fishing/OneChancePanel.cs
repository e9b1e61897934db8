/*
 * Shows the one-chance offer and passes its buttons on to the fight model. Build creates the
 * component, lets Layout make the dialog and fill the label fields, and then attaches the
 * component to that dialog. Each time it is enabled, OnEnable reads the gains and the price again,
 * so the figures are those of the moment of opening.
 */
using Tidecall.Art.Ui;
using static Tidecall.Game.Fishing.Hud.HudKit;

namespace Tidecall.Game.Fishing;

/// <summary>The one-chance offer: enchants for each piece of gear, at one price. It reads them as it opens.</summary>
public sealed class OneChancePanel(FightingViewModel offer) : Component
{
    private static readonly string[] s_gearIcons = ["rod", "reel", "lure", "line"];

    private readonly Label[] _gains = new Label[s_gearIcons.Length];
    private Label _price = null!;

    public static Node Build(FightingViewModel offer)
    {
        var panel = new OneChancePanel(offer);
        // Layout must run before the component is attached, because OnEnable writes to the labels
        // that Layout creates.
        return panel.Layout().With(panel);
    }

    protected override void OnEnable()
    {
        // Keep this in the order of s_gearIcons: the index alone pairs a gain with its icon. A
        // reel gain of 3 is written as "+3" into label 1, under the reel.
        ReadOnlySpan<ushort> gains =
            [offer.UpgradeRodNum, offer.UpgradeReelNum, offer.UpgradeLureNum, offer.UpgradeLineNum];
        for (var i = 0; i < gains.Length; i++)
        {
            _gains[i].Text = "+" + gains[i].ToText();
        }

        _price.Text = offer.ChanceBuyPrice.ToText("N0");
    }

    private Node Layout() =>
        Kit.Dialog(Words("Offer_Title"), offer.CloseOpenOneChancePopup,
            Kit.Area(200, 168, Kit.Rays(320, Palette.Sun), Kit.Icon("anvil", 160).Bobbing()),
            Kit.Body(Words("Offer_Text")),
            Kit.Well(Kit.Row(Kit.Repeat(s_gearIcons.Length, Gear))),
            Kit.PriceButton("IC_ruby", out _price, offer.OneChanceBuy).Width(320).Named("OneChanceUpgrade"));

    private Node Gear(int index) =>
        Kit.Column(
                Kit.Icon(s_gearIcons[index], 88),
                Kit.Hud().FontSize(36).Outlined(Palette.Kelp).As(out _gains[index]))
            .Gap(4)
            .Width(116);
}
