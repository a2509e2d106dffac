/*
 * Checks birds and dragons, the dragon of the epilogue and the cover that blocks the view, by
 * stepping the stage and reading back what sounded or how far a fade has come. The constructor
 * gives Audio one clip for each call and wing beat, so a clip's name tells which kind of creature
 * a slot made. The slot is static state in Game, which NewBird sets before it builds the creature.
 */
namespace Velmoria.Gameplay.Tests;

public sealed class PropTests : ServiceTest
{
    public PropTests() =>
        Audio.init(
            new()
            {
                owlTweet = [Clip("owl")],
                eagleTweet = [Clip("eagle")],
                dragonTweet = [Clip("dragon")],
                birdClapWings = [Clip("feathers")],
                dragonClapWings = [Clip("leather")],
                owlTweetChance = 100,
                dragonTweetChance = 100,
            },
            new()
        );

    [Theory]
    [InlineData(4, "owl feathers feathers")]
    [InlineData(5, "feathers feathers")]
    [InlineData(1006, "dragon leather leather")]
    [InlineData(25, "eagle leather leather")]
    [InlineData(999, "")]
    public void ACreatureCallsUntilItHasFlownAndBeatsItsWingsThroughout(int slot, string heard)
    {
        Bird bird = NewBird(slot);
        (bird.autoFlyAway, bird.toHideWhenFly) = (true, new("Perch"));
        // Both rounds start with the perch in place, at 0 and 1.5 seconds, and it is gone by 3.
        // Slot 4 is heard as "owl feathers feathers": the call sounds in the first round only, the
        // wings in both.
        for (int i = 0; i < 2; i++)
        {
            bird.birdTweet();
            bird.birdWingClap();
            Assert.True(bird.toHideWhenFly.Active);
            Wait(1.5f);
        }
        Assert.Equal(heard, string.Join(' ', Sounding()));
        Assert.False(bird.toHideWhenFly.Active);
    }

    [Theory]
    [InlineData(0, 3)]
    [InlineData(23, 2)]
    public void IdlesAreChosenByWeight(int slot, int likeliest)
    {
        Bird bird = NewBird(slot);
        // The last weight is 3 of 4 in sum, so about 750 of 1000 steps should give the likeliest
        // idle. For slot 23 that weight comes out as index 2 instead of 3.
        bird.animationWeights = [1, 0, 0, 3];
        var counts = new int[4];
        for (int i = 0; i < 1000; i++)
        {
            Step();
            counts[bird.animator.GetInteger(Bird.IdleIndex)]++;
        }
        Assert.InRange(counts[likeliest], 700, 800);
        Assert.Equal(1000, counts[0] + counts[likeliest]);
    }

    [Fact]
    public void TheEpiloguesDragonCallsOnceASecond()
    {
        endDragonFly dragon = new Node("Dragon").Add(new endDragonFly { doSounds = true });
        for (int i = 0; i < 150; i++)
        {
            Step();
            // Asked after each of the 150 steps, the dragon may be heard only three times.
            dragon.birdTweet();
        }
        Assert.Equal(["dragon", "dragon", "dragon"], Sounding());
    }

    [Fact]
    public void TheScreenStaysBlockedUntilItsCoverHasGone()
    {
        var room = new Node("Room");
        room.Add(new BoxCollider(default, Vector3.One));
        Collider head = new Node("Head").Add(new SphereCollider(default, 0.1f));
        ColliderScreenBlocker blocker = room.Add(
            new ColliderScreenBlocker
            {
                screenCover = room.Add(new Image()),
                screenCoverText = NewLabel(),
                triggerCollider = head,
            }
        );
        Wait(2);
        // Two units to the side takes the head's sphere right out of the box. A third of the cover
        // is left after 0.25 seconds and still counts as blocking; by 0.55 seconds it no longer
        // does.
        head.Node.Position = new(2, 0, 0);
        Wait(0.25f);
        Assert.True(blocker.isBlocking());
        Assert.Equal(0.33f, blocker.screenCover.Alpha, 0.01f);
        Wait(0.3f);
        Assert.False(blocker.isBlocking());
    }

    static Bird NewBird(int slot)
    {
        Game.currentSelectedLevel = slot;
        var node = new Node("Creature");
        Animator animator = node.Add(new Animator(new AnimatorState("Idle", 1, (_, _) => { })));
        return node.Add(new Bird { director = node.Add(new Director()), animator = animator });
    }
}
