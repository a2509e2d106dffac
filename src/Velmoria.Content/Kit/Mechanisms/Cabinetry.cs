using Velmoria.Content.Sounds;

namespace Velmoria.Content.Kit;

/// <summary>What mechanisms are mounted on and things are kept in. Each gives the panel to go on working on.</summary>
public static class Cabinetry
{
    extension(Panel panel)
    {
        /// <summary>A lined hollow in a bezel; gives its floor. Behind a sliding door, make the bezel low.</summary>
        public Panel Recess(Outline opening, float depth = 0.035f, float bezel = 0.005f, Finish? lining = null)
        {
            panel.Cut(opening, depth).Add(Shape.Recess(opening, depth).In(lining ?? panel.Style.Lining));
            if (bezel > 0)
                panel.Add(panel.Style.Bezel(opening, height: bezel));
            return panel.At(z: -depth).Sized(opening.Size.X, opening.Size.Y);
        }

        /// <summary>
        /// A box that projects from the panel; gives its front. With a name it is that part, and may move. A large one
        /// may take a coarser <paramref name="cell"/> for its front.
        /// </summary>
        public Panel Box(string? name, Outline outline, float depth = 0.04f, float cell = 0.01f)
        {
            Panel foot = name == null ? panel : panel.Put(name).Sounds(Mechanism.Drawer, panel.Style.Timber).Panel;
            return Side(foot, outline, depth, cell);
        }

        public Panel Box(string? name, float width, float height, float depth = 0.04f, float cell = 0.01f)
        {
            Panel front = panel.Box(name, Outline.Rect(width, height, 0.004f), depth, cell);
            return front.Add(panel.Style.Screws(width - 0.026f, height - 0.026f));
        }

        /// <summary>
        /// A free-standing box about this spot, which can be worked on from both sides. A large one may take a coarser
        /// <paramref name="cell"/> for its faces; a back that is covered, or plain, may take another <paramref name="backCell"/>.
        /// </summary>
        public (Panel Front, Panel Back) Case(
            string name,
            Outline outline,
            float depth,
            float cell = 0.01f,
            float? backCell = null
        )
        {
            Panel middle = panel.Put(name).Sounds(Mechanism.Drawer, panel.Style.Timber).Panel;
            return (
                Side(middle.Swung(0), outline, depth / 2, cell),
                Side(middle.Swung(180), outline, depth / 2, backCell ?? cell)
            );
        }

        /// <summary>A screwed plate with a chased border and a dark field for controls; gives its top, which can be cut.</summary>
        public Panel Plate(float width, float height, float border = 0.02f)
        {
            CageStyle style = panel.Style;
            List<Outline> openings = [];
            Outline field = Outline.Rect(width - 2 * border - 0.004f, height - 2 * border - 0.004f, 0.003f);
            (float, float) across = (width - 2.3f * border, height - border - 0.003f),
                up = (height - 2.3f * border, width - border - 0.003f);
            panel.Add(
                Ornament.Plate(
                    width,
                    height,
                    style.Structure,
                    Outline.Later(() => Outline.Join(openings)),
                    border,
                    design: metal =>
                        metal
                            .Sink(field, 0.16f)
                            .Relief([
                                .. Tooling
                                    .Sides(length => Outline.Rect(length, border * 0.76f), across, up)
                                    .Zip(
                                        Tooling.Sides(
                                            length => style.Frieze(length - 0.004f, border * 0.7f),
                                            across,
                                            up
                                        )
                                    ),
                            ]),
                    alike: () => style.Frieze,
                    field: field
                )
            );
            return panel.At(z: 0.004f).Walled(openings.Add).Sized(width, height);
        }

        /// <summary>A drawer that comes straight out; gives its floor, facing up. Its close-up must look from 35 degrees above.</summary>
        public Panel Drawer(string name, float width, float height, float travel = 0.075f, string? grip = null)
        {
            CageStyle style = panel.Style;
            float length = travel + 0.012f;
            Outline mouth = Outline.Rect(width, height);
            panel.Recess(mouth, length + 0.002f, bezel: 0.002f, lining: Finish.Soot);

            Outline inside = Outline.Rect(width - 0.01f, length - 0.008f);
            float wall = height * 0.6f;
            Shape tray =
                Shape.Slab(inside.Grown(0.004f) - inside, wall).In(style.Board.Tinted(1.6f))
                + Shape.Slab(inside, 0.003f, back: true).In(style.Lining);
            Shape pull = style.Knob(0.005f) + Shape.Torus(0.011f, 0.002f).At(0, -0.009f, 0.007f).In(style.Handle);
            Part drawer = panel
                .Put(name)
                .Shows(style.Leaf(mouth.Grown(0.002f), pull).At(z: 0.002f))
                .Shows(tray.Tipped(-90).At(0, 0.001f - height / 2, 0.002f - length / 2))
                .Moves(grip == null ? Motion.Slide(Towards.Out, travel).Eased() : Motion.Slide(Towards.Out, travel))
                .Sounds(Mechanism.Drawer, style.Timber);
            panel.Put(grip ?? name).Touch(width, height, 0.02f);
            return drawer.Panel.At(0, 0.004f - height / 2, -travel * 0.6f).Tipped(-90).Sized(width - 0.01f, travel);
        }

