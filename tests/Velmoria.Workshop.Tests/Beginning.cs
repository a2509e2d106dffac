namespace Velmoria.Workshop.Tests;

static class Beginning
{
    /// <summary>Loads a scene and waits until the player has control. The Hand will leave all treasure aside.</summary>
    public static Hand Begin(this Play play, string scene)
    {
        Hand hand = new(play) { GoesStraight = true };
        Solution solution = Solution.For(scene);
        solution.Load();
        solution.Arrive(hand);
        return hand;
    }
}
