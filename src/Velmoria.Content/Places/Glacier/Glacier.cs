using Velmoria.Content.Kit;
using static Velmoria.Content.Kit.Outline;

namespace Velmoria.Content.Places;

/// <summary>The ice dragon's place: a frozen lake among white peaks under the northern lights, with spurs of ice round the dais.</summary>
public static class Glacier
{
    const float Radius = 1.2f;

    /// <summary>Bearings of the clusters of ice that stand round the dais, clear of the view as it is first seen.</summary>
    static readonly float[] spurs = [120, 215, 300];
    static readonly Shape furniture = Dais() + Spurs();

    public static Place Place { get; } =
        Place.Of(gloom: 0x060c1a, NorthernLights.Paint, furniture) with
        {
            Key = new(1.6f, 1.85f, 2.4f),
            Rim = new(0.55f, 1.05f, 1.7f),
            Ambient = new(0.07f, 0.1f, 0.15f),
            Fog = new(0.03f, 0.05f, 0.085f),
            Dust = new(0.85f, 0.92f, 1, 0.65f),
        };

    /// <summary>Lake ice, clear at the middle and snowed over at the edge, round a snowflake of darker ice.</summary>
    static Shape Dais() =>
        Place.DaisTop(Radius, 0.45f, (0.35f, 0.9f), Inlay, roughness: 0.35f)
        + Shape
            .Lathe(
                [
                    (Radius, Panorama.Floor),
                    (Radius - 0.04f, -0.15f),
                    (Radius + 0.04f, -0.08f),
                    (Radius + 0.03f, -0.02f),
                    (Radius, 0),
                ],
                64
            )
            .In(Finish.Stone with { Color = new(0.4f, 0.48f, 0.56f) });

    static void Inlay(Painting slab)
    {
        Dice dice = new(17);
        Outline cracks = Each(
            40,
            _ =>
            {
                Vector2 from = new(dice.Range(-1.2f, 1.2f), dice.Range(-1.2f, 1.2f));
                Vector2 to = from + KitSpace.Polar(dice.Range(0.1f, 0.4f), dice.Range(0, 360));
                return Stroke(0.006f, (from.X, from.Y), (to.X, to.Y));
            }
        );
        Outline flake = Emblems.Snowflake.Fit(1.5f);
        Outline rings = Circle(1.17f).Rim(0.012f) + Circle(0.98f).Rim(0.008f);
        slab.Ground(0x3c6a8c)
            .Fill(Circle(1.2f) - Circle(0.8f), 0xc8dcec, alpha: 0.7f, blur: 0.12f)
            .Fill(cracks, 0xe8f4ff, alpha: 0.5f)
            .Fill(flake, 0x1c3c5c, alpha: 0.8f)
            .Fill(flake.Grown(-0.012f), 0x2a5a80)
            .Fill(rings, 0xb8d4ec);
    }

    /// <summary>Clusters of crystals of ice as tall as the plinth, leaning out from a common root, low enough to hide no view.</summary>
    static Shape Spurs()
    {
        Shape Cluster(int seed) =>
            Shape.Join(
                Enumerable
                    .Range(0, 7)
                    .Select(i =>
                        IcegonBody
                            .Shard(0.16f + 0.2f * ((seed * 3 + i * 5) % 7) / 6, 0.03f + 0.008f * (i % 3), seed + i)
                            .Tipped(10 + 9 * (i % 4))
                            .Swung(360f * i / 7 + seed * 40)
                            .At(
                                KitSpace.Polar(0.05f * (i % 3), 360f * i / 7).X,
                                -0.02f,
                                KitSpace.Polar(0.05f * (i % 3), 360f * i / 7).Y
                            )
                    )
            );
        return Shape.Join(spurs.Select((bearing, i) => Cluster(i).At(z: 1.05f + 0.08f * i).AtBearing(bearing)));
    }
}
