/*
 * Runs the frame cycle on the thread that calls Run: each turn drains the window's event queue,
 * advances the stage by the time that has passed, draws if it advanced, and brings text collection
 * in line with what the keyboard wants. Events become calls on the static Pointer, Keyboard and
 * App, and minimising also pauses the speaker. The loop ends when a quit event or a signal sets
 * wantsToQuit, or when App has quit or holds a failure. Quitting the game and closing the window
 * are left to the caller.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Desktop;

/// <summary>Hands the game the window's events and the passing time, until it is asked to quit.</summary>
public sealed unsafe class GameLoop : IDisposable
{
    private const int PausedPollMilliseconds = 100;

    private readonly GameWindow window;
    private readonly Speaker speaker;
    private readonly PosixSignalRegistration[] signals;
    /// <summary>
    /// Volatile because the signal handlers set it from another thread while Run reads it.
    /// </summary>
    private volatile bool wantsToQuit;

    public GameLoop(GameWindow window, Speaker speaker)
    {
        (this.window, this.speaker) = (window, speaker);
        // Setting Cancel keeps the signal from ending the process at once, so that Run can return
        // and the caller can shut down in order.
        signals =
        [
            .. from signal in (PosixSignal[])[PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP]
            select PosixSignalRegistration.Create(signal, context => context.Cancel = wantsToQuit = true),
        ];
    }

    public void Run()
    {
        long last = Stopwatch.GetTimestamp();
        while (!wantsToQuit && !App.HasQuit && App.Failure is null)
        {
            SDL_Event happening;
            while (SDL_PollEvent(&happening))
                Handle(happening);

            long now = Stopwatch.GetTimestamp();
            // The null event leaves whatever arrives in the queue for the next poll. The time
            // limit lets a quit by signal be noticed even when no event comes.
            if (App.IsPaused)
                SDL_WaitEventTimeout(null, PausedPollMilliseconds);
            else if (Stage.Advance(Stopwatch.GetElapsedTime(last, now).TotalSeconds) > 0)
                window.Draw();
            else
                SDL_Delay(1);

            // Time spent paused is dropped, or the stage would get it all as one huge step.
            // Otherwise the time spent advancing and drawing counts towards the next turn.
            last = App.IsPaused ? Stopwatch.GetTimestamp() : now;
            window.CollectText(Keyboard.WantsText);
        }
    }

    /// <summary>
    /// Gives the signals their default effect back. After a failure this runs twice, early and
    /// again at the end of the caller's scope, which a registration tolerates.
    /// </summary>
    public void Dispose() => Array.ForEach(signals, signal => signal.Dispose());

    private void Handle(in SDL_Event happening)
    {
        switch (happening.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                wantsToQuit = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                Pointer.ReportLost();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                speaker.Pause();
                App.Pause();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                speaker.Resume();
                App.Resume();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP
                when happening.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Pointer.Report(window.ToScreen(happening.button.x, happening.button.y), happening.button.down);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                bool isHeld = (happening.motion.state & SDL_MouseButtonFlags.SDL_BUTTON_LMASK) != 0;
                Pointer.ReportMove(window.ToScreen(happening.motion.x, happening.motion.y), isHeld);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                Pointer.ReportWheel(happening.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                Keyboard.ReportText(happening.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when happening.key.key == SDL_Keycode.SDLK_BACKSPACE:
                Keyboard.ReportBackspace();
                break;
        }
    }
}
