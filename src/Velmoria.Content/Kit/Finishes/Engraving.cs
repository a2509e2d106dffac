namespace Velmoria.Content.Kit;

/// <summary>A design being worked into a surface, in a panel's own lengths. Later strokes lie over earlier ones.</summary>
public sealed class Engraving
{
    /// <summary>The height from the deepest cut to the highest relief, in pixels.</summary>
    const float Depth = 5;
    const float Edge = 0.0003f;

    /// <summary>The wear of each pixel, the same on every panel, worked out once as far as the largest reaches.</summary>
    static readonly Lazy<float[]> wear = new(() =>
    {
        var worn = new float[Painting.LongestSide * Painting.LongestSide];
        Parallel.For(
            0,
            Painting.LongestSide,
            y =>
            {
                for (int x = 0; x < Painting.LongestSide; x++)
                    worn[y * Painting.LongestSide + x] = Wear(x, y);
            }
        );
        return worn;
    });

    // Red holds the height, green half the root of the brightness, and blue the mask.
    readonly Painting layers;

    Engraving(Painting layers) => this.layers = layers.Fill(Outline.Rect(100, 100), new Color(0.5f, 0.5f, 0));

    /// <summary>Stands proud and bright, with rounded edges.</summary>
    public Engraving Raise(Outline outline, float brightness = 1.25f) => Raise([outline], brightness);

    /// <summary>
    /// Outlines that lie apart, raised as one: the edges of each are worked out on their own, which is much quicker
    /// than for all of them together.
    /// </summary>
    public Engraving Raise(IReadOnlyList<Outline> apart, float brightness = 1.25f) =>
        Work(Outline.Apart(apart), 0.7f, brightness * 0.85f, 0, Edge)
            .Work(Outline.Apart(apart.Select(outline => outline.Grown(-0.0005f))), 1, brightness, 0, Edge * 1.5f);

    /// <summary>A sharp, dark cut: lines and lettering.</summary>
    public Engraving Cut(Outline outline, float brightness = 0.05f) => Work(outline, 0.2f, brightness, 0, 0);

    /// <summary>A sunken, shadowy field for relief to stand on.</summary>
    public Engraving Sink(Outline outline, float brightness = 0.22f) => Work(outline, 0.2f, brightness, 0, Edge);

    /// <summary>A hollow filled with the finish's inlay, and the part that glows when its material emits through its mask.</summary>
    public Engraving Inlay(Outline outline) => Work(outline, 0.3f, 1, 1, 0);

    /// <summary>Any height and mask from 0 to 1 (the surface is at 0.5), and brightness up to 1.6.</summary>
    public Engraving Work(Outline outline, float height, float brightness, float mask = 0, float blur = 0)
    {
        layers.Fill(outline, new Color(height, MathF.Sqrt(brightness) / 2, mask), blur);
        return this;
    }

    /// <summary>Engravings whose <paramref name="alike"/> are equal are the same, and are made once.</summary>
    internal static Texture Make(
        float width,
        float height,
        Action<Engraving> design,
        bool repeats = false,
        Func<object>? alike = null
    )
    {
        (int columns, int rows) = Painting.Pixels(width, height);
        return new(columns, rows, Pixels) { Repeats = repeats, Alike = alike };

        byte[] Pixels()
        {
            byte[] drawn = Painting.Rasterise(width, height, columns, rows, painting => design(new(painting)));
            float Layer(int x, int y, int channel) => drawn[(y * columns + x) * 4 + channel] / 255f;
            return Grains.Pack(
                columns,
                rows,
                repeats,
                (x, y) =>
                    (
                        Layer(x, y, 0) * Depth,
                        4 * Layer(x, y, 1) * Layer(x, y, 1) * (repeats ? 1 : Worn(x, y)),
                        Layer(x, y, 2)
                    )
            );
        }
    }

    static float Worn(int x, int y) =>
        x < Painting.LongestSide && y < Painting.LongestSide ? wear.Value[y * Painting.LongestSide + x] : Wear(x, y);

    static float Wear(int x, int y) => Grains.Wear(x / 290f, y / 290f);
}
