/*
 * Paints the small pictures shared between screens: lights, a pointing hand, a wreath, flourishes,
 * gems and a flask. Each is a static sprite whose painter builds its shapes from Figures and
 * colours them through Brushwork. All but the flourishes have fixed coordinates on a square
 * canvas, so their numbers only make sense together with the size given to Sprite.Drawn. The order
 * of the strokes matters, as later ones cover the joins and loose ends of earlier ones.
 */
using SkiaSharp;
using static Velmoria.Content.Screens.Brushwork;
using static Velmoria.Content.Screens.Figures;

namespace Velmoria.Content.Screens;

/// <summary>Small pictures that several screens show.</summary>
public static class Pictures
{
    /// <summary>White, for its image to tint.</summary>
    public static readonly Sprite Glow = Sprite.Drawn(
        2,
        2,
        canvas =>
            canvas.Daub(
                Disc(1, 1, 1),
                Radial(new(1, 1), 1, SKColors.White, Color.White.Sk(0.55f), Color.White.Sk(0.15f), Color.White.Sk(0))
            )
    );

    /// <summary>A ring of light, to call the eye to a round button.</summary>
    public static readonly Sprite Halo = Sprite.Drawn(
        100,
        100,
        canvas =>
        {
            // The soft blue ring goes under the thin white one, which would otherwise be dimmed.
            // Radius 36 leaves 14 for the glow to fade before the edge.
            canvas.Daub(Disc(50, 50, 36), Palette.Magic.Sk(), width: 9, blur: 4);
            canvas.Daub(Disc(50, 50, 36), SKColors.White, width: 2.2f);
        }
    );

    /// <summary>A gloved hand whose fingertip is the middle of the picture.</summary>
    public static readonly Sprite Finger = Sprite.Drawn(200, 200, PaintFinger);

    /// <summary>A wreath of scrollwork round a number or a word.</summary>
    public static readonly Sprite Wreath = Sprite.Drawn(400, 400, PaintWreath);

    /// <summary>Scrollwork above and below a line of text.</summary>
    public static readonly Sprite Flourishes = new(new(600, 300), PaintFlourishes);

    public static readonly Sprite[] Gems = [Gem(0x19C37D, 4), Gem(0xE8264A, 8), Gem(0x3D8BFF, 3)];

    public static readonly Sprite Flask = Sprite.Drawn(100, 100, PaintFlask);

    static void PaintFlask(SKCanvas canvas)
    {
        SKPath glass = Join(Disc(50, 64, 30), Rounded(new(40, 14, 60, 44), 2));
        canvas.Daub(glass, Palette.Magic.Sk(0.25f));
        // A plain rectangle from y = 56 down, cut to the glass: this gives the liquid a level top
        // and a round bottom without a shape of its own.
        canvas.Within(glass, () => canvas.Daub(Rounded(new(0, 56, 100, 100), 0), Color.Hex(0xB35BF0).Sk()));
        canvas.Gild(glass, 4.5f);
        canvas.Gild(Rounded(new(35, 6, 65, 18), 4));
        canvas.Daub(Star(40, 66, 12), SKColors.White);
    }

    static Sprite Gem(uint color, int sides) =>
        Sprite.Drawn(100, 100, canvas => PaintGem(canvas, Color.Hex(color), sides));

    /// <summary>
    /// Paints a ring of facets round a flat middle, for 3, 4 or 8 sides. The first corner points
    /// up, except that eight sides are turned by half a step to lie flat on top.
    /// </summary>
    static void PaintGem(SKCanvas canvas, Color color, int sides)
    {
        // A triangle reaches further up from its centre than down. With 59 it spans 14 to 81.5,
        // nearly central; with 50 it would sit too high.
        Vector2 center = new(50, sides == 3 ? 59 : 50);
        float radius = sides == 8 ? 38 : 45;
        // A whole i is a corner and i + 0.5 the direction of a facet's middle; share runs from 0
        // at the centre to 1 at the rim.
        Vector2 Point(float i, float share) =>
            center + Heading(360 * (i + (sides == 8 ? 0.5f : 0)) / sides - 90) * radius * share;
        SKPath outline = Line(Enumerable.Range(0, sides).Select(i => Point(i, 1)), closed: true);
        canvas.Daub(outline, color.Sk());
        for (int i = 0; i < sides; i++)
        {
            // Compares the facet's direction with a light from the upper left, as y runs down. For
            // four sides, facet 3 faces 225 degrees and gets cos 10 = 0.98, so it turns 54% white;
            // facet 1, opposite, turns as far towards black.
            float light = Vector2.Dot(Vector2.Normalize(Point(i + 0.5f, 1) - center), Heading(235));
            Color facet = Color.Lerp(color, light > 0 ? Color.White : Color.Black, MathF.Abs(light) * 0.55f);
            canvas.Daub(
                Line([Point(i, 1), Point(i + 1, 1), Point(i + 1, 0.52f), Point(i, 0.52f)], closed: true),
                facet.Sk()
            );
            canvas.Daub(Line([Point(i, 1), Point(i, 0.52f), Point(i + 1, 0.52f)]), Color.White.Sk(0.4f), 0.8f);
            // The middle is shaded the opposite way and more weakly, which sets it apart from the
            // facets around it.
            canvas.Daub(
                Line([center, Point(i, 0.52f), Point(i + 1, 0.52f)], closed: true),
                (light > 0 ? Color.Black : Color.White).Sk(MathF.Abs(light) * 0.22f)
            );
        }
        canvas.Gild(outline, 4.5f);
        canvas.Daub(Star(center.X - 9, center.Y - 11, 13, waist: 0.16f), SKColors.White);
    }

