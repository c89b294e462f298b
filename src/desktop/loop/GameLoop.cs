using System.Diagnostics;
using Gritwheel.Desktop.StartUp;
using Gritwheel.Desktop.Window;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Gritwheel.Desktop.Loop;

/// <summary>Runs an app in a window at 60 frames a second, and rests while the window is in the background.</summary>
public sealed unsafe class GameLoop(App app, GameWindow window)
{
    const string BackgroundReason = "window";
    const ulong NanosecondsPerTick = 100;

    // After the art has let go of its rasters for the sizes passed, two seconds after a resize.
    static readonly TimeSpan TrimAfterResize = TimeSpan.FromSeconds(3);

    readonly Stopwatch clock = Stopwatch.StartNew();
    readonly FramePacer pacer = new();
    readonly InputFeed input = new(app, window);
    readonly Action<SKCanvas> draw = app.Draw;
    bool inBackground;
    TimeSpan? trimAt;
    volatile bool stopping;

    /// <summary>Raised before each frame, for whatever plays in the player's place.</summary>
    public event Action? FrameStarting;

    public event Action<FrameTimes>? PictureShown;

    /// <summary>Returns when the window is closed or <see cref="Stop"/> is called.</summary>
    public void Run()
    {
        pacer.Restart(clock.Elapsed);

        // What the game asked for or was told while it was made waits for the frame after the first picture.
        app.HoldsArrivals = true;
        while (!stopping)
        {
            if (inBackground) WaitForEvent();
            else SDL_DelayNS((ulong)pacer.TimeToNextFrame(clock.Elapsed).Ticks * NanosecondsPerTick);

            HandleEvents();
            if (!inBackground && !stopping)
            {
                var frames = pacer.TakeFrames(clock.Elapsed);
                app.Time.AddUnsteppedTime(pacer.Dropped);
                Advance(frames);
            }

            if (clock.Elapsed >= trimAt) TrimHeap();
        }
    }

    /// <summary>May be called from any thread, also before <see cref="Run"/>.</summary>
    public void Stop()
    {
        stopping = true;
        var wake = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        SDL_PushEvent(&wake);
    }

    static void WaitForEvent() => SDL_WaitEvent(null);

    void Advance(int frames)
    {
        var start = clock.Elapsed;
        for (var i = 0; i < frames; i++)
        {
            FrameStarting?.Invoke();
            app.Step();
        }

        var updated = clock.Elapsed;
        window.TakeText(app.Input.WantsText);
        window.Paint(draw);
        var painted = clock.Elapsed;

        // Where the display sets no beat, each picture waits for one of the pacer's, so that they come evenly.
        if (!window.ShowsOnTheDisplaysBeat) SDL_DelayNS((ulong)pacer.TimeToShow(painted).Ticks * NanosecondsPerTick);
        var showing = clock.Elapsed;
        window.Show();
        app.HoldsArrivals = false;
        PictureShown?.Invoke(new FrameTimes(frames, updated - start, painted - updated + (clock.Elapsed - showing)));
    }

    void HandleEvents()
    {
        SDL_Event happened;
        while (SDL_PollEvent(&happened))
        {
            switch (happened.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT:
                    stopping = true;
                    break;

                // Only the loss of focus counts, never its lack: without a window manager it may never arrive.
                case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                    EnterBackground();
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                    LeaveBackground();
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                    window.Measure();
                    app.Screen.Resize(window.Picture.Width, window.Picture.Height);
                    trimAt = clock.Elapsed + TrimAfterResize;
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED when inBackground:
                    window.Present(draw);
                    break;

                // A press brings the game back where nothing hands out focus.
                case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_FINGER_DOWN when inBackground:
                    LeaveBackground();
                    input.Deliver(happened);
                    break;
                case var _ when !inBackground:
                    input.Deliver(happened);
                    break;
            }
        }
    }

    // The rasters of a large window leave free pages in the heaps of the threads that made them, which the C library keeps.
    void TrimHeap()
    {
        trimAt = null;
        ThreadPool.QueueUserWorkItem(_ => NativeHeap.Trim());
    }

    void EnterBackground()
    {
        if (inBackground) return;

        // One frame lets the game see the fingers lift, and one in the pause lets the sound die away.
        inBackground = true;
        input.LiftAll();
        app.Step();
        app.Pause(BackgroundReason);
        app.Step();
        window.Present(draw);
    }

    void LeaveBackground()
    {
        if (!inBackground) return;

        inBackground = false;
        app.Resume(BackgroundReason);
        pacer.Restart(clock.Elapsed);
    }
}
