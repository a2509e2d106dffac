namespace Velmoria.Desktop;

/// <summary>Turns the wall clock into whole steps, however fast or slow the pictures come.</summary>
public sealed class Pace
{
    /// <summary>After a longer stall the game goes on from where it was, rather than leaping ahead.</summary>
    public const int MostSteps = 12;

    double stepsCounted;

    /// <summary>The steps that have come due by this time since the start.</summary>
    public int StepsDue(TimeSpan now)
    {
        double due = Math.Floor(now.TotalSeconds * Time.StepsPerSecond) - stepsCounted;
        stepsCounted += due;
        return (int)Math.Min(due, MostSteps);
    }

    public int MillisecondsToNextStep(TimeSpan now) =>
        (int)Math.Max(0, Math.Ceiling((stepsCounted + 1) * 1000 / Time.StepsPerSecond - now.TotalMilliseconds));
}
