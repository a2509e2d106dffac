/*
 * Builds the hoist: a box with two bolts on its front, a lid that rises between two posts, and the
 * case of rings that belongs under it. Hoist makes the box, posts, ropes and windlass, then hands
 * the panel at the middle of the case to RingCase. There the keep is drawn as one picture and cut
 * into a plaque and three rings, so they match when the rings stand upright. The back of the case
 * holds the slider box, drawn by SliderBoxAtRest.
 */
using Velmoria.Content.Kit;
using Velmoria.Content.Sounds;

namespace Velmoria.Content.Cages;

public sealed partial class Cage14
{
    /// <summary>A tower that tapers from its rock to its spire, so that no slice of it looks the same upside down.</summary>
    static Outline Keep =>
        Outline.Svg(
            "M22 100 L32 88 L37 40 L31 34 V23 H37 V28 H41 V23 L50 0 L59 23 V28 H63 V23 H69 V34 L63 40 L68 88 L78 100 Z"
        )
        - Gothic.Arch(0.11f, 0.2f).At(0, 0.01f)
        - Gothic.Arch(0.15f, 0.2f).At(0, -0.36f)
        - Outline.Rect(0.022f, 0.08f).Row(2, 0.16f).At(0, -0.16f)
        - Outline.Rect(0.3f, 0.012f).At(0, 0.16f);

    /// <summary>The joints of the keep's masonry, at the size of the rings.</summary>
    static Outline Mortar =>
        Outline.Each(
            10,
            course =>
                (
                    Outline.Rect(0.14f, 0.0011f)
                    + Outline.Rect(0.0011f, 0.012f).Row(7 - course % 2, 0.021f).At(0, -0.006f)
                ).At(0, 0.018f - 0.012f * course)
        );

    /// <summary>A well with two bolts, out of which a windlass draws the case of rings along two ropes.</summary>
    void Hoist(Panel face)
    {
        // Heights are measured from the middle of the box, so Height / 2, or 0.135, is its top.
        // Lift sets both the rise of the lid and the height of the second view, which have to
        // agree.
        const float Width = 0.32f,
            Height = 0.27f,
            Depth = 0.16f,
            Lift = 0.33f,
            Beam = 0.52f;
        Panel front = face.Box("boxRotators", Width, Height, Depth);
        Solid("boxRotators", Width, Height, from: 0, to: Depth);
        front.View("camRotators", Width + 0.02f, Height + 0.06f, above: 14);
        // The area is centred 0.2 up and 0.68 tall, so it runs from -0.14 to 0.54 and takes in the
        // windlass at 0.52 as well as the box.
        front.At(y: 0.2f, z: -Depth).Area("RotatorsZoom", Width + 0.02f, 0.68f, Depth + 0.03f);
        Panel plate = front.Plate(0.27f, 0.22f);
        plate.At(y: 0.056f).Slider("startSlider1", grip: null, Towards.Left * 0.13f, stops: 2);
        plate.At(y: -0.056f).Slider("startSlider2", grip: null, Towards.Right * 0.13f, stops: 2);
        plate.Add(Ornament.Medallion(Keep.Fit(1), 0.028f, Style.Handle, Midnight));
        // The sign gives both the place and the turn: -1 puts the windows on the left wall and
        // swings them by -90 to face outwards.
        foreach (int side in new[] { -1, 1 })
            front
                .At(side * Width / 2, 0, -Depth / 2)
                .Swung(90 * side)
                .Add(Gothic.Lancet(Style, Cobalt, 0.04f, 0.19f).Row(2, 0.066f));

        Shape corbel = Shape.Slab(
            Outline.Svg("M50 50 H100 V56 Q100 68 84 70 Q82 86 66 88 Q64 100 50 100 Z").Scaled(0.36f, 0.24f),
            0.03f,
            bevel: 0.003f,
            back: true
        );
        face.Add(corbel.At(z: -0.015f).Swung(-90).Row(2, 0.24f).At(0, -Height / 2, -0.03f).In(body.Stone));

        Panel shaft = front.At(z: -0.054f);
        // The post narrows above the box and ends just over the beam. The rod runs back from there
        // towards the wall, so that the post does not seem to stand free.
        Shape post =
            Shape
                .Prism(4, [(0.012f, Height / 2), (0.012f, 0.16f), (0.007f, 0.175f), (0.007f, Beam + 0.02f)])
                .In(body.Iron)
            + Gothic.Pinnacle(0.02f, 0.08f, Style.Structure).At(y: Beam + 0.02f).In(body.Iron)
            + Shape.Rod(new(0, Beam, 0), new(-0.01f, Beam + 0.02f, -0.17f), 0.005f).In(body.Iron);
        // As t goes from 0 to 1 the strand climbs from the box to the beam. CosPi(36 * t) makes 18
        // full turns on the way, so 90 samples give about five to a turn; more turns would need
        // more samples.
        Shape strand = Shape.Tube(
            Curves.Sample(
                90,
                t => new Vector3(
                    0.0018f * float.CosPi(36 * t),
                    Scalar.Lerp(Height / 2, Beam, t),
                    0.0018f * float.SinPi(36 * t)
                )
            ),
            0.0022f,
            sides: 4
        );
        Finish hemp = Finish.Matte(0x9a7c4c);
        // The dark sheet stands for the open shaft. It lies just under the lid and is smaller than
        // it, so it shows when the lid goes up.
        shaft
            .Put("RotatorsDetail")
            .Shows(post.At(0.15f).Paired())
            .Shows(Shape.Sheet(Outline.Rect(0.25f, 0.092f)).Tipped(-90).At(y: Height / 2 + 0.0006f).In(Finish.Soot));
        shaft.Put("rotorRopeUp").Shows(strand.Ring(2).At(0.131f).Paired().In(hemp));

        Shape cog =
            Shape.Slab(Outline.Cog(14, 0.036f, 0.006f) - Gothic.Foil(4, 0.022f), 0.004f).BackToBack()
            + Shape.Disc(0.014f, 0.005f).BackToBack();
        // The six coils on each side spread from about 0.107 to 0.135, which takes in the rope at
        // 0.131.
        Shape barrel =
            Shape.Cylinder(0.009f, 0.29f).Turned(90).In(Finish.Oak)
            + Shape.Torus(0.011f, 0.003f, 12).Swung(90).Row(6, 0.0055f).At(0.121f).Paired().In(hemp)
            + cog.Swung(90).Row(2, 0.19f).In(Style.Structure);
        // At the script's speeds, the windlass and the lift both take two seconds.
        shaft
            .At(y: Beam)
            .Put("valve3")
            .Shows(barrel)
            .Moves(Motion.Turn(Towards.Left, 720).Eased().Taking(1.16f))
            .Sounds(Mechanism.Crank);
        shaft
            .At(y: Height / 2)
            .Put("EmpRot")
            .Shows(
                Shape
                    .Slab(Outline.Rect(0.274f, 0.098f, 0.006f), 0.008f, bevel: 0.003f, back: true)
                    .Tipped(-90)
                    .At(y: 0.001f)
                    .In(Style.Trim)
            )
            .Shows(Shape.Box(0.022f, 0.016f, 0.008f).Row(7, 0.04f).At(0, 0.016f, 0.042f).In(Style.Structure))
            .Moves(Motion.Slide(Towards.Up, Lift).Eased().Taking(4))
            .Sounds(Mechanism.Drawer, Stuff.Wood);

        // This comes to 0.013. The case is 0.236 high, so its top lies at 0.131, just below the
        // top of the box at 0.135.
        Panel middle = shaft.At(y: Height / 2 - 0.122f);
        // The view is aimed at where the case hangs after the lift, not at where it starts.
        middle.At(y: Lift + 0.02f, z: 0.04f).View("camRotators2", 0.3f, 0.3f, above: 5);
        RingCase(middle);
    }

