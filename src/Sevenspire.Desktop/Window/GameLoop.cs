using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Sevenspire.Desktop;

/// <summary>Plays the running scene in a window: events in, the frames that are due, one picture out.</summary>
public sealed class GameLoop : IDisposable
{
    private const int MillisecondsBetweenPausedPolls = 100;

    private readonly GameWindow window;
    private readonly WindowEvents events;
    private readonly DesktopHost host;
    private readonly Speaker speaker = new();
    private readonly FramePacer pacer = new();
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private readonly PosixSignalRegistration[] signals;

    // Held by the loop except while an alert blocks it, when a signal may take it to end the game from outside.
    private readonly Lock game = new();
    private volatile bool isEnding;
    private volatile bool isInAlert;
    private bool isPaused;

    public GameLoop(GameWindow window)
    {
        (this.window, events) = (window, new WindowEvents(window));
        Device.Host = host = new DesktopHost(window);
        PosixSignal[] endings = [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP];
        signals = [.. endings.Select(signal => PosixSignalRegistration.Create(signal, OnSignal))];
        window.MeasureScreen();
    }

    /// <summary>Plays until the window is closed or the process is told to end.</summary>
    public void Run()
    {
        lock (game)
        {
            while (!isEnding && !events.WantsQuit)
            {
                Turn();
                ShowAlerts();
                if (!isPaused)
                    SDL_DelayNS((ulong)(pacer.SecondsUntilDue(clock.Elapsed.TotalSeconds) * SDL_NS_PER_SECOND));
            }
            App.Quit();
        }
    }

    /// <summary>Takes the waiting events, runs the frames that are due and draws once.</summary>
    public void Turn()
    {
        var anythingHappened = events.Poll(isPaused ? MillisecondsBetweenPausedPolls : 0);
        SetPaused(events.IsUnattended);
        if (!isPaused)
            RunDueFrames();
        if (!isPaused || anythingHappened)
            window.Draw();
    }

    public void Dispose()
    {
        foreach (var signal in signals)
            signal.Dispose();
        speaker.Dispose();
    }

    private void RunDueFrames()
    {
        for (var due = pacer.TakeDue(clock.Elapsed.TotalSeconds); due > 0; due--)
        {
            App.Step();
            speaker.Follow(Sound.Voices);
            // The loading screen has to be seen before the load holds everything up.
            if (Scene.IsLoading)
                break;
        }
    }

    private void SetPaused(bool paused)
    {
        if (paused == isPaused)
            return;
        speaker.IsPaused = isPaused = paused;
        App.SetPaused(paused);
        pacer.Restart();
    }

    private void ShowAlerts()
    {
        if (!host.HasAlerts)
            return;
        SetPaused(true);
        isInAlert = true;
        game.Exit();
        if (!isEnding)
            host.ShowAlerts();
        game.Enter();
        isInAlert = false;
        events.ComeBack();
    }

    private void OnSignal(PosixSignalContext signal)
    {
        signal.Cancel = isEnding = true;
        if (!isInAlert)
            return;
        lock (game)
        {
            if (!isInAlert)
                return;
            // Nothing can close the alert from here, so the game saves and lets the signal end the process.
            App.Quit();
            signal.Cancel = false;
        }
    }
}
