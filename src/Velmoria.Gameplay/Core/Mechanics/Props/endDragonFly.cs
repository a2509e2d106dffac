namespace Velmoria.Gameplay;

/// <summary>The voice of the dragon that carries the player through the epilogue: a call and a wing beat a second at most.</summary>
public sealed class endDragonFly : Behaviour
{
    public bool doSounds;

    float cooldownToNextTweet;
    float cooldownToNextClap;

    public void birdTweet()
    {
        if (doSounds && cooldownToNextTweet <= 0 && CreatureVoice.Dragon.MaybeCall())
            cooldownToNextTweet = 1;
    }

    public void birdWingClap()
    {
        if (!doSounds || cooldownToNextClap > 0)
            return;
        CreatureVoice.Dragon.ClapWings();
        cooldownToNextClap = 1;
    }

    protected override void Update()
    {
        cooldownToNextTweet -= Time.Delta;
        cooldownToNextClap -= Time.Delta;
    }
}
