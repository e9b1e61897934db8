namespace Tidecall.Game.Aquarium.School;

// A fish heads for a waypoint, or keeps with the first of its kind, and gives way to its neighbours and the walls. Its
// rate of turn changes gradually, so every path is a smooth curve.
public sealed partial class SchoolChild
{
    /// <summary>Tank widths a second at a speed of 1.</summary>
    private const float SpeedUnit = 0.085f;

    /// <summary>Turns the settings' acceleration and brake into shares of the missing speed a second.</summary>
    private const float SpeedResponse = 400;

    private const float DartSpeed = 4.5f;
    private const float TurnResponse = 4;
    private const float PitchResponse = 1.6f;

    // Angles are radians, and rates radians a second.
    private const float SteepestCruise = 0.36f;
    private const float SteepestRush = 0.8f;
    private const float SlowestTurn = 1.1f;
    private const float TurnPerSpeed = 0.55f;
    private const float BankPerTurn = -0.08f;
    private const float CurlPerTurn = 0.22f;

    /// <summary>How much a fish cares to swim towards the glass or away, where it is seen end on.</summary>
    private const float DepthInterest = 0.45f;

    private const float LongestLeg = 16;
    private const float Separation = 3.2f;
    private const float Alignment = 0.9f;
    private const float WallPush = 16;

    /// <summary>A current along the walls carries back a fish that cannot turn in time.</summary>
    private const float WallDrift = 0.15f;

    /// <summary>The share of the tank, from its middle, beyond which the walls push back.</summary>
    private const float OpenWater = 0.85f;

    /// <summary>Places tried for a fish that enters, of which it takes the roomiest.</summary>
    private const int PlacesTried = 12;

    /// <summary>The share of its usual room that a fish insists on while there is food.</summary>
    private const float HungryRoom = 0.72f;

    /// <summary>How readily a fish gives way across, in height and in depth.</summary>
    private static readonly Vector3 s_sidestep = new(0.15f, 1, 0.25f);

    private Vector3 _waypoint;
    private float _legSeconds;
    private float _damping;
    private float _tempo;
    private float _speed;
    private float _yaw;
    private float _pitch;
    private float _turnRate;

    /// <summary>The first fish of the same species, unless that is this one.</summary>
    private SchoolChild? _leader;

    private Vector3 Heading =>
        new(MathF.Sin(_yaw) * MathF.Cos(_pitch), MathF.Sin(_pitch), MathF.Cos(_yaw) * MathF.Cos(_pitch));

    private bool IsFollowing => _leader is { IsDestroyed: false } && !_spawner.m_isNowFeeding;

    /// <summary>Picks a new waypoint across the tank, so that the fish mostly shows its flank.</summary>
    public void Wander()
    {
        var (random, settings) = (_spawner.Random, _spawner.Settings);
        var here = Water.ToSpot(Node.LocalPosition);
        var centre = _spawner.m_isNowFeeding ? Water.FeedingSpot : Vector3.Zero;
        var spot = new Vector3(
            float.CopySign(random.Range(0.6f, 0.8f), -here.X),
            Math.Clamp(here.Y + random.Range(-0.7f, 0.7f), -0.8f, 0.8f),
            Math.Clamp(here.Z + random.Range(-0.7f, 0.7f), -0.8f, 0.8f));
        _waypoint = Water.ToWorld(centre + (spot * settings.Extent));
        _damping = random.Range(settings._minDamping, settings._maxDamping);
        _legSeconds = 0;
    }

    /// <summary>Adds the effort and the bend of its swimming to the pose that the clip has set.</summary>
    protected override void OnAnimate()
    {
        var pose = _body.Pose;
        _body.Pose = pose with
        {
            Beats = pose.Beats * (0.45f + (0.45f * _speed)),
            Curl = Math.Clamp(pose.Curl + (CurlPerTurn * _turnRate), -1, 1),
        };
    }

    private void SetOut()
    {
        var random = _spawner.Random;
        _leader = FirstOfKind();
        _tempo = _leader?._tempo ?? random.Range(0.75f, 1.2f);
        _speed = _tempo;
        Node.LocalPosition = RoomiestOf(PlacesTried);

        Wander();
        _yaw = _leader?._yaw ?? float.CopySign(MathF.PI / 2, _waypoint.X - Node.LocalPosition.X);
        Pose();
    }

    // Plain loops: the first fish to enter the tank would otherwise wait for generic code over vectors to compile.
    private SchoolChild? FirstOfKind()
    {
        foreach (var fish in _spawner.Roamers)
        {
            if (fish._species == _species)
            {
                return fish;
            }
        }

        return null;
    }

    /// <summary>The first of the places tried with the most room around it.</summary>
    private Vector3 RoomiestOf(int tries)
    {
        var (best, bestRoom) = (Vector3.Zero, float.NegativeInfinity);
        for (var i = 0; i < tries; i++)
        {
            var place = Anywhere();
            if (RoomAt(place) is var room && room > bestRoom)
            {
                (best, bestRoom) = (place, room);
            }
        }

        return best;
    }

