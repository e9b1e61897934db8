/*
 * Moves two advert visitors in and out of view, a boat along X and a turtle along Y. AdBoat and
 * ADTurtle each handle one frame: they spawn a visitor in the Ready phase once its away time is 0,
 * steer it by boatHide or turtleHide, and offer its buttons only when it has arrived. Flags in
 * m_GameSystem say that a visitor is out, and RestoreVisitors rebuilds a missing node from them.
 * SetLureEffect and SetTurtleEffect end a visit and start the away time.
 */
using Tidecall.Game.Player;

namespace Tidecall.Game.Fishing;

// A boat and a turtle visit the lobby with an advert each, and make way while the player fishes.
public sealed partial class FightingViewModel
{
    private const ushort BoatAwaySeconds = (ushort)Enum.eCoolTime.ADBoatShowTime;
    private const ushort TurtleAwaySeconds = (ushort)Enum.eCoolTime.ADTurtleShowTime;

    // In units a second.
    private const float ArrivalSpeed = 0.7f;
    private const float BoatLeavingSpeed = 1;
    private const float TurtleLeavingSpeed = 0.25f;

    private const float BoatMooringX = 1;
    private const float BoatBobY = 0.88f;
    private const float BoatBobSeconds = 3;

    /// <summary>
    /// The start is also where a leaving visitor heads: the boat back to X 3, the turtle down to Y
    /// -1.
    /// </summary>
    private static readonly Vector3 s_boatStart = new(3, 0.83f, 11);
    private static readonly Vector3 s_turtleStart = new(-1.5f, -1, 11);

    /// <summary>The glitter on the rod while the boat's effect lasts.</summary>
    public Node? m_pEffect;

    /// <summary>The boat has begun to bob.</summary>
    private bool temptest;

    /// <summary>One frame of the boat.</summary>
    public void AdBoat()
    {
        // The boat's flag is left alone here, so one that was out is moved and shown again once
        // the mode is off.
        if (m_GameSystem.m_secretMode)
        {
            _ingameVc.m_pAdBoat?.Active = false;
            OfferBoat(false);
            return;
        }

        if (m_nPhase == RoundPhase.Ready && m_GameSystem is { m_wAdBoatTime: 0, m_wflagAdBoat: false })
        {
            SpawnBoat();
            (m_GameSystem.m_wflagAdBoat, boatHide) = (true, false);
        }

        if (_ingameVc.m_pAdBoat is not { IsDestroyed: false } boat)
        {
            // With the node gone, the flag falls only if the boat was told to hide, which lets
            // AdBoat spawn a new one later. Otherwise it stays set for RestoreVisitors.
            m_GameSystem.m_wflagAdBoat &= !boatHide;
        }
        else if (m_GameSystem.m_wflagAdBoat)
        {
            MoveBoat(boat);
        }
    }

    /// <summary>One frame of the turtle.</summary>
    public void ADTurtle()
    {
        if (m_GameSystem.m_secretMode)
        {
            _ingameVc.m_pAdTurtle?.Active = false;
            OfferTurtle(false);
            return;
        }

        if (m_nPhase == RoundPhase.Ready && m_GameSystem is { m_wAdTurtleTime: 0, m_wflagAdTurtle: false })
        {
            SpawnTurtle();
            (m_GameSystem.m_wflagAdTurtle, turtleHide) = (true, false);
        }

        if (_ingameVc.m_pAdTurtle is not { IsDestroyed: false } turtle)
        {
            m_GameSystem.m_wflagAdTurtle &= !turtleHide;
        }
        else if (m_GameSystem.m_wflagAdTurtle)
        {
            MoveTurtle(turtle);
        }
    }

    /// <summary>The boat's advert has paid: the rod glitters, and the boat stays away.</summary>
    public void SetLureEffect()
    {
        // Without the rod's node or a first child to hang on, the glitter is skipped, but the away
        // time below still starts.
        if (!Exists(m_pEffect) && Node.Find("rod_dy_04")?.Children is [var holder, ..])
        {
            m_pEffect = Assets.Spawn("Effect/Prefabs/Lure_effect_fighting_temp", holder);
            m_pEffect.LocalPosition = new Vector3(0, 0, -0.05f);
        }

        (m_GameSystem.m_wflagAdBoat, m_GameSystem.m_wAdBoatTime) = (false, BoatAwaySeconds);
        m_TimeGroup.m_wAdBoatEndTimestamp = BF_Time.GetNowDateTime().AddSeconds(BoatAwaySeconds);
        _playerVm.SaveFlagAdBoat();
        _playerVm.SaveAdBoatTime();

        boatHide = true;
        OfferBoat(false);
        Lobby._AdBuffIcon.Active = true;
        _ingameVc.m_pAdBoat?.Destroy();
        SetQuestLabel();
    }

