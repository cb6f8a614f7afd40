namespace Sevenspire.Game;

// The short messages that stand above the middle of the window.
public sealed partial class UI
{
    private const float MessageLifetime = 2;
    private const int MessageDepth = -99;

    private static readonly GuiStyle messageStyle = new(14, IsBold: true, Rgba.White) { Alignment = Align.Bottom };

    /// <summary>Whether what perks generate is announced.</summary>
    public bool showPerkMessage = true;

    /// <summary>Oldest first.</summary>
    public List<string> msgList = [];

    private string joinedMessages = "";

    [NotCopied] private PerkAnnouncer? perkAnnouncer;

    public static void DisplayMessage(string msg) => ui.Run(ui.ShowForAWhile(msg));

    private static void DisplayRefusal(string answer) => Notices.Refuse(answer, DisplayMessage);

    private static void OnTowerDragNDropEnd(string msg) => DisplayRefusal(msg);

    private static void OnPerkUnlocked(string name) => DisplayMessage(Notices.PerkUnlocked(name));

    // The event carries one more than the number of the wave that has set out.
    private static void OnNewWave(int wave)
    {
        if (wave > 1)
            DisplayMessage($"Incoming wave {wave - 1}!!");
    }

    private IEnumerator<Wait> ShowForAWhile(string msg)
    {
        msgList.Add(msg);
        JoinMessages();
        yield return Wait.Seconds(MessageLifetime);
        msgList.RemoveAt(0);
        JoinMessages();
    }

    private void JoinMessages() => joinedMessages = string.Concat(msgList.Select(msg => msg + "\n"));

    private void MessageRoutine()
    {
        Gui.Depth = MessageDepth;
        if (msgList.Count > 0)
            Writing.Shadowed(new ScreenRect(-2, -2, Gui.Width, Gui.Height / 2), joinedMessages, messageStyle);
    }
}
