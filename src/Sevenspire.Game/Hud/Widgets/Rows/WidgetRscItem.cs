/*
 * Finds the icon on the root itself and the amount in the last label below it named "Label";
 * WidgetRows clones the scene's first row through CloneItem to make more.
 */
namespace Sevenspire.Game;

/// <summary>An icon with an amount beside it.</summary>
public sealed class WidgetRscItem : WidgetItem
{
    public Sprite icon = null!;
    public Label label = null!;

    public WidgetRscItem()
    {
    }

    public WidgetRscItem(Entity obj) => Adopt(obj);

    public override void Init()
    {
        base.Init();
        icon = rootObj.Get<Sprite>()!;
        label = rootObj.AllBelow<Label>().LastOrDefault(found => found.Entity.Name == "Label")!;
    }

    public WidgetRscItem CloneItem(string name, Vec3 posOffset) => new(CopyRoot(name, posOffset));
}
