/*
 * Gives the game its desktop services through SDL and .NET. ShowAlert merely queues an alert;
 * ShowAlerts later opens the queued ones one by one, in order, and blocks on each until it is
 * closed. Failures to open a link or a message box are logged, not thrown.
 */
using System.Net.NetworkInformation;
using System.Text;

namespace Sevenspire.Desktop;

/// <summary>Alerts, links and the network on a desktop. An alert blocks, so it waits for the frame to end.</summary>
internal sealed unsafe class DesktopHost : IHost
{
    private readonly Queue<(string Title, string Message, string Button)> alerts = new();

    public bool IsNetworkReachable => NetworkInterface.GetIsNetworkAvailable();

    public bool HasAlerts => alerts.Count > 0;

    public void ShowAlert(string title, string message, string button) => alerts.Enqueue((title, message, button));

    public void OpenLink(Uri address)
    {
        if (!SDL_OpenURL(address.AbsoluteUri))
            Log.Error($"{address.AbsoluteUri} could not be opened: {SDL_GetError()}");
    }

    /// <summary>Returns when the player has dismissed every waiting alert.</summary>
    public void ShowAlerts(GameWindow window)
    {
        // Alerts queued while a box is open are shown in this same loop.
        while (alerts.TryDequeue(out var alert))
        {
            // If the box cannot be shown, its text still reaches the log.
            if (!Show(window, Terminated(alert.Title), Terminated(alert.Message), Terminated(alert.Button)))
                Log.Error($"{alert.Title}: {alert.Message}");
        }
    }

    /// <summary>
    /// SDL reads C strings, which end at a zero byte: "OK" becomes three bytes.
    /// </summary>
    private static byte[] Terminated(string text) => Encoding.UTF8.GetBytes(text + '\0');

    private static bool Show(GameWindow window, byte[] title, byte[] message, byte[] label)
    {
        // The arrays must stay pinned until SDL_ShowMessageBox returns, as the structures below
        // hold bare pointers into them.
        fixed (byte* titleText = title, messageText = message, labelText = label)
        {
            // The one button answers both Return and Escape, so which was pressed need not be
            // examined.
            var button = new SDL_MessageBoxButtonData
            {
                flags = SDL_MessageBoxButtonFlags.SDL_MESSAGEBOX_BUTTON_RETURNKEY_DEFAULT
                    | SDL_MessageBoxButtonFlags.SDL_MESSAGEBOX_BUTTON_ESCAPEKEY_DEFAULT,
                text = labelText,
            };
            var box = new SDL_MessageBoxData
            {
                flags = SDL_MessageBoxFlags.SDL_MESSAGEBOX_INFORMATION,
                window = window.Handle,
                title = titleText,
                message = messageText,
                numbuttons = 1,
                buttons = &button,
            };
            int pressed;
            return SDL_ShowMessageBox(&box, &pressed);
        }
    }
}
