using Velmoria.Content.Creatures;

namespace Velmoria.Content.Kit;

public sealed partial record IcegonBody
{
    const float RoofRise = 0.085f;

    /// <summary>A low roof of six facets that draws in from the collar to a ring round the spire's root.</summary>
    Shape Roof()
    {
        Shape facets = Shape.Prism(
            6,
            [(Radius + 0.006f, 0), (Radius - 0.02f, 0.012f), (0.2f, RoofRise * 0.7f), (0.11f, RoofRise), (0, RoofRise)]
        );
        Shape ribs = Shape
            .Rod(new(0, 0.006f, Radius + 0.01f), new(0, RoofRise + 0.004f, 0.125f), 0.004f, sides: 5)
            .AtBearing(30)
            .Ring(6);
        return (facets.In(Metal.Tinted(0.55f)) + ribs.In(Bright.Tinted(0.8f))).At(y: CollarTop);
    }

    /// <summary>
    /// Shards leaning out round the roof's edge, but for where the crest spreads its fans, and in the middle a spire of
    /// ice among lesser crystals, so that the cage ends in a jagged point from every side.
    /// </summary>
    Shape Crown()
    {
        Shape rim = Shape.Join(
            Enumerable
                .Range(0, 16)
                .Select(i => (Bearing: 11.25f + 22.5f * i, Seed: i))
                .Where(shard => MathF.Abs(shard.Bearing - 180) < 145)
                .Select(shard =>
                    Shard(0.075f + 0.06f * (shard.Seed % 3) / 2, 0.013f, shard.Seed)
                        .Tipped(24)
                        .At(0, 0.008f, Radius - 0.05f)
                        .AtBearing(shard.Bearing)
                )
        );
        Shape middle =
            Shard(Spire, 0.036f, 3)
            + Shape.Join(
                Enumerable
                    .Range(0, 6)
                    .Select(i =>
                        Shard(Spire * (0.38f + 0.14f * (i % 3)), 0.022f, i + 7)
                            .Tipped(18 + 6 * (i % 2))
                            .At(0, 0, 0.04f)
                            .AtBearing(60 * i + 15)
                    )
            );
        Shape collar = Shape
            .Prism(6, [(0.12f, -0.01f), (0.125f, 0), (0.1f, 0.02f), (0, 0.02f)])
            .In(Bright.Tinted(0.8f));
        return (rim + (middle.At(y: 0.012f) + collar).At(y: RoofRise)).At(y: CollarTop);
    }

    /// <summary>A rod of pale metal on two posts, over a bed of crystals where the floor has frozen.</summary>
    Shape Perch()
    {
        // The posts stand clear of the way out through the door.
        const float Reach = 0.18f;
        const float Axis = CageSpace.PerchTop - CageSpace.PerchRadius;
        float floor = Floor + 0.012f;
        Shape post = Shape.Prism(
            6,
            [(0.022f, floor), (0.016f, floor + 0.01f), (0.007f, floor + 0.02f), (0.0055f, Axis - 0.02f), (0.009f, Axis)]
        );
        Shape cap = Shard(0.05f, 0.01f, 5).At(y: Axis + PerchRadius * 0.4f);
        Shape bed = Shape.Join(
            Enumerable
                .Range(0, 14)
                .Select(i =>
                {
                    Vector2 at = KitSpace.Polar(0.02f + 0.085f * MathF.Sqrt((i + 0.5f) / 14), i * 137.5f);
                    return Shard(0.03f + 0.04f * (1 - at.Length() * 9), 0.01f, i)
                        .Tipped(at.Length() * 260)
                        .Swung(i * 137.5f)
                        .At(at.X, floor, at.Y);
                })
        );
        return Shape.Rod(new(-Reach, Axis, 0), new(Reach, Axis, 0), CageSpace.PerchRadius, sides: 6).In(Bright)
            + (post.At(Reach) + post.At(-Reach)).In(Metal)
            + (cap.At(Reach) + cap.At(-Reach))
            + bed;
    }

    const float PerchRadius = CageSpace.PerchRadius;
}
