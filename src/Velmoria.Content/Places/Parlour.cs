/*
 * Builds a room five metres square from painted and flat-coloured quads, with its shading in the
 * colours. Build puts box colliders on the floor and the three main solids, then draws the floor,
 * the four walls and the furniture boxes. Wall and Faces lay out the quads that Quad makes, and
 * Join turns them into one mesh for each draw. The three shared Bounds feed colliders, boxes, legs
 * and floor shadows, so these stay in step.
 */
using SkiaSharp;
using Velmoria.Content.Screens;

namespace Velmoria.Content.Places;

/// <summary>The plain room that stands in for what a phone's camera would film. It is in metres, with its daylight painted on.</summary>
public static class Parlour
{
    /// <summary>
    /// PaintFloor scales by Half, but PaintWall works in fixed pixels, 200 to the metre, so a new
    /// room size needs new numbers there.
    /// </summary>
    const float Half = 2.5f,
        Height = 2.7f;

    static readonly Bounds tableTop = new(new(0.7f, 0.7f, 0.5f), new(1.8f, 0.74f, 1.3f));
    static readonly Bounds sofa = new(new(-2.45f, 0.1f, -0.4f), new(-1.6f, 0.42f, 1.5f));
    static readonly Bounds dresser = new(new(-1.3f, 0.08f, 2.08f), new(-0.2f, 0.85f, 2.48f));

    public static Node Build()
    {
        Node room = new("Room"),
            furniture = new("Furniture", room);
        furniture.Add(new BoxCollider(new(0, -0.5f, 0), new(2 * Half - 0.6f, 1, 2 * Half - 0.6f)));
        foreach (Bounds solid in (Bounds[])[tableTop, sofa, dresser])
            furniture.Add(new BoxCollider(solid.Center, solid.Size));

        MeshRenderer renderer = furniture.Add(new MeshRenderer { CastsShadows = false });
        void Draw(IEnumerable<Vertex[]> quads, Texture? picture = null) =>
            renderer.With(
                new(() => Join([.. quads])),
                new()
                {
                    Shading = Shading.Unlit,
                    DoubleSided = true,
                    Picture = picture,
                }
            );
        // The corner at -x, +z has uv (0, 0), to match PaintFloor, where z = 2.5 falls on the top
        // row of the picture.
        Draw(
            [Quad(new(-Half, 0, Half), new(2 * Half, 0, 0), new(0, 0, -2 * Half), Vector3.One)],
            Texture.Paint(1500, 1500, PaintFloor)
        );
        Draw(Enumerable.Range(0, 4).Select(Wall), Texture.Paint(1000, 540, PaintWall));
        Draw(Pieces().SelectMany(piece => Faces(piece.Box, Color.Hex(piece.Paint).Linear.Rgb)));

        Canvas help = Canvas.Create("Help");
        help.Node.SetParent(room, keepWorldPose: false);
        help.Banner("Keys", Localization.lookupInDictionary("roomKeys"))
            .At(Anchor.Bottom, 0, 250, 660, 112)
            .Node.GetInChildren<Label>()!
            .Style = TextStyles.Body with
        {
            Size = 24,
        };
        return room;
    }

