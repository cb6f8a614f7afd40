/*
 * Finds a button's parts below its root, which the scene supplies or CloneItem copies; a clone
 * gets its parts through Adopt, whereas the scene's button needs a call of Init.
 */
namespace Sevenspire.Game;

/// <summary>A button with its parts; those that it lacks stay null.</summary>
public sealed class WidgetButton : WidgetItem
{
    public Button uiButton = null!;
    public Label label = null!;
    public Sprite spriteBG = null!;
    public Sprite spriteIcon = null!;
    public Vec3 startingPos;

    public WidgetButton()
    {
    }

    public WidgetButton(Entity obj) => Adopt(obj);

    public override void Init()
    {
        base.Init();
        uiButton = rootObj.Get<Button>()!;
        label = rootObj.GetBelow<Label>()!;
        spriteIcon = rootObj.AllBelow<Sprite>().LastOrDefault(sprite => sprite.Entity.Name == "Icon")!;
        spriteBG = rootObj.AllBelow<Sprite>().LastOrDefault(sprite => sprite.Entity.Name != "Icon")!;
        // CopyRoot has added the offset by now, so a clone stores its own place.
        startingPos = rootT.LocalPosition;
    }

    public WidgetButton CloneItem(string name, Vec3 posOffset) => new(CopyRoot(name, posOffset));

    public void ResetPosition() => rootT.LocalPosition = startingPos;
}
