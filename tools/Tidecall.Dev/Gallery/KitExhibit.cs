/*
 * Shows the interface kit in two settings: a page crowded with its pieces, shot with one button
 * hovered and then another pressed, and a dialog in front of a lit model. Sheet and Dialog build
 * the node trees. Sheet also hands back the two buttons, so that Show can aim the pointer at them,
 * and leaves to Setup the values that are set once the page starts.
 */
using Tidecall.Art.Ui;

namespace Tidecall.Dev.Gallery;

/// <summary>Every piece of the kit in every state, and a dialog in four scripts over a lit scene.</summary>
internal sealed class KitExhibit : Exhibit
{
    public override bool HasTerms => false;

    public override void Show(Studio studio)
    {
        using (var stage = studio.Bare())
        {
            stage.Show(Sheet(out var hovered, out var pressed));
            // The pointer is aimed at the button's place on screen, so the sheet must be on the
            // stage before that place is read.
            stage.MoveTo(hovered.Frame.ScreenRect.Centre);
            studio.Shoot(stage, "kit-hover");
            // The press goes to a different button on the same stage, so the two pictures must be
            // taken in this order.
            stage.Press(pressed.Frame.ScreenRect.Centre);
            studio.Shoot(stage, "kit-pressed");
        }

        using (var stage = studio.Bare())
        {
            // Camera and buoy enter the scene by themselves, while the dialog is shown through the
            // stage, which puts a rendered scene behind the dialog.
            new Node("Camera").With(new Camera { Background = Palette.Lagoon }).At(0, 0, -5).EnterScene();
            var buoy = new Mesh(mesh => mesh
                .Paint(Palette.Coral).Sphere(Vector3.Zero, 1, sides: 48)
                .Paint(Palette.Sand).Cylinder(Vector3.Zero, Vector3.UnitY * 1.6f, 0.3f, 0.1f));
            var paint = new Material(Shader.Lit).Set("uGloss", 0.6f);
            new Node("Buoy").With(new MeshRenderer(buoy, paint)).At(0.4f, 1.5f, 0).Turned(0, 0, 50).EnterScene();
            stage.Show(Dialog());
            studio.Shoot(stage, "kit-dialog");
        }
    }

    /// <summary>
    /// The second body mixes Korean, Hindi, Thai, Japanese and Russian with a symbol in one label,
    /// so a single picture tells whether the fonts cover them and how they sit on a line together.
    /// The close action is empty, since the picture needs just the button's look.
    /// </summary>
    private static Node Dialog() =>
        Kit.Dialog("Login Reward", onClose: () => { },
            Kit.Body("A fine day for <color=#E8772E>fishing</color>! Come back in four hours for more."),
            Kit.Body("낚시하기 좋은 날! मछली पकड़ने का दिन วันดีสำหรับตกปลา 釣り日和 Рыбалка ▶"),
            Kit.Row(
                Kit.Reward("IC_gold", out _, "777"),
                Kit.Reward("IC_ruby", out _, "7")),
            Kit.Row(Kit.SecondaryButton("Later", null), Kit.PrimaryButton("Collect", null)));

    /// <summary>
    /// The out arguments fill mark, bar, on and toast while the page is built, ahead of the call to
    /// With, so the action given to Setup can use them. Most handlers are null because the sheet is
    /// there to be looked at.
    /// </summary>
    private static Node Sheet(out Node hovered, out Node pressed) =>
        Kit.Page("The Kit", onBack: () => { },
            Kit.Tabs(out _, null,
                ("gift", "Packs"), ("IC_gold", "Coins"), ("IC_fishhook", "Hooks"), ("IC_ruby", "Rubies")),
            Kit.Panel(
                Kit.Row(
                    Kit.PrimaryButton("Main", null).As(out pressed),
                    Kit.SecondaryButton("Secondary", null).As(out hovered)),
                Kit.Row(
                    Kit.ConfirmButton("Yes", null).Small(),
                    Kit.DangerButton("Give up", null).Small(),
                    Disabled(Kit.PrimaryButton("Off", null).Small()),
                    Kit.VideoButton("Free", null).Small()),
                Kit.ListRow(
                    Kit.Icon("rod", 88),
                    Kit.Column(Kit.Heading("Bamboo Rod").Pin(Anchor.Left), Kit.Note("Attack +20").Pin(Anchor.Left))
                        .Gap(0).FillWidth(),
                    Kit.PriceButton("IC_gold", out _, null, "1,250").Small()).Marked(out var mark),
                Kit.Row(
                    Kit.Card(Kit.Icon("chest", 72), Kit.Text("Card")).Size(136),
                    Kit.RarityCard(4, Kit.Icon("fish", 72), Kit.Stars(out _, 4, 22)).Size(136),
                    Kit.Well(Kit.Amount("IC_ruby", out _, "42"), Kit.Switch(out _), Kit.Switch(out var on)).FitWidth(),
                    Kit.Spinner()),
                Kit.Bar(out var bar, Palette.Kelp, out _, "12 / 20")).FillWidth(),
            Kit.Row(
                Kit.IconButton("settings", null),
                Kit.Tile("shop", "Shop", null),
                Kit.Pill(Kit.Icon("IC_gold", 40), Kit.Hud("12,345")),
                Kit.CloseButton(null)),
            Kit.Toast(out var toast)).With(new Setup(() =>
        {
            (mark.Active, bar.Value, on.IsOn) = (true, 0.6f, true);
            toast.Show("A toast comes and goes");
        }));

    /// <summary>
    /// Changes the button in place and returns the same node, so it can wrap a button inside the
    /// page's expression. The node itself must carry the Button.
    /// </summary>
    private static Node Disabled(Node button)
    {
        button.Require<Button>().Interactable = false;
        return button;
    }

    /// <summary>
    /// Holds the action back until the component starts, when the pieces it changes are already
    /// built and in the tree.
    /// </summary>
    private sealed class Setup(Action run) : Component
    {
        protected override void OnStart() => run();
    }
}
