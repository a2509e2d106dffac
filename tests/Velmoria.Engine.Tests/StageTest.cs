/*
 * Gives derived tests a common start, because xUnit constructs the class anew for each test: fixed
 * seed, exceptions let through, and a 720 by 960 screen on which expected positions rest.
 */
namespace Velmoria.Engine.Tests;

/// <summary>Starts each test on an empty stage.</summary>
public abstract class StageTest
{
    protected StageTest()
    {
        Stage.Reset(seed: 1);
        Stage.Strict = true;
        Screen.Resize(720, 960);
    }

    protected static void Step(int count = 1)
    {
        for (int i = 0; i < count; i++)
            Stage.Step();
    }

    protected static void AssertNear(Vector3 expected, Vector3 actual, float within = 1e-5f) =>
        Assert.True(Vector3.Distance(expected, actual) < within, $"Expected {expected}, found {actual}.");
}
