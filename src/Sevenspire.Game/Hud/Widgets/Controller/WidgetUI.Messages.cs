/*
 * Turns a text into a label that pops up, waits, shrinks and is destroyed. The static calls go
 * through the current instance to _DisplayMessage, which lifts the messages already in msgList,
 * adds a copy of the template and starts DestroyMessage for that copy. The list holds a message
 * from its creation until its own routine removes it, so its length decides how far the others are
 * lifted.
 */
namespace Sevenspire.Game;

// The short messages that float over the level.
public sealed partial class WidgetUI
{
    private const float MessageSpacing = 20;
    private const float MessagePadding = 50;
    private const float MessageRiseTime = 0.1f, MessageScaleTime = 0.5f;
    private const float MessageStayTime = 1.25f, MessageLeaveTime = 0.75f;

    private static readonly Vec3 newMessagePos = new(0, 100, 0);
    private static readonly Vec3 vanishedScale = new(0.01f);

    /// <summary>Whether what perks generate is announced.</summary>
    public bool showPerkMessage;

    /// <summary>The template: a background sprite with a label under it.</summary>
    public Entity? lbGlobalMessage;

    /// <summary>Oldest first.</summary>
    public List<Entity> msgList = [];

    [NotCopied] private PerkAnnouncer? perkAnnouncer;

    public static void DisplayMessage(string msg) => instance._DisplayMessage(msg);

    public static void DisplayRefusal(string answer) => Notices.Refuse(answer, DisplayMessage);

    public void _DisplayMessage(string msg)
    {
        // Without a template the message is dropped silently.
        if (lbGlobalMessage is not { Transform: var template })
            return;
        foreach (var (i, older) in msgList.Index())
        {
            // Measured from the template, not from where the label is now, so an unfinished rise
            // adds no error. With two messages listed, the oldest goes to 40 above the template
            // and the next to 20.
            var lift = Vec3.Up * (MessageSpacing * (msgList.Count - i));
            older.TweenPosition(template.LocalPosition + lift, MessageRiseTime);
            older.TweenScale(Vec3.One, MessageScaleTime);
        }
        var message = lbGlobalMessage.Copy(template.Parent);
        message.Transform.LocalPosition = newMessagePos;
        var label = message.GetBelow<Label>()!;
        label.Text = msg;
        // PrintedSize depends on the text, so the label must be written before the background is
        // fitted to it.
        message.Require<Sprite>().Width = (int)label.PrintedSize.X + MessagePadding;
        message.SetActive(true);
        msgList.Add(message);
        Run(DestroyMessage(message));
    }

    private static void OnTowerDragNDropEnd(string msg) => DisplayRefusal(msg);

    private IEnumerator<Wait> DestroyMessage(Entity message)
    {
        yield return Wait.Seconds(MessageStayTime);
        message.TweenScale(vanishedScale, MessageScaleTime);
        // Longer than the 0.5 seconds of shrinking, so the label has finished before it is
        // destroyed, 2 seconds after it appeared.
        yield return Wait.Seconds(MessageLeaveTime);
        msgList.Remove(message);
        message.Destroy();
    }
}
