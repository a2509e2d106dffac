using Velmoria.Content.Kit;
using Velmoria.Content.Sounds;

namespace Velmoria.Content.Cages;

public sealed partial class Cage1005
{
    const float SliderTravel = 0.07f;

    /// <summary>Where the slot runs on a box's front: right of the middle, to leave the wink's face room beside it.</summary>
    const float TrackX = 0.012f,
        TrackY = -0.006f;
    const float BoxWidth = 0.078f,
        BoxHeight = 0.11f,
        BoxDepth = 0.03f;

    /// <summary>The cold light of the winks' faces, which stands out against the warm light of the spans.</summary>
    static readonly Finish needleLight = Finish.Glow(new(0.55f, 1.7f, 3.4f));

    /// <summary>Dull glass, until its material's colour rises from white to the beam's.</summary>
    static readonly Finish beam = Finish
        .Glow(new(0.12f, 0.1f, 0.09f))
        .With(material => material.Color = new(14, 5, 1.2f));

    /// <summary>
    /// Above, three boxes whose sliders the winks push, between the two winking faces; each box turns round to show a
    /// puff and then an open mouth. Below, a latch over two doors: the left one on the mirror, the right one, with its
    /// mouth, on the crow's head and the button.
    /// </summary>
    void FirstBox(Panel face)
    {
        face.CloseUp("firstBoxZoom", "camFirstBox", 0.405f, 0.25f);
        Panel upper = face.At(y: 0.055f);
        foreach (
            (float x, string glow, string hint, Expression wink) in new[]
            {
                (-0.168f, "woodGlowFrame", "gremHintBlinkL", Expression.WinkLeft),
                (0.168f, "woodGlowFrame2", "gremHintBlinkR", Expression.WinkRight),
            }
        )
        {
            Panel spot = upper.At(x);
            spot.Add(Style.Backplate(Outline.Rect(0.064f, 0.1f, 0.008f)));
            spot.At(z: 0.004f).Glowing(glow, Shape.Sheet(Outline.Ring(0.03f, 0.026f)), beamLight);
            spot.At(z: 0.004f).Add(Shape.Sheet(Outline.Circle(0.026f)).In(Finish.Soot));
            spot.At(z: 0.004f + Fittings.Film).ShiningPortrait(hint, wink, 0.043f);
            spot.At(0, 0.039f, 0.004f).Add(Shape.Sheet(Letter(wink)).At(z: Fittings.Film).In(Finish.Glow(beamLight)));
        }
        for (int i = 0; i < 3; i++)
            WinkBox(upper.At(-0.09f + 0.09f * i), i);

        Panel lower = face.At(y: -0.065f);
        MirrorDoor(lower.At(-0.095f));
        MouthDoor(lower.At(0.095f));
        lower
            .At(z: 0.012f)
            .Put("firstBox")
            .Shows(Latch)
            .Moves(Motion.Spin(90).Eased().Taking(1.2f))
            .Sounds(Mechanism.Lock);
        lower.At(z: 0.006f).Add(Shape.Cylinder(0.006f, 0.008f).Tipped(90).In(Style.Structure));
    }

    /// <summary>
    /// A wrought bar across both doors on a silver boss, with a knop at each end; it turns upright into the gap between
    /// them once the faces behind the boxes are made.
    /// </summary>
    static Shape Latch
    {
        get
        {
            Outline bar =
                Outline.Capsule(0.088f, 0.006f) + Outline.Circle(0.0048f).At(0.044f).Paired() + Outline.Circle(0.01f);
            return Shape.Slab(bar, 0.004f, bevel: 0.0012f).At(z: -0.002f).In(body.Iron)
                + Shape.Disc(0.0065f, 0.003f).At(z: 0.002f).In(Finish.Silver)
                + Shape.Stud(0.0022f).At(0.044f, 0, 0.002f).Paired().In(Finish.Silver);
        }
    }

