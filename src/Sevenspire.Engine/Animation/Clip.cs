namespace Sevenspire.Engine;

/// <summary>
/// The motion of the descendant named <c>Part</c> (of the player's own entity when that is empty), as a function of
/// the clip's progress from 0 to 1.
/// </summary>
public sealed record Track(string Part, Func<float, Pose> PoseAt)
{
    /// <summary>A track that eases from key to key; the keys are in order of progress.</summary>
    public static Track Keyed(string part, params (float At, Pose Pose)[] keys) => new(part, progress =>
    {
        var next = 0;
        while (next < keys.Length - 1 && keys[next].At < progress)
            next++;
        var (from, to) = (keys[Math.Max(0, next - 1)], keys[next]);
        return next == 0 ? to.Pose : Pose.Between(from.Pose, to.Pose, Blend.Smooth(from.At, to.At, progress));
    });
}

/// <summary>An animation: how some named parts move over a number of seconds.</summary>
public sealed class Clip : Asset
{
    public Clip(string name, float length, params Track[] tracks) => (Name, Length, Tracks) = (name, length, tracks);

    public float Length { get; }

    public IReadOnlyList<Track> Tracks { get; }
}

public enum ClipWrap
{
    /// <summary>Plays through, then lets go of its parts.</summary>
    Once,

    Loop,

    /// <summary>Plays through and keeps its last pose.</summary>
    Hold,
}
