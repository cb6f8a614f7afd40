namespace Sevenspire.Game;

/// <summary>A pair of anchors that a bolt can span.</summary>
public sealed record RootTarget(Transform startPoint, Transform endPoint);

/// <summary>Makes a lightning bolt jump from one pair of anchors to the next.</summary>
public sealed class LighteningFX : Component
{
    /// <summary>The seconds between jumps.</summary>
    public float invokeTime;
    public RootTarget[] rootObj = [];

    /// <summary>The bolt's two ends.</summary>
    public Transform[] fxObject = [];
    public int place;

    public void RotateLight()
    {
        if (rootObj.Length == 0)
            return;
        place %= rootObj.Length;
        fxObject[0].Position = rootObj[place].startPoint.Position;
        fxObject[1].Position = rootObj[place].endPoint.Position;
        place++;
    }

    protected override void OnStart() => Every(float.Epsilon, invokeTime, RotateLight);
}
