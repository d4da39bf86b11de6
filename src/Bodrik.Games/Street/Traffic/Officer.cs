namespace Bodrik.Games.Street.Traffic;

public enum OfficerState
{
    /// <summary>The bubble over his head shows his goal; he sets off once it has gone.</summary>
    ReadingGoal,

    /// <summary>He goes where he is swiped.</summary>
    Free,

    /// <summary>He started out towards a red light, and jumps back from the car.</summary>
    Scared,

    /// <summary>He stands at his goal, for good.</summary>
    Arrived,
}

/// <summary>
/// The officer, who goes from light to light as the child swipes: across a street to the light he faces, or along his
/// block to the next. Towards a red light he starts out, sees the car and jumps back.
/// </summary>
public sealed class Officer : Component, ITriggerEnterListener, ITriggerExitListener
{
    private const float Cooldown = 0.5f;
    private const float WalkTime = 0.5f;
    private const float GoalReach = 0.15f;
    private const float DashTime = 0.25f;
    private const float BackTime = 0.35f;
    private const float BubbleDelay = 0.5f;
    private const float BubbleTime = 0.4f;
    private const float FarAway = 5000;

    /// <summary>How near a light his feet must be for him to stand at it: its reach and his feet's.</summary>
    private const float LightsReach = 0.25f;

    /// <summary>
    /// How far his figure stands to the side of the post, towards the block's edge, and how far in front. Above the roofs
    /// he waits by the post; lower down his near side is on the rim of the pavement, clear of the walls, the rest over the
    /// kerb.
    /// </summary>
    private const float AsideAbove = 0.12f;
    private const float Aside = 0.32f;
    private const float InFront = 0.03f;
    private const float BubbleLean = 0.2f;

    private readonly List<PedestrianLight> _current = [];
    private Routine? _cooldown;
    private PedestrianLight? _goal;
    private Vec2 _next;
    private float _bubbleFor = 1;

    public required Rig Rig { get; init; }

    /// <summary>His picture, which stands at the kerb beside his light rather than on its post.</summary>
    public required SceneObject Figure { get; init; }

    /// <summary>Kinematic: he is moved by tweens, and his collider only meets the lights.</summary>
    public required Body Body { get; init; }

    /// <summary>Off until the bubble has been seen.</summary>
    public required Collider Feet { get; init; }

    /// <summary>The bubble over his head, and the picture in it.</summary>
    public required SceneObject Bubble { get; init; }

    /// <summary>Where the bubble stands from his feet.</summary>
    public required Vec2 BubbleOver { get; init; }
    public required Sprite BubblePicture { get; init; }
    public required SwipeDetector Swipes { get; init; }

    public OfficerState State { get; private set; }

    /// <summary>Whether swipes are ignored.</summary>
    public bool IsStopped => State != OfficerState.Free;
    public bool HasArrived => State == OfficerState.Arrived;

    /// <summary>How often a swipe has set him off towards a light, across a street or along his block.</summary>
    public int SetOffs { get; private set; }
    public IReadOnlyList<PedestrianLight> Lights => _current;

    /// <summary>With where he would have met the car, and the way he was going.</summary>
    public event Action<Vec2, Vec2>? CrossedOnRed;
    public event Action? Arrived;

    /// <summary>A swipe towards no light, which leaves him where he is.</summary>
    public event Action? WentNowhere;

    /// <summary>Puts him at a light, standing beside its post.</summary>
    public void PlaceAt(PedestrianLight light)
    {
        Object.Position = light.Object.Position;
        Figure.LocalPosition = Beside(light);
    }

