using static Velmoria.Content.Kit.Outline;

namespace Velmoria.Content.Kit;

/// <summary>What a face does to a mechanism: the pictures that tell a player which face to make.</summary>
public enum Expression
{
    Rest,
    BrowsUp,
    Smile,
    Puff,
    JawOpen,
    WinkLeft,
    WinkRight,
    TurnLeft,
    TurnRight,
    TurnUp,
    TurnDown,
}

/// <summary>
/// A face for each expression, drawn as the player's mirror image: an eye shut on the picture's left is the eye a
/// player sees shut on the left of a mirror, and a head turned to the picture's right turns that way in it. Each fits
/// one square, 1 across, with the head in the same place, so that a row of them reads as one face changing.
/// </summary>
public static class Portraits
{
    const float Pen = 0.05f;
    const float EyeX = 0.14f,
        EyeY = 0.06f;

    public static IReadOnlyList<Expression> All { get; } = Enum.GetValues<Expression>();

    public static Outline Of(Expression expression) => drawings[(int)expression];

    static readonly Outline[] drawings = [.. All.Select(Draw)];

    static Outline Draw(Expression expression) =>
        expression switch
        {
            Expression.Rest => Face(),
            Expression.BrowsUp => Head()
                + Features(brows: RaisedBrows, eyes: Eye(wide: true).At(-EyeX, EyeY) + Eye(wide: true).At(EyeX, EyeY))
                + Line((-0.08f, 0.3f), (0, 0.315f), (0.08f, 0.3f), Pen * 0.6f)
                + Line((-0.06f, 0.255f), (0, 0.265f), (0.06f, 0.255f), Pen * 0.6f),
            Expression.Smile => Head()
                + Features(mouth: Line((-0.17f, -0.12f), (0, -0.25f), (0.17f, -0.12f), Pen * 1.3f)),
            Expression.Puff => Head(puffed: true)
                + Features(mouth: Ring(0.045f, 0.02f).At(0, -0.2f))
                + Line((0.39f, 0.02f), (0.43f, -0.1f), (0.39f, -0.22f), Pen * 0.6f).Paired(),
            Expression.JawOpen => Head(tall: true) + Features(mouth: Ellipse(0.14f, 0.2f).At(0, -0.24f)),
            // A wink names its eye by the shut one, as the keys do: a mirror alone leaves players unsure of the side.
            // The letter keeps inside the roundel's ring, which would cut it in two.
            Expression.WinkLeft => Face(eyes: Shut.At(-EyeX, EyeY - 0.03f) + Eye().At(EyeX, EyeY))
                + Text("L", 0.115f).At(-0.315f, 0.3f),
            Expression.WinkRight => Face(eyes: Eye().At(-EyeX, EyeY) + Shut.At(EyeX, EyeY - 0.03f))
                + Text("R", 0.115f).At(0.315f, 0.3f),
            Expression.TurnLeft => Turned(-1),
            Expression.TurnRight => Turned(1),
            Expression.TurnUp => Tilted(up: true),
            Expression.TurnDown => Tilted(up: false),
            _ => throw new ArgumentOutOfRangeException(nameof(expression)),
        };

    static Outline Head(bool puffed = false, bool tall = false)
    {
        Outline head = Ellipse(0.6f, tall ? 0.82f : 0.78f).At(0, tall ? -0.02f : 0);
        if (puffed)
            head += Circle(0.17f).At(0.2f, -0.1f).Paired();
        return head.Rim(Pen) + Ear(puffed ? 0.37f : 0.31f).Paired();
    }

    static Outline Ear(float x) => Capsule(0.06f, 0.14f).At(x, 0.02f);

    static Outline Face(Outline? eyes = null) => Head() + Features(eyes: eyes);

    static Outline Features(Outline? brows = null, Outline? eyes = null, Outline? mouth = null, Outline? nose = null) =>
        (brows ?? RestingBrows)
        + (eyes ?? Eye().At(-EyeX, EyeY) + Eye().At(EyeX, EyeY))
        + (nose ?? Nose)
        + (mouth ?? Line((-0.1f, -0.19f), (0, -0.2f), (0.1f, -0.19f)));

    static Outline RestingBrows => Line((-0.21f, 0.15f), (-0.14f, 0.17f), (-0.07f, 0.15f)).Paired();

    static Outline RaisedBrows => Line((-0.23f, 0.17f), (-0.14f, 0.25f), (-0.06f, 0.2f)).Paired();

    static Outline Nose => Line((-0.035f, -0.05f), (0, -0.085f), (0.035f, -0.05f), Pen * 0.7f);

    static Outline Eye(bool wide = false) => wide ? Ring(0.055f, 0.03f) + Circle(0.018f) : Circle(0.04f);

    /// <summary>An open eye looking up (1) or down (-1).</summary>
    static Outline Looking(float way) => Ring(0.055f, 0.03f) + Circle(0.02f).At(0, 0.012f * way);

