namespace Sevenspire.Game;

/// <summary>Marks an entity as a wall for <see cref="TempScriptWall"/>.</summary>
public sealed class ObjectWall : Component;

/// <summary>A probe that logs whether a wall lies ahead of it along the world's forward axis.</summary>
public sealed class TempScriptWall : Component
{
    private const float Reach = 100;

    static TempScriptWall() => App.OnReset(() => isWallInFront = false);

    /// <summary>Keeps its value while something other than a wall is in the way.</summary>
    public static bool isWallInFront { get; private set; }

    protected override void OnFrame()
    {
        Log.Debug($"{isWallInFront}");
        isWallInFront = Physics.Raycast(new Ray(Transform.Position, Vec3.Forward), out var outInfo, Reach)
            && (isWallInFront || outInfo.Entity.Get<ObjectWall>() != null);
    }
}
