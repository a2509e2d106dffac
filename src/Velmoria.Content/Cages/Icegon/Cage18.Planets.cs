using Velmoria.Content.Kit;
using Velmoria.Content.Sounds;

namespace Velmoria.Content.Cages;

public sealed partial class Cage18
{
    const float CaseWidth = 0.27f,
        CaseHeight = 0.3f;

    /// <summary>The rings' bands, outer ring first: from its outer edge to its inner edge.</summary>
    static readonly (float Outer, float Inner)[] ringBands = [(0.112f, 0.087f), (0.085f, 0.062f), (0.06f, 0.039f)];

    /// <summary>Where the rotators stand on their carriage, under the case.</summary>
    static float RotatorX(int k) => (k - 1) * 0.082f;

    const float RotatorRadius = 0.024f,
        GearRadius = 0.04f;

    /// <summary>
    /// A case of rings that turns about. On each face three rings round a sun, each with a planet; a ring goes where
    /// the planets all stand under the sun. Three rotators on a carriage below turn the rings of whichever face is out.
    /// Behind, a lever brings the carriage forward, where the rotators' gears mesh, and ice on a gear holds it still.
    /// </summary>
    void PlanetBox(Panel bay)
    {
        bay.Put("boxPlanets");
        (Panel middle, Panel front, Panel back) = TurningCase(bay, "rotatePlanets", CaseWidth, CaseHeight);
        middle.At(y: -0.09f, z: 0.03f).CloseUp("weightsNumbersZoom", "camweightsNumbers", 0.34f, 0.54f, above: 8);

        Panel frontFace = front.At(y: 0.01f);
        Rings(frontFace, "frontRing_");
        Outline doorway = Outline.Circle(0.036f);
        frontFace.Add(Shape.Sheet(doorway).At(z: 0.0035f).In(Style.Lining));
        Panel well = frontFace.At(z: 0.006f);
        well.Pickup("labyrinthPickup", LabyrinthPiece.Scaled(0.5f), width: 0.05f, height: 0.05f);
        frontFace
            .At(z: 0.016f)
            .DoubleDoor("doorPlanets_1", "doorPlanets_2", doorway, Style.Relief(RingsAligned, 0.0006f));

        Panel backFace = back.At(y: 0.03f);
        Rings(backFace, "backRing_");
        backFace.Add(Shape.Sheet(RingsAligned).At(z: 0.0015f).In(Finish.Glow(new(0.7f, 1.1f, 1.5f))));
        Panel lever = back.At(0.105f, -0.08f);
        lever.Lever("leverPlanets", "leverPlanetsClick", Towards.Down * 0.06f);

        GearCarriage(middle.At(y: -CaseHeight / 2 - 0.065f, z: 0.02f));
    }

    /// <summary>The dial in small, as it is meant to end: the three planets in a line under the pointer.</summary>
    static Outline RingsAligned =>
        Outline.Each(3, k => Outline.Circle((ringBands[k].Outer + ringBands[k].Inner) / 2 * 0.27f).Rim(0.0009f))
        + Outline.Each(3, k => Outline.Circle(0.0032f).At(0, (ringBands[k].Outer + ringBands[k].Inner) / 2 * 0.27f))
        + Outline.Polygon((0, 0.0295f), (-0.0035f, 0.035f), (0.0035f, 0.035f))
        + Emblems.Sun.Fit(0.012f);

    /// <summary>Three rings round a sun; the fixed pointer over the sun is where every ring's planet belongs.</summary>
    void Rings(Panel face, string prefix)
    {
        Outline[] numerals = Symbols.Numerals(3);
        face.Add(
            Shape.Sheet(Outline.Circle(ringBands[0].Outer + 0.006f), cell: 0.02f).In(Style.Enamel.Tinted(0.5f))
                + Style.Bezel(Outline.Circle(ringBands[0].Outer + 0.006f), width: 0.006f, height: 0.005f)
                + Shape
                    .Sheet(Outline.Polygon((0, ringBands[0].Outer + 0.002f), (-0.008f, 0.128f), (0.008f, 0.128f)))
                    .At(z: 0.006f)
                    .In(Finish.Glow(new(1.6f, 1.4f, 0.7f)))
                + Style.Print(Outline.Stroke(0.0016f, (0, 0.04f), (0, ringBands[0].Outer))).At(z: 0.0012f)
        );
        for (int k = 0; k < 3; k++)
        {
            (float outer, float inner) = ringBands[k];
            Outline band = Outline.Ring(outer, inner);
            float middle = (outer + inner) / 2;
            // The planet is drawn at the bottom: a ring's stop 4 is half a turn round, under the sun.
            Vector2 planet = new(0, -middle);
            Shape ring =
                Shape.Slab(band, 0.003f, bevel: 0.0008f).In(Style.Face.Tinted(0.9f - 0.12f * k))
                + Shape.Beading(band, 0.0009f).At(z: 0.003f).In(Style.Structure)
                + Style.Print(Motifs.DialTicks(outer - 0.002f, 8, 0.003f, 0.0008f)).At(z: 0.003f)
                + Shape.Disc(0.0085f, 0.003f).At(planet, 0.003f).In(Finish.Gem(Finish.Linear(ringColours[k])))
                + Shape.Sheet(numerals[k].Fit(0.009f, 0.007f)).At(planet, 0.0062f).In(Finish.Soot);
            face.At(z: 0.001f + 0.0005f * k)
                .Put($"{prefix}{k + 1}")
                .Shows(ring)
                .Moves(Motion.Spin())
                .Sounds(Mechanism.Dial);
        }
    }

