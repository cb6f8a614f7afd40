namespace Sevenspire.Game;

public sealed partial class PathTD
{
    public const string MaterialPath = "PathMaterial";
    public const string MarkerPath = "ScenePrefab/wpNode";

    private const float LineWidth = 0.3f;

    /// <summary>Whether the route is drawn as a line with a marker on each plain waypoint.</summary>
    public bool generatePathObject = true;
    public bool showGizmo = true;
    public Rgba gizmoColor = Rgba.Blue;

    [NotCopied] public readonly List<Entity> visualObjList = [];

    [NotCopied] private bool isHidden;

    /// <summary>Shows this route and the branches chosen from it, and hides the other branches.</summary>
    public void EnableVisual()
    {
        SetVisible(true);
        ShowChosenBranch();
    }

    /// <summary>Hides this route and all that follow from it.</summary>
    public void DisableVisual() => Onward(route => route.nextPath).ForEach(route => route.SetVisible(false));

    protected override void OnLateFrame()
    {
        if (!showGizmo || !DebugLines.AreOn)
            return;
        DebugDrawTD.Polyline([.. waypoints.OfType<Transform>().Select(waypoint => waypoint.Position)], gizmoColor);
    }

    // Branches may merge, so a route stays visible when it is chosen by any way.
    private void ShowChosenBranch()
    {
        var chosen = Onward(route => route.nextPath.Skip(route.nextPathID).Take(1));
        foreach (var route in Onward(route => route.nextPath).Skip(1))
            route.SetVisible(chosen.Contains(route));
    }

    /// <summary>This route and those that can be reached from it, each once, even where they loop.</summary>
    private List<PathTD> Onward(Func<PathTD, IEnumerable<PathTD>> branches)
    {
        List<PathTD> reached = [this];
        for (var i = 0; i < reached.Count; i++)
            reached.AddRange([.. branches(reached[i]).Except(reached)]);
        return reached;
    }

    private void SetVisible(bool visible)
    {
        isHidden = !visible;
        visualObjList.ForEach(visual => Utility.SetActive(visual, visible));
    }

    // A stretch that had to wait for its crossing may be drawn after its branch was hidden.
    private void AddVisual(Entity visual)
    {
        visual.SetActive(!isHidden);
        visualObjList.Add(visual);
    }

    private IEnumerator<Wait> CreateLinePath()
    {
        var material = Assets.Load<Material>(MaterialPath) ?? Material.Default;
        for (var i = 1; i < path.Count; i++)
        {
            while (path[i - 1].GetSectionPath().Count == 0 || path[i].GetSectionPath().Count == 0)
                yield return Wait.Frame;
            var line = new LineRenderer { Material = material, StartWidth = LineWidth, EndWidth = LineWidth };
            line.SetEnds(path[i - 1].GetSectionPath()[^1], path[i].GetSectionPath()[0]);
            AddVisual(new Entity($"path{i}", Transform).Add(line).Entity);
        }
        if (Assets.Load<Entity>(MarkerPath) is not { } template)
            yield break;
        foreach (var section in path.Where(section => section.platform == null))
        {
            var marker = template.Copy(section.pos, Quat.Identity);
            marker.Transform.SetParent(Transform);
            AddVisual(marker);
        }
    }
}
