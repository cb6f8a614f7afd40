namespace Sevenspire.Game;

// A sample tower that follows the finger to where it is to be built.
public sealed partial class UnitTower
{
    /// <summary>How far from the camera the sample floats when there is nothing under the finger.</summary>
    private const float FloatDistance = 30;

    /// <summary>Follows one finger until it lifts, then builds the tower there or gives up.</summary>
    /// <param name="colorIndicator">Whether the sample is tinted green where it can be built and red elsewhere.</param>
    public IEnumerator<Wait> DragNDropRoutine(bool colorIndicator)
    {
        HPAttribute.ClearParent();
        var isBuildable = false;
        Tint();
        yield return Wait.Frame;
        GameControl.DragNDropIndicator(this);

        // A drag that starts from a button's release has no finger yet, and follows the pointer until one comes.
        for (var hasFinger = false; !hasFinger || Input.Touches.Count == 1;)
        {
            hasFinger = Input.Touches.Count == 1;
            if (CheckDragNDrop(hasFinger ? Input.Touches[0].Position : Input.Pointer) != isBuildable)
            {
                isBuildable = !isBuildable;
                Tint();
            }
            yield return Wait.Frame;
        }
        HPAttribute.RestoreParent();
        var result = isBuildable ? BuildManager.DragNDropBuilt(this) : DragNDropCancel();
        onDragNDropE?.Invoke(result);
        Entity.SetActive(false);
        BuildManager.DragNDropCompleted();

        void Tint()
        {
            if (colorIndicator)
                UnitUtility.SetAdditiveMatColorRecursively(Transform, isBuildable ? Rgba.Green : Rgba.Red);
        }
    }

    private static string DragNDropCancel()
    {
        GameControl.ClearIndicator();
        BuildManager.ClearBuildPoint();
        return "building cancelled";
    }

    /// <summary>Moves the sample under a screen point, and tells whether it may be built there.</summary>
    private bool CheckDragNDrop(Vec2 pointer)
    {
        if (BuildManager.CheckBuildPoint(pointer, footprint, prefabID) && !UI.HoldsPointer
            && BuildManager.GetBuildInfo() is { platform: { } platform } point)
        {
            (Transform.Position, Transform.Rotation) = (point.position, platform.Transform.Rotation);
            return true;
        }
        if (Camera.Main?.ScreenRay(pointer) is { } ray)
            Transform.Position = Physics.Raycast(ray, out var hit) ? hit.Point : ray.At(FloatDistance);
        return false;
    }
}
