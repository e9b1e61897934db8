/*
 * Watches for a press on every update while the aquarium page is in front, and casts a ray from
 * the main camera to find what lies under it. Tap then decides between bubbles, a gift and a touch
 * animation. Both spawned effects go through PlaceAtPointer, which puts them under one child of
 * the page's node.
 */
using Tidecall.Game.App;
using Tidecall.Game.Player;
using Tidecall.Game.Ui;
using static Tidecall.Game.Aquarium.AquaKit;

namespace Tidecall.Game.Aquarium.School;

// A tap on the glass makes bubbles; one on a fish startles it, or takes a grown one's gift.
public sealed partial class SchoolController
{
    /// <summary>The child of the tank page under which bubbles and gifts appear.</summary>
    public const string TouchEffectName = "TouchEffect";

    private const float TapReach = 100;

    private static Node _touchEffectPos =>
        Util.CheckNotNull(BF_App.Ioc.Get<AquaViewController>().Node.Child(TouchEffectName));

    protected override void OnUpdate()
    {
        // The tests run from left to right, so the ray is cast only for a new press that no
        // interface element lies under.
        if (Pointer.WentDown
            && FlowNavigationHelper.IsForegroundPage(ePageUi.Aqua_Ui)
            && PointerRouter.HitTest(Pointer.Position) is null
            && Camera.Main?.ScreenRay(Pointer.Position).Cast(TapReach) is { } hit)
        {
            Tap(hit);
        }
    }

    private static Node PlaceAtPointer(string template)
    {
        // The spawned node is placed relative to this parent, so the pointer's position is first
        // turned into the parent's own coordinates.
        var area = _touchEffectPos;
        var point = area.Frame.ToLocal(Pointer.Position);
        return Assets.Spawn(template, area).At(point.X, point.Y);
    }

    private static void GiveGift(SchoolChild fish)
    {
        Play(Enum.eSound.FX_UI_Touch);
        var gift = FishGift.Of(Rng.Range(0, FishGift.Chances));
        var drop = PlaceAtPointer("Aqua/Prefab/fish_drop_item");
        // A template without this icon or the label below still grants the gift, since a missing
        // descendant is skipped.
        drop.Descendant("IC_coin_icon")?.Size(47, 46).Require<Image>().Sprite = Assets.Sprite(gift.Atlas, gift.Icon);
        drop.Descendant("fish_drop_item_Label")?.Require<Label>().Text = "+1";
        gift.Grant(BF_App.Ioc.Get<PlayerViewModel>());

        Tanks.InitTouchEventNumber(Tanks.m_SelectAquaID);
        QuestManager.Instance.QuestCountUp(QuestType.CollectFishGift, 0);
        fish.OnGiftCheck();
    }

    private void Tap(Node hit)
    {
        if (hit == Scenery(Tanks.m_SelectAquaID))
        {
            Play(Enum.eSound.FX_UI_Touch);
            PlaceAtPointer("Effect/Prefabs/Aqua_ef_bubble_Touch");
        }
        else if (hit.Get<SchoolChild>() is { HasGift: true } giver)
        {
            GiveGift(giver);
        }
        else
        {
            // Fish without a gift end up here; a hit node that has no SchoolChild does nothing.
            hit.Get<SchoolChild>()?.OnTouchAni();
        }
    }
}
