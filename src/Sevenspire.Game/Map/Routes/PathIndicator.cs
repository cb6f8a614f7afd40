/*
 * Moves a copy of the emitter along the route step by step and emits one particle at each. OnStart
 * prepares the copy and runs Walk, which waits for the route's first section and then loops for
 * good, pausing during battles and while time stands still. The RouteWalk holds the place on the
 * route, and the properties here only read it. TakeStep moves the emitter and passes on to further
 * points and sections.
 */
namespace Sevenspire.Game;

/// <summary>Walks along its route while no battle is on, dropping particles that show where creeps will go.</summary>
public sealed class PathIndicator : Component
{
    private static readonly Vec3 outOfSight = new(0, 9999999, 0);

    /// <summary>The emitter's template, and from the start on its instance.</summary>
    public Transform? indicatorT;
    public float stepDist = 1;

    /// <summary>Real seconds between steps.</summary>
    public float updateRate = 0.1f;
    public float delayBeforeStart = 1;

    [NotCopied] private ParticleSystem indicator = null!;
    [NotCopied] private PathTD path = null!;
    [NotCopied] private readonly RouteWalk walk = new();

    internal int wpCounter => walk.Section;

    internal PathSection? currentPS => walk.Current;

    internal List<Vec3> subPath => walk.Points;

    internal int subWPCounter => walk.Point;

    internal int currentPathID => walk.ReadID;

    /// <summary>Goes back to the first section.</summary>
    public void Reset(List<PathSection> PSList)
    {
        walk.GoTo(0);
        walk.Take(PSList.FirstOrDefault());
        JumpToSubPath();
    }

    /// <summary>Takes up the next section; false when the route is finished and the walk starts over.</summary>
    public bool GetNextWP()
    {
        // The caller has to move the counter on first. With 3 sections, leaving the last one makes
        // it 3, and the walk starts over.
        var sections = path.GetPath();
        if (wpCounter >= sections.Count)
        {
            Reset(sections);
            return false;
        }
        walk.Take(sections[wpCounter]);
        return true;
    }

    /// <summary>Reads the current section's points afresh.</summary>
    public void GetSubPath() => walk.Read();

    protected override void OnStart()
    {
        if (indicatorT == null)
            return;
        indicatorT = indicatorT.Entity.Copy(outOfSight, Quat.Identity).Transform;
        indicator = indicatorT.Entity.Require<ParticleSystem>();
        // With no steady rate, particles come only from the Emit call in TakeStep.
        indicator.Rate = 0;
        path = Entity.Require<PathTD>();
        Run(Walk(indicatorT));
    }

    private IEnumerator<Wait> Walk(Transform emitter)
    {
        yield return Wait.Seconds(delayBeforeStart);
        // The route fills its list of sections in its own OnStart, so the list may still be empty
        // here.
        while (currentPS == null)
        {
            Reset(path.GetPath());
            yield return Wait.Frame;
        }
        while (true)
        {
            while (GameControl.gameState == _GameState.Started || Time.Scale == 0)
                yield return Wait.Frame;
            if (walk.IsStale)
            {
                GetSubPath();
                JumpToSubPath();
            }
            // TakeStep indexes the points, so it cannot run without any. The wait also keeps this
            // loop from spinning within one frame.
            if (subPath.Count == 0)
            {
                yield return Wait.Frame;
                continue;
            }
            TakeStep(emitter);
            // Scaling the wait keeps the real interval steady: at double speed, 0.1 becomes 0.2
            // game seconds, which is 0.1 real ones.
            yield return Wait.Seconds(updateRate * Time.Scale);
        }
    }

    private void JumpToSubPath()
    {
        if (subPath.Count > 0)
            indicatorT?.Position = subPath[0];
    }

    private void TakeStep(Transform emitter)
    {
        var step = stepDist;
        if (Vec3.Distance(emitter.Position, subPath[subWPCounter]) is var distance && distance < stepDist)
        {
            // What is left of the step carries on past the corner: with a step of 1 and the point
            // 0.3 away, 0.7 goes toward the next point.
            step -= distance;
            emitter.Position = subPath[subWPCounter];
            if (walk.Pass())
            {
                walk.GoTo(wpCounter + 1);
                if (!GetNextWP() || subPath.Count == 0)
                    return;
            }
        }
        var target = subPath[subWPCounter];
        // A heading along x gives a rotation of 0, one along z gives minus a quarter turn. With no
        // horizontal heading the last rotation stays.
        if ((target - emitter.Position).XZ is var heading && heading != Vec2.Zero)
            indicator.StartRotation = MathF.Atan2(heading.X, heading.Y) - MathF.PI / 2;
        emitter.LookAt(target);
        emitter.Position += emitter.Forward * step;
        indicator.Emit(1);
    }
}
