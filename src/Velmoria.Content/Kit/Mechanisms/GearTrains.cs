using Velmoria.Content.Sounds;

namespace Velmoria.Content.Kit;

/// <summary>
/// Gears that slide in straight grooves until they mesh. Each groove runs from the gear's first pin to its home, whose
/// place is printed as the gear's outline, and once home the gear spins there.
/// </summary>
public static class GearTrains
{
    /// <summary>A gear's teeth, radius 1 to their tips.</summary>
    public static Outline Teeth(int teeth) => Outline.Cog(teeth, 1, 0.2f);

    /// <summary>A gilt gear of that radius round a dark hub, standing 0.008 proud.</summary>
    public static Shape Model(this CageStyle style, float radius, int teeth) =>
        Shape
            .Slab(Teeth(teeth).Scaled(radius) - Outline.Circle(radius * 0.22f), 0.008f, bevel: 0.0012f)
            .In(style.Handle)
        + Shape.Slab(Outline.Circle(radius * 0.5f).Rim(radius * 0.06f), 0.0092f).In(style.Handle.Tinted(0.7f))
        + Shape.Disc(radius * 0.22f, 0.01f, bevel: 0.001f).In(style.Structure);

    extension(Panel panel)
    {
        /// <summary>
        /// The groove from one point to the other, and the outline of the gear at home. Gives the home's panel.
        /// </summary>
        public Panel Groove(Vector2 from, Vector2 home, float radius, int teeth)
        {
            CageStyle style = panel.Style;
            Vector2 way = home - from;
            Outline slot = Outline.Stroke(0.01f, (from.X, from.Y), (home.X, home.Y));
            panel.Add(
                Shape.Sheet(slot.Grown(0.0025f)).At(z: Fittings.Film).In(style.Trim)
                    + Shape.Sheet(slot).At(z: 2 * Fittings.Film).In(Finish.Soot)
                    + Shape
                        .Sheet((Teeth(teeth).Scaled(radius + 0.002f)).Rim(0.0024f).At(home))
                        .At(z: 2 * Fittings.Film)
                        .In(style.Trim.Tinted(2.2f))
            );
            return panel.At(home);
        }

        /// <summary>
        /// A gear that the finger pushes from its first point to its home along the groove: clip 0 runs that way, clip 1
        /// spins it there, one way or the other. Its up axis faces out, for the plane it is dragged in.
        /// </summary>
        public Part SlidingGear(string name, Vector2 from, Vector2 home, float radius, int teeth, bool clockwise)
        {
            Vector2 way = home - from;
            return panel
                .At(from, 0.002f)
                .Put(name)
                .Shows(panel.Style.Model(radius, teeth))
                .Pointing(Axis.Up, Towards.Out)
                .TouchRound(radius, 0.012f)
                .Moves(
                    Motion.Slide(new Vector3(Vector2.Normalize(way), 0), way.Length()),
                    Motion.Spin(clockwise ? -360 : 360)
                )
                .Sounds(Mechanism.Slider);
        }
    }
}
