/*
 * Builds the sun clock: four cubes on a wheel, two rotors below it and a cupboard at the foot that
 * holds the blue diamond and the pyramid. SunClock sets the case on its stand, then calls Cubes
 * for the wheel and Rotor for each control. One outline, sun, is cut into quarters by SunQuarter.
 * The cubes and the cupboard's emblem both use that cut, so the picture to copy matches the
 * pieces.
 */
using Velmoria.Content.Kit;
using Velmoria.Content.Sounds;

namespace Velmoria.Content.Cages;

// Four cubes on a wheel each bear a quarter of the sun that the door below shows whole.
public sealed partial class Cage10
{
    const float CubeSide = 0.05f;

    /// <summary>Far enough apart for one to turn between the others.</summary>
    const float CubePitch = 0.061f;
    /// <summary>
    /// Must hold the cubes as they turn: their middles lie 0.043 out and their corners sweep 0.034
    /// more, 0.077 in all.
    /// </summary>
    const float CarrierRadius = 0.088f;

    static readonly Outline cubeFace = Outline.Rect(CubeSide, CubeSide, 0.003f);
    /// <summary>
    /// Centred on the wheel. The small rays start at 22.5 degrees and step by 45, so none falls on
    /// a seam between two cubes.
    /// </summary>
    static readonly Outline sun =
        Outline.Circle(0.028f)
        + Motifs.Sunburst(0.031f, 0.064f, 4).Turned(45)
        + Outline.Polygon((-0.004f, 0.031f), (0.004f, 0.031f), (0, 0.053f)).Turned(22.5f).Radial(8);

    void SunClock(Panel stand)
    {
        // The lowest edge is at -0.185 and the top at 0.183. Raised by 0.185, the case stands on
        // the shelf and its top meets the finial at 0.368.
        Outline outline = Outline.Circle(0.108f).At(0, 0.075f) + Outline.Rect(0.215f, 0.18f, 0.012f).At(0, -0.095f);
        (Panel front, Panel back) = stand.At(y: 0.185f).Case("boxTwoTwo", outline, depth: 0.08f);
        front.View("camRoundBox", 0.23f, 0.36f, above: 6).At(z: -0.08f).Area("boxTwoZoom", 0.23f, 0.38f, 0.125f);
        back.At(y: 0.075f).Add(Ornament.Medallion(Emblems.Sun, 0.07f, Style.Structure, Lapis));
        stand.At(y: 0.368f).Add(Finial());

        Panel hub = front.At(y: 0.075f);
        Cubes(hub);

        // The left rotor turns all four; the right one turns the cube that lies under its ring.
        Vector2 left = new(-0.06f, -0.128f),
            right = new(0.06f, -0.128f);
        Outline arrow = Motifs.TurnArrow(0.0205f, 60, -60, 0.0014f).Radial(2);
        Outline four = Outline.Rect(0.0085f, 0.0085f).At(0.0055f, 0.0055f).Quartered();
        Rotor(hub.At(left), "rotOne", "castSpell_1", "spellHint", "fireHint", four + arrow);
        Rotor(
            hub.At(right),
            "rotTwo",
            "castSpell_2",
            "spellHint_1",
            "fireHint_1",
            Outline.Rect(0.014f, 0.014f) + arrow
        );
        hub.At(y: -0.128f).Add(Style.Relief(Motifs.Sparkle(0.016f)).AllIn(Style.Structure));
        // The arm climbs from beside the right rotor to z = 0.023, because the cubes' faces stand
        // at 0.018 and must turn freely beneath the ring.
        Vector3[] arm = Curves.Through([
            new(0.051f, -0.095f, 0),
            new(0.05f, -0.089f, 0.017f),
            new Vector3(0.044f, -0.07f, 0.023f),
        ]);
        Shape ring = Shape.Torus(0.036f, 0.0019f) + Style.Index(0.015f).Turned(180).At(y: -0.03f).Turned(17);
        hub.Add((Shape.Tube(arm, 0.003f) + ring.At(CubePitch / 2, -CubePitch / 2, 0.023f)).In(Finish.Copper));

        Panel cupboard = front.At(y: -0.138f);
        Outline doorway = Outline.Rect(0.13f, 0.068f, 0.004f);
        // The solved picture, made by turning one framed quarter about the wheel's middle in four
        // steps of 90 degrees. At 0.45 of its size it is 0.05 across, within its ground of 0.054.
        Outline whole = Outline.Each(
            4,
            i => (SunQuarter() + cubeFace.Rim(0.003f)).At(CubePitch / 2, CubePitch / 2).Turned(90 * i)
        );
        cupboard.Rosettes(0.087f, radius: 0.011f);
        Shape emblem =
            Shape.Sheet(Outline.Rect(0.054f, 0.054f)).At(z: 0.0006f).In(night) + Style.Relief(whole.Scaled(0.45f));
        cupboard
            .HingedDoor("boxTwoDoor", doorway, Towards.Down, degrees: 92, emblem: emblem)
            .Touch(new(0, 0.034f, 0), new(0.13f, 0.068f, 0.008f));
        // Both pickups stand halfway out in the recess, 0.018 of its 0.036.
        Panel shelf = cupboard.Recess(doorway, depth: 0.036f, bezel: 0.003f).At(z: 0.018f);
        shelf.At(-0.031f, -0.008f).Pickup("diamonBluePickUp", Diamond(0), width: 0.05f, height: 0.05f);
        shelf.At(0.029f, -0.004f).Pickup("pyrPickup", Pyramid.Scaled(0.55f), width: 0.05f, height: 0.05f);
        Spare("empFire_2", "empFire_3");
    }

