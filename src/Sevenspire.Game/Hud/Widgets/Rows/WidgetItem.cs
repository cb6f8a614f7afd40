namespace Sevenspire.Game;

/// <summary>A row of a panel. The scene sets <see cref="rootObj"/>, and <see cref="Init"/> finds its parts.</summary>
public class WidgetItem
{
    public Entity rootObj = null!;
    public Transform rootT = null!;

    public virtual void Init() => rootT = rootObj.Transform;

    private protected void Adopt(Entity obj)
    {
        obj.SetActive(true);
        rootObj = obj;
        Init();
    }

    private protected Entity CopyRoot(string name, Vec3 posOffset)
    {
        var copy = rootObj.Copy(rootObj.Transform.Parent);
        copy.Name = name;
        copy.Transform.LocalPosition += posOffset;
        return copy;
    }
}
