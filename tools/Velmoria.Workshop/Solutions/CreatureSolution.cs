/*
 * Shows one creature from several sides, sends it flying and follows the flight to its end,
 * marking moments for photographs. Load asks for the creature's scene, and Furnish adds the
 * surroundings, the cage and a camera once it is loaded. Play then aims that camera and waits on
 * the bird's own clock.
 */
using Velmoria.Content.Creatures;
using Velmoria.Content.Kit;
using Velmoria.Content.Places;

namespace Velmoria.Workshop;

/// <summary>A creature's own scene, in a cage without a door. Nothing is played: it is looked at, and then let go.</summary>
public abstract class CreatureSolution : Solution
{
    /// <summary>
    /// The point Aim looks at, halfway up the headroom above the perch.
    /// </summary>
    static readonly Vector3 middle = new(0, CageSpace.PerchTop + CageSpace.Headroom / 2, 0);

    protected virtual Place Surroundings => Study.Place;

    public override void Load()
    {
        Scenes.Load(BirdScenes.PathOf(Scene));
        Scenes.Loaded += Furnish;
    }

    public override void Arrive(Hand hand) => hand.Wait(0.5f);

    public override string Play(Hand hand)
    {
        foreach (int bearing in (int[])[0, 60, 180, 270])
        {
            Aim(bearing, distance: 0.95f);
            hand.Play.Mark($"perched-{bearing}");
            hand.Wait(2.7f);
        }
        Aim(bearing: 0, distance: 2.35f);
        Bird bird = Scenes.FindAll<Bird>()[0];
        bird.FlyAway();
        // Times on the bird's director, not since the start of Play, and in rising order because
        // the waits follow one another; 1.6 gives the name flight-1600ms.
        foreach (float moment in (float[])[1.6f, 2.3f, 2.9f, 3.9f, 5.6f, 6.4f])
        {
            hand.WaitUntil(() => bird.director.Time >= moment, "the flight to go on");
            hand.Play.Mark($"flight-{moment * 1000:0}ms");
        }
        hand.WaitUntil(() => !bird.animator.Node.Active, "the creature to be gone");
        return $"seconds={bird.director.Time:0.0}";
    }

    void Furnish(Scene scene)
    {
        // Unhooks itself at once, so that a later scene is not furnished too.
        Scenes.Loaded -= Furnish;
        Surroundings.Build();
        new Node("Cage").Show(new OwlBody().Bodywork());
        // Aim takes the first camera it finds and would throw without one.
        View.AddCamera();
    }

    static void Aim(float bearing, float distance)
    {
        Node camera = Scenes.FindAll<Camera>()[0].Node;
        camera.Rotation = Quaternion.Euler(8, 180 + bearing, 0);
        // Steps back from the middle along the view, so the rotation has to be set first.
        camera.Position = middle - camera.Forward * distance;
    }
}

public sealed class OwlSolution : CreatureSolution;

public sealed class CrowSolution : CreatureSolution
{
    protected override Place Surroundings => Churchyard.Place;
}

public sealed class PhoenixSolution : CreatureSolution;

public sealed class IcegonSolution : CreatureSolution;

public sealed class Dragon_1Solution : CreatureSolution;

public sealed class GriffinSolution : CreatureSolution;