    /// <summary>
    /// The carriage under the case: three rotators in a row, each on a gear that meshes with the next. The lever
    /// brings it forward; then the gears may be frozen and thawed, each under the signs of both spells.
    /// </summary>
    void GearCarriage(Panel shelf)
    {
        shelf.Add(
            Style.Backplate(Outline.Rect(0.27f, 0.14f, 0.01f)).At(0, -0.015f)
                + Shape.Rod(new(0, 0.05f, -0.17f), new(0, 0.05f, 0), 0.005f).Row(2, 0.2f, 0).In(Style.Structure)
        );
        Panel carriage = shelf
            .At(z: 0.006f)
            .Put("gearsRotate")
            .Moves(Motion.Slide(Towards.Out, 0.018f))
            .Sounds(Mechanism.Drawer)
            .Panel;
        Outline[] numerals = Symbols.Numerals(3);
        for (int k = 0; k < 3; k++)
        {
            Panel at = carriage.At(RotatorX(k), 0);
            Outline cog = Outline.Cog(16, GearRadius, 0.006f) - Outline.Circle(RotatorRadius + 0.002f);
            at.Put($"gears_{k + 1}").Shows(Shape.Slab(cog, 0.004f, bevel: 0.0008f).In(Style.Structure.Tinted(1.2f)));
            at.At(z: 0.004f)
                .Put($"iceGears_{k + 1}")
                .Shows(IceRing(GearRadius + 0.003f, RotatorRadius + 0.002f, k))
                .Moves(Motion.Wait(1.5f))
                .Sounds(Mechanism.Dissolve);
            at.At(z: 0.005f).Put($"castIce_{k + 1}").TouchRing(GearRadius + 0.003f, RotatorRadius + 0.004f, 0.014f);
            Burst(at, $"empFire_{k + 1}", 0.06f);
            Shape face =
                Shape.Sheet(Outline.Circle(RotatorRadius * 0.88f)).In(Style.Face)
                + Shape.Disc(0.006f, 0.002f).At(0, RotatorRadius * 0.55f).In(Finish.Gem(Finish.Linear(ringColours[k])))
                + Style.Print(Motifs.DialTicks(RotatorRadius * 0.85f, 8, 0.003f, 0.0008f))
                + Shape.Sheet(numerals[k].Fit(0.011f, 0.009f)).At(0, -0.006f, 0.001f).In(Finish.Soot);
            at.At(z: 0.006f).Turntable($"rotatorsSystem_{k + 1}", null, RotatorRadius, face);
            // Under each gear, what the two spells do to it: Freeze binds it in ice, Fire sets it turning again.
            carriage.At(RotatorX(k), -0.062f, 0.008f).Put($"hintGears_{k + 1}").Shows(GearSpells);
        }
    }

    static Shape GearSpells =>
        Shape.Sheet(Glyphs.Figure(GestureType.Freeze, 0.015f).At(-0.027f)).In(Finish.Glow(new(0.7f, 1.3f, 2)))
        + Shape.Sheet(SmallGear - Emblems.Snowflake.Fit(0.01f)).At(-0.011f).In(Finish.Glow(new(0.7f, 1.3f, 2)))
        + Shape.Sheet(Glyphs.Figure(GestureType.Fire, 0.015f).At(0.011f)).In(Finish.Glow(new(2, 0.9f, 0.3f)))
        + Shape
            .Sheet(SmallGear + Motifs.TurnArrow(0.0125f, 150, -120, 0.0016f).At(0, 0))
            .At(0.027f)
            .In(Finish.Glow(new(2, 0.9f, 0.3f)));

    /// <summary>A gear in small, as the gear signs draw it.</summary>
    static Outline SmallGear => Outline.Cog(10, 0.0085f, 0.0022f) - Outline.Circle(0.0035f);

    static Shape IceRing(float outer, float inner, int seed) =>
        Shape.Slab(Outline.Ring(outer, inner), 0.003f).In(IcegonBody.Ice.Tinted(0.5f))
        + Shape.Each(
            14,
            i =>
                IcegonBody
                    .Shard((outer - inner) * 0.9f, 0.004f, seed * 20 + i)
                    .Tipped(-85)
                    .Turned(360f / 14 * i)
                    .At(KitSpace.Polar((outer + inner) / 2, 360f / 14 * i + 90), 0.002f)
        );

    /// <summary>The labyrinth piece: the third tile's missing picture, a groove that bends twice.</summary>
    static Shape LabyrinthPiece =>
        Shape.Slab(Outline.Rect(TileSide, TileSide, 0.004f), 0.004f, bevel: 0.001f).In(Finish.Enamel(0x2a5a8a))
        + Shape.Sheet(TileGroove(2)).At(z: 0.0042f).In(Finish.Soot);
}