    /// <summary>
    /// A box that turns about its upright middle. In front, a needle in a slot, and the span of the slot where it must
    /// stop lit between two ticks, with the wink that raises it there beside it and the one that lowers it below; behind, the puffed face over the open
    /// mouth, in a frame that glows, and under it the two faces in the order they are wanted.
    /// </summary>
    void WinkBox(Panel spot, int index)
    {
        int number = index + 1;
        Outline outline = Outline.Rect(BoxWidth, BoxHeight, 0.004f);
        Panel recess = spot.Recess(outline.Grown(0.006f), depth: BoxDepth / 2 + 0.022f, bezel: 0.004f);
        (Panel front, Panel back) = recess.At(z: BoxDepth / 2 + 0.012f).Case($"rotatorBox_{number}", outline, BoxDepth);
        this[$"rotatorBox_{number}"].Moves(HalfTurn.Taking(1.5f)).Sounds(Mechanism.Crank);

        (float from, float to) = Level1005.SliderWindows[index];
        Panel track = front.At(TrackX, TrackY);
        Outline groove = Outline.Capsule(0.008f, SliderTravel + 0.012f);
        float low = (from - 0.5f) * SliderTravel,
            high = (Math.Min(to, 1) - 0.5f) * SliderTravel;
        Outline span = Outline.Rect(0.006f, high - low).At(0, (low + high) / 2);
        Outline ticks = Outline.Rect(0.016f, 0.0016f).At(0, low) + Outline.Rect(0.016f, 0.0016f).At(0, high);
        track.Add(
            Shape.Sheet(groove).At(z: Fittings.Film).In(Finish.Soot)
                + Shape.Beading(groove, 0.0011f).In(Style.Handle)
                + Shape.Sheet(span + ticks).At(z: 2 * Fittings.Film).In(Finish.Glow(beamLight))
                + Arrowhead(0.008f).At(0, SliderTravel / 2 + 0.011f)
        );
        Expression pushes = Level1005.SliderToLeft[index] ? Expression.WinkLeft : Expression.WinkRight;
        float portrait = 0.03f;
        front
            .At(TrackX - 0.026f, TrackY + (low + high) / 2)
            .Inscription(
                $"winkUp_{number}",
                Portraits.Roundel(pushes, portrait, Style) + Pointer(0.005f).At(portrait * 0.56f + 0.0005f)
            );
        // The other eye brings the needle back down, should it climb past its span.
        Expression pulls = pushes == Expression.WinkLeft ? Expression.WinkRight : Expression.WinkLeft;
        front
            .At(TrackX - 0.028f, TrackY - SliderTravel / 2 + 0.003f)
            .Add(Portraits.Roundel(pulls, 0.026f, Style) + Arrowhead(0.007f).Turned(180).At(0.0185f, 0.003f));
        // The eyes' letters, as the keys name them, large beside the slot: the one that raises it by its span.
        foreach (
            (Expression wink, float y) in new[] { (pushes, (low + high) / 2), (pulls, -SliderTravel / 2 + 0.003f) }
        )
            track.At(0.0135f, y).Add(Shape.Sheet(Letter(wink)).At(z: Fittings.Film).In(Finish.Glow(beamLight)));
        Panel start = track.At(y: -SliderTravel / 2);
        // A needle, not a grip: the face moves it, and no finger. It races through its span, so it must be seen at a
        // glance against the lit span as much as in the dark slot: a bead of the winks' cold light in a soot collar, on
        // a bar whose ends stand out of the slot.
        Part handle = start
            .Put($"rotatorBoxHandle_{number}")
            .Shows(Shape.Box(0.015f, 0.003f, 0.003f, bevel: 0.001f).At(z: 0.003f).In(Finish.Silver))
            .Shows(Shape.Disc(0.0064f, 0.002f).At(z: 0.004f).In(Finish.Soot))
            .Shows(Shape.Ball(0.0048f).Scaled(1, 1, 0.7f).At(z: 0.006f).In(needleLight));
        Motion climb = Motion.Slide(Towards.Up, SliderTravel).Taking(1);
        handle
            .Moves(index == 0 ? [climb] : [Motion.From(Motion.Slide(Towards.In, 0.012f)).Eased().Taking(0.6f), climb])
            .Sounds(Mechanism.Slider);

        Panel shown = back.At(y: 0.009f, z: 0.001f);
        shown.Glowing($"rotatorBoxGlow_{number}", Shape.Sheet(Outline.Ring(0.027f, 0.023f)), beamLight);
        shown.Add(Shape.Sheet(Outline.Circle(0.023f)).In(Finish.Soot));
        shown.At(z: Fittings.Film).ShiningPortrait($"gremPuffHint_{number}", Expression.Puff, 0.04f);
        shown.At(z: 2 * Fittings.Film).ShiningPortrait($"gremOpenMouthHint_{number}", Expression.JawOpen, 0.04f);
        // The two faces in the order the box wants them: the one that shines above is the one it wants now.
        back.At(y: -0.034f)
            .Add(
                Portraits.Roundel(Expression.Puff, 0.027f, Style).At(-0.0175f)
                    + Portraits.Roundel(Expression.JawOpen, 0.027f, Style).At(0.0175f)
                    + Pointer(0.006f).At(-0.0021f)
            );
        this[$"gremPuffHint_{number}"].Moves(Motion.Wait(1));
        this[$"gremOpenMouthHint_{number}"].Moves(Motion.Wait(1));
    }

    static Outline Letter(Expression wink) => Outline.Text(wink == Expression.WinkLeft ? "L" : "R", 0.012f);

    /// <summary>Which way the needle goes, over the top of its slot or by the wink that lowers it.</summary>
    static Shape Arrowhead(float size) =>
        Shape
            .Sheet(Outline.Polygon((-size / 2, 0), (size / 2, 0), (0, size * 0.6f)))
            .At(z: Fittings.Film)
            .In(Finish.Glow(beamLight));

    /// <summary>A little point from the wink's face to the span it lights.</summary>
    static Shape Pointer(float size) =>
        Shape
            .Sheet(Outline.Polygon((0, size / 2), (0, -size / 2), (size * 0.7f, 0)))
            .At(z: 2 * Fittings.Film)
            .In(Finish.Glow(beamLight));

