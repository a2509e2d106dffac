using Velmoria.Content.Kit;
using static Velmoria.Content.Kit.Outline;

namespace Velmoria.Content.Places;

/// <summary>
/// The griffin's place: a crag above a sea of cloud in the first light of morning, its top dressed as a floor of white
/// marble inlaid with gold, where the griffin's hoard lies heaped about.
/// </summary>
public static class Eyrie
{
    const float Radius = 1.2f;

    /// <summary>Bearings of the heaps of gold, clear of the view as it is first seen.</summary>
    static readonly float[] hoards = [110, 200, 295];
    static readonly Shape furniture =
        Floor() + Shape.Join(hoards.Select((bearing, i) => Hoard(i).At(z: 1.04f + 0.05f * (i % 2)).AtBearing(bearing)));

    public static Place Place { get; } =
        Place.Of(gloom: 0x0c1430, CloudSea.Paint, furniture) with
        {
            Key = new(2.4f, 1.95f, 1.35f),
            Rim = new(0.6f, 0.8f, 1.5f),
            Ambient = new(0.09f, 0.09f, 0.12f),
            Fog = new(0.05f, 0.05f, 0.07f),
            Dust = new(1, 0.88f, 0.55f, 0.6f),
        };

    /// <summary>The marble floor, and under it the crag falling away in ledges of grey rock.</summary>
    static Shape Floor() =>
        Place.DaisTop(Radius, 0.55f, (0.3f, 0.85f), Inlay, roughness: 0.4f)
        + Shape
            .Lathe(
                [
                    (Radius * 0.8f, Panorama.Floor),
                    (Radius * 1.02f, -0.5f),
                    (Radius * 1.12f, -0.3f),
                    (Radius * 1.06f, -0.16f),
                    (Radius * 1.04f, -0.06f),
                    (Radius * 1.01f, -0.05f),
                    (Radius * 1.01f, 0),
                ],
                40
            )
            .Tinted(p => new(0.75f + 0.5f * (MathF.Sin(p.X * 9 + p.Z * 5) * 0.5f + 0.5f)))
            .In(Finish.Stone with { Color = new(0.28f, 0.27f, 0.26f) });

    /// <summary>A compass of eight gilt feathers in the marble, inside a band of lapis between rings of gold.</summary>
    static void Inlay(Painting slab)
    {
        Outline feather = Emblems.Feather.Turned(38).Fit(0.16f, 0.5f).At(0, 0.5f);
        Outline compass =
            Each(8, i => feather.Turned(45 * i)) + Each(8, i => feather.Scaled(0.6f).Turned(22.5f + 45 * i));
        Outline rings = Circle(1.17f).Rim(0.014f) + Circle(1.0f).Rim(0.01f) + Circle(0.86f).Rim(0.01f);
        Outline veins = Each(
            16,
            i => Stroke(0.004f, (0, 0.2f), (0.05f * MathF.Sin(i), 0.6f), (0.02f, 1.15f)).Turned(23 * i + 7)
        );
        slab.Ground(0xc8c2b6)
            .Fill(veins, 0x8c8c90, alpha: 0.35f, blur: 0.01f)
            .Fill(Circle(1.0f) - Circle(0.86f), 0x1a2c70)
            .Fill(Each(24, i => Circle(0.012f).At(0, 0.93f).Turned(15 * i)), 0xd8b060)
            .Fill(compass, 0xb08a3c)
            .Fill(compass.Grown(-0.006f), 0xd8b468)
            .Fill(rings, 0xc8a050);
    }

    /// <summary>A low heap of gold coins with a few stones among them, well below the plinth and clear of the close-ups.</summary>
    static Shape Hoard(int seed)
    {
        Dice dice = new(seed + 7);
        Shape coins = Shape.Heap(
            48,
            0.16f,
            (_, at, outward) =>
                Shape
                    .Disc(0.022f, 0.003f)
                    .Tipped(dice.Range(-35, 35))
                    .Swung(dice.Range(0, 360))
                    .At(at.X, 0.073f - 0.07f * MathF.Pow(outward, 1.5f), at.Y)
                    .Tinted(dice.Range(0.75f, 1.15f))
        );
        Shape mound = Shape.Lathe([(0.17f, 0), (0.12f, 0.028f), (0.05f, 0.06f), (0, 0.066f)], 16);
        Shape stones = Shape.Join(
            Enumerable
                .Range(0, 3)
                .Select(i =>
                    Shape
                        .Gem(8, 0.014f)
                        .At(
                            KitSpace.Polar(0.07f, 120 * i + seed * 40).X,
                            0.05f,
                            KitSpace.Polar(0.07f, 120 * i + seed * 40).Y
                        )
                )
        );
        return (coins + mound.Tinted(0.8f)).In(Finish.Handle)
            + stones.In(seed % 2 == 0 ? Finish.Ruby : Finish.Sapphire);
    }
}
