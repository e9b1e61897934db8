namespace Tidecall.Game.Fishing;

/// <summary>A reward and its bonuses, with the text that shows the player how it came about.</summary>
public sealed class RewardSum(int amount)
{
    public int Total { get; private set; } = amount;

    /// <summary>Such as "100 + ( 20 ) + ( 5 )".</summary>
    public string Breakdown { get; private set; } = amount.ToText();

    /// <summary>Adds a bonus, cut to a whole number, if it has been earned.</summary>
    public RewardSum Add(bool isEarned, double bonus)
    {
        if (isEarned)
        {
            Total += (int)bonus;
            Breakdown += $" + ( {((int)bonus).ToText()} )";
        }

        return this;
    }
}
