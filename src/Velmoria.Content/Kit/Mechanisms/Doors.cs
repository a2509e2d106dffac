using Velmoria.Content.Sounds;

namespace Velmoria.Content.Kit;

/// <summary>Doors, which lie on the panel over a recess of the same outline. Each gives its part, for more to go on it.</summary>
public static class Doors
{
    /// <summary>How far in front of the panel a door's back lies.</summary>
    public const float Gap = 0.003f;

    extension(Panel panel)
    {
        /// <summary>
        /// Swings out about the edge on the <paramref name="hinge"/> side. Given the <paramref name="axis"/> that the
        /// script turns it about, it gets a knob and follows the finger. A door before a recess may take the presses
        /// that would slant past it into the recess, <paramref name="behind"/> deep, until it opens. One that the
        /// cage opens by itself is <paramref name="tapped"/> when a tap on it must be answered before its time.
        /// </summary>
        public Part HingedDoor(
            string name,
            Outline outline,
            Vector3 hinge,
            float degrees = 115,
            Vector3? axis = null,
            Shape? emblem = null,
            Finish? field = null,
            float behind = 0.01f,
            bool tapped = false
        )
        {
            CageStyle style = panel.Style;
            Bounds box = outline.Bounds;
            Vector3 edge = box.Center + hinge * box.Size / 2;
            Vector3 about = Towards.AxisToRoll(hinge);
            float length = (about * box.Size).Length();
            Shape knuckle = Shape.Cylinder(0.0032f, length * 0.16f) + Shape.Ball(0.0026f).Row(2, 0, length * 0.18f);
            panel.At(edge).Along(hinge).Add(knuckle.Row(2, 0, length * 0.24f).At(z: Gap + 0.003f).In(style.Handle));

            Motion swing = Motion.Turn(about, degrees);
            Part door = panel
                .At(edge + Towards.Out * (Gap + 0.003f))
                .Put(name)
                .Shows(style.Leaf(outline, emblem, field).At(-edge).At(z: -0.003f))
                .Moves(axis == null ? swing.Eased() : swing)
                .Sounds(Mechanism.HingedDoor, style.Timber);
            if (axis != null)
                door.Hinged(axis.Value, about).Shows(style.Knob(0.008f).At(2 * (box.Center - edge) + hinge * 0.014f));
            // A box would stand out over the shoulders of an arched door.
            IEnumerable<Vector3> hull =
                from contour in outline.Contours
                from point in contour
                from z in new[] { -behind, 0.01f }
                select new Vector3(point, z) - edge;
            return axis != null || door.IsSolid || tapped ? door.Touch(hull) : door;
        }

        /// <summary>
        /// Two doors that meet in the middle: the left one's name first. Each leaf bears its own <paramref name="emblem"/>;
        /// a design <paramref name="across"/> their meeting is carved in relief, half on each leaf.
        /// </summary>
        public void DoubleDoor(
            string left,
            string right,
            Outline outline,
            Shape? emblem = null,
            float degrees = 115,
            float behind = 0.01f,
            bool tapped = false,
            Outline? across = null
        )
        {
            Vector2 size = outline.Size;
            Outline half = outline & Outline.Rect(size.X, size.Y * 2).At(size.X / 2 + 0.0003f);
            Shape? Bears(float way)
            {
                Shape? own = emblem?.At(way * size.X / 4);
                if (across == null)
                    return own;
                Shape cut = panel.Style.Relief(across & Outline.Rect(size.X, size.Y * 2).At(way * size.X / 2));
                return own == null ? cut : own + cut;
            }
            panel.HingedDoor(
                left,
                half.Mirrored(),
                Towards.Left,
                degrees,
                emblem: Bears(-1),
                behind: behind,
                tapped: tapped
            );
            panel.HingedDoor(right, half, Towards.Right, degrees, emblem: Bears(1), behind: behind, tapped: tapped);
        }

        /// <summary>
        /// Sinks into the wall and slides away behind it, so it needs that much wall beside the recess; taken by a tap
        /// when <paramref name="tapped"/>, as a hinged door is.
        /// </summary>
        public Part SlidingDoor(
            string name,
            Outline outline,
            Vector3 travel,
            Shape? emblem = null,
            Finish? field = null,
            bool tapped = false
        )
        {
            Part door = panel
                .At(z: -0.005f)
                .Put(name)
                .Shows(panel.Style.Leaf(outline, emblem, field))
                .Moves(
                    Motion
                        .Slide(Towards.In, 0.007f)
                        .Eased()
                        .Taking(0.2f)
                        .Then(Motion.Slide(travel).Eased().Taking(0.8f))
                )
                .Sounds(Mechanism.SlidingDoor, panel.Style.Timber);
            return door.IsSolid || tapped ? door.Touch(outline.Bounds.Center, new(outline.Size, 0.012f)) : door;
        }

        /// <summary>Blades that shut a round opening and draw back behind the wall, as far again as its radius.</summary>
        public void IrisDoor(IReadOnlyList<string> blades, float radius)
        {
            float sweep = 360f / blades.Count;
            Outline blade = Outline.Sector(radius + 0.002f, -sweep / 2, sweep / 2).Grown(-0.0002f);
            Outline grooves = Outline.Each(3, i => Outline.Circle(radius * (0.3f + 0.25f * i)).Rim(0.0012f));
            Shape shape =
                Shape.Slab(blade, 0.002f, bevel: 0.0006f).In(panel.Style.Enamel)
                + Shape.Sheet(grooves & blade).At(z: 0.002f + Fittings.Film).In(panel.Style.Handle)
                + Shape.Beading(blade.Grown(-0.0008f), 0.0008f).At(z: 0.002f).In(panel.Style.Structure);
            for (int i = 0; i < blades.Count; i++)
                panel
                    .At(z: -0.004f)
                    .Turned(180 + sweep * i)
                    .Put(blades[i])
                    .Shows(shape)
                    .Moves(Motion.Slide(Towards.Right, radius + 0.001f).Eased().Taking(0.6f));
            panel.Cage[blades[0]].Sounds(Mechanism.IrisDoor);
        }

        /// <summary>A piece of wall for a spell to melt away. It doesn't move: its value is how far it is gone.</summary>
        public Part DissolvingDoor(string name, Outline outline, Shape? emblem = null) =>
            panel
                .Put(name)
                .Shows(panel.Style.Leaf(outline, emblem ?? Shape.None, panel.Style.Board.Tinted(0.3f)).At(z: -0.003f))
                .Moves(Motion.Wait(1.6f))
                .Sounds(Mechanism.Dissolve);
    }
}