    /// <summary>The turtle's advert has paid, and the turtle stays away.</summary>
    public void SetTurtleEffect()
    {
        (m_GameSystem.m_wflagAdTurtle, m_GameSystem.m_wAdTurtleTime) = (false, TurtleAwaySeconds);
        m_TimeGroup.m_wAdTurtleEndTimestamp = BF_Time.GetNowDateTime().AddSeconds(TurtleAwaySeconds);
        _playerVm.SaveFlagAdTurtle();
        _playerVm.SaveAdTurtleTime();

        turtleHide = true;
        OfferTurtle(false);
        Lobby._AdTurtleBuffIcon.Active = true;
        _ingameVc.m_pAdTurtle?.Destroy();
    }

    private static Node SpawnVisitor(string template, string name, Vector3 position) =>
        Assets.Load<Template>(template).Spawn(position, Quaternion.Identity).Named(name);

    /// <summary>
    /// Works in whatever phase the round is. If boatHide is still set, the new boat starts at its
    /// leaving goal, so MoveBoat keeps it hidden.
    /// </summary>
    private void RestoreVisitors()
    {
        if (m_GameSystem.m_wflagAdBoat && !Exists(_ingameVc.m_pAdBoat))
        {
            SpawnBoat();
        }

        if (m_GameSystem.m_wflagAdTurtle && !Exists(_ingameVc.m_pAdTurtle))
        {
            SpawnTurtle();
        }
    }

    private void SpawnBoat()
    {
        _ingameVc.m_pAdBoat = SpawnVisitor("Prefabs/Ad_1", "ADBoat", s_boatStart);
        // A new node has no bobbing tween yet, so MoveBoat must be free to start one.
        temptest = false;
    }

    private void SpawnTurtle() => _ingameVc.m_pAdTurtle = SpawnVisitor("Prefabs/Ad_2", "ADTurtle", s_turtleStart);

    private void MoveBoat(Node boat)
    {
        var (goal, speed) = boatHide ? (s_boatStart.X, BoatLeavingSpeed) : (BoatMooringX, ArrivalSpeed);
        var x = Maths.MoveTowards(boat.Position.X, goal, speed * GameTime.Delta);
        boat.Position = boat.Position with { X = x };
        // A leaving boat stays visible until it reaches X 3. Coming in from 3 to 1 takes about 2.9
        // seconds, going out 2.
        boat.Active = !boatHide || x < goal;

        var isMoored = !boatHide && x <= goal;
        OfferBoat(isMoored);
        if (isMoored && !temptest)
        {
            // The tween loops, so each node gets it just once. It changes only Y and MoveBoat only
            // X, so the two do not clash.
            temptest = true;
            Bob(boat);
        }
    }

    private static void Bob(Node boat) => boat
        .TweenValue(boat.Position.Y, BoatBobY, BoatBobSeconds, y => boat.Position = boat.Position with { Y = y })
        .Eased(Ease.Linear)
        .Looping(yoyo: true);

    private void MoveTurtle(Node turtle)
    {
        var (goal, speed) = turtleHide ? (s_turtleStart.Y, TurtleLeavingSpeed) : (0, ArrivalSpeed);
        var y = Maths.MoveTowards(turtle.Position.Y, goal, speed * GameTime.Delta);
        turtle.Position = turtle.Position with { Y = y };
        // The turtle rises from -1 to 0 in about 1.4 seconds and sinks in 4, visible until it is
        // back at -1.
        turtle.Active = !turtleHide || y > goal;
        OfferTurtle(!turtleHide && y >= goal);
    }

    private void OfferBoat(bool isOffered) => Lobby.m_pAdBoatBtn.Active = Lobby.m_pAdFreeBtn.Active = isOffered;

    private void OfferTurtle(bool isOffered) =>
        Lobby._adTurtleBtn.Node.Active = Lobby._adTurtleBannerBtn.Node.Active = isOffered;
}
