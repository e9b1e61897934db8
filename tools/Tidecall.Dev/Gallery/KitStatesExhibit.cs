/*
 * Lays out the kit's pieces in fixed states for two pictures, without moving a pointer. Buttons
 * makes a grid with a row for each kind of button and a column for each State, and KitPiecesSheet
 * makes a page of the other pieces. States are not set while the trees are built: Holding and
 * Setup apply them when their nodes start, so the stage must be stepped before it is shot.
 */
using Tidecall.Art.Ui;

namespace Tidecall.Dev.Gallery;

/// <summary>Each kind of button side by side as it rests, lights, sinks and greys; then every other piece.</summary>
internal sealed class KitStatesExhibit : Exhibit
{
    /// <summary>
    /// Headings, buttons and slots share this width, which keeps each state's buttons under its
    /// heading.
    /// </summary>
    private const float Column = 136;

    /// <summary>
    /// The order is that of the columns, and the names are printed as their headings. Repeat casts
    /// the indices 0 to 3 to these values, so they must stay consecutive from zero.
    /// </summary>
    private enum State
    {
        Normal,
        Hovered,
        Pressed,
        Off,
    }

    public override bool HasTerms => false;

    public override void Show(Studio studio)
    {
        using (var stage = studio.Bare())
        {
            stage.Show(Buttons());
            // Thirty steps give the Holding components time to start and the looks they bring
            // about time to settle.
            stage.Step(30);
            studio.Shoot(stage, "kit-states-buttons");
        }

        using (var stage = studio.Bare())
        {
            stage.Show(KitPiecesSheet.Build());
            stage.Step(30);
            studio.Shoot(stage, "kit-states-pieces");
        }
    }

    /// <summary>
    /// Every lambda builds a new button on each call, since the four in a row are held in different
    /// states and need a node of their own.
    /// </summary>
    private static Node Buttons() =>
        Kit.Page("Every State", onBack: () => { },
            Kit.Row(Repeat(state => Kit.Hud($"{state}").FontSize(24).Width(Column))),
            Kit.Panel(
                    Kit.Row(Repeat(state => In(state, Kit.PrimaryButton("Main", null).Small(Column)))),
                    Kit.Row(Repeat(state => In(state, Kit.SecondaryButton("More", null).Small(Column)))),
                    Kit.Row(Repeat(state => In(state, Kit.ConfirmButton("Yes", null).Small(Column)))),
                    Kit.Row(Repeat(state => In(state, Kit.DangerButton("Quit", null).Small(Column)))),
                    Kit.Row(Repeat(state => In(state, Kit.VideoButton("Free", null).Small(Column)))),
                    Kit.Row(Repeat(state => In(state, Kit.PriceButton("IC_ruby", out _, null, "250").Small(Column)))),
                    Kit.Row(Repeat(state => Slot(In(state, Kit.IconButton("settings", null, 72)), 72))),
                    Kit.Row(Repeat(state => Slot(In(state, Kit.CloseButton(null)), 72))),
                    Kit.Row(Repeat(state => Slot(In(state, Kit.Tile("shop", "Shop", null)), 128))))
                .Aligned(Anchor.Top));

    /// <summary>
    /// The count must match the members of State: index 0 becomes Normal and index 3 becomes Off. A
    /// fifth state would get no column until the 4 is raised.
    /// </summary>
    private static Node[] Repeat(Func<State, Node> build) =>
        Kit.Repeat(4, index => build((State)index));

    /// <summary>
    /// Icon, close and tile buttons are not given the column's width as the text buttons are, so an
    /// area of that width centres them under their heading.
    /// </summary>
    private static Node Slot(Node content, float height) => Kit.Area(Column, height, content.CentreOn(Anchor.Centre));

    /// <summary>Holds a button in a state, as the pointer would leave it.</summary>
    private static Node In(State state, Node button) => button.With(new Holding(state));

    /// <summary>
    /// Sets the state on the Button directly, so many buttons can be hovered or pressed in one
    /// picture, which a single pointer could not do. Normal has no case and leaves the button as
    /// built.
    /// </summary>
    private sealed class Holding(State state) : Component
    {
        protected override void OnStart()
        {
            var target = Node.Require<Button>();
            switch (state)
            {
                case State.Hovered:
                    target.IsHovered = true;
                    break;
                case State.Pressed:
                    // No release follows, so the button stays down for the picture.
                    target.Press();
                    break;
                case State.Off:
                    target.Interactable = false;
                    break;
            }
        }
    }