    private Vector3 Anywhere()
    {
        var random = _spawner.Random;
        return _leader is null
            ? Water.ToWorld(new Vector3(random.Range(-1f, 1), random.Range(-1f, 1), random.Range(-1f, 1)) * OpenWater)
            : _leader.Node.LocalPosition + (random.InsideUnitSphere() * Length);
    }

    /// <summary>The distance across to the nearest fish, or 0 in an empty tank.</summary>
    private float RoomAt(Vector3 place)
    {
        var nearest = float.PositiveInfinity;
        foreach (var fish in _spawner.Roamers)
        {
            nearest = MathF.Min(nearest, Vector2.Distance(fish.Node.LocalPosition.Xy(), place.Xy()));
        }

        return _spawner.Roamers.Count == 0 ? 0 : nearest;
    }

    private void Dart()
    {
        _speed = DartSpeed;
        Wander();
    }

    private void Swim(float delta)
    {
        var position = Node.LocalPosition;
        _legSeconds += delta;
        if (_legSeconds > LongestLeg || HasArrived(position))
        {
            Wander();
        }

        var (course, pace) = IsFollowing ? Follow(_leader!, position) : Roam(position);
        var walls = AwayFromWalls(position);
        Steer(course + AwayFromNeighbours(position) + walls, delta);

        var settings = _spawner.Settings;
        var response = SpeedResponse * (pace > _speed ? settings._acceleration : settings._brake);
        _speed += (pace - _speed) * (1 - MathF.Exp(-response * delta));
        var velocity = (Heading * _speed) + (walls * WallDrift);
        Node.LocalPosition = position + (velocity * (SpeedUnit * Water.Width * delta));
        Pose();
    }

    // Height is made up along the way, so only the distance across counts, unless there is food to get to.
    private bool HasArrived(Vector3 position) => _spawner.m_isNowFeeding
        ? Vector3.Distance(position, _waypoint) < Length / 2
        : MathF.Abs(position.X - _waypoint.X) < Water.Width * 0.04f;

    private (Vector3 Course, float Pace) Roam(Vector3 position)
    {
        var (way, settings) = (_waypoint - position, _spawner.Settings);
        var far = Maths.InverseLerp(0, Water.Width / 2, way.Length());
        var pace = float.Lerp(settings._minSpeed * settings._childSpeedMultipler, settings._maxSpeed, far);
        return (way.Normalized(), pace * _tempo);
    }

    private (Vector3 Course, float Pace) Follow(SchoolChild leader, Vector3 position)
    {
        var way = (leader.Node.LocalPosition - position) / Length;
        var pull = Maths.InverseLerp(0.5f, 2.5f, way.Length());
        var lag = Math.Clamp(Vector3.Dot(way, Heading) / 4, -0.3f, 0.6f);
        return ((leader.Heading * Alignment) + (way.Normalized() * pull * 1.5f), leader._speed * (1 + lag));
    }

    private Vector3 AwayFromNeighbours(Vector3 position)
    {
        var (push, school) = (Vector3.Zero, _spawner.Roamers);
        for (var i = 0; i < school.Count; i++)
        {
            var other = school[i];
            var apart = position - other.Node.LocalPosition;
            var (length, height) = (Length + other.Length, Height + other.Height);

            // The room is deep, since fish that swim behind each other hide each other.
            var depth = length * (_spawner.m_isNowFeeding ? 1 : 2.4f);
            var room = new Vector3(length * 0.75f, (height * 0.55f) + (length * 0.15f), depth);
            var nearness = 1 - (apart / room).Length() / (_spawner.m_isNowFeeding ? HungryRoom : 1);
            if (other != this && nearness > 0)
            {
                // Fish pass over and under each other rather than turn back, and the small give way to the large.
                var aside = (apart * s_sidestep).Normalized();
                push += aside * nearness * (other.Length / Length);
            }
        }

        return push * Separation / MathF.Max(push.Length(), 1);
    }

    private static Vector3 AwayFromWalls(Vector3 position)
    {
        var spot = Water.ToSpot(position);
        return (Vector3.Clamp(spot, new Vector3(-OpenWater), new Vector3(OpenWater)) - spot) * WallPush;
    }

    private void Steer(Vector3 course, float delta)
    {
        var fastest = SlowestTurn + (TurnPerSpeed * _speed);
        var offCourse = MathF.IEEERemainder(MathF.Atan2(course.X, course.Z * DepthInterest) - _yaw, MathF.Tau);
        var wanted = Math.Clamp(offCourse * (1 + (_damping / 4)), -fastest, fastest);
        _turnRate += (wanted - _turnRate) * (1 - MathF.Exp(-TurnResponse * delta));
        _yaw = MathF.IEEERemainder(_yaw + (_turnRate * delta), MathF.Tau);

        var steepest = _spawner.m_isNowFeeding ? SteepestRush : SteepestCruise;
        var climb = Math.Clamp(MathF.Asin(Math.Clamp(course.Normalized().Y, -1, 1)), -steepest, steepest);
        _pitch += (climb - _pitch) * (1 - MathF.Exp(-PitchResponse * MathF.Max(_speed, 1) * delta));
    }

    private void Pose() =>
        Node.LocalRotation = Quaternion.CreateFromYawPitchRoll(_yaw, -_pitch, BankPerTurn * _turnRate);
}
