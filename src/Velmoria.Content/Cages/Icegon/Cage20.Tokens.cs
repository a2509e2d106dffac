using Velmoria.Content.Kit;
using Velmoria.Content.Sounds;

namespace Velmoria.Content.Cages;

public sealed partial class Cage20
{
    const float CaseWidth = 0.27f,
        CaseHeight = 0.36f,
        TokenPitch = 0.056f;

    /// <summary>Where button k, from 1, stands in the ring: the first at the top, and on clockwise.</summary>
    static Vector2 RadioAt(int button) => KitSpace.Polar(0.085f, 90 - 60 * (button - 1));

    /// <summary>The token points: 02 to 10 in rows of three from the top left, 01 over 03 and 11 under 09.</summary>
    static Vector2 TokenPoint(int point) =>
        point switch
        {
            1 => new(0, 2 * TokenPitch),
            11 => new(0, -2 * TokenPitch),
            _ => new(((point - 2) % 3 - 1) * TokenPitch, (1 - (point - 2) / 3) * TokenPitch),
        };

    /// <summary>
    /// A case on the back bars. In front, six radio buttons in a ring round a window, which shows the sign of the
    /// button that is down: an arrow to the next one, a cross where the way ends, and a sun for the last. Solved, it
    /// turns about, to nine numbered tokens that slide along grooves to their numbers, and the second star's niche.
    /// </summary>
    void TokenCase(Panel bay)
    {
        (Panel middle, Panel front, Panel back) = TurningCase(bay, "p2BoxRotate", CaseWidth, CaseHeight);
        middle.Put("p2Holder");
        middle.At(z: 0.03f).CloseUp("dracoBoxZoom", "camDraco", CaseWidth + 0.03f, CaseHeight + 0.03f, above: 8);
        RadioButtons(front.At(y: 0.02f));
        Tokens(back);
    }

    void RadioButtons(Panel face)
    {
        face.Add(
            Shape.Sheet(Outline.Circle(0.12f), cell: 0.04f).At(z: Fittings.Film).In(Style.Enamel.Tinted(0.6f))
                + Style.Bezel(Outline.Circle(0.12f), width: 0.006f)
        );
        Outline window = Outline.Circle(0.038f);
        face.Add(Shape.Sheet(window).At(z: 2 * Fittings.Film).In(Finish.Soot) + Style.Bezel(window, width: 0.004f));
        face.Put("buttonsHolder");
        face.Put("glowHolder");
        int[] order = Level20.RadioOrder;
        for (int button = 1; button <= 6; button++)
        {
            int place = Array.IndexOf(order, button);
            Outline sign =
                place < 0
                    ? Outline.Rect(0.044f, 0.008f, 0.004f).Turned(45) + Outline.Rect(0.044f, 0.008f, 0.004f).Turned(-45)
                : place == order.Length - 1 ? Emblems.Sun.Fit(0.05f)
                : Arrow(RadioAt(order[place + 1]));
            face.At(z: 0.002f).Clue($"symbolsOn_{button}", sign, brightness: 1.6f);
            Panel spot = face.At(RadioAt(button), 0.001f);
            spot.Button($"buttonsP2_{button}", 0.017f, button == order[0] ? Emblems.Star.Fit(0.016f) : null);
            this[$"buttonsP2_{button}"]
                .Panel.At(z: 0.0115f)
                .Glowing(
                    $"buttonsP2Glow_{button}",
                    Shape.Sheet(Outline.Ring(0.015f, 0.012f)),
                    light: new(0.6f, 1.3f, 2.4f)
                );
        }
    }

    /// <summary>An arrow from the window's middle towards a point.</summary>
    static Outline Arrow(Vector2 towards)
    {
        float angle = MathF.Atan2(towards.Y, towards.X) * Scalar.Degrees;
        return (
            Outline.Rect(0.036f, 0.007f).At(-0.006f, 0)
            + Outline.Polygon((0.026f, 0), (0.01f, 0.013f), (0.01f, -0.013f))
        ).Turned(angle);
    }

    void Tokens(Panel back)
    {
        Panel board = back.At(-0.04f, 0);
        Outline grooves = Outline.Join(
            from point in Enumerable.Range(1, 11)
            from other in Level20.TokenLinks[point - 1]
            where other > point
            select Outline.Stroke([TokenPoint(point), TokenPoint(other)], 0.012f)
        );
        board.Add(
            Shape
                .Sheet(Outline.Rect(0.17f, 0.29f, 0.01f), cell: 0.02f)
                .At(z: Fittings.Film)
                .In(Style.Enamel.Tinted(0.6f))
                + Shape.Sheet(grooves).At(z: 2 * Fittings.Film).In(Finish.Soot)
                + Shape.Beading(grooves, 0.0008f).At(z: 2 * Fittings.Film).In(Style.Structure)
        );
        for (int point = 1; point <= 11; point++)
            board.At(TokenPoint(point), 0.001f).Put($"empDracoGraf_{point:D2}");
        for (int token = 1; token <= 9; token++)
            this[$"empDracoGraf_{Level20.TokenStarts[token - 1]:D2}"]
                .Panel.Put($"dracoGraf_{token}")
                .Shows(
                    (
                        Shape.Slab(Outline.Rect(0.044f, 0.044f, 0.006f), 0.007f, bevel: 0.0015f).In(Style.Handle)
                        + Shape.Sheet(Outline.Text(token.ToString(), 0.024f)).At(z: 0.0072f).In(Finish.Soot)
                    ).Pressable()
                )
                .Touch(new(0, 0, 0.004f), new(0.044f, 0.044f, 0.01f))
                .Pointing(Axis.Right, Towards.Out);

        TokenMap(back.At(0.085f, 0.112f), grooves);

        Panel niche = back.At(0.085f, 0);
        Outline doorway = Outline.Rect(0.065f, 0.09f, 0.005f);
        niche
            .Recess(doorway, depth: 0.025f, bezel: 0.003f)
            .At(z: 0.01f)
            .Pickup("star2Pickup", StarModel, width: 0.06f, height: 0.06f);
        niche.DoubleDoor("star2Doors_1", "star2Doors_2", doorway, Style.Relief(Emblems.Star.Fit(0.03f)));
    }

    /// <summary>
    /// The board in small, printed flat beside it: its grooves, with each token's number where it belongs and the two
    /// places that stay empty as rings.
    /// </summary>
    void TokenMap(Panel at, Outline grooves)
    {
        const float Small = 0.34f;
        Outline numbers = Outline.Join(
            Enumerable
                .Range(2, 9)
                .Select(point => Outline.Text((point - 1).ToString(), 0.0125f).At(TokenPoint(point) * Small))
        );
        Outline rings = Outline.Join(
            new[] { 1, 11 }.Select(point => Outline.Ring(0.005f, 0.0035f).At(TokenPoint(point) * Small))
        );
        Outline plaque = Outline.Rect(0.062f, 0.112f, 0.006f);
        // Painted rather than modelled: so fine a print costs a picture, not triangles.
        Finish print = Style.Enamel.Painted(
            plaque.Size.X,
            plaque.Size.Y,
            page => page.Ground(0x0c1e36).Fill(grooves.Scaled(Small), 0x2c5c8c).Fill(numbers + rings, 0xe4ecf4),
            pixelsPerUnit: 6000
        );
        at.Inscription("tokenMap", Shape.Sheet(plaque).At(z: Fittings.Film).In(print));
    }
}
