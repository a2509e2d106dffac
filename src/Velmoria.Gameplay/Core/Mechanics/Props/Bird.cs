namespace Velmoria.Gameplay;

/// <summary>The creature in a cage: it picks its idle movements, calls, and flies off when the level is finished.</summary>
public sealed class Bird : Behaviour
{
    /// <summary>The animator's integer that says which idle movement comes next.</summary>
    public const string IdleIndex = "IdleIndex";

    const float HideAfterSeconds = 1.6f;

    public required Director director;
    public required Animator animator;

    /// <summary>The fly paths; the first starts with the flight.</summary>
    public Director[] tweens = [];

    /// <summary>How often each idle movement is chosen, relative to the others.</summary>
    public float[] animationWeights = [1];
    public bool autoFlyAway;
    public Node? toHideWhenFly;
    public ParticleSystem? particlesOnFly;
    public bool flewAway;

    float[] weightSums = [];
    float timer;

    public static bool isBirdFaceLevel() =>
        Game.isFaceLevel(Game.currentSelectedLevel - 1) && Game.currentSelectedLevel is not (1004 or 1006);

    public void FlyAway()
    {
        playTween(0);
        director.Play();
        particlesOnFly?.Play();
        flewAway = true;
    }

    public void playTween(int nextTweenIndex) => tweens.ElementAtOrDefault(nextTweenIndex)?.Play();

    public void birdTweet()
    {
        if (!flewAway)
            CreatureVoice.OfSlot(Game.currentSelectedLevel)?.MaybeCall();
    }

    public void birdWingClap() => CreatureVoice.OfSlot(Game.currentSelectedLevel)?.ClapWings();

    protected override void Start()
    {
        float sum = 0;
        weightSums = Array.ConvertAll(animationWeights, weight => sum += weight);
    }

    protected override void Update()
    {
        if (!flewAway)
        {
            if (Node.Name is not ("Owl_v3" or "Griffin"))
                animator.SetInteger(IdleIndex, PickIdle());
            if (autoFlyAway && (timer += Time.Delta) >= 1)
                FlyAway();
        }
        if (director.Time >= HideAfterSeconds)
            toHideWhenFly?.Active = false;
    }

    int PickIdle()
    {
        float roll = Stage.Dice.Range(0, weightSums[^1]);
        int index = 0;
        while (index < weightSums.Length - 1 && roll > weightSums[index])
            index++;
        return Game.currentSelectedLevel is 23 or 1004 ? Math.Min(index, 2) : index;
    }
}
