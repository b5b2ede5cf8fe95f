using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Sparkpit.Desktop;

/// <summary>Steps the run at its frame rate until the game, the window or a signal asks it to stop.</summary>
internal sealed class GameLoop : IDisposable
{
    private const int UsualFrameRate = 60;
    private const int MinimisedSleepMilliseconds = 50;

    private readonly PosixSignalRegistration[] _signals;
    private readonly Stopwatch _clock = new();
    private volatile bool _signalled;
    private double _nextFrame;

    /// <summary>From here on, Ctrl+C and its kin ask for an orderly stop instead of killing the process.</summary>
    public GameLoop() => _signals = Array.ConvertAll(
        [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP],
        signal => PosixSignalRegistration.Create(signal, context => context.Cancel = _signalled = true));

    private static double FrameSeconds => 1.0 / (App.TargetFrameRate > 0 ? App.TargetFrameRate : UsualFrameRate);

    public void Run(DesktopHost host, GameView view)
    {
        var input = new WindowInput(host.Input);
        view.ShowsLate = true;
        _clock.Start();
        var last = -FrameSeconds;
        while (!_signalled && !Runtime.QuitRequested && !GameWindow.CloseRequested)
        {
            input.Poll();
            host.Window.Follow(GameWindow.IsFocused, GameWindow.IsMinimised);
            var now = _clock.Elapsed.TotalSeconds;
            if (host.Window.IsMinimised)
            {
                view.ShowDrawn();
                Thread.Sleep(MinimisedSleepMilliseconds);
            }
            else
            {
                host.DisplaySize = view.PictureSize;
                Runtime.Step((float)(now - last));
                WaitForNextFrame(view);
            }

            last = now;
        }
    }

    public void Dispose() => Array.ForEach(_signals, signal => signal.Dispose());

    /// <summary>
    /// A screen at 60 Hz paces the frames by itself; this holds the rate on faster ones, and where nothing waits. A frame left
    /// to be shown with the next is shown before any wait, so that waiting never makes it later.
    /// </summary>
    private void WaitForNextFrame(GameView view)
    {
        var now = _clock.Elapsed.TotalSeconds;
        _nextFrame = Math.Max(_nextFrame + FrameSeconds, now - FrameSeconds);
        if (_nextFrame > now)
        {
            view.ShowDrawn();
            now = _clock.Elapsed.TotalSeconds;
            if (_nextFrame > now)
            {
                Thread.Sleep(TimeSpan.FromSeconds(_nextFrame - now));
            }
        }
    }
}