    static void PaintFinger(SKCanvas canvas)
    {
        // The rings go first, so that the hand lies over them.
        canvas.Daub(Disc(100, 100, 17), Palette.Magic.Sk(), width: 6, blur: 4);
        canvas.Daub(Disc(100, 100, 17), SKColors.White, width: 2);
        SKPath hand = SKPath.ParseSvgPathData(
            "M-7 4a7 7 0 0 1 14 0V31a6.2 6.2 0 0 1 12.4 3a6 6 0 0 1 11.8 4a5.4 5.4 0 0 1 10.8 3V58Q42 70 35 80H-1"
                + "Q-6 71 -14 63L-25 49a6.2 6.2 0 0 1 9 -8L-7 50Z"
        );
        // The hand is drawn with its fingertip at the origin, so the tilt turns about that point
        // and the tip stays at the centre of the rings.
        canvas.Shifted(
            100,
            100,
            () =>
            {
                canvas.Shadow(hand, 4);
                canvas.Daub(hand, Downward(hand.Bounds, SKColors.White, Palette.Ivory.Sk(), Color.Hex(0xD9C9A4).Sk()));
                canvas.Daub(hand, Palette.Ink.Sk(), 2);
                canvas.Daub(SKPath.ParseSvgPathData("M7 31V44M19.400 34V45M31.200 38V47"), Palette.Ink.Sk(0.7f), 1.5f);
                SKPath cuff = Rounded(new(-5, 78, 39, 91), 3);
                canvas.Daub(cuff, Palette.Dusk.Sk());
                canvas.Gild(cuff, 2.4f);
            },
            degrees: -22
        );
    }

    static void PaintWreath(SKCanvas canvas)
    {
        SKPath ring = Disc(200, 200, 118);

        // Grows from the top of a ring of radius 118 about the origin; the loop turns it to the
        // four sides.
        SKPath sprig = Paired(
            Join(
                Curl(new(0, -120), -50, 118, 570, 4.6f, sway: 42),
                Curl(new(2, -128), -78, 60, 520, 3.4f),
                Leaf(new(60, -112), 12, 34)
            )
        );
        for (int i = 0; i < 4; i++)
        {
            // The turn must come before the move to the centre, or the sprigs would swing about
            // the canvas's corner.
            SKMatrix turn = SKMatrix.CreateRotationDegrees(90 * i).PostConcat(SKMatrix.CreateTranslation(200, 200));
            canvas.Gild(Moved(Join(sprig, Leaf(new(0, -140), -90, 48)), turn));
            Vector2 star = new Vector2(200) + Heading(45 + 90 * i) * 152;
            canvas.Gild(Star(star.X, star.Y, 10));
        }
        // Painted after the sprigs, to cover whatever curls inside the ring.
        canvas.Daub(ring, Radial(new(200, 170), 160, Palette.Dusk.Sk(), Palette.Night.Sk()));
        canvas.Gild(Disc(200, 200, 108), 1.2f);
        canvas.Gild(ring, 5);
    }

    static void PaintFlourishes(SKCanvas canvas, Vector2 size)
    {
        // Only the rule follows the width. After the scale of 1.5, a width of 600 gives 600 / 3.3
        // * 1.5 = 273 on each side, within the 300 there is.
        SKPath rule = Paired(Line([new(0, 7), new(size.X / 3.3f, 8), new(0, 9)], closed: true));
        SKPath crest = Join(Crest(), rule, Star(0, -6, 24, waist: 0.36f));
        canvas.Shifted(size.X / 2, 60, () => canvas.Gild(crest), scale: 1.5f);
        canvas.Shifted(size.X / 2, size.Y - 60, () => canvas.Gild(crest), degrees: 180, scale: 1.5f);
    }
}
