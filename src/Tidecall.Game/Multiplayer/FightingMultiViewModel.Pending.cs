namespace Tidecall.Game.Multiplayer;

public partial class FightingMultiViewModel : Fishing.BaseViewModel;
