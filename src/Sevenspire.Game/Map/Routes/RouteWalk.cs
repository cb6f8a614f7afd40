namespace Sevenspire.Game;

/// <summary>
/// A place on a route: the section being walked, the points taken for it and the next of them. Whoever walks decides
/// what a replaced path means; this only notices it.
/// </summary>
internal sealed class RouteWalk
{
    /// <summary>The index of the section being walked, or of the one to take next.</summary>
    public int Section { get; private set; }

    /// <summary>Null until the section at <see cref="Section"/> is taken.</summary>
    public PathSection? Current { get; private set; }

    /// <summary>The section's own list, or a way planned across it; never copied.</summary>
    public List<Vec3> Points { get; private set; } = [];

    /// <summary>The index of the next point.</summary>
    public int Point { get; private set; }

    /// <summary>The section's path ID when its points were last read or asked for.</summary>
    public int ReadID { get; private set; }

    /// <summary>The section's path ID that the points in use were made for.</summary>
    public int PointsID { get; private set; }

    /// <summary>Counts the sections left behind, which tells a late answer from a timely one.</summary>
    public int Leg { get; private set; }

    /// <summary>The section's path has been replaced since it was last read or asked for.</summary>
    public bool IsStale => Current != null && ReadID != Current.GetPathID();

    /// <summary>The next point, or the last one once it is passed.</summary>
    public Vec3 Target => Points[Math.Min(Point, Points.Count - 1)];

    /// <summary>Leaves the section, to take the one at an index next.</summary>
    public void GoTo(int index)
    {
        (Section, Current) = (index, null);
        Leg++;
    }

    /// <summary>Takes a section and reads its points from the first.</summary>
    public void Take(PathSection? section)
    {
        Current = section;
        Read();
    }

    /// <summary>Reads the current section's points afresh, from the first.</summary>
    public void Read()
    {
        (Points, Point) = (Current?.GetSectionPath() ?? [], 0);
        ReadID = PointsID = Current?.GetPathID() ?? 0;
    }

    /// <summary>Marks the section's new path as asked for, and answers the ID that the asked way will be made for.</summary>
    public int Ask() => ReadID = Current?.GetPathID() ?? ReadID;

    /// <summary>An answer to <see cref="Ask"/> has come: the points in use stand for that path ID.</summary>
    public void Answered(int pathID) => PointsID = pathID;

    /// <summary>Walks on along other points, from the one at an index.</summary>
    public void Follow(List<Vec3> points, int from) => (Points, Point) = (points, from);

    /// <summary>Passes the next point; true when the points are all behind.</summary>
    public bool Pass() => ++Point >= Points.Count;

    /// <summary>
    /// Stands where another walk stands, on the same points. A way that the other still waits for counts as not asked
    /// for, so this walk asks again; the leg stays its own.
    /// </summary>
    public void CopyFrom(RouteWalk other)
    {
        (Section, Current, Points, Point) = (other.Section, other.Current, other.Points, other.Point);
        ReadID = PointsID = other.PointsID;
    }

    /// <summary>For a walk by index alone, as over plain points.</summary>
    public void SetSection(int index) => Section = index;
}
