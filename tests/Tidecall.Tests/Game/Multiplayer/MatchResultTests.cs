using Tidecall.Dev.Driving;
using Tidecall.Game.Multiplayer;
using static Tidecall.Game.App.Enum;

namespace Tidecall.Tests.Game.Multiplayer;

public sealed class MatchResultTests : MatchRig
{
    private const string LongName = "Salty Pelican";

    [Fact]
    public void An_emoticon_leaves_the_name_of_its_sender_readable()
    {
        var rivals = Harbour.JoinAll(LongName, "Bob", "Cyd");
        Game.Click("QuickMatch");
        Game.AwaitNetwork(() => Game.IsInMatch);
        Array.ForEach(rivals, rival => rival.SendCard());
        Game.AwaitNetwork(() => Players[rivals[0].Slot].Name == LongName);
        Game.StepUntil(() => !Game.IsInMatch, GameDriver.WholeMatch);
        Game.FinishMatch();

        rivals[0].SendEmoticon(eEmoticonType.Good);
        Game.AwaitNetwork(() => Players[rivals[0].Slot].EmoticonViewTime > 0);
        Game.StepSeconds(0.5f);

        var names = Game.VisibleLabels.Where(label => label.Text == LongName).ToArray();
        Assert.True(names.Length == 1, $"The name shows {names.Length} times. {Game.DescribeScreen()}");
        var name = names[0];
        var row = name.Node.GetInParents<ResultRow>()!;
        var emoticon = row.Node.SelfAndDescendants().Single(node => node.Name == ResultRow.EmoticonName);
        Assert.True(emoticon.Active);
        Assert.False(name.Block.Overflows);
        var overlap = emoticon.Frame.ScreenRect.Intersect(name.Node.Frame.ScreenRect).Size;
        Assert.True(overlap.X * overlap.Y == 0, $"The emoticon covers {overlap} of the name.");

        Game.StepSeconds(3);
        Assert.False(emoticon.Active);
    }
}
