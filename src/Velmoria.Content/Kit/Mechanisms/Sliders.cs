using Velmoria.Content.Sounds;

namespace Velmoria.Content.Kit;

/// <summary>What the finger pushes along a line. <c>grip</c> names the click area; without one the part itself is pressed.</summary>
public static class Sliders
{
    extension(Panel panel)
    {
        /// <summary>
        /// A grip in a slot that is centred here, with a tick at each of its stops and an arrow the way it goes, unless
        /// the slot's own marks say where it should end up.
        /// </summary>
        public Part Slider(string name, string? grip, Vector3 travel, int stops = 5, bool arrow = true)
        {
            Panel start = panel.Slot(travel, stops, arrow: arrow).At(-travel.Length() / 2);
            start.Put(grip ?? name).Touch(0.05f, 0.044f, 0.02f);
            return start
                .Put(name)
                .Shows(panel.Style.Grip().At(z: 0.003f))
                .Moves(Motion.Slide(Towards.Right, travel.Length()).Taking(0.6f))
                .Sounds(Mechanism.Slider);
        }

        /// <summary>A knob on an arm that leans from one end of its slot to the other.</summary>
        public Part Lever(string name, string? grip, Vector3 travel, int stops = 2)
        {
            const float Reach = 0.04f;
            const float PivotDepth = 0.04f;
            float half = travel.Length() / 2;
            float lean = MathF.Atan2(half, Reach + PivotDepth) * Scalar.Degrees;
            Panel knob = panel.Slot(travel, stops, half * PivotDepth / (Reach + PivotDepth) * 2).At(-half, 0, Reach);
            knob.Put(grip ?? name).TouchBall(0.026f);
            Shape arm =
                Shape.Rod(Vector3.Zero, Towards.In * (Reach + 0.025f), 0.0032f)
                + Shape.Torus(0.005f, 0.002f).At(z: -0.013f)
                + Shape.Ball(0.013f);
            return knob.Put(name)
                .Shows(arm.Swung(-lean).In(panel.Style.Handle))
                .Moves(Motion.Slide(Towards.Right, 2 * half).With(Motion.Turn(Towards.Up, 2 * lean)).Taking(0.6f))
                .Sounds(Mechanism.Lever);
        }

        /// <summary>A lid between rails that is pushed aside by its grip. It starts here, over a recess with a low bezel.</summary>
        public Part SlidingLid(string name, string? grip, Vector2 size, Vector3 travel, Shape? emblem = null)
        {
            CageStyle style = panel.Style;
            Panel along = panel.Along(travel);
            float distance = travel.Length();
            (float length, float breadth) = travel.X != 0 ? (size.X, size.Y) : (size.Y, size.X);
            Shape rail =
                Shape.Box(length + distance + 0.004f, 0.007f, 0.02f, bevel: 0.002f)
                + Shape.Stud(0.0022f).Row(2, length + distance - 0.006f).At(z: 0.01f);
            along.Add(rail.Row(2, 0, breadth + 0.005f).At(distance / 2).In(style.Structure));

            float gripWidth = MathF.Min(0.022f, length * 0.5f);
            float gripAt = emblem == null ? 0 : gripWidth / 2 + 0.007f - length / 2;
            Shape handle = style.Grip(gripWidth, MathF.Min(0.044f, breadth * 0.5f)).At(gripAt);
            Shape arrows = style.Relief(Motifs.Arrow(0.011f).Row(2, 0, breadth * 0.66f).At(gripAt));
            along.Put(grip ?? name).Touch(length, breadth, 0.022f);
            Part lid = along
                .Put(name)
                .Shows(style.Leaf(Outline.Rect(length, breadth, 0.002f), handle + arrows).At(z: Doors.Gap))
                .Moves(Motion.Slide(Towards.Right, distance).Taking(0.7f))
                .Sounds(Mechanism.Slider, style.Timber);
            if (emblem != null)
                panel.On(name).At(Vector3.Normalize(travel) * gripWidth / 2).At(z: Doors.Gap + 0.005f).Add(emblem);
            return lid;
        }

        /// <summary>A slider's plate and slot alone; gives their middle, with x along the travel.</summary>
        public Panel Slot(Vector3 travel, int stops = 5, float? length = null, bool arrow = true)
        {
            CageStyle style = panel.Style;
            float run = length ?? travel.Length();
            Outline slot = Outline.Capsule(run + 0.02f, 0.009f);
            Outline marks =
                Outline.Rect(0.0012f, 0.005f).Row(stops, run / Math.Max(1, stops - 1)).Row(2, 0, 0.0225f)
                + (arrow ? Motifs.Arrow(0.009f).At(run / 2 + 0.021f) : Outline.None);
            Shape top =
                Shape.Sheet(slot).At(z: Fittings.Film).In(Finish.Soot)
                + Shape.Beading(slot, 0.0011f).In(style.Handle)
                + Shape.Rod(new(-run / 2 - 0.008f, 0, 0), new(run / 2 + 0.008f, 0, 0), 0.0014f).In(Finish.Pewter)
                + style.Relief(marks, 0.0006f)
                + Ornament.Screw(0.003f).At(-run / 2 - 0.022f).In(style.Structure);
            return panel
                .Along(travel)
                .Add(style.Backplate(Outline.Rect(run + 0.062f, 0.035f, 0.007f)) + top.At(z: 0.002f));
        }

        /// <summary>A button in a collar, which its clip presses in.</summary>
        public Part Button(string name, float radius = 0.016f, Outline? symbol = null, string? grip = null)
        {
            CageStyle style = panel.Style;
            panel.Add(style.Bezel(Outline.Circle(radius + 0.001f), width: 0.006f));
            panel.Add(Shape.Sheet(Outline.Circle(radius + 0.001f)).At(z: Fittings.Film).In(Finish.Soot));
            panel.Put(grip ?? name).TouchRound(radius + 0.005f);
            return panel
                .Put(name)
                .Shows(style.ButtonCap(radius, symbol))
                .Moves(Motion.Slide(Towards.In, 0.007f).Taking(0.15f))
                .Sounds(Mechanism.Button);
        }

        /// <summary>
        /// A button sunk out of sight in a well, whose clip 0 brings it up into its collar and clip 1 presses it in.
        /// </summary>
        public Part RisingButton(string name, float radius = 0.016f, Outline? symbol = null, float rise = 0.02f)
        {
            CageStyle style = panel.Style;
            panel.Recess(Outline.Circle(radius + 0.002f), depth: rise + 0.014f, bezel: 0.004f);
            return panel
                .At(z: -rise)
                .Put(name)
                .Shows(style.ButtonCap(radius, symbol))
                .TouchRound(radius + 0.003f)
                .Moves(
                    Motion.Slide(Towards.Out, rise).Eased().Taking(0.8f),
                    Motion.Slide(Towards.In, 0.007f).Taking(0.15f)
                )
                .Sounds(Mechanism.Button);
        }
    }

    /// <summary>0.012 tall, with a symbol on its face or else a jewel.</summary>
    public static Shape ButtonCap(this CageStyle style, float radius, Outline? symbol = null) =>
        Shape.Disc(radius, 0.011f, bevel: 0.002f).In(style.Handle)
        + (
            symbol == null
                ? Shape.Stud(radius * 0.72f).Scaled(1, 1, 0.45f).In(style.Jewel)
                : Shape.Disc(radius * 0.8f, 0.0006f, bevel: 0.0003f).In(style.Face)
                    + style.Print(symbol.Fit(radius * 1.1f)).At(z: 0.0006f)
        ).At(z: 0.011f);
}
