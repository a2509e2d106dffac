using Velmoria.Content.Sounds;

namespace Velmoria.Content.Kit;

/// <summary>
/// A ring of places round a dial that steps squares round it, one place for each stretch of turn. Gates between
/// places rise and sink at the press of a button that bears their mark, and a square meets a raised gate and waits.
/// </summary>
public static class SquareRings
{
    /// <summary>What a ring is made of. Places and gates count from 0, clockwise from the top.</summary>
    /// <param name="Gates">Each gate's name and the place after which it stands.</param>
    /// <param name="Buttons">Each button works the gate of its own index; a gate past the buttons is worked by all.</param>
    public sealed record Ring(
        string Dial,
        string DialGrip,
        IReadOnlyList<string> Places,
        IReadOnlyList<string> Squares,
        IReadOnlyList<int> Starts,
        IReadOnlyList<int> Goals,
        IReadOnlyList<(string Name, int After)> Gates,
        IReadOnlyList<(string Name, string Grip)> Buttons
    );

    /// <summary>The marks that tie a button to its gate, so that colour is not all.</summary>
    static readonly Outline[] marks = [Outline.Circle(0.5f), Outline.Polygon(3, 0.62f), Outline.Polygon(4, 0.56f)];

    public const float Radius = 0.078f;

    static Outline GoalStar(float radius) => Outline.Star(5, radius, radius * 0.45f);

    const float Square = 0.022f;

    /// <summary>Where place i lies, as far out as the ring, or a share of it.</summary>
    public static Vector2 PlaceAt(float i, float radius = Radius) =>
        new(radius * MathF.Cos((90 - 30 * i) * Scalar.Radians), radius * MathF.Sin((90 - 30 * i) * Scalar.Radians));

    extension(Panel panel)
    {
        /// <summary>
        /// The ring with its dial in the middle and its buttons below. The goals are starred outside, in a clue named
        /// after the dial with "Goals".
        /// </summary>
        public Panel SquareRing(Ring ring, float buttonsAt = -0.115f)
        {
            CageStyle style = panel.Style;
            int count = ring.Places.Count;
            Outline bed = Outline.Rect(Square + 0.005f, Square + 0.005f, 0.004f);
            Outline track = Outline.Ring(Radius + 0.022f, Radius - 0.022f);
            panel.Add(
                Shape.Sheet(track).At(z: Fittings.Film).In(style.Trim)
                    + Shape.Beading(Outline.Circle(Radius + 0.022f), 0.0014f).In(style.Structure)
                    + Shape.Beading(Outline.Circle(Radius - 0.022f), 0.0014f).In(style.Structure)
            );
            for (int i = 0; i < count; i++)
            {
                Panel place = panel.At(PlaceAt(i), 0.002f);
                place.Put(ring.Places[i]);
                bool goal = ring.Goals.Contains(i);
                place.Add(
                    Shape.Sheet(bed).At(z: Fittings.Film).In(Finish.Soot)
                        + Shape.Beading(bed, goal ? 0.0022f : 0.0011f).In(goal ? style.Handle : style.Structure)
                );
                // A goal's floor bears the star that its square will cover.
                if (goal)
                    place.Add(style.Relief(GoalStar(0.0085f), 0.0008f).At(z: Fittings.Film));
            }
            Outline stars = Outline.Join(
                ring.Goals.Select(goal => GoalStar(0.009f).At(PlaceAt(goal, Radius + 0.034f)))
            );
            panel.At(z: 0.001f).Inscription($"{ring.Dial}Goals", style.Relief(stars, 0.0015f).AllIn(style.Handle));
            for (int s = 0; s < ring.Squares.Count; s++)
                panel
                    .At(PlaceAt(ring.Starts[s]), 0.002f)
                    .Put(ring.Squares[s])
                    .Shows(
                        Shape.Slab(Outline.Rect(Square, Square, 0.004f), 0.007f, bevel: 0.0015f).In(style.Enamel)
                            + Shape.Stud(0.006f).At(z: 0.007f).In(style.Jewel)
                    );
            for (int g = 0; g < ring.Gates.Count; g++)
                Gate(
                    panel,
                    ring.Gates[g].Name,
                    ring.Gates[g].After,
                    g < ring.Buttons.Count ? [g] : [.. Enumerable.Range(0, ring.Buttons.Count)]
                );
            for (int b = 0; b < ring.Buttons.Count; b++)
            {
                // Out in the lower corners, clear of the gates' marks.
                float x = (b - (ring.Buttons.Count - 1) / 2f) * 0.176f;
                panel
                    .At(x, buttonsAt, 0.002f)
                    .Button(ring.Buttons[b].Name, radius: 0.014f, symbol: marks[b], grip: ring.Buttons[b].Grip);
            }
            Shape arrows = style.Print(Motifs.TurnArrow(0.022f, 60, -60, 0.002f).Radial(2)).At(z: Fittings.Film);
            panel.At(z: 0.002f).Turntable(ring.Dial, ring.DialGrip, 0.045f, style.DialFace(0.04f) + arrows);
            return panel;
        }
    }

    /// <summary>A bar across the track that rises out of its slot, with the marks of the buttons that work it.</summary>
    static void Gate(Panel panel, string name, int after, int[] buttons)
    {
        CageStyle style = panel.Style;
        float angle = 90 - 30 * (after + 0.5f);
        Panel slot = panel.At(PlaceAt(after + 0.5f), 0.002f).Turned(angle);
        Outline opening = Outline.Rect(0.046f, 0.007f, 0.002f);
        slot.Add(
            Shape.Sheet(opening).At(z: 2 * Fittings.Film).In(Finish.Soot)
                + Shape.Beading(opening.Grown(0.0012f), 0.0011f).In(style.Handle)
        );
        slot.At(z: -0.013f)
            .Put(name)
            .Shows(Shape.Box(0.044f, 0.005f, 0.012f, bevel: 0.001f).At(z: 0.006f).In(style.Handle))
            .Moves(Motion.Slide(Towards.Out, 0.012f).Eased().Taking(0.4f))
            .Sounds(Mechanism.Lock);
        // At the gate's outer end, each button's mark printed as on the button's ivory cap, flat so as not to be pressed.
        Vector2 Spot(int k) => new((k - (buttons.Length - 1) / 2f) * 0.019f, 0);
        Outline tag = Outline.Each(buttons.Length, k => marks[buttons[k]].Scaled(0.01f).At(Spot(k)));
        panel
            .At(PlaceAt(after + 0.5f, Radius + 0.034f), 0.001f)
            .Turned(angle - 90)
            .Add(
                Shape.Sheet(Outline.Each(buttons.Length, k => Outline.Circle(0.0085f).At(Spot(k)))).In(style.Face)
                    + style.Print(tag).At(z: Fittings.Film)
            );
    }
}
