using Tidecall.Game.Player;
using Tidecall.Game.Player.Storage;
using Tidecall.Game.Services;

namespace Tidecall.Game.App;

// The hooks and the timed effects, brought up to date from their stored end times. Each restorer reads the trusted
// clock itself, and does nothing while no player is bound.
public sealed partial class BF_App
{
    private const ushort SecondsPerHook = (ushort)Enum.eCoolTime.Needle;

    private static PlayerViewModel? BoundPlayer => Ioc.Find<PlayerViewModel>();

    /// <summary>Refills the hooks, one every ten minutes up to the level's maximum.</summary>
    /// <param name="_bUpdate">The call is the once-a-second tick, which counts the seconds down.</param>
    public void SetNeedle(DateTime _TimeNow, bool _bUpdate)
    {
        if (BoundPlayer is not { } player)
        {
            return;
        }

        player.Load(PlayerKeys.NeedleTime);
        if (player.GetNeedle() < player.GetMaxNeedle())
        {
            RefillHooks(player, _bUpdate);
        }

        player.Save(PlayerKeys.NeedleTime, PlayerKeys.Needle);
    }

    public void SetSecretModeTime(DateTime _TimeNow)
    {
        if (BoundPlayer is not { } player)
        {
            return;
        }

        player.Load(PlayerKeys.SecretOpenTime);
        var cove = player.GameSystemGroup;
        if (cove.m_flagOpenSecret && HasRunOut(player.GetSecretOpenTime(), out cove.m_wSecretOpenTime))
        {
            cove.m_flagOpenSecret = false;
            cove.m_rewardGetNum = 0;
            cove.m_wSecretOpenTime = (ushort)Enum.eCoolTime.SecretOpenTime;
        }

        player.Save(PlayerKeys.SecretOpenTime, PlayerKeys.FlagOpenSecret, PlayerKeys.RewardGetNum);
    }

    public void SetSpecialBuff(DateTime _TimeNow)
    {
        if (BoundPlayer is not { } player)
        {
            return;
        }

        player.LoadSpecialBuffAll();
        if (player.GetOnSpecialBuff())
        {
            RestoreRunningBuff(player);
        }

        player.SaveSpecialBuffAll();
    }

    // When its time is up a visitor appears, and an effect ends.
    public void SetAdBoatTime(DateTime _TimeNow) =>
        RestoreSwitch(PlayerKeys.AdBoatTime, PlayerKeys.FlagAdBoat, atExpiry: true);

    public void SetAdTurtleTime(DateTime _TimeNow) =>
        RestoreSwitch(PlayerKeys.AdTurtleTime, PlayerKeys.FlagAdTurtle, atExpiry: true);

    public void SetLureEffectTime(DateTime _TimeNow) =>
        RestoreSwitch(PlayerKeys.LureEffectTime, PlayerKeys.LureEffect, atExpiry: false);

    public void SetTurtleEffectTime(DateTime _TimeNow) =>
        RestoreSwitch(PlayerKeys.TurtleEffectTime, PlayerKeys.TurtleEffect, atExpiry: false);

    private static void RefillHooks(PlayerViewModel player, bool isTick)
    {
        var elapsed = WholeSeconds(TCTimeServer.GetDeltaTime(player.GetNeedleTimeStamp(), false).TotalSeconds);

        // The hooks gained are counted in full, so that a very long absence still fills them up.
        var (gained, intoNext) = Math.DivRem(elapsed, SecondsPerHook);
        var room = player.GetMaxNeedle() - player.GetNeedle();
        var countdown = (ushort)(SecondsPerHook - intoNext);
        if (gained > room)
        {
            GiveHooks(player, room, SecondsPerHook);
        }
        else if (gained > 0)
        {
            GiveHooks(player, (int)gained, countdown);
        }
        else if (!isTick)
        {
            player.SetNeedleTime(countdown);
        }
        else if (player.GetNeedleTime() > 1)
        {
            player.PlayerInfoGroup.m_wNeedleTime--;
        }
        else
        {
            GiveHooks(player, 1, SecondsPerHook);
        }
    }

    private static void GiveHooks(PlayerViewModel player, int hooks, ushort secondsToNext)
    {
        player.Needle.Value += hooks;
        player.SetNeedleTime(secondsToNext);
        player.TimeCheatGroup.m_wNeedleEndTimestamp = BF_Time.GetNowDateTime();
    }

    private static void RestoreRunningBuff(PlayerViewModel player)
    {
        var end = DateText.Parse(player.SaveDataGroup.m_szSpecialBuffNowDate);
        if (HasRunOut(end, out player.PlayerGroup.m_wSpecialBuffTime))
        {
            player.SetOnSpecialBuff(false);
            player.SetSpecialBuffType(Enum.SpecialBuff.Max);
            player.SetSpecialBuffTime((ushort)Enum.eCoolTime.SpecialBuff);
        }
        else
        {
            player.SetSpecialBuffItem(player.GetSpecialBuffType());
        }
    }

    private static void RestoreSwitch(StoredTimer<ushort> timer, StoredField<bool> flag, bool atExpiry)
    {
        if (BoundPlayer?.PlayerBundle is not { } bundle)
        {
            return;
        }

        timer.Load(bundle);
        if (HasRunOut(timer.EndIn(bundle), out timer.In(bundle)))
        {
            flag.In(bundle) = atExpiry;
        }

        timer.Save(bundle);
        flag.Save(bundle);
    }

    private static bool HasRunOut<T>(DateTime end, out T secondsLeft)
        where T : INumberBase<T>
    {
        var left = -TCTimeServer.GetDeltaTime(end, false).TotalSeconds;
        secondsLeft = T.CreateSaturating(left > 0 ? WholeSeconds(left) : 0);
        return left <= 0;
    }

    // Seconds are cut from a single-precision value, which rounds a time a hair short of a whole second up to it.
    private static long WholeSeconds(double seconds) => (long)MathF.Abs((float)seconds);
}
