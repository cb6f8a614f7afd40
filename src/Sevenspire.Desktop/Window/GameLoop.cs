using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Sevenspire.Desktop;

/// <summary>Plays the running scene in a window: events in, the frames that are due, one picture out.</summary>
public sealed class GameLoop : IDisposable
{
    private const int MillisecondsBetweenPausedPolls = 100;

    /// <summary>How long the loop has to answer a signal before the process is ended without it.</summary>
    private static readonly TimeSpan patience = TimeSpan.FromSeconds(3);

    /// <summary>How long saving may then take.</summary>
    private static readonly TimeSpan savingPatience = TimeSpan.FromSeconds(1);

    private readonly GameWindow window;
    private readonly WindowEvents events;
    private readonly DesktopHost host;
    private readonly Speaker speaker = new();
    private readonly FramePacer pacer = new();
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private readonly PosixSignalRegistration[] signals;
    private readonly SignalEnding ending = new(patience, EndNow);

    // Held by the loop except while an alert blocks it, when a signal may take it to end the game from outside.
    private readonly Lock game = new();
    private volatile bool isInAlert;
    private bool isPaused;

    private GameLoop(GameWindow window, DesktopHost host)
    {
        (this.window, this.host, events) = (window, host, new WindowEvents(window));
        PosixSignal[] endings = [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP];
        signals = [.. endings.Select(signal => PosixSignalRegistration.Create(signal, OnSignal))];
        window.Show();
    }

    public DrawCost Cost => window.Cost;

    /// <summary>
    /// Readies the window while another thread installs the content and calls <paramref name="loadScene"/>. Each takes
    /// about as long as the other, and the engine is only ever used by one thread at a time.
    /// </summary>
    public static GameLoop Start(WindowSize size, int seed, string? dataFolder, Action loadScene)
    {
        var (rehearsal, host) = (Task.Run(() => Rehearsal.Gather(size)), new DesktopHost());
        var loading = Task.Run(async () =>
        {
            await rehearsal;
            Startup.Install(seed, dataFolder);
            Screen.Resize(size.Width, size.Height);
            Device.Host = host;
            loadScene();
        });
        GameWindow window;
        try
        {
            window = new GameWindow(size.Width, size.Height);
            window.Rehearse(rehearsal.Result, until: loading);
        }
        finally
        {
            // Where both fail, the fault in the content is the one that is reported.
            loading.GetAwaiter().GetResult();
        }
        return new GameLoop(window, host);
    }

    /// <summary>Plays until the window is closed or the process is told to end.</summary>
    public void Run()
    {
        lock (game)
        {
            while (!ending.IsAsked && !events.WantsQuit)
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
        window.Dispose();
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
        if (!ending.IsAsked)
            host.ShowAlerts(window);
        game.Enter();
        isInAlert = false;
        events.ComeBack();
    }

    /// <summary>Saves what it can in a moment and ends the process, however the loop is held up.</summary>
    private static void EndNow(int exitCode)
    {
        Task.Run(Preferences.Save).Wait(savingPatience);
        Environment.Exit(exitCode);
    }

    /// <summary>The exit code of a process that a signal has ended, as shells give it.</summary>
    private static int ExitCode(PosixSignal signal) => 128 + signal switch
    {
        PosixSignal.SIGHUP => 1,
        PosixSignal.SIGINT => 2,
        _ => 15,
    };

    private void OnSignal(PosixSignalContext signal)
    {
        signal.Cancel = true;
        ending.Receive(ExitCode(signal.Signal));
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
