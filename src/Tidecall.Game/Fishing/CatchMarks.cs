namespace Tidecall.Game.Fishing;

/// <summary>The honours that a catch can earn. Each adds to its price.</summary>
[Flags]
public enum CatchMarks
{
    None = 0,
    NewFish = 1,
    Record = 2,

    /// <summary>A boss, a hidden fish or a special one.</summary>
    Rare = 4,
}