    /// <summary>Tabs, cards, rows, bars, stars, marks, amounts and switches, in each of their states.</summary>
    private static class KitPiecesSheet
    {
        /// <summary>
        /// Builds the page first and sets its states in Setup afterwards. Rarity cards run from 1
        /// to 5, as the index starts at zero.
        /// </summary>
        public static Node Build()
        {
            // Setup gives the bars the values their labels tell: "0 / 20" is 0, "7 / 20" is 0.35
            // and "MAX" is 1.
            var bars = new ProgressBar[3];
            var lit = new StarRow[2];
            var marks = new Node[3];
            // The second switch fills this while the page is built, before Setup reads it, so the
            // null is never used.
            var on = default(Toggle)!;
            return Kit.Page("Every Piece", onBack: () => { },
                    Kit.Tabs(out var tabs, null,
                        ("gift", "Selected"), ("IC_gold", "Resting"), ("IC_fishhook", "Hovered"), ("IC_ruby", "Marked")),
                    Kit.Row(Kit.Repeat(5, rarity => Kit.RarityCard(rarity + 1, Kit.Icon("fish", 80)).Size(112))),
                    Kit.Panel(
                            SampleRow("rod", "Marked Row", out lit[0], 0,
                                Kit.PriceButton("IC_gold", out _, null, "1,250").Small()).Marked(out marks[0]),
                            SampleRow("chest", "Plain Row", out lit[1], 5,
                                In(State.Off, Kit.PriceButton("IC_ruby", out _, null, "99").Small())),
                            Kit.Bar(out bars[0], Palette.Kelp, out _, "0 / 20"),
                            Kit.Bar(out bars[1], Palette.Sun, out _, "7 / 20"),
                            Kit.Bar(out bars[2], Palette.Coral, out _, "MAX"),
                            Kit.Row(
                                Kit.Well(
                                        Kit.Amount("IC_gold", out _, "12,345"),
                                        Kit.Amount("IC_ruby", out _, "42"),
                                        Kit.Amount("IC_fishhook", out _, "30 / 30"))
                                    .FitWidth(),
                                Kit.Column(Kit.Switch(out _), Kit.Switch(out on)),
                                Kit.Reward("IC_feed", out _, "x100"),
                                Kit.Spinner(72)))
                        .FillWidth(),
                    Kit.Row(
                        Kit.IconButton("settings", null).Marked(out marks[1]),
                        Kit.Tile("shop", "Shop", null).Marked(out marks[2]),
                        Kit.Pill(Kit.Icon("IC_gold", 40), Kit.Hud("12,345")),
                        Kit.Tag("NEW", Palette.Coral)))
                .With(new Setup(() =>
                {
                    (bars[0].Value, bars[1].Value, bars[2].Value, on.IsOn) = (0, 0.35f, 1, true);
                    // The marks belong to the first sample row, the icon button and the shop tile,
                    // and are switched on together here.
                    foreach (var mark in marks)
                    {
                        mark.Active = true;
                    }

                    // The tabs are reached by position, so 2 and 3 must stay the ones labelled
                    // Hovered and Marked. Reordering the tabs would put the states under the wrong
                    // labels.
                    var tabNodes = tabs.Node.Children;
                    tabNodes[2].Require<Button>().IsHovered = true;
                    // Kit.Tabs builds the tab nodes itself, so this mark can be added only once
                    // they exist.
                    tabNodes[3].Marked(out var tabMark);
                    tabMark.Active = true;
                }));
        }

        /// <summary>
        /// The number of lit stars is passed straight to Kit.Stars; the two callers use 0 and 5 to
        /// show a row with none lit and one with five.
        /// </summary>
        private static Node SampleRow(string icon, string title, out StarRow stars, int lit, Node button) =>
            Kit.ListRow(
                Kit.Icon(icon, 72),
                Kit.Column(Kit.Heading(title).Pin(Anchor.Left), Kit.Stars(out stars, lit, 24).Pin(Anchor.Left))
                    .Gap(0)
                    .FillWidth(),
                button);
    }

    /// <summary>
    /// Puts off the action until the node starts, by which time the out arguments have filled the
    /// arrays it reads.
    /// </summary>
    private sealed class Setup(Action run) : Component
    {
        protected override void OnStart() => run();
    }
}
