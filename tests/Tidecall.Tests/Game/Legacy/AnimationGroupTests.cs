/*
 * Checks which clip plays, and for how long, under the two animation managers, one for the
 * player's character and one for a creature. Both drive the same kind of clip player, and their
 * OnUpdate is hooked to the stage's Drawing event, so animation moves on as the driver steps time.
 */
using Tidecall.Game.Legacy.Animation;

namespace Tidecall.Tests.Game.Legacy;

public sealed class AnimationGroupTests : IDisposable
{
    private readonly StageDriver _driver = StageDriver.Bare();
    private readonly ClipPlayer _player = Node.Create("character").Attach(new ClipPlayer());

    public void Dispose() => _driver.Dispose();

    [Fact]
    public void A_character_shoots_faster_than_its_clip_and_then_stands_again()
    {
        Array.ForEach(["Idle", "Shoot", "Ceremony06", "Unknown"], name => _player.Add(ClipOf(name, 1)));
        var groups = new KVAnimationMgr(_player.Node, 0, 0);
        groups.SetUpPlayerAnimation();
        _driver.Stage.Drawing += () => groups.OnUpdate(GameTime.Delta);

        groups.OnShot(0);
        _driver.StepSeconds(0.5f);
        // At a speed of 1.75, half a second plays 0.875 of the one-second clip, and IsPlayEnd is
        // already expected to hold.
        Assert.True(groups.IsShotAnimation() && groups.IsPlayEnd() && _player["Shoot"].Speed == 1.75f);

        _driver.StepSeconds(3);
        Assert.Equal(("Idle", "Ceremony06"), (_player.Current?.Name, groups.GetAnimationGroup(45)?.m_szName));
    }

    [Fact]
    public void A_timed_clip_loops_out_its_count_before_the_next_and_the_creature_then_stands()
    {
        var groups = new PWAnimationMgr(_player);
        groups.AddAnimationClip(1, ClipOf("stand", 1) with { Wrap = WrapMode.Loop }, eAniType.None);
        groups.AddAnimationClip(50, ClipOf("charge", 2), eAniType.Once, loopCount: 3);
        groups.AddAnimationClip(50, ClipOf("recoil", 1), eAniType.Reverse);
        _driver.Stage.Drawing += () => groups.OnUpdate(GameTime.Delta);
        string? After(float seconds)
        {
            _driver.StepSeconds(seconds);
            return _player.Current?.Name;
        }

        groups.AwakeAnimation(spawn: true);
        Assert.Equal("stand", After(3));

        groups.OnAttack(0);
        // The calls run left to right and their times add up: three two-second charges end at 6,
        // so 5.9 is still charge, 6.4 is recoil and 7.4 is past its end at 7.
        Assert.Equal(("charge", "recoil", "stand"), (After(5.9f), After(0.5f), After(1)));
    }

    private static Clip ClipOf(string name, float length) => new(name, length, WrapMode.Once);
}
