namespace Velmoria.Content.Kit;

/// <summary>Fittings that lie on a panel at z = 0. What is left without a finish takes the one you give, or brass.</summary>
public static partial class Ornament
{
    public static Shape Screw(float radius = 0.0042f, float slant = 35) =>
        Shape.Boss(
            [(radius, 0), (radius * 0.92f, radius * 0.35f), (radius * 0.55f, radius * 0.6f), (0, radius * 0.66f)],
            10
        )
        + Shape.Slab(Outline.Rect(radius * 1.7f, radius * 0.3f), radius * 0.68f, bevel: 0).Tinted(0.03f).Turned(slant);

    /// <summary>A screw in each corner of a rectangle, no two slots alike.</summary>
    public static Shape Screws(float width, float height, float radius = 0.0042f) =>
        Shape.Each(4, i => Screw(radius, 35 + 52 * i).At(width * (i % 2 - 0.5f), height * (i / 2 - 0.5f)));

    /// <summary>A chased flower in a dark dish.</summary>
    public static Shape Rosette(float radius, int petals = 10)
    {
        Shape petal = Shape.Build(patch =>
        {
            Vector3 ridge = new(0, 0.56f, 0.24f);
            Vector3[] edge =
            [
                new(0, 0.14f, 0.1f),
                new(1.6f / petals, 0.6f, 0.07f),
                new(0, 0.84f, 0.07f),
                new(-1.6f / petals, 0.6f, 0.07f),
            ];
            for (int i = 0; i < 4; i++)
                patch.Facet(new(1.3f), edge[i], edge[(i + 1) % 4], ridge);
        });
        Shape dish =
            Shape.Boss([(1, 0), (0.99f, 0.13f), (0.91f, 0.17f), (0.84f, 0.06f)], 16)
            + Shape.Boss([(0.85f, 0.06f), (0, 0.06f)], 16).Tinted(0.14f);
        return (dish + petal.Radial(petals) + Shape.Stud(0.2f, 6).At(z: 0.12f)).Scaled(radius);
    }

    /// <summary>A level row of beads.</summary>
    public static Shape Beads(float length, float radius = 0.004f)
    {
        int count = Math.Max(1, (int)(length / (radius * 3)));
        return Shape.Stud(radius, 8).Row(count, length / count);
    }

    /// <summary>A picture-frame moulding that lies outside an opening.</summary>
    public static Shape Frame(Outline opening, float width = 0.008f, float depth = 0.005f) =>
        Shape.Moulding(
            opening,
            [
                (width, 0),
                (width * 0.94f, depth * 0.75f),
                (width * 0.74f, depth),
                (width * 0.55f, depth * 0.72f),
                (width * 0.25f, depth * 0.45f),
                (0, depth * 0.5f),
                (0, 0),
            ]
        );

    /// <summary>Cast flourishes in the four corners of a rectangle.</summary>
    public static Shape Corners(float width, float height, float size = 0.03f)
    {
        Shape leaf = Shape.Slab(
            Outline
                .Svg("M50 50 L0 50 Q14 53 22 62 Q32 56 34 62 L20 80 L38 66 Q44 68 38 78 Q47 86 50 100 Z")
                .Simplified(0.012f)
                .Scaled(size * 2),
            0.0016f,
            bevel: 0.0007f
        );
        return (leaf + Shape.Stud(size * 0.09f, 6).At(-size * 0.17f, -size * 0.17f, 0.0016f))
            .At(width / 2, height / 2)
            .Quartered();
    }

