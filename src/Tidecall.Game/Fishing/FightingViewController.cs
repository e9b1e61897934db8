using Tidecall.Game.Ui;

namespace Tidecall.Game.Fishing;

public sealed partial class FightingViewController : ViewController;