    /// <summary>Shows the goal's building over his head for some seconds, and lets him go after that.</summary>
    public void SetGoal(PedestrianLight goal, Drawing building, float seconds)
    {
        State = OfficerState.ReadingGoal;
        (_goal, _bubbleFor) = (goal, seconds);
        BubblePicture.Drawing = building;
        // Over his head, leaning away from the goal, whose building it would otherwise half hide.
        var away = -MathF.Sign(goal.Object.Position.X - Object.Position.X) * BubbleLean;
        Bubble.LocalPosition = Figure.LocalPosition + BubbleOver + new Vec2(away, 0);
        Bubble.Active = true;
        Bubble.LocalScale = Vec2.Zero;
        Bubble.Animate(BubbleTime, OutBack, delay: BubbleDelay, xScale: 1, yScale: 1, onComplete: HideBubble);
        Run(ActivateFeet());
    }

    public void TriggerEntered(Collider own, Collider other)
    {
        if (HasArrived || other.Object.Get<PedestrianLight>() is not { } light)
            return;
        _current.Add(light);
        light.OtherSide.Activate();
        light.Deactivate();
    }

    public void TriggerExited(Collider own, Collider other)
    {
        if (other.Object.Get<PedestrianLight>() is not { } light || !_current.Remove(light))
            return;
        light.OtherSide.Deactivate();
    }

    protected override void Wake() => Swipes.Swiped += OnSwipe;

    private void HideBubble() =>
        Bubble.Animate(
            BubbleTime,
            InSine,
            delay: _bubbleFor,
            xScale: 0,
            yScale: 0,
            onComplete: () => State = OfficerState.Free
        );

    private IEnumerator<Wait> ActivateFeet()
    {
        Body.Simulated = false;
        yield return Wait.Seconds(_bubbleFor + 1);
        Feet.Enabled = true;
        Body.Simulated = true;
    }

    private void OnSwipe(Vec2 direction)
    {
        if (_cooldown is { IsDone: false } || IsStopped)
            return;
        _cooldown = Run(CoolingDown());
        GoTowards(direction);
    }

    // As long as a walk, so that one move ends before the next may begin.
    private static IEnumerator<Wait> CoolingDown()
    {
        yield return Wait.Seconds(Cooldown);
    }

    private void GoTowards(Vec2 direction)
    {
        var at = Object.Position;
        Rig.Play("police_walk", loop: true);
        if (direction.X != 0)
            Rig.Object.LocalScale = Rig.Object.LocalScale with
            {
                X = MathF.CopySign(Rig.Object.LocalScale.X, direction.X),
            };

        var target = TargetFrom(at, _current, direction);
        if (target is null)
            WentNowhere?.Invoke();
        else
        {
            SetOffs++;
            _next = target.Object.Position;
            if (target is { IsActive: true, State: LightState.Red })
            {
                Scare(Vec2.Lerp(at, _next, 0.5f));
                return;
            }
            var beside = Beside(target);
            Figure.Animate(WalkTime, InOutSine, x: beside.X, y: beside.Y, localPos: true);
            Object.Animate(
                WalkTime,
                InOutSine,
                x: _next.X,
                y: _next.Y,
                onComplete: () => Rig.Play("police_idle", loop: true)
            );
        }

        // He is seen to arrive as he sets off, so the cheer starts on his way.
        if (IsGoal(_next))
        {
            Arrived?.Invoke();
            Rig.Play("police_win2", loop: true);
            State = OfficerState.Arrived;
        }
    }

    /// <summary>
    /// The first swipes of the fewest that take him from where he stands to his goal, each with the light it takes him
    /// to; none when no way leads there.
    /// </summary>
    public List<(Vec2 Way, PedestrianLight To)> WaysToGoal()
    {
        var firsts = Ways.Select(way => (Way: way, To: TargetFrom(Object.Position, _current, way)))
            .Where(first => first.To is not null)
            .Select(first => (first.Way, To: first.To!, Swipes: SwipesToGoal(first.To!)))
            .Where(first => first.Swipes is not null)
            .ToList();
        var fewest = firsts.Count > 0 ? firsts.Min(first => first.Swipes) : null;
        return [.. firsts.Where(first => first.Swipes == fewest).Select(first => (first.Way, first.To))];
    }