    /// <summary>
    /// A screwed-down plate with a vine border, which can have an opening and more engraving in its middle.
    /// Its face is at <paramref name="depth"/>. The opening has a raised rim, unless it lies well within a
    /// <paramref name="field"/> that the design paints over. Plates of one size, border and rim whose designs are drawn
    /// from equal <paramref name="alike"/> share their engraving.
    /// </summary>
    public static Shape Plate(
        float width,
        float height,
        Finish? metal = null,
        Outline? opening = null,
        float border = 0.018f,
        float depth = 0.004f,
        Action<Engraving>? design = null,
        Func<object>? alike = null,
        Outline? field = null
    )
    {
        metal ??= Finish.Brass;
        Outline edge = Outline.Rect(width, height, 0.004f);
        Outline? rim = opening?.Grown(0.003f);
        // The field covers every pixel of a rim that lies this far within it, farther than the blur of either reaches.
        const float Within = 0.003f;
        var raised = new Lazy<Outline?>(() =>
            rim == null || (field != null && (rim.Grown(Within) - field.Grown(-Within)).Area <= 0) ? null : rim
        );
        Finish engraved = metal.Engraved(
            width,
            height,
            e =>
            {
                Outline chequered = Outline.Rect(width - 2 * border - 0.003f, height - 2 * border - 0.003f, 0.002f);
                e.VineBorder(width - 0.003f, height - 0.003f, border).Chequer(chequered);
                if (raised.Value != null)
                    e.Raise(raised.Value, brightness: 1.2f);
                design?.Invoke(e);
            },
            alike: alike == null ? null : () => (width, height, border, raised.Value?.Likeness, alike())
        );
        Shape fittings =
            Shape.Beading(edge, 0.0016f) + Screws(width - border - 0.003f, height - border - 0.003f, border * 0.24f);
        return Shape.Slab(edge - (opening ?? Outline.None), depth).In(engraved)
            + fittings.At(z: depth - 0.0004f).In(metal);
    }

    /// <summary>A framed field of enamel for a word or a clue. Its face is at z = 0.002.</summary>
    public static Shape Plaque(float width, float height, Finish? field = null)
    {
        Outline edge = Outline.Notched(width, height, MathF.Min(width, height) * 0.16f);
        return Frame(edge, 0.005f, 0.0048f) + Shape.Sheet(edge).At(z: 0.002f).In(field ?? Finish.Enamel(0x101b30));
    }

    /// <summary>An emblem (1 across) in bright relief on enamel, in a round bezel.</summary>
    public static Shape Medallion(Outline emblem, float radius, Finish? metal = null, uint enamel = 0x16294d)
    {
        metal ??= Finish.Brass;
        Outline design = emblem.Scaled(radius * 1.2f);
        Finish face = metal.Engraved(
            radius * 2,
            radius * 2,
            e => e.Inlay(Outline.Circle(radius)).Raise(design, 1.6f),
            new(Finish.Linear(enamel))
        );
        return Shape.Disc(radius * 0.86f, 0.002f, bevel: 0.0002f).In(face)
            + Frame(Outline.Circle(radius * 0.84f), radius * 0.16f, 0.0045f).In(metal);
    }

    /// <summary>A bright knob with a knurled rim.</summary>
    public static Shape Knob(float radius, float height, Finish? metal = null)
    {
        metal ??= Finish.Handle;
        Shape body =
            Shape.Boss([(0.8f, 0), (0.55f, 0.15f), (0.55f, 0.32f), (1, 0.42f)], 20)
            + Shape.Boss([(1, 0.8f), (0.88f, 0.88f), (0.7f, 0.84f), (0.6f, 0.9f), (0.35f, 0.98f), (0, 1)], 20);
        return (
            body.Scaled(radius, radius, height).In(metal)
            + Shape.Boss([(radius, height * 0.42f), (radius, height * 0.8f)], 20).In(metal.Knurled())
        ).Pressable();
    }

    /// <summary>An index mark in red enamel that points down, with its tip at the origin.</summary>
    public static Shape Pointer(float size = 0.014f)
    {
        Outline head = Outline.Polygon((0, 0), (size * 0.55f, size), (-size * 0.55f, size));
        return Shape.Slab(head, 0.003f, bevel: 0.0006f)
            + Shape
                .Slab(head.Grown(-size * 0.11f), 0.0038f, bevel: 0.0006f)
                .In(Finish.Enamel(0xe0301e) with { SelfLight = 0.2f });
    }
}
