namespace Velmoria.Content.Kit;

/// <summary>The mason's ornament of the crow pack.</summary>
public static class Gothic
{
    const float Quarry = 0.024f;

    static readonly Finish leaded = Finish
        .Enamel(0xffffff)
        .Patterned(
            4 * Quarry,
            6 * Quarry,
            glass =>
            {
                Outline diamond = Outline.Polygon(4, Quarry / 2 - 0.0012f).Scaled(1, 1.5f);
                glass.Cut(Outline.Rect(1, 1), brightness: 0.01f);
                for (int row = -4; row <= 4; row++)
                for (int column = -4 + (row & 1); column <= 4; column += 2)
                    glass.Work(
                        diamond.At(column * Quarry / 2, row * Quarry * 0.75f),
                        height: 0.5f,
                        brightness: 0.15f + 1.1f * Noise.At(column / 8f, row / 8f, 8, 8)
                    );
            }
        );

    /// <summary>Leaded glass that the moon seems to shine through.</summary>
    public static Finish StainedGlass(uint colour) =>
        leaded.Colored(colour).Tinted(0.6f) with
        {
            SelfLight = 0.9f,
            IsProjected = true,
        };

    /// <summary>Round lobes within that radius, one at the top: three make a trefoil and four a quatrefoil.</summary>
    public static Outline Foil(int lobes, float radius)
    {
        float lobe = lobes <= 4 ? 0.47f : 0.34f;
        return (Outline.Circle(lobe, 12).At(0, 1 - lobe).Radial(lobes) + Outline.Circle(0.5f, 12)).Scaled(radius);
    }

    /// <summary>The right half of a pointed head that springs from y = 0, from the spring up to the point.</summary>
    public static Vector3[] Head(float width, float rise, int steps = 8) =>
        [.. Curves.Arc(1, 0, 60, steps).Select(p => new Vector3((p.X - 0.5f) * width, p.Y / 0.866f * rise, 0))];

    /// <summary>A pointed doorway. A wide one gets a flatter head.</summary>
    public static Outline Arch(float width, float height, float? rise = null)
    {
        float head = rise ?? MathF.Min(width * 0.72f, height * 0.42f);
        IEnumerable<Vector2> side = Head(width, head).Select(p => new Vector2(p.X, p.Y + height / 2 - head));
        return Outline.Polygon([new(-0.0001f, -height / 2), new(width / 2, -height / 2), .. side]).Paired();
    }

    /// <summary>
    /// A running row of quatrefoils, each with a boss in its eye so that it reads as carving and not as a hole, and a
    /// pair of darts between each and the next.
    /// </summary>
    public static Outline Frieze(float length, float height)
    {
        int count = Math.Max(1, (int)(length / height / 1.15f));
        float step = length / count;
        Outline darts = Outline.Polygon(4, height * 0.15f).Row(2, 0, height * 0.7f);
        Outline foil = Foil(4, height / 2) - Foil(4, height * 0.27f) + Foil(4, height * 0.15f);
        return foil.Row(count, step) + darts.Row(count - 1, step);
    }

    /// <summary>
    /// A quatrefoil traced in a low ring on a ground of the same metal: carved work, flat enough that nobody takes it
    /// for a button or a hole.
    /// </summary>
    public static Shape Rosette(float radius) =>
        (
            Shape.Boss([(1, 0), (0.97f, 0.05f), (0.89f, 0.06f), (0.86f, 0.03f)], 20)
            + Shape.Boss([(0.86f, 0.03f), (0, 0.03f)], 20).Tinted(0.4f)
            + Shape.Slab(Foil(4, 0.74f).Rim(0.08f), 0.025f, bevel: 0.01f, cell: 2).At(z: 0.03f)
        ).Scaled(radius);

    /// <summary>A curled leaf that grows up and to the right from the origin.</summary>
    public static Shape Crocket(float size) =>
        Shape.Tube(
            Curves.Through([(0, 0), (size * 0.55f, size * 0.25f), (size * 0.8f, size * 0.7f), (size * 0.5f, size)], 2),
            size * 0.24f,
            t => 0.25f + MathF.Sin(MathF.PI * MathF.Pow(t, 1.3f)) * 0.85f,
            sides: 4,
            caps: false
        );

    /// <summary>A spear's head on a collar, standing on the origin.</summary>
    public static Shape Spike(float height) =>
        Shape
            .Lathe([(0.05f, 0), (0.05f, 0.16f), (0.17f, 0.24f), (0.05f, 0.32f), (0.16f, 0.52f), (0, 1)], 6)
            .Scaled(height);

    /// <summary>A square shaft's gablets and leafy spirelet, standing on the origin. The leaves are of <paramref name="leaf"/>.</summary>
    public static Shape Pinnacle(float width, float height, Finish leaf)
    {
        float half = width / 2;
        Shape gablet = Shape.Slab(Outline.Polygon((-half, 0), (half, 0), (0, width)), half * 1.15f, bevel: 0, cell: 1);
        Shape buds = Shape.Each(
            3,
            i => Shape.Ball(width * 0.11f, 4).At(half * (0.95f - 0.27f * i), height * (0.3f + 0.17f * i))
        );
        return Shape.Prism(
                4,
                [(half, -0.008f), (half * 1.3f, -0.003f), (half * 1.3f, 0), (half * 0.85f, 0), (0.002f, height * 0.8f)]
            )
            + gablet.Ring(4)
            + (buds.Swung(45).Ring(4) + Spike(height * 0.27f).At(y: height * 0.76f)).In(leaf);
    }

    /// <summary>A small glazed window, to lay on a wall.</summary>
    public static Shape Lancet(CageStyle style, uint glass, float width, float height)
    {
        Outline lancet = Arch(width, height);
        return Shape.Sheet(lancet).At(z: 0.001f).In(StainedGlass(glass).Tinted(0.45f))
            + style.Bezel(lancet, width: 0.006f);
    }

    /// <summary>A lancet to either side, for a face that is wider than its mechanism.</summary>
    public static Panel Flanked(
        this Panel panel,
        uint glass,
        float x = 0.18f,
        float width = 0.036f,
        float height = 0.17f
    ) => panel.Add(Lancet(panel.Style, glass, width, height).At(x).Paired());

    /// <summary>A box under a pointed head with a pinnacle to each side, to hang on the bars; gives its front.</summary>
    public static Panel Tabernacle(this Panel panel, string? name, float width, float height, float depth = 0.05f)
    {
        CageStyle style = panel.Style;
        Outline outline = Arch(width, height, rise: MathF.Min(width, height) * 0.25f);
        float shoulder = height / 2 - MathF.Min(width, height) * 0.25f;
        Shape shaft =
            Shape.Prism(
                4,
                [(0, -height / 2 - 0.04f), (0.011f, -height / 2 - 0.004f), (0.008f, -height / 2), (0.008f, shoulder)]
            ) + Pinnacle(0.018f, 0.085f, style.Structure).At(y: shoulder);
        Panel front = panel.Box(name, outline, depth);
        front.Add(
            shaft.At(width / 2 + 0.01f, 0, -depth / 2).Paired().In(style.Trim)
                + Spike(0.05f).At(0, height / 2, -depth / 2).In(style.Structure)
                + style.Leaf(outline, Shape.None).Swung(180).At(z: -depth)
        );
        return front;
    }
}
