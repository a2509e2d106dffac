/*
 * Hands Pace rising clock readings and checks the steps it grants, at three picture rates and
 * after a stall.
 */
namespace Velmoria.Desktop.Tests;

public class PaceTests
{
    [Theory]
    [InlineData(8)]
    [InlineData(60)]
    [InlineData(144)]
    public void ASecondIsSixtyStepsOnAnyDisplay(int pictures)
    {
        var pace = new Pace();
        Assert.Equal(
            60,
            Enumerable.Range(1, pictures).Sum(i => pace.StepsDue(TimeSpan.FromSeconds(i / (double)pictures)))
        );
    }

    [Fact]
    public void AStallIsNotMadeUpFor()
    {
        var pace = new Pace();
        Assert.Equal(Pace.MostSteps, pace.StepsDue(TimeSpan.FromSeconds(30)));
        // The 0.02 s since the last reading are 1.2 steps, so one is due and nothing of the stall
        // is carried over.
        Assert.Equal(1, pace.StepsDue(TimeSpan.FromSeconds(30.02)));
    }
}