    void RingCase(Panel middle)
    {
        const float Side = 0.236f;
        (Panel front, Panel back) = middle.Case(
            "boxRotatorsPuzzle",
            Outline.Notched(Side, Side, 0.008f),
            depth: 0.076f
        );
        // The half turn brings the doors on the back to the front.
        this["boxRotatorsPuzzle"].Moves(Motion.Wait(1.4f).Then(Motion.Turn(Towards.Up, 180).Eased().Taking(3)));
        Solid("boxRotatorsPuzzle", Side, Side, from: 0, to: 0.037f);

        // The rock and the tip of the spire stay on the case, to show which way is up.
        Outline stars = Outline.Join(
            from spot in new Vector2[]
            {
                new(0.046f, 0.022f),
                new(-0.044f, -0.012f),
                new(0.064f, 0.036f),
                new(0.066f, -0.022f),
            }
            select Motifs.Sparkle(0.006f).At(spot)
        );
        // The mortar is cut out before the moon and the stars are added, so its lines cross the
        // keep alone.
        Outline picture = Keep.Scaled(0.212f) - Mortar + Emblems.Moon.Fit(0.022f).At(-0.055f, 0.045f) + stars;
        // The radii run from the outside in, since each ring is hollowed by the radius after it.
        float[] radii = [0.085f, 0.058f, 0.031f];
        Outline corners = Motifs.TurnArrow(0.105f, 60, 30, 0.002f).Radial(4);
        front.Plaque(0.218f, 0.218f, picture - Outline.Circle(radii[0] + 0.002f) + corners);
        for (int i = 0; i < radii.Length; i++)
        {
            (float radius, float top) = (radii[i], 0.004f + 0.001f * i);
            // The first ring runs from 0.085 in to 0.0585, which leaves a gap of 0.0005 around the
            // second. The last has no radius after it and stays a full disc.
            Outline ring = Outline.Circle(radius) - (i < 2 ? Outline.Circle(radii[i + 1] + 0.0005f) : Outline.None);
            Shape rim = Shape.Torus(radius - 0.0012f, 0.0013f).In(Finish.Handle);
            // The touch areas are full discs and overlap, but they rise by 0.001 from ring to
            // ring, so the inner one lies in front.
            front
                .Put($"rotator{i + 1}")
                .Shows(Shape.Slab(ring, top, cell: 0.015f).In(Style.Enamel.Tinted(0.35f + 0.45f * i)))
                .Shows((Style.Relief(picture & ring.Grown(-0.0008f), 0.001f) + rim).At(z: top))
                .Hinged(Axis.Left, Towards.In)
                .TouchRound(radius, depth: top + 0.003f)
                .Moves(Motion.Spin())
                .Sounds(Mechanism.Dial);
        }

        Outline opening = Outline.Rect(0.176f, 0.176f, 0.004f);
        back.DoubleDoor("rotatorDoorL", "rotatorDoorR", opening);
        Panel bed = back.Recess(opening, depth: 0.033f, bezel: 0.003f);
        // The pickup has no shape of its own. The box is drawn on its panel instead, with the
        // method that also draws the carried item.
        SliderBoxAtRest(bed.Pickup("sliderPickup", Shape.None, width: SliderBoxSide, height: SliderBoxSide).Panel);
        back.Add(Style.Band(0.19f, 0.016f).Row(2, 0, 0.208f));
    }
}
