/*
 * Drives the game on the calling thread until the stage has quit. A round draws if needed, tends
 * the sound, waits for input or the frame's end, advances the stage by the time that passed, and
 * only then hands over the input, so its effects show in the next round's picture. A pause stops
 * the drawing and lengthens the wait, but the rounds go on.
 */
using System.Diagnostics;
using Korvanel.Host;

namespace Korvanel.Desktop;

/// <summary>Feeds time and input to the stage, draws it when it has changed, and sleeps in between.</summary>
internal sealed class FrameLoop(Window window, Speakers speakers, Stage stage)
{
    private static readonly TimeSpan MovingFrame = TimeSpan.FromSeconds(1.0 / 60);
    private static readonly TimeSpan RestingFrame = TimeSpan.FromSeconds(1.0 / 20);
    /// <summary>
    /// Input ends the wait early, so a restored window need not sit out the minute.
    /// </summary>
    private static readonly TimeSpan PausedFrame = TimeSpan.FromMinutes(1);

    /// <summary>No frame counts for more, so a computer's sleep adds nothing to the game clock.</summary>
    private static readonly TimeSpan LongestFrame = TimeSpan.FromSeconds(0.5);

    private readonly Stopwatch sinceFrame = new();

    public void Run()
    {
        using var painter = new StagePainter();
        sinceFrame.Start();
        while (!stage.HasQuit)
        {
            var frame = stage.IsPaused ? PausedFrame : stage.NeedsRedraw ? MovingFrame : RestingFrame;
            if (stage.NeedsRedraw && !stage.IsPaused)
            {
                window.Show(stage, painter);
            }

            speakers.KeepUp(silent: stage.IsPaused);
            // Drawing and sound have used up part of the frame: after 6 ms of them, a moving frame
            // waits only about 10.7 ms more. A negative rest counts as zero.
            var input = window.Wait(frame - sinceFrame.Elapsed);

            // The time spent waiting passed before the input came, so it is counted first.
            stage.Advance((float)Math.Min(sinceFrame.Elapsed.TotalSeconds, LongestFrame.TotalSeconds));
            sinceFrame.Restart();

            // Empties the queue without waiting, so a burst of drags costs one picture, not one
            // each.
            for (; input is not null && !stage.HasQuit; input = window.Wait(TimeSpan.Zero))
            {
                Handle(input.Value);
            }
        }
    }

    private void Handle(Input input)
    {
        switch (input.Kind)
        {
            case InputKind.Press:
                stage.Pointer.Press(input.Position);
                break;
            case InputKind.Drag:
                stage.Pointer.Drag(input.Position);
                break;
            case InputKind.Release:
                stage.Pointer.Release(input.Position);
                break;
            case InputKind.Back:
                stage.PressBack();
                break;
            case InputKind.Minimised or InputKind.Restored:
                stage.SetPaused(input.Kind == InputKind.Minimised);
                break;
            case InputKind.PictureLost:
                // The size may have changed, so it is measured anew before the next picture.
                stage.View.Screen = window.Screen;
                stage.NeedsRedraw = true;
                break;
            case InputKind.Quit:
                stage.Quit();
                break;
        }
    }
}