    /// <summary>Behind the left door, which drops open like a desk's, a beam falls on a mirror that the head turns; led on to the sphere, it fills it.</summary>
    void MirrorDoor(Panel spot)
    {
        Outline doorway = Outline.Rect(0.17f, 0.095f, 0.006f);
        Panel board = spot.Recess(doorway, depth: 0.022f, bezel: 0.003f);
        spot.HingedDoor(
            "DoorUp",
            doorway.Grown(0.002f),
            Towards.Down,
            degrees: 100,
            emblem: Ornament.Medallion(Emblems.Sun, 0.024f, Style.Handle, Plum),
            behind: 0.02f
        );

        Vector2 mirror = new(0.005f, 0.012f);
        Vector2 emitter = new(-0.068f, 0.012f);
        Vector2 target = new(0.065f, 0.012f);
        board.Put("firstBoxPuzzle").Moves(Motion.Slide(Towards.In, 0.002f).Taking(0.5f)).Sounds(Mechanism.Socket);
        board.Add(Shape.Sheet(Outline.Rect(0.165f, 0.09f, 0.004f)).At(z: Fittings.Film).In(Style.Enamel));

        board
            .At(emitter)
            .Put("mirrorControl_0")
            .Shows(Shape.Cylinder(0.011f, 0.008f, bevel: 0.002f).Tipped(90).In(Style.Structure));
        board.At(emitter, 0.008f).Put("mirrowSpehreOne_0").Shows(Shape.Stud(0.006f).In(Finish.Glow(beamLight)));
        board
            .At(z: 0.003f)
            .Put("laserLight_01")
            .Shows(Shape.Sheet(Outline.Stroke([emitter, mirror], 0.003f)).In(Finish.Glow(beamLight)));
        board
            .At(target)
            .Put("mirrorControl_2")
            .Shows(Shape.Cylinder(0.012f, 0.006f, bevel: 0.002f).Tipped(90).In(Style.Structure));
        board.At(target, 0.006f).Put("mirrowSpehreOne_2").Shows(Shape.Ball(0.008f).In(beam));
        board.At(z: 0.003f).Put("laserLight_02").Shows(Shape.Sheet(Outline.Stroke([mirror, target], 0.003f)).In(beam));

        Panel turntable = board.At(mirror);
        turntable.Add(Style.Bezel(Outline.Circle(0.02f), width: 0.004f));
        // The mark the mirror's arrow must meet, on the side of the sphere.
        turntable.Add(
            Shape
                .Sheet(Outline.Polygon((0.034f, 0), (0.025f, 0.004f), (0.025f, -0.004f)))
                .At(z: 0.004f)
                .In(Finish.Glow(beamLight))
        );
        turntable
            .Put("mirrorControl_1")
            .Shows(Shape.Disc(0.018f, 0.004f).In(Style.Trim))
            .Shows(Shape.Box(0.003f, 0.026f, 0.01f).At(-0.004f, 0, 0.009f).Turned(-22).In(Finish.Silver))
            .Shows(Shape.Sheet(Motifs.Arrow(0.012f)).At(0.009f, 0, 0.0045f).In(Finish.Glow(beamLight)))
            .Moves(Motion.Spin(-360))
            .Sounds(Mechanism.Dial);
        turntable.At(z: 0.006f).Put("mirrowSpehreOne_1").Shows(Shape.Stud(0.004f).In(beam));

        // Either turn will do: the mirror goes round to its mark both ways.
        Shape Turning(Expression turn) => Glyphs.Luminous(Portraits.Of(turn).Scaled(0.032f), 0.032f, 0.032f);
        board
            .At(0, -0.029f, 0.001f)
            .Put("gremlinLeftRightRotation")
            .Shows(Turning(Expression.TurnLeft).At(-0.024f) + Turning(Expression.TurnRight).At(0.024f));
    }

    /// <summary>The right door wears an open mouth in a frame that glows as the mouth opens; it first springs ajar.</summary>
    void MouthDoor(Panel spot)
    {
        Outline doorway = Outline.Rect(0.17f, 0.095f, 0.006f);
        Panel niche = spot.Recess(doorway, depth: 0.03f, bezel: 0.003f).At(z: 0.006f);
        niche.At(-0.04f).Pickup("crowHeadPickup", CrowPiece(CrowHead), width: 0.06f, height: 0.06f);
        niche.At(0.045f).Pickup("buttonPickup", ButtonModel, width: 0.05f, height: 0.05f);

        Part door = spot.HingedDoor(
            "doorDown",
            doorway.Grown(0.002f),
            Towards.Right,
            emblem: Portraits.Roundel(Expression.JawOpen, 0.052f, Style).At(z: 0.001f),
            behind: 0.028f
        );
        Vector3 about = Towards.AxisToRoll(Towards.Right);
        door.Moves(Motion.Turn(about, 4).Eased().Taking(0.4f), Motion.Turn(about, 95).Eased().Taking(1.2f));
        spot.On("doorDown")
            .At(z: 0.011f)
            .Glowing("openMouthHintGlowFrame", Shape.Sheet(Outline.Ring(0.036f, 0.031f)), beamLight);
    }
}