    /// <summary>
    /// The table's underframe, the sofa's back and the legs follow the shared Bounds. Arms,
    /// cushions, drawers and books have coordinates of their own and must be moved by hand, as must
    /// the rug in PaintFloor.
    /// </summary>
    static IEnumerable<(Bounds Box, uint Paint)> Pieces()
    {
        const uint Oak = 0xa87c50,
            Cloth = 0x5b7480,
            Cream = 0xd9d2c2;
        yield return (new(new(-Half, Height, -Half), new(Half, Height + 0.1f, Half)), 0xffffff);
        yield return (tableTop, Oak);
        yield return (
            new(tableTop.Min + new Vector3(0.06f, -0.08f, 0.06f), tableTop.Max - new Vector3(0.06f, 0.04f, 0.06f)),
            0x8a633e
        );
        yield return (sofa, Cloth);
        yield return (new(sofa.Min, sofa.Max with { X = -2.2f, Y = 0.88f }), Cloth);
        yield return (dresser, Cream);
        for (int i = 0; i < 2; i++)
        {
            yield return (Bounds.Around(new(-2.02f, 0.36f, -0.48f + 2.06f * i), new(0.88f, 0.52f, 0.18f)), 0x526a76);
            // The cushions span z from -0.37 to 0.53 and from 0.57 to 1.47, and sink 0.01 into the
            // seat so that no faces coincide.
            yield return (Bounds.Around(new(-1.88f, 0.47f, 0.08f + 0.94f * i), new(0.62f, 0.12f, 0.9f)), 0x6a8591);
        }
        for (int i = 0; i < 3; i++)
        {
            yield return (Bounds.Around(new(-0.75f, 0.23f + 0.24f * i, 2.075f), new(1, 0.21f, 0.02f)), 0xe8e2d4);
            yield return (Bounds.Around(new(-0.75f, 0.23f + 0.24f * i, 2.055f), new(0.14f, 0.02f, 0.03f)), 0x8a6a30);
            yield return (
                Bounds.Around(new(-1.05f + 0.01f * i, 0.87f + 0.04f * i, 2.28f), new(0.26f - 0.03f * i, 0.038f, 0.19f)),
                ((uint[])[0x7a3030, 0x2f4a66, 0x50663a])[i]
            );
        }
        foreach (Bounds piece in (Bounds[])[tableTop, sofa, dresser])
        foreach (int corner in (int[])[0, 1, 4, 5])
        {
            // Only x and z of the moved corner count. The height is replaced so that the leg runs
            // from the floor to the underside: 0.7 for the table, 0.1 for the sofa.
            Vector3 foot = Vector3.MoveTowards(piece.Corner(corner), piece.Center, 0.1f);
            yield return (Bounds.Around(foot with { Y = piece.Min.Y / 2 }, new(0.055f, piece.Min.Y, 0.055f)), 0x7a5636);
        }
    }

