/*
 * Runs the scalar and the vector form of SmoothDamp for a fixed number of calls, feeding each
 * result and the velocity held by reference into the next call. The checks bound both the distance
 * covered and any overshoot.
 */
namespace Velmoria.Engine.Tests;

public class SpringTests
{
    [Theory]
    [InlineData(0.05f, 0.45f, 0.3f, 0.46f)]
    [InlineData(0.05f, float.PositiveInfinity, 0.999f, 1)]
    [InlineData(0.2f, 0.2f, 0.15f, 0.21f)]
    public void A_spring_keeps_to_its_top_speed_and_never_passes_its_target(
        float smoothTime,
        float maxSpeed,
        float least,
        float most
    )
    {
        (float value, float velocity) = (0, 0);
        for (int step = 0; step < 60; step++)
        {
            value = Scalar.SmoothDamp(value, 1, ref velocity, smoothTime, maxSpeed);
            Assert.True(value <= 1);
        }
        Assert.InRange(value, least, most);
    }

    [Fact]
    public void A_point_keeps_to_its_top_speed_along_a_slant_and_stops_on_its_goal()
    {
        Vector3 from = new(0.2f, 0.5f, -0.1f),
            goal = from + new Vector3(0.06f, -0.08f, 0);
        (Vector3 point, Vector3 velocity) = (from, Vector3.Zero);
        for (int step = 0; step < 60; step++)
            point = Vector3.SmoothDamp(point, goal, ref velocity, 0.1f, maxSpeed: 0.075f);
        // The way to the goal is 0.06 by 0.08, so 0.1 long. Sixty calls make about one second,
        // which at 0.075 a second covers at most 0.075 along the slant, not along each axis.
        Assert.InRange(Vector3.Distance(from, point), 0.06f, 0.0755f);
        for (int step = 0; step < 120; step++)
        {
            point = Vector3.SmoothDamp(point, goal, ref velocity, 0.1f, maxSpeed: 0.075f);
            // The product turns positive once the point lies beyond the goal, measured along the
            // line from the start.
            Assert.True(Vector3.Dot(goal - from, point - goal) <= 0);
        }
        Assert.True(Vector3.Distance(point, goal) < 1e-5f);
    }
}
