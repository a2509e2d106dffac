namespace Velmoria.Engine;

/// <summary>The game's clock. It advances by fixed steps, whatever the display does.</summary>
public static class Time
{
    public const int StepsPerSecond = 60;
    public const float Delta = 1f / StepsPerSecond;

    /// <summary>Steps begun since the stage was reset.</summary>
    public static int Step { get; internal set; }

    public static float Now => Step / (float)StepsPerSecond;
}
