/*
 * Draws spells on a TrailDrawer, by touch or by its own automatic drawing, and checks which
 * gesture it recognises, what sounds and what becomes of the trail. Draw turns a list of corners
 * into a press, small moves and a release, with one UpdateCustom after each step, and returns what
 * the last of these calls recognised. LevelBase.neededSpellGesture is static and is set before a
 * touch drawing, as it decides whether the cast or the fail clip sounds.
 */
namespace Velmoria.Gameplay.Tests;

public sealed class SpellDrawingTests : ServiceTest
{
    readonly TrailDrawer drawer;

    public SpellDrawingTests()
    {
        // The camera stands off the origin and is turned, so recognition can't pass merely because
        // the trail's plane happens to lie along the world's axes.
        var eye = new Node("Camera") { Position = new(1, 2, 3), Rotation = Quaternion.Euler(20, 130, 0) };
        var pen = new Node("Trail", eye);
        drawer = eye.Add(
            new TrailDrawer
            {
                mainCam = eye.Add(new Camera()),
                trail = pen.Add(
                    new Trail { particles = new Node("Sparks", pen).Add(new ParticleSystem { Lifetime = 99 }) }
                ),
            }
        );
        CustomSizeRenderTarget.screenPercentage = 1;
        LoadedAudioClip[] cast = [Clip("cast")];
        Audio.init(
            new()
            {
                magicCastingDrone = Clip("drone"),
                magicCastFail = Clip("fail"),
                magicCastReveal = cast,
            },
            new()
        );
    }

    public static TheoryData<GestureType> Spells => [.. SpellFigures.Spells];

    [Theory]
    [MemberData(nameof(Spells))]
    public void EachFigureIsRecognisedBothWaysAndAtAnyLikelySize(GestureType spell)
    {
        LevelBase.neededSpellGesture = spell;
        foreach (float size in (float[])[0.6f, 0.8f, 1, 1.2f])
        {
            Vector2[] figure = [.. SpellFigures.Of(spell).Select(corner => corner * size)];
            // The size goes into both tuples only so that a failure names it; a negative size
            // marks the figure drawn backwards.
            Assert.Equal((size, spell), (size, Draw(figure)));
            Assert.Equal((-size, spell), (-size, Draw([.. Enumerable.Reverse(figure)])));
        }
    }

    [Fact]
    public void ATapALineAndScribblesAreNoSpell()
    {
        LevelBase.neededSpellGesture = GestureType.Reveal;
        // A single corner leaves no pairs to move between, so this is a press and a release on the
        // spot.
        Assert.Equal(GestureType.None, Draw([Vector2.Zero]));
        Assert.Equal(["fail"], Sounding());
        Assert.Equal(GestureType.None, Draw([new(-0.3f, -0.3f), new(0.3f, 0.3f)]));
        var dice = new Dice(3);
        for (int i = 0; i < 50; i++)
            Assert.Equal(GestureType.None, Draw([.. Enumerable.Range(0, 12).Select(_ => dice.InDisc() * 0.4f)]));
    }

    [Fact]
    public void OnlyTheNeededSpellSoundsAsCastAndEveryTrailBurstsAway()
    {
        LevelBase.neededSpellGesture = GestureType.Reveal;
        Draw(SpellFigures.Of(GestureType.Reveal));
        Assert.Equal(["cast"], Sounding());
        // Fire is recognised and returned although Reveal is needed; only the sound tells them
        // apart. Sounding still lists the earlier cast, so the new clip comes second.
        Assert.Equal(GestureType.Fire, Draw(SpellFigures.Of(GestureType.Fire)));
        Assert.Equal(["cast", "fail"], Sounding());
        Assert.True(drawer.trail.particles.Particles.IsEmpty);
        // The sparks have moved to a new last child of the trail, which leaves the drawer's own
        // system empty for the next drawing. After 1.1 seconds only that own system remains as a
        // child.
        Assert.False(drawer.trail.Node.Children[^1].Get<ParticleSystem>()!.Particles.IsEmpty);
        Wait(1.1f);
        Assert.Single(drawer.trail.Node.Children);
    }

    [Theory]
    [InlineData(false, GestureType.Force)]
    [InlineData(true, GestureType.None)]
    public void ASpellDrawsItselfWithoutBeingInterrupted(bool onlyShown, GestureType expected)
    {
        drawer.autoDraw(GestureType.Force, supressSpellCast: onlyShown);
        // This second request comes while Force is still being drawn and must change nothing: the
        // points drawn fit the Force template alone.
        drawer.autoDraw(GestureType.Fire);
        (int steps, GestureType result, List<Vector2> drawn) = (0, GestureType.None, []);
        // The tuple is evaluated from left to right, so the points are read before UpdateCustom
        // can clear them on the last step. After the loop, drawn and result belong to the step
        // that ended the drawing.
        for (; drawer.getAutoDrawGesture() != GestureType.None; steps++)
            (drawn, result) = (drawer.trail.GetPointsOnPlane(), drawer.UpdateCustom(true, true));
        Assert.Equal(expected, result);
        Assert.Equal(1.25f, steps * Time.Delta, 0.11f);
        Assert.Equal([GestureType.Force], SpellTemplates.All.Where(t => t.checkTrail(drawn)).Select(t => t.getType()));
    }

    /// <summary>Takes corners in screen widths from the middle.</summary>
    GestureType Draw(Vector2[] corners)
    {
        // Both axes are scaled by the width, which keeps a figure's proportions on any screen.
        // With a width of 1000, the corner (0.3, 0.3) lies 300 pixels from the middle on each
        // axis.
        Vector2[] pixels = [.. corners.Select(corner => Screen.Size / 2 + corner * Screen.Width)];
        InputQueue.Press(pixels[0]);
        Step();
        drawer.UpdateCustom(true, true);
        // Each edge takes ten steps whatever its length, and starts at 1 because the pen is
        // already at its first corner.
        foreach ((Vector2 from, Vector2 to) in pixels.Zip(pixels.Skip(1)))
            for (int i = 1; i <= 10; i++)
            {
                InputQueue.Move(Vector2.Lerp(from, to, i / 10f));
                Step();
                drawer.UpdateCustom(true, false);
            }
        InputQueue.Cancel();
        Step();
        // The touch has ended by now, and the false flags make the drawer judge the whole trail.
        // Results of the calls before are dropped.
        return drawer.UpdateCustom(false, false);
    }
}
