namespace Hearthvale.Desktop.Window;

/// <summary>
/// Turns real time into fixed game steps: time accumulates and every whole step is run. After a stall
/// at most <see cref="MaxStepsPerFrame"/> steps run in one drawn frame and the rest of the backlog is
/// dropped, so a slow frame never snowballs into slower ones. A frame that lasts within a hair of
/// one step counts as exactly one step: a window drawing at the step rate then runs one step per
/// frame instead of stuttering between none and two, at the price of the game clock following the
/// frames rather than the wall clock by that hair.
/// </summary>
public sealed class FixedStepper
{
    private const double Snap = 0.0015;

    private double _pending;

    public FixedStepper(double stepSeconds, int maxStepsPerFrame)
    {
        StepSeconds = stepSeconds;
        MaxStepsPerFrame = maxStepsPerFrame;
    }

    public double StepSeconds { get; }
    public int MaxStepsPerFrame { get; }

    /// <summary>
    /// Steps of backlog the last <see cref="Advance"/> dropped after a stall; the mouse may still spend
    /// them on clicks that piled up meanwhile, so a stall delays a burst without merging it.
    /// </summary>
    public int Dropped { get; private set; }

    /// <summary>Adds real time that passed and says how many steps to run now.</summary>
    public int Advance(double elapsedSeconds)
    {
        Dropped = 0;
        if (elapsedSeconds > 0) _pending += elapsedSeconds;
        if (Math.Abs(_pending - StepSeconds) < Snap)
        {
            _pending = 0;
            return 1;
        }
        int steps = (int)(_pending / StepSeconds);
        if (steps > MaxStepsPerFrame)
        {
            _pending = 0;
            Dropped = steps - MaxStepsPerFrame;
            return MaxStepsPerFrame;
        }
        _pending -= steps * StepSeconds;
        return steps;
    }

    /// <summary>Forgets the backlog, after time that the game should not catch up on (a minimised window).</summary>
    public void Reset()
    {
        _pending = 0;
        Dropped = 0;
    }
}
