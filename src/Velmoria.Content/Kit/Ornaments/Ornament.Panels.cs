/*
 * Lays a thin sheet just above a plain face, painted with an emblem, rays and corner flourishes
 * sized from its shorter side, and with vines only where the width leaves room.
 */
namespace Velmoria.Content.Kit;

public static partial class Ornament
{
    /// <summary>Dresses a face that holds no mechanism: quiet brass inlay round an emblem, plainly not to be pressed.</summary>
    public static Shape Marquetry(Vector2 size, Outline emblem, Finish? metal = null)
    {
        float radius = MathF.Min(size.X, size.Y) * 0.2f;
        Finish brass = (metal ?? Finish.Brass).With(material => material.Blending = Blending.Alpha);
        Outline design = Outline.Later(() =>
        {
            // Width left between the rays and the edge, less a 0.02 margin. A 0.2 square has
            // radius 0.04 and free 0.01, under the 0.024 needed, so it gets no vines.
            float free = size.X / 2 - radius * 1.75f - 0.02f;
            Outline sprays =
                free > radius * 0.6f
                    ? Motifs.Vine(free, radius * 0.55f).At(radius * 1.7f + free / 2).Paired()
                    : Outline.None;
            return emblem.Scaled(radius * 1.3f)
                + Outline.Ring(radius * 1.05f, radius)
                + Motifs.Sunburst(radius * 1.12f, radius * 1.75f, 16)
                + sprays
                + Motifs.Corner(radius * 1.1f).At(size / 2 - new Vector2(0.01f)).Quartered();
        });
        // The dark fill must come first: the white design then covers all but a 0.0007 margin of
        // it.
        Finish inlay = brass.Painted(
            size.X,
            size.Y,
            p => p.Fill(design.Grown(0.0007f), 0x000000, alpha: 0.7f).Fill(design, 0xffffff)
        );
        return Shape
            .Sheet(Outline.Rect(size.X, size.Y), cell: 0.1f)
            .At(z: 0.0005f)
            .In(inlay with { Color = brass.Color * 0.55f });
    }
}
