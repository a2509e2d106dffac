/*
 * Sets up one place: a painted backdrop, its light and fog, and a round stone terrace with fires.
 * The stonework and bowls are built once into a static shape, which Furnish shows before it
 * kindles a flame over each bowl. Bowls and flames are placed separately but read the same
 * bearings and bowl height, so these can be changed in one spot.
 */
using Velmoria.Content.Kit;
using static Velmoria.Content.Kit.Outline;

namespace Velmoria.Content.Places;

/// <summary>The phoenix's place: a sun terrace high on red cliffs at sunset, with braziers burning round the dais.</summary>
public static class Aerie
{
    const float Radius = 1.2f;
    const float BowlHeight = 0.26f;

    /// <summary>Bearings. The first stands beside the cage as it is first seen.</summary>
    static readonly float[] braziers = [130, 240, 345];
    /// <summary>
    /// Static initialisers run in textual order, and Braziers() reads the bearings array, so this
    /// must stay below it.
    /// </summary>
    static readonly Shape furniture = Dais() + Braziers();

    public static Place Place { get; } =
        new(Panorama.Of(gloom: 0x1a0a14, SunsetCliffs.Paint), Furnish)
        {
            Key = new(2.5f, 1.75f, 1.05f),
            Rim = new(1.25f, 0.55f, 0.35f),
            Ambient = new(0.11f, 0.065f, 0.08f),
            Fog = new(0.09f, 0.04f, 0.035f),
            Dust = new(1, 0.62f, 0.25f, 0.7f),
        };

    static void Furnish(Node terrace)
    {
        terrace.Show("Dais", furniture);
        // The 1 is the distance from the centre and must match the z at which Braziers() sets its
        // bowls, or the flames leave them.
        foreach (float bearing in braziers)
            CandleFlame.Kindle(terrace, KitSpace.ToNode(KitSpace.Bearing(bearing).Rotate(new(0, BowlHeight, 1))));
    }

    static Shape Dais() =>
        Place.DaisTop(Radius, 0.4f, (0.3f, 0.75f), Inlay)
        + Shape
            .Lathe(
                [
                    (Radius, Panorama.Floor),
                    (Radius - 0.05f, -0.16f),
                    (Radius + 0.03f, -0.1f),
                    (Radius + 0.035f, -0.025f),
                    (Radius, 0),
                ],
                64
            )
            .In(Finish.Stone with { Color = new(0.2f, 0.1f, 0.065f) });

    /// <summary>A sun of red and ochre stone set in the sandstone, its rays running out to a ring of flames.</summary>
    static void Inlay(Painting slab)
    {
        Dice dice = new(11);
        // Makes 24 pairs of rays: the long tips reach 1.02, just inside the ring at 1.04, and the
        // short ones 0.62 + 0.6 * 0.4 = 0.86.
        Outline rays = Motifs.Sunburst(0.62f, 1.02f, 24);
        Outline flames = Emblems.Flame.Fit(0.07f, 0.1f).At(0, 1.1f).Radial(36);
        Outline rings = Circle(1.17f).Rim(0.01f) + Circle(1.04f).Rim(0.008f) + Circle(0.62f).Rim(0.01f);
        // Later fills cover earlier ones. The rays' shadow has the rays cut out of it, so it can
        // follow them and add only a dark sliver along their edges.
        slab.Ground(0x6e4128)
            .Fill(
                Each(
                    120,
                    _ =>
                        Ellipse(dice.Range(0.05f, 0.25f), 0.06f)
                            .Turned(dice.Range(0, 180))
                            .At(dice.Range(-1.2f, 1.2f), dice.Range(-1.2f, 1.2f))
                ),
                0x8a5a38,
                alpha: 0.4f,
                blur: 0.03f
            )
            .Fill(rays, 0x8c2414)
            .Fill(rays.At(0.004f, -0.004f) - rays, 0x2a1008)
            .Fill(flames, 0xc46a1c)
            .Fill(rings, 0xd8a050);
    }

    /// <summary>Bronze bowls on three legs, each with its fire, and a low jar between them.</summary>
    static Shape Braziers()
    {
        Finish bronze = Finish.Metal(new(0.32f, 0.16f, 0.06f), 1, 0.38f);
        Shape bowl = Shape.Lathe(
            [
                (0.02f, BowlHeight - 0.05f),
                (0.07f, BowlHeight - 0.03f),
                (0.085f, BowlHeight),
                (0.078f, BowlHeight + 0.004f),
                (0, BowlHeight - 0.01f),
            ],
            20
        );
        Shape leg = Shape
            .Tube(
                Curves.Through([(0.02f, BowlHeight - 0.045f), (0.06f, 0.14f), (0.05f, 0.04f), (0.08f, 0)], steps: 3),
                0.006f,
                t => 1 - 0.4f * t
            )
            .Ring(3);
        // Seven steps of 51 degrees end at 306, leaving 54 to close the circle, so the coals look
        // evenly spread. The var pattern always matches and only names the point, whose Y becomes
        // z.
        Shape coals = Shape
            .Each(
                7,
                i =>
                    Shape
                        .Ball(0.018f, 6)
                        .Scaled(1, 0.6f, 1)
                        .At(KitSpace.Polar(0.035f, i * 51) is var p ? new(p.X, BowlHeight - 0.004f, p.Y) : default)
            )
            .In(Finish.Glow(new(1.4f, 0.35f, 0.06f)));
        Shape jar = Shape.Lathe(
            [(0.05f, 0), (0.065f, 0.05f), (0.06f, 0.11f), (0.03f, 0.15f), (0.036f, 0.17f), (0, 0.17f)],
            16
        );
        // The coals keep their own glow because only bowl and legs are given bronze. The jars'
        // bearings fall in the gaps between braziers, as 190 does between 130 and 240.
        return ((bowl + leg).In(bronze) + coals).At(z: 1).Ring(braziers)
            + jar.At(z: 1.05f).Ring([65, 190, 290]).In(Finish.Matte(0x7a3a1c, roughness: 0.7f));
    }
}