    /// <summary>How many swipes take him on from a light to his goal, without going back to where he stands now.</summary>
    private int? SwipesToGoal(PedestrianLight from)
    {
        var seen = new HashSet<PedestrianLight>(_current) { from };
        var queue = new Queue<(PedestrianLight At, int Swipes)>([(from, 1)]);
        while (queue.TryDequeue(out var step))
        {
            var at = step.At.Object.Position;
            if (IsGoal(at))
                return step.Swipes;
            var standing = LightsAt(at);
            seen.UnionWith(standing);
            foreach (var way in Ways)
                if (TargetFrom(at, standing, way) is { } next && seen.Add(next))
                    queue.Enqueue((next, step.Swipes + 1));
        }
        return null;
    }

    /// <summary>The light a swipe that way would take him to from where he stands, if any.</summary>
    public PedestrianLight? LightTowards(Vec2 way) => TargetFrom(Object.Position, _current, way);

    private static Vec2[] Ways => [Vec2.Right, Vec2.Up, -Vec2.Right, -Vec2.Up];

    private bool IsGoal(Vec2 spot) =>
        Game.Physics.AllInCircle(spot, GoalReach).Any(collider => collider.Object.Get<PedestrianLight>() == _goal);

    private List<PedestrianLight> LightsAt(Vec2 spot) =>
        [
            .. Game
                .Physics.AllInCircle(spot, LightsReach)
                .Select(collider => collider.Object.Get<PedestrianLight>())
                .OfType<PedestrianLight>(),
        ];

    /// <summary>Where a swipe takes him from a spot where he stands at some lights: across a street, or along his block.</summary>
    private PedestrianLight? TargetFrom(Vec2 at, IReadOnlyCollection<PedestrianLight> standing, Vec2 direction)
    {
        var hits = Game.Physics.AllOnRay(at, direction);
        return CrossingTarget(hits, standing) ?? WalkingTarget(hits, at, standing);
    }

    /// <summary>Where he stands at a light, from its post.</summary>
    public static Vec2 Beside(PedestrianLight light) => new(light.Kerb * (light.AtTop ? AsideAbove : Aside), -InFront);

    /// <summary>The light across a street from one he stands at; the last of his lights that has one ahead.</summary>
    private static PedestrianLight? CrossingTarget(List<RayHit> hits, IReadOnlyCollection<PedestrianLight> standing)
    {
        PedestrianLight? target = null;
        foreach (var light in standing)
            if (hits.Any(hit => hit.Collider.Object.Get<PedestrianLight>() == light.OtherSide))
                target = light.OtherSide;
        return target;
    }

    /// <summary>The nearest light ahead that is not one of his.</summary>
    private static PedestrianLight? WalkingTarget(
        List<RayHit> hits,
        Vec2 at,
        IReadOnlyCollection<PedestrianLight> standing
    )
    {
        PedestrianLight? target = null;
        var best = FarAway;
        foreach (var hit in hits)
            if (hit.Collider.Object.Get<PedestrianLight>() is { } light && !standing.Contains(light))
            {
                var distance = Vec2.Distance(at, light.Object.Position);
                if (distance < best)
                    (target, best) = (light, distance);
            }
        return target;
    }

    private void Scare(Vec2 midway)
    {
        State = OfficerState.Scared;
        var start = Object.Position;
        CrossedOnRed?.Invoke(midway, (midway - start).Normalized);
        Rig.Play("police_scared");
        Object.Animate(
            DashTime,
            Linear,
            x: midway.X,
            y: midway.Y,
            onComplete: () =>
                Object.Animate(
                    BackTime,
                    Linear,
                    x: start.X,
                    y: start.Y,
                    onComplete: () =>
                    {
                        State = OfficerState.Free;
                        Rig.Play("police_idle", loop: true);
                    }
                )
        );
    }
}