    /// <summary>The top right quarter, about the middle of its cube.</summary>
    static Outline SunQuarter() => sun.At(-CubePitch / 2, -CubePitch / 2) & cubeFace.Grown(-0.0012f);

    /// <summary>
    /// The wheel's disc, cog and relief belong to one part, while each cube is a part of its own
    /// with its own spin about its middle.
    /// </summary>
    void Cubes(Panel hub)
    {
        hub.Put("bigCube")
            .Shows(
                Shape.Slab(Outline.Cog(48, CarrierRadius + 0.004f, 0.005f), 0.004f, bevel: 0.0006f).In(Style.Structure)
            )
            .Shows(Shape.Disc(CarrierRadius - 0.005f, 0.005f).In(night))
            .Shows(Style.Relief(Motifs.Sparkle(0.009f).At(0, 0.07f).Radial(4) + Outline.Circle(0.005f)).At(z: 0.005f))
            .Moves(Motion.Spin());
        // One shape serves all four cubes, since each panel is turned before the cube is put on
        // it. Cube 0, turned by -90, brings the top right quarter to the lower right, and as built
        // the four make the whole sun.
        Shape cube =
            Shape.Slab(cubeFace, 0.013f, bevel: 0.0012f).In(Style.Enamel)
            + (Shape.Beading(cubeFace.Grown(-0.001f), 0.0011f).In(Style.Structure) + Style.Relief(SunQuarter())).At(
                z: 0.013f
            );

        // Cube k comes to the pointer, at the lower right, when the wheel has made k quarter turns.
        for (int k = 0; k < 4; k++)
            hub.Turned(90 * (k - 1))
                .At(CubePitch / 2, CubePitch / 2, 0.005f)
                .Put($"smallCube_{k + 1}")
                .Shows(cube)
                .Moves(Motion.Spin());
    }

    /// <summary>
    /// Stacks a control in layers: the turning face, then a veil as wide as the whole rotor that
    /// hides its symbol, then the glyph at z = 0.008 in front of the veil. The area named by target
    /// covers the rotor and is 0.028 deep.
    /// </summary>
    void Rotor(Panel spot, string name, string target, string veil, string glyph, Outline symbol)
    {
        const float Radius = 0.029f;
        Shape face = Shape.Sheet(Outline.Circle(Radius * 0.88f)).In(Style.Face) + Style.Print(symbol);
        spot.Turntable(name, grip: null, Radius, face).MovesFirst(Motion.Wait(1.4f)).Hinged(Axis.Back, Towards.In);
        spot.Area(target, 0.076f, 0.076f, depth: 0.028f);
        spot.Put(veil).Shows(Shape.Disc(Radius, 0.004f).In(night)).Sounds(Mechanism.Dissolve);
        spot.At(z: 0.008f).Put(glyph).Shows(Glyphs.Of(GestureType.Reveal, 0.054f));
    }

    /// <summary>
    /// Starts 0.002 below its origin so that it sinks into the case's top, and its star is doubled
    /// back to back to show from behind too.
    /// </summary>
    Shape Finial() =>
        (
            Shape.Lathe([(0.016f, -0.002f), (0.012f, 0.006f), (0.004f, 0.012f), (0.007f, 0.018f), (0.002f, 0.026f)], 12)
            + Shape.Slab(Outline.Star(8, 0.028f, 0.011f), 0.004f, bevel: 0.003f).BackToBack().At(y: 0.046f)
        ).In(Style.Structure);
}
