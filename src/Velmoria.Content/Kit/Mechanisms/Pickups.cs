using Velmoria.Content.Sounds;

namespace Velmoria.Content.Kit;

public static class Pickups
{
    extension(Panel panel)
    {
        /// <summary>Something to take, pressed within that size: by its area if it has one, and by itself if it is tagged so.</summary>
        public Part Pickup(string name, Shape model, string? area = null, float width = 0.06f, float height = 0.06f)
        {
            Part pickup = panel.Put(name).Shows(model);
            if (area != null)
                panel.Area(area, width, height, depth: 0.012f);
            return area == null || pickup.IsSolid ? pickup.Touch(Vector3.Zero, new(width, height, 0.02f)) : pickup;
        }

        /// <summary>
        /// A seat of an item's outline, the area to drop it on, and the item as it shows there. Its clip presses it home;
        /// if the script never plays that, say <c>.Moves()</c>.
        /// </summary>
        public Part Socket(string area, string placed, Shape model, Outline outline, Outline? mark = null)
        {
            CageStyle style = panel.Style;
            Outline seat = outline.Grown(0.001f);
            panel.Add(
                Shape.Sheet(seat).At(z: Fittings.Film).In(style.Trim.Tinted(0.12f))
                    + Shape.Beading(seat.Grown(0.002f), 0.0024f).At(z: 0.001f).In(style.Handle)
            );
            if (mark != null)
                panel.Add(Shape.Sheet(mark).At(z: 2 * Fittings.Film).In(style.Trim));
            panel.Area(area, outline.Size.X + 0.012f, outline.Size.Y + 0.012f, depth: 0.01f);
            return panel.Seated(placed, model);
        }

        /// <summary>An item as it shows in a socket: the socket's own, or a further one that fits there too.</summary>
        public Part Seated(string name, Shape model) =>
            panel
                .At(z: 0.003f)
                .Put(name)
                .Shows(model)
                .Moves(Motion.From(Motion.Slide(Towards.Out, 0.03f).With(Motion.Spin(-90))).Eased().Taking(0.6f))
                .Sounds(Mechanism.Socket);

        /// <summary>The cage's key in a niche, behind a door that bears its picture.</summary>
        public Part KeyNiche(
            string door,
            Vector3 hinge,
            string key = "Key",
            string? area = "keyPickup",
            float behind = 0.01f
        )
        {
            Outline doorway = panel.Style.Doorway(0.078f, 0.15f);
            panel
                .Recess(doorway, depth: 0.022f, bezel: 0.003f)
                .Add(panel.Style.KeyRest(0.11f, 0.007f))
                .At(z: 0.007f)
                .Pickup(key, panel.Cage.CageKey, area, 0.06f, 0.12f);
            return panel.HingedDoor(
                door,
                doorway,
                hinge,
                emblem: Ornament.Medallion(Emblems.Key, 0.025f, panel.Style.Handle),
                behind: behind
            );
        }

        /// <summary>A design in bright metal on enamel. With a name it is that part, for the script to show or hide.</summary>
        public Panel Plaque(float width, float height, Outline design, string? name = null)
        {
            CageStyle style = panel.Style;
            Outline plaque = style.Plaque(width, height);
            Shape shape =
                Shape.Slab(plaque, 0.002f, cell: 0.015f).In(style.Enamel)
                + style.Bezel(plaque, width: 0.005f)
                + style.Relief(design).At(z: 0.002f);
            (name == null ? panel : panel.Put(name).Panel).Add(shape);
            return panel.At(z: 0.002f).Sized(width + 0.02f, height + 0.02f);
        }

        /// <summary>
        /// A design printed flat in dull silver on a dark plaque laid flush in the wall, inside a printed frame: a
        /// picture to look at, which the eye passes over for what moves, and never takes for a lid or a boss to press.
        /// </summary>
        public Panel PrintedPlaque(float width, float height, Outline design)
        {
            CageStyle style = panel.Style;
            Outline plaque = style.Plaque(width, height);
            Finish print = style.Handle.Tinted(0.5f);
            panel.Add(
                Shape.Sheet(plaque, cell: 0.015f).At(z: Fittings.Film).In(style.Trim.Tinted(0.45f))
                    + Shape
                        .Sheet(plaque.Rim(0.0022f) + plaque.Grown(-0.005f).Rim(0.0007f) + design)
                        .At(z: 2 * Fittings.Film)
                        .In(print)
            );
            return panel.At(z: 2 * Fittings.Film).Sized(width + 0.02f, height + 0.02f);
        }
    }
}
