namespace Velmoria.Gameplay;

/// <summary>One straight stroke of a template.</summary>
/// <param name="direction">Degrees counter-clockwise from +x.</param>
/// <param name="maxDelta">A segment belongs to the stroke when its direction is less than this away.</param>
/// <param name="minRelativeLength">The least share of the trail's segments that the stroke takes.</param>
/// <param name="maxRelativeLength">The greatest such share.</param>
public readonly record struct GestureStep(
    float direction,
    float maxDelta,
    float minRelativeLength,
    float maxRelativeLength
);

/// <summary>The template that recognises one spell in a trail of evenly spaced points.</summary>
public sealed class Gesture(
    List<GestureStep> steps,
    GestureType gestureType,
    int minSteps,
    int absoluteMaxError,
    float relativeMaxError,
    float maxRelativeStartToEndDistance = float.PositiveInfinity
)
{
    public GestureType getType() => gestureType;

    public bool checkTrail(List<Vector2> trailPoints)
    {
        float[] directions =
        [
            .. trailPoints.Zip(trailPoints.Skip(1), (from, to) => Vector2.SignedAngle(Vector2.UnitX, to - from)),
        ];
        int segments = directions.Length;
        int index = 0;
        int matched = 0;
        foreach (GestureStep step in steps)
        {
            while (index < segments && !Follows(step, directions[index]))
                index++;
            int run = 0;
            while (index + run < segments && Follows(step, directions[index + run]))
                run++;
            if (run < Share(step.minRelativeLength) || run > Share(step.maxRelativeLength))
                return false;
            // The next stroke may claim whatever this one can do without.
            index += Share(step.minRelativeLength);
            matched += run;
        }
        if (matched < minSteps || segments - matched > Math.Max(absoluteMaxError, Share(relativeMaxError)))
            return false;
        if (segments == 0)
            return true;
        float length = Vector2.Distance(trailPoints[0], trailPoints[1]) * segments;
        return !(Vector2.Distance(trailPoints[0], trailPoints[^1]) / length > maxRelativeStartToEndDistance);

        int Share(float relative) => (int)MathF.Round(relative * segments);
    }

    static bool Follows(GestureStep step, float direction) =>
        180 - MathF.Abs(Scalar.Repeat(direction - step.direction, 360) - 180) < step.maxDelta;
}
