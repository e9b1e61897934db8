/*
 * Picks one badge for a fish from its species' rarity, its resource path and its special flag.
 * OnAttach adds the four badges hidden, and Show then activates the child whose index equals the
 * grade.
 */
using Tidecall.Art.Ui;
using Tidecall.Game.App.Tables;

namespace Tidecall.Game.Aquarium;

/// <summary>The badges of boss, challenge, special and hidden fish, of which at most one shows.</summary>
public sealed class GradeMarks(float size) : Component
{
    private const int ChallengeRarity = 4;
    private const int BossRarity = 5;
    private const string HiddenFishMark = "2s9";

    /// <summary>
    /// The values are child indexes, so their order must match the badges added in OnAttach. None
    /// is -1, which matches no child and hides them all.
    /// </summary>
    private enum Grade
    {
        None = -1,
        Boss,
        Challenge,
        Special,
        Hidden,
    }

    /// <summary>Shows the badge of a fish, or none for no fish.</summary>
    public void Show(AquaSlot? fish)
    {
        var grade = fish is null ? Grade.None : GradeOf(fish);
        for (var i = 0; i < Node.Children.Count; i++)
        {
            Node.Children[i].Active = i == (int)grade;
        }
    }

    protected override void OnAttach() => Node.Size(size).Add(
        Badge("IC_ration_boss"), Badge("IC_ration_challenge"), Badge("medal"), Badge("IC_ration_hidden"));

    private static Grade GradeOf(AquaSlot fish)
    {
        var species = BF_Table.Instance.GetTblFishInfo(fish.m_FishID);
        // Order matters: a special fish of rarity 4 still gets Challenge, while one of rarity 5
        // with the mark in its path gets Special, and Hidden only if it is not special.
        return species.nRarity switch
        {
            BossRarity when !species.szResourcePath.Contains(HiddenFishMark, StringComparison.Ordinal) => Grade.Boss,
            ChallengeRarity => Grade.Challenge,
            _ when fish.m_isSpecialFish => Grade.Special,
            BossRarity => Grade.Hidden,
            _ => Grade.None,
        };
    }

    private Node Badge(string icon) => Kit.Icon(icon, size).Named(icon).Hidden();
}
