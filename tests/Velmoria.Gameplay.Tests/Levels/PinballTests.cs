namespace Velmoria.Gameplay.Tests;

public sealed class PinballTests
{
    /// <summary>
    /// Every pull from 0.9 to a full one, once the far button is in, so that the ball turns at the very end: it must
    /// come back and rest on the spring, at the room's stop limit as well as at the table's.
    /// </summary>
    [Theory]
    [InlineData(Level21.ballStopSpeedLimit)]
    [InlineData(Level21.ballStopSpeedLimit / 4)]
    public void ABallLaunchedFromTheSpringComesBackToRestOnIt(float stopLimit)
    {
        for (int pull = 0; pull <= 200; pull++)
        {
            float launch = (0.9f + pull * 0.0005f) * Level21.ballSpringConstant;
            (float position, float speed) = (0, launch);
            int frames = 0;
            do (position, speed) = Level21.Fly(position, speed, Time.Delta, stopLimit);
            while ((position, speed) != (0, 0) && ++frames < 10 * Time.StepsPerSecond);
            Assert.True((position, speed) == (0, 0), $"launched at {launch}, the ball is at {position} going {speed}");
        }
    }
}