        /// <summary>
        /// A box with a back and a crest, to hang on the bars when the plinth has no room left; gives its front. One whose
        /// front a plate covers may take a coarser <paramref name="cell"/> for it.
        /// </summary>
        public Panel Shrine(string? name, float width, float height, float depth = 0.05f, float cell = 0.01f)
        {
            CageStyle style = panel.Style;
            Outline outline = style.Doorway(width, height);
            Shape scroll = Shape
                .Scroll(width * 0.5f, 0.0035f, ScrollKind.S)
                .Turned(78)
                .At(width * 0.24f, -height / 2 - width * 0.09f)
                .Paired();
            Shape ornament =
                scroll
                + Shape.Ball(0.009f, sides: 12).Row(2, 0, height + 0.02f)
                + Shape.Slab(outline.Grown(0.009f), 0.004f, back: true).At(z: -0.004f);
            Panel front = panel.Box(name, outline, depth, cell);
            front.At(z: -depth).Add(ornament.In(style.Structure));
            return front;
        }

        /// <summary>A round shelf whose top is centred here, on a wrought bracket from a wall that far behind.</summary>
        public Panel Bracket(float radius, float reach)
        {
            CageStyle style = panel.Style;
            Shape top = Shape.Lathe([
                (radius * 0.8f, -0.03f),
                (radius * 0.97f, -0.02f),
                (radius, -0.016f),
                (radius, -0.004f),
                (radius * 0.96f, 0),
                (radius * 0.5f, 0),
                (0, 0),
            ]);
            Shape drop = Shape.Lathe(
                [
                    (0, -0.135f),
                    (0.011f, -0.118f),
                    (0.004f, -0.104f),
                    (0.02f, -0.092f),
                    (0.014f, -0.08f),
                    (radius * 0.35f, -0.052f),
                    (radius * 0.8f, -0.03f),
                ],
                20
            );
            Shape scroll = Shape
                .Scroll(reach * 2.1f, 0.005f, ScrollKind.S)
                .Turned(-20)
                .Swung(-90)
                .At(0, -0.018f - reach, -reach * 0.62f);
            return panel.Add(
                top.In(style.Board)
                    + drop.In(style.Structure)
                    + scroll.Row(2, radius * 1.1f).In(style.Structure)
                    + Shape.Stud(0.0042f, sides: 6).At(0, -0.01f, radius).Ring(52).In(style.Structure)
            );
        }

        /// <summary>Cast flourishes in the panel's corners, for a face whose mechanism leaves them bare.</summary>
        public Panel Flourished() =>
            panel.Add(Ornament.Corners(panel.Size.X - 0.024f, panel.Size.Y - 0.024f, 0.042f).In(panel.Style.Structure));

        /// <summary>A strip of running ornament.</summary>
        public Panel Band(float length, float height = 0.018f) => panel.Add(panel.Style.Band(length, height));

        /// <summary>A rosette to either side, that far from here.</summary>
        public Panel Rosettes(float x, float radius = 0.016f) =>
            panel.Add(panel.Style.Rosette(radius).At(x).Paired().In(panel.Style.Structure));
    }

    static Panel Side(Panel foot, Outline outline, float depth, float cell)
    {
        CageStyle style = foot.Style;
        List<Outline> openings = [];
        Outline front = Outline.Later(() => outline - Outline.Join(openings));
        (float, float)[] rim =
        [
            (0, -0.009f),
            (0.002f, -0.008f),
            (0.0025f, -0.001f),
            (0.001f, 0.0025f),
            (-0.002f, 0.003f),
            (-0.0045f, 0.0015f),
            (-0.005f, 0),
        ];
        foot.Add(
            Shape.Moulding(outline, [(0, 0), (0, depth / 2), (0, depth)]).In(style.Board)
                + Shape.Sheet(front, cell: cell).At(z: depth).In(style.Board)
                + Shape.Moulding(outline, rim).At(z: depth).In(style.Structure)
                + Shape.Moulding(outline, [(0.004f, 0), (0.003f, 0.004f), (0, 0.006f)]).In(style.Structure)
        );
        return foot.At(z: depth).Walled(openings.Add).Sized(outline.Size.X, outline.Size.Y);
    }
}
