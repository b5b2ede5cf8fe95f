namespace Sparkpit.Pilot;

/// <summary>The pilot's hands. Everything goes in as pointer and key events, as it does from a window.</summary>
public static class Gestures
{
    private const int PressFrames = 2, MostTurns = 60;
    private const float SecondsBetweenTurns = 0.4f;

    extension(PilotRun run)
    {
        /// <summary>Waits until a button with this name or text can be pressed.</summary>
        public Button WaitForButton(string name, float timeout = 10) =>
            run.TryWaitUntil(() => Sight.FindButton(name) is not null, timeout)
                ? Sight.FindButton(name)!
                : throw new PilotException($"No button \"{name}\" came within {timeout} s in {Scenes.Active.Name}. There are: "
                    + string.Join(", ", Sight.Buttons().Select(button => button.Entity.Name)));

        /// <summary>Waits for the button, and for it to stop moving, and taps it.</summary>
        public void Tap(string buttonName, float timeout = 10)
        {
            var last = Vector2.NaN;
            run.WaitForButton(buttonName, timeout);
            run.TryWaitUntil(IsAtRest, timeout: 1);
            run.Tap(run.WaitForButton(buttonName, timeout).Entity);

            bool IsAtRest()
            {
                (var before, last) = (last, Sight.FindButton(buttonName)?.Rect.WorldRect.Center ?? Vector2.NaN);
                return Vector2.Distance(before, last) < 1;
            }
        }

        public void Tap(Entity target) => run.Tap(Sight.RequirePointOn(target));

        public void Tap(Vector2 pixel)
        {
            run.Press(pixel);
            run.Release();
        }

        /// <summary>The distance is in canvas units.</summary>
        public void Drag(Entity from, Vector2 by, float seconds = 0.25f, bool release = true)
        {
            var start = Sight.RequirePointOn(from);
            run.Drag(start, start + (by * Canvas.Scale), seconds, release);
        }

        public void Drag(Vector2 fromPixel, Vector2 toPixel, float seconds = 0.25f, bool release = true)
        {
            run.Press(fromPixel);
            var frames = Math.Max(1, Maths.RoundToInt(seconds / PilotRun.FrameSeconds));
            for (var i = 1; i <= frames; i++)
            {
                run.Host.Input.MovePointer(Vector2.Lerp(fromPixel, toPixel, (float)i / frames));
                run.Step();
            }

            if (release)
            {
                run.Release();
            }
        }

        /// <summary>Turns the wheel over a list until the condition holds. Positive notches go towards its top.</summary>
        public void ScrollUntil(ScrollView list, int notches, Func<bool> condition)
        {
            run.Host.Input.MovePointer(list.Viewport.WorldRect.Center);
            for (var turns = 0; !condition(); turns++)
            {
                if (turns == MostTurns)
                {
                    throw new PilotException($"Scrolled {list.Entity} {MostTurns} times without finding what was looked for.");
                }

                run.Host.Input.TurnWheel(notches);
                run.Wait(SecondsBetweenTurns);
            }
        }

        public void Press(Vector2 pixel)
        {
            run.Host.Input.MovePointer(pixel);
            run.Host.Input.PressPointer();
            run.Step(PressFrames);
        }

        public void Release()
        {
            run.Host.Input.ReleasePointer();
            run.Step();
        }

        /// <summary>Presses a key, holds it for so many seconds, and lets go.</summary>
        public void Strike(Key key, float seconds = PilotRun.FrameSeconds)
        {
            run.Host.Input.PressKey(key);
            run.Wait(seconds);
            run.Host.Input.ReleaseKey(key);
            run.Step();
        }

        public void Type(string text)
        {
            run.Host.Input.Type(text);
            run.Step();
        }
    }
}
