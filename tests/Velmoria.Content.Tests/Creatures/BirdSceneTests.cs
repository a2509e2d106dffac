/*
 * Plays every creature's idles and its flight out of the cage, and tests the drawn vertices in
 * world space against the room that the cage leaves. Load gives each case a fresh game and one
 * bird; Points gathers the vertices of the renderers that are running, and AssertNone fails on the
 * first vertex that breaks a rule. The flight is judged by the director's time, first against the
 * closed cage and then against bars, open door and floor. A last test makes sure that a cloned
 * bird animates its own nodes.
 */
using Velmoria.Content.Creatures;
using Velmoria.Engine.Tests;
using Velmoria.Gameplay;

namespace Velmoria.Content.Tests;

public class BirdSceneTests : StageTest
{
    /// <summary>The cage's floor and bars.</summary>
    const float Floor = 0.54f;
    const float InsideBars = 0.345f;
    const float OutsideBars = 0.42f;

    public static TheoryData<string> Creatures => [.. BirdScenes.Names];

    [Theory]
    [MemberData(nameof(Creatures))]
    public void Every_idle_stays_in_the_room_kept_for_it(string name)
    {
        // A head that tilts or a crest that rises may go a little above the headroom, as the dome is far higher.
        const float Stretch = 0.035f;
        Bird bird = Load(name);
        // The lower bound catches a creature that is drawn too small, the upper one a creature too
        // tall for its headroom at rest.
        Assert.InRange(Points(bird).Max(point => point.Y) - CageSpace.PerchTop, 0.35f, CageSpace.Headroom);
        // Samples ten points, 0 to about 0.9; the bound of 0.95 keeps rounding in the sum from
        // adding an eleventh.
        for (int idle = 0; idle < bird.animationWeights.Length; idle++)
        for (float share = 0; share < 0.95f; share += 0.1f)
        {
            bird.animator.Play($"idle{idle}", share);
            Step();
            AssertNone(
                bird,
                $"idle {idle}",
                point =>
                    Radius(point) > CageSpace.Radius
                    || point.Y < Floor
                    || point.Y > CageSpace.PerchTop + CageSpace.Headroom + Stretch
            );
        }
    }

    [Theory]
    [MemberData(nameof(Creatures))]
    public void It_waits_for_the_door_leaves_through_it_and_is_gone_in_eight_seconds(string name)
    {
        Bird bird = Load(name);
        Step(100);
        bird.FlyAway();
        bool left = false;
        while (bird.director.Time < 8)
        {
            Step(2);
            float time = bird.director.Time;
            // Until the door opens, nothing may pass the inner side of the bars, not even in the
            // doorway.
            AssertNone(
                bird,
                $"{time:0.00} s",
                point => time < CageSpace.DoorSeconds ? Radius(point) > InsideBars : Collides(point)
            );
            // All is true of an empty sequence, so a hidden creature would count as having left
            // without the check of Active.
            left |= bird.animator.Node.Active && Points(bird).All(point => point.Z > OutsideBars);
        }
        Assert.True(left);
        Assert.Empty(Points(bird));
    }

    [Fact]
    public void A_clone_moves_its_own_body()
    {
        Bird bird = Load("Owl");
        Bird twin = bird.Node.Clone().Get<Bird>()!;
        // The first bird is hidden before its positions are noted, so only the twin's flight could
        // change them afterwards.
        bird.Node.Active = false;
        Vector3[] before = [.. bird.Node.Subtree().Select(node => node.Position)];
        twin.FlyAway();
        Step(180);
        Assert.Equal(before, bird.Node.Subtree().Select(node => node.Position));
        Assert.Contains(Points(twin), point => point.Z > 1);
    }

    static Bird Load(string name)
    {
        Game.ResetStatics();
        BirdScenes.Register();
        Scenes.Load(BirdScenes.PathOf(name));
        Step();
        return Scenes.Find(name)!.Get<Bird>()!;
    }

    static float Radius(Vector3 point) => float.Hypot(point.X, point.Z);

    static bool Collides(Vector3 point)
    {
        bool inDoorway =
            point is { Z: > 0, Y: > CageSpace.DoorBottom and < CageSpace.DoorTop }
            && MathF.Abs(point.X) < CageSpace.DoorWidth / 2;
        bool inBars = Radius(point) is > InsideBars and < OutsideBars;
        // The open door stands out from its hinge on the +x side, 10 degrees or more past a right angle.
        Vector2 fromHinge = new(point.X - CageSpace.DoorWidth / 2, point.Z - CageSpace.DoorZ);
        // The vector's second part is the world's z, so straight out from the hinge is 0 degrees
        // and towards +x is 90. A point 45 degrees round, below the door's top and within its
        // width of the hinge, touches the door.
        bool inDoor =
            Vector2.SignedAngle(fromHinge, Vector2.UnitY) is > 10 and < 90
            && point.Y < CageSpace.DoorTop
            && fromHinge.Length() < CageSpace.DoorWidth;
        // The floor only counts within the outer radius, so a creature may dip below it once
        // outside.
        return (inBars && !inDoorway) || inDoor || (Radius(point) < OutsideBars && point.Y < Floor);
    }

    static void AssertNone(Bird bird, string when, Func<Vector3, bool> wrong)
    {
        foreach (Vector3 point in Points(bird).Where(wrong).Take(1))
            Assert.Fail($"At {when} the creature reaches {point}.");
    }

    static IEnumerable<Vector3> Points(Bird bird) =>
        bird
            .animator.Node.GetAllInChildren<MeshRenderer>()
            .Where(renderer => renderer.IsRunning)
            .SelectMany(renderer =>
                renderer
                    .Meshes.SelectMany(mesh => mesh.Data.Vertices)
                    .Select(vertex => renderer.Node.ToWorld(vertex.Position))
            );
}
