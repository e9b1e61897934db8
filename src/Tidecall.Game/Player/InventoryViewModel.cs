namespace Tidecall.Game.Player;

/// <summary>Holds no state: screens reach the inventory through <see cref="PlayerViewModel.InventoryGroup"/>.</summary>
public sealed class InventoryViewModel;
