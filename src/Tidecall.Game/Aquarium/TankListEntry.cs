/*
 * Draws one card of the tank move list and keeps its marks in step with the shared tank data.
 * OnAttach builds the card and stores the changing nodes in fields; Refresh then works out the
 * tank's state and switches those nodes. Refresh needs the card to be attached first, because the
 * fields are null until then. The card doesn't refresh itself, so its owner has to call Refresh
 * after tank data changes.
 */
using Tidecall.Art.Ui;
using static Tidecall.Game.Aquarium.AquaKit;

namespace Tidecall.Game.Aquarium;

/// <summary>A tank in the move list: with room, full, on show, on sale or locked.</summary>
public sealed class TankListEntry(int tank, Action<int> onChoose) : Component
{
    private const string Prefix = "Aqua_FishTankMoveSelect_";

    private Button _button = null!;
    private Node _currentMark = null!;
    private Node _lock = null!;
    private Node _face = null!;
    private Node _moveMark = null!;
    private Node _saleMark = null!;
    private Node _noMoveMark = null!;
    private Label _count = null!;
    private Label _buffs = null!;
    private Label _price = null!;

    public void Refresh()
    {
        var isOwned = Tanks.m_ActiveAqua[tank];
        // A tank is on sale once the one before it is owned: with tanks 0 and 1 owned, 2 is on
        // sale and 3 and 4 are locked. The index tank - 1 is read only for a tank that isn't
        // owned, so tank 0 has to be owned.
        var isOnSale = !isOwned && Tanks.m_ActiveAqua[tank - 1];
        var isCurrent = isOwned && tank == Tanks.m_SelectAquaID;
        var hasRoom = isOwned && !isCurrent && Tanks.SlotRemain(tank) > 0;

        // A full tank can still be clicked, so onChoose must be ready for one without room.
        _button.Enabled = isOnSale || (isOwned && !isCurrent);
        _currentMark.Active = isCurrent;
        // Face and lock exclude each other. While the face shows, exactly one of its four marks is
        // active: sale for a tank not yet owned, otherwise current, move or full.
        _face.Active = isOwned || isOnSale;
        _lock.Active = !_face.Active;
        _moveMark.Active = hasRoom;
        _saleMark.Active = isOnSale;
        _noMoveMark.Active = isOwned && !isCurrent && !hasRoom;

        _price.Text = TankSale.PriceOf(tank).ToText("n0");
        _count.Text = isOwned ? $"({Occupancy(tank)})" : Term.Common("Common_Title_Purchase_M").Text;
        _count.Color = OccupancyColor(tank);
        _buffs.Text = string.Join('\n', TankBuff.OfTank(tank).Select(buff => $"{buff.Stat.Text} {buff.Value}"));
        // Joining an empty list gives an empty text, so a tank without bonuses leaves no blank
        // line on its card.
        _buffs.Node.Active = _buffs.Text != "";
    }

    protected override void OnAttach() =>
        Node.Backed(Surfaces.Card).Height(136).FillWidth().Clickable(() => onChoose(tank)).As(out _button).Add(
            TankPicture(tank, 112).Pin(Anchor.Left, 16, 2),
            Kit.Column(
                    Kit.Text(TankName(tank)).Aligned(Anchor.Left).FillWidth(),
                    Kit.Note().Named(Prefix + "Slot_Button_Buff_Text").Aligned(Anchor.Left).FillWidth().As(out _buffs))
                .Gap(0)
                .FillWidth(144, 176),
            Kit.Row(Kit.Hud().Named(Prefix + "Slot_Button_Purchase_Text").FontSize(24).As(out _count))
                .Padding(12, 0)
                .Backed(new BoxLayer(Palette.Navy, Surfaces.Round))
                .Size(136, 34)
                .Pin(Anchor.TopRight, -24, -10),
            InCorner(Kit.Icon("lock", 64)).Named(Prefix + "Lock_Slot").As(out _lock),
            InCorner(
                    Slab(Palette.Sky, Kit.ButtonText(Words("Move"))).Named(Prefix + "Slot_Move").As(out _moveMark),
                    Slab(Palette.Kelp, Kit.Icon("IC_ruby"), Kit.ButtonText().As(out _price))
                        .Named(Prefix + "Slot_Sell")
                        .As(out _saleMark),
                    Kit.Tag(Words("Full"), Palette.Coral)
                        .FitWidth(152)
                        .Named(Prefix + "Slot_NopeMove")
                        .As(out _noMoveMark),
                    Kit.Tag(Words("Here"), Palette.Lagoon).FitWidth(152).As(out _currentMark))
                .Named(Prefix + "Slot_Button")
                .As(out _face));

    /// <summary>
    /// The lock and the face use the same box in the same corner, which works because Refresh shows
    /// just one of them.
    /// </summary>
    private static Node InCorner(params ReadOnlySpan<Node> marks) =>
        Kit.Area(152, 72, marks).Pin(Anchor.BottomRight, -16, 16);

    /// <summary>Looks like a button, though the whole entry is one.</summary>
    private static Node Slab(Color color, params ReadOnlySpan<Node> content) =>
        Kit.Row(content).Gap(8).Backed(Surfaces.Raised(color)).Small(152);
}