    static void PaintFloor(SKCanvas canvas)
    {
        // In metres, seen from above with +z at the top.
        canvas.Translate(750, 750);
        canvas.Scale(750 / Half, -750 / Half);
        Dice dice = new(5);
        using SKPaint paint = new() { IsAntialias = true };
        void Fill(float x, float z, float width, float depth, Color color)
        {
            paint.Color = color.Sk();
            canvas.DrawRect(x, z, width, depth, paint);
        }
        canvas.Clear(Color.Hex(0x3c2a1a).Sk());
        // Boards are 0.004 smaller than their spacing, so the dark ground shows as joints. Each
        // row starts up to 1.2 early, which staggers the ends and still covers the edge.
        for (float x = -Half; x < Half; x += 0.14f)
        for (float z = -Half - dice.Range(0, 1.2f); z < Half; z += 1.2f)
        {
            Fill(x, z, 0.136f, 1.196f, Color.Lerp(Color.Hex(0x8c6a46), Color.Hex(0xa98458), dice.Value()));
            for (int streak = 0; streak < 14; streak++)
                Fill(
                    x + dice.Range(0, 0.13f),
                    z + dice.Range(0, 0.6f),
                    0.004f,
                    dice.Range(0.2f, 0.6f),
                    Color.Hex(0x5a3e24, 0.16f)
                );
        }
        foreach (
            (float inset, uint wool) in ((float, uint)[])
                [(0, 0x66707a), (0.08f, 0xbfb6a2), (0.11f, 0x66707a), (0.2f, 0x7d8790)]
        )
            Fill(-1.45f + inset, -0.5f + inset, 1 - 2 * inset, 2 - 2 * inset, Color.Hex(wool));
        // The blur stays on the shared paint for every later Fill, so the shadows must come last.
        // They weaken with clearance: 0.56 under the sofa, 0.32 under the table.
        paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 0.09f);
        foreach (Bounds piece in (Bounds[])[tableTop, sofa, dresser])
            Fill(
                piece.Min.X,
                piece.Min.Z,
                piece.Size.X,
                piece.Size.Z,
                Color.Black with
                {
                    A = 0.6f - piece.Min.Y * 0.4f,
                }
            );
    }

    static void PaintWall(SKCanvas canvas)
    {
        using SKPaint paint = new() { IsAntialias = true };
        void Fill(float x, float y, float width, float height, uint color)
        {
            paint.Color = Color.Hex(color).Sk();
            canvas.DrawRect(x, y, width, height, paint);
        }
        canvas.Clear(Color.Hex(0xb9b8a8).Sk());
        Fill(0, 515, 1000, 25, 0xe4e0d4);
        Fill(0, 0, 1000, 14, 0xe4e0d4);
        Fill(530, 100, 240, 260, 0xeeebe2);
        Fill(520, 356, 260, 10, 0xd8d4c8);
        // Panes run left to right, then down: pane 3 starts at (654, 234). Bars 8 pixels wide
        // remain between them.
        for (int pane = 0; pane < 4; pane++)
            Fill(542 + pane % 2 * 112, 112 + pane / 2 * 122, 104, 114, pane < 2 ? 0xbcd8f0u : 0xd4e6e6);
        Fill(290, 180, 120, 90, 0x5a4028);
        Fill(297, 187, 106, 46, 0xc9b68c);
        Fill(297, 233, 106, 30, 0x6d7f5a);
    }

    /// <summary>
    /// Side 0 stands at z = Half and the others are quarter turns of it; the downward edge needs no
    /// turn. Neighbouring walls differ in brightness so that the corners show without lighting.
    /// </summary>
    static Vertex[] Wall(int side)
    {
        Quaternion turn = Quaternion.Euler(0, 90 * side, 0);
        return Quad(
            turn.Rotate(new(-Half, Height, Half)),
            turn.Rotate(new(2 * Half, 0, 0)),
            new(0, -Height, 0),
            new(side % 2 == 0 ? 0.95f : 0.75f)
        );
    }

    /// <summary>
    /// Imitates light by direction: full on top, half beneath, 0.68 on the z sides and 0.48 on the
    /// x sides. Opposite faces share their edge vectors, so one normal of each pair points inward,
    /// which has no effect while Draw's material is unlit and double-sided.
    /// </summary>
    static IEnumerable<Vertex[]> Faces(Bounds box, Vector3 paint)
    {
        (Vector3 x, Vector3 y, Vector3 z) = (
            box.Size * Vector3.UnitX,
            box.Size * Vector3.UnitY,
            box.Size * Vector3.UnitZ
        );
        return
        [
            Quad(box.Min + y, x, z, paint),
            Quad(box.Min, x, z, paint * 0.5f),
            Quad(box.Min, x, y, paint * 0.68f),
            Quad(box.Min + z, x, y, paint * 0.68f),
            Quad(box.Min, z, y, paint * 0.48f),
            Quad(box.Min + x, z, y, paint * 0.48f),
        ];
    }

    /// <summary>
    /// The corners go round the edge in order, which Join's triangles rely on.
    /// </summary>
    static Vertex[] Quad(Vector3 corner, Vector3 u, Vector3 v, Vector3 color) =>
        [
            .. ((Vector2[])[new(0, 0), new(1, 0), new(1, 1), new(0, 1)]).Select(uv => new Vertex
            {
                Position = corner + u * uv.X + v * uv.Y,
                Normal = Vector3.Normalize(Vector3.Cross(u, v)),
                Uv = uv,
                Color = color,
                Openness = 1,
            }),
        ];

    /// <summary>
    /// Each quad must bring exactly four vertices: quad 1 becomes the triangles 4, 5, 6 and 4, 6,
    /// 7.
    /// </summary>
    static MeshData Join(Vertex[][] quads) =>
        new(
            [.. quads.SelectMany(quad => quad)],
            [
                .. from i in Enumerable.Range(0, quads.Length)
                from corner in (int[])[0, 1, 2, 0, 2, 3]
                select 4 * i + corner,
            ]
        );
}
