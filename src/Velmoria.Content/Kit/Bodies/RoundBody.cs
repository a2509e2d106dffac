namespace Velmoria.Content.Kit;

/// <summary>Parts that round bodies share: the banded collars above and below the bars, and the door's knuckles.</summary>
static class RoundBody
{
    /// <summary>A band round the bars between two beaded lips. Its face takes a frieze; the lips take the body's metal.</summary>
    public static Shape Band(float radius, float bottom, float top, Finish face, Finish inside, int sides = 48)
    {
        const float Edge = 0.009f;
        float outer = radius + 0.008f;
        Shape Lip(float y) =>
            Shape.Lathe(
                [
                    (radius - 0.008f, y),
                    .. Shape.Round(outer + 0.001f, y + Edge / 2, Edge / 2),
                    (radius - 0.008f, y + Edge),
                ],
                sides
            );
        return Lip(bottom)
            + Lip(top - Edge)
            + Shape
                .Lathe([(outer, bottom + Edge), (outer, (bottom + top) / 2), (outer, top - Edge)], sides)
                .In(face.Frieze(top - bottom - 2 * Edge, outer))
            + Shape.Lathe([(radius - 0.008f, top), (radius - 0.008f, bottom)], sides).In(inside);
    }

    /// <summary>One knuckle of a door's hinge, upright and centred.</summary>
    public static Shape Knuckle { get; } =
        Shape.Lathe(
            [
                (0, -0.034f),
                (0.005f, -0.027f),
                (0.003f, -0.022f),
                (0.007f, -0.02f),
                (0.007f, 0.02f),
                (0.003f, 0.022f),
                (0.005f, 0.027f),
                (0, 0.034f),
            ],
            8
        );
}