    /// <summary>A shut eye is its lid, curving down.</summary>
    static Outline Shut => Line((-0.07f, 0.015f), (0, -0.03f), (0.07f, 0.015f), Pen * 1.1f);

    /// <summary>
    /// The head turned to one side (1 is the picture's right): its features slide towards the turn, only the ear away
    /// from it shows, and chevrons outside it point the way.
    /// </summary>
    static Outline Turned(float side)
    {
        Outline features = Features().At(0.08f * side);
        Outline head = Ellipse(0.6f, 0.78f).Rim(Pen);
        Outline chevron = Stroke(Pen * 0.8f, (0.395f * side, 0.06f), (0.43f * side, 0), (0.395f * side, -0.06f));
        // A little smaller than the others, to leave the chevrons room.
        return (head + Ear(-0.31f * side) + features).Scaled(0.9f) + chevron + chevron.At(0.04f * side);
    }

    /// <summary>
    /// The head tilted up or down, with an arrow each side pointing the way. Tilted up, the features ride high, the eyes
    /// look up, the nostrils show, and beneath the mouth runs the line under the raised chin; tilted down, the features
    /// sink under a tall crown and the eyes look down.
    /// </summary>
    static Outline Tilted(bool up)
    {
        float way = up ? 1 : -1;
        Outline head = Ellipse(0.6f, 0.78f).Rim(Pen) + Ear(0.31f).At(0, -0.05f * way).Paired();
        Outline eyes = Looking(way).At(-EyeX, EyeY) + Looking(way).At(EyeX, EyeY);
        Outline face = up
            ? Features(
                    eyes: eyes,
                    mouth: Line((-0.09f, -0.085f), (0, -0.09f), (0.09f, -0.085f)),
                    nose: Ellipse(0.032f, 0.02f).At(0.03f, -0.005f).Paired()
                )
                .At(0, 0.09f) + Line((-0.22f, -0.2f), (0, -0.3f), (0.22f, -0.2f), Pen * 0.8f)
            : Features(eyes: eyes).At(0, -0.07f) + Line((-0.17f, 0.25f), (0, 0.29f), (0.17f, 0.25f), Pen * 0.6f);
        Outline arrow =
            Stroke(Pen * 0.8f, (0.42f, -0.12f * way), (0.42f, 0.12f * way))
            + Polygon((0.375f, 0.1f * way), (0.465f, 0.1f * way), (0.42f, 0.22f * way));
        // A little smaller than the others, to leave the arrows room.
        return (head + face).Scaled(0.9f) + arrow.Paired();
    }

    /// <summary>A pen line from one point through another to a third, bending smoothly.</summary>
    static Outline Line((float X, float Y) from, (float X, float Y) via, (float X, float Y) to, float width = Pen)
    {
        Vector2 a = new(from.X, from.Y),
            b = new(to.X, to.Y);
        Vector2 control = 2 * new Vector2(via.X, via.Y) - (a + b) / 2;
        return Stroke(
            Enumerable
                .Range(0, 13)
                .Select(i => i / 12f)
                .Select(t => (1 - t) * (1 - t) * a + 2 * t * (1 - t) * control + t * t * b),
            width
        );
    }

    /// <summary>
    /// A portrait printed flat in ink on a pale roundel a little wider than it, to lie on a surface and read as a
    /// picture, not as something to press.
    /// </summary>
    public static Shape Roundel(Expression expression, float size, CageStyle style) =>
        Shape.Sheet(Circle(size * 0.56f)).At(z: Fittings.Film).In(style.Face)
        + Shape
            .Sheet(Of(expression).Scaled(size) + Ring(size * 0.53f, size * 0.51f))
            .At(z: 2 * Fittings.Film)
            .In(style.Ink);

    extension(Panel panel)
    {
        /// <summary>A <see cref="Roundel"/> laid on the panel; with a name, it is a clue that a solution reads by it.</summary>
        public Panel Portrait(Expression expression, float size, string? name = null) =>
            name == null
                ? panel.Add(Roundel(expression, size, panel.Style))
                : panel.Inscription(name, Roundel(expression, size, panel.Style));

        /// <summary>A portrait in dark glass that lights as far as the script sets its emission.</summary>
        public Part LitPortrait(string name, Expression expression, float size, Vector3? light = null) =>
            panel.At(z: Fittings.Film).Glowing(name, Shape.Sheet(Of(expression).Scaled(size)), light);

        /// <summary>A portrait written in light, which shows or fades with the colour of its material.</summary>
        public Part ShiningPortrait(string name, Expression expression, float size) =>
            panel.ShiningPortrait(name, Of(expression), size);

        /// <summary>A drawing of one square, 1 across, written in light as a portrait is.</summary>
        public Part ShiningPortrait(string name, Outline drawing, float size) =>
            panel.At(z: 0.001f).Put(name).Shows(Glyphs.Luminous(drawing.Scaled(size), size, size));
    }
}
