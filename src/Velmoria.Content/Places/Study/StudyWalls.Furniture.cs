/*
 * Paints the large pieces that stand against the study's walls: bookcases, a clock and a hearth.
 * Each method draws around its own origin, and Paint moves it to its spot on the wall. Later fills
 * cover earlier ones, so every piece is built from the back forwards. Only the bookcases draw on
 * chance, through one seeded Dice per case that Bookcase hands on to Volume and Curio.
 */
using Velmoria.Content.Kit;
using static Velmoria.Content.Kit.Outline;

namespace Velmoria.Content.Places;

static partial class StudyWalls
{
    static readonly uint[] leathers = [0x441d24, 0x1b3434, 0x1a2546, 0x46351c, 0x2c2038, 0x38251c, 0x242e22];

    static void Bookcase(Painting wall, int seed, float width = 1.8f)
    {
        const float Shelf = 0.5f;
        var dice = new Dice(seed);
        wall.Fill(Rect(width + 0.16f, 5.4f).At(0, 0.9f), Timber).Fill(Rect(width, 5.2f).At(0, 0.9f), Shadow);
        // Ten shelves, from -1.6 up to 2.9, inside a back that runs from -1.7 to 3.5.
        for (float y = -1.6f; y < 3.2f; y += Shelf)
        {
            // Each item returns its width, which moves x on and ends the loop. A volume starts
            // before 0.8 in a case 1.8 wide and takes at most 0.1, so it stays within 0.9. A curio
            // takes 0.28 and so must start before 0.56.
            for (float x = -width / 2 + 0.02f; x < width / 2 - 0.1f; )
                x += dice.Value() < 0.06f && x < width / 2 - 0.34f ? Curio(wall, dice, x, y) : Volume(wall, dice, x, y);
            // The shade goes over the finished books, darkest under the shelf above. The board
            // comes after it and stays clear of it.
            wall.Fade(
                Rect(width, Shelf).At(0, y + Shelf / 2),
                new(0, y + Shelf),
                Color.Hex(Shadow, 0.95f),
                new(0, y + 0.12f),
                Color.Hex(Shadow, 0.1f)
            );
            wall.Fill(Rect(width, 0.055f).At(0, y - 0.028f), 0x3a2418);
        }
    }

    /// <summary>Returns the room it takes on the shelf, as does <see cref="Curio"/>.</summary>
    static float Volume(Painting wall, Dice dice, float x, float y)
    {
        (float width, float height) = (dice.Range(0.05f, 0.1f), dice.Range(0.27f, 0.4f));
        var middle = new Vector2(x + width / 2, y + height / 2);
        // Drawn 0.012 narrower than the width returned, which leaves a dark gap between
        // neighbours.
        wall.Fill(Rect(width - 0.012f, height).At(middle), dice.Pick(leathers));
        wall.Fill(
            Rect(width - 0.018f, 0.018f).Row(2, 0, height * 0.6f).At(middle),
            0xa07c38,
            alpha: dice.Range(0.1f, 0.7f)
        );
        return width;
    }

    static float Curio(Painting wall, Dice dice, float x, float y)
    {
        (Outline figure, uint color) = dice.Pick([
            (Emblems.Flask, 0x2a5c58u),
            (Emblems.Goblet, 0x5e4822u),
            (Emblems.Flask, 0x44305eu),
        ]);
        // The offset of 0.14 is half the 0.28 returned, which centres the figure in its room;
        // change them together.
        wall.Fill(figure.Scaled(0.25f).At(x + 0.14f, y + 0.125f), color);
        return 0.28f;
    }

    static void Clock(Painting wall)
    {
        wall.Fill(Rect(0.56f, 3.4f).At(0, -0.1f) + Arch(0.78f, 1).At(0, 1.9f) + Rect(0.8f, 0.9f).At(0, -1), 0x33201a);
        wall.Fill(Circle(0.31f).At(0, 1.92f), 0x8a6a30).Fill(Circle(0.27f).At(0, 1.92f), 0x727c90);
        // One stroke makes both hands, bending at the hub: the long one points straight up, the
        // short one up and to the left.
        wall.Fill(
            (Motifs.DialTicks(0.25f, 12, 0.06f, 0.02f) + Stroke(0.024f, (0, 0.2f), (0, 0), (-0.09f, 0.11f))).At(
                0,
                1.92f
            ),
            Shadow
        );
        wall.Fill(Arch(0.36f, 1.5f).At(0, 0.5f), Shadow)
            .Fill(Rect(0.025f, 1).At(0, 0.7f) + Circle(0.12f).At(0, 0.15f), 0x97742f);
    }

    static void Hearth(Painting wall)
    {
        Outline mouth = Arch(1.25f, 1.5f).At(0, -0.3f);
        wall.Fill(Rect(2.1f, 5.6f).At(0, 1), 0x1c1c28)
            .Fill(Rect(2, 2.2f).At(0, -0.35f), 0x37323a)
            .Fill(Rect(2.3f, 0.11f).At(0, 0.8f), 0x55484a);
        wall.Fill(mouth.Grown(0.1f), 0x4b3c38)
            .Fade(mouth, new(0, -0.7f), Color.Hex(0xc4561a), new(0, 0.4f), Color.Hex(0x140808), radial: true);
        wall.Fill(Emblems.Flame.Scaled(0.5f, 0.7f).Row(3, 0.27f).At(0, -0.45f), 0xf08a2a, blur: 0.03f);
        wall.Fill(Emblems.Drop.Scaled(0.3f, 0.42f).Row(3, 0.22f).At(0, -0.56f), 0xffd47c, blur: 0.03f);
        // This glow is wider than the mouth and comes last, so that firelight spills onto the
        // stone.
        wall.Fill(Circle(1.1f).At(0, -0.4f), 0xe06a20, alpha: 0.2f, blur: 0.4f);

        // A chart of the heavens hangs over the mantel, between two candles.
        wall.Fill(Circle(0.62f).At(0, 1.75f), 0x4e3c20).Fill(Circle(0.55f).At(0, 1.75f), 0x142850);
        wall.Fill((Ring(0.44f, 0.425f) + Motifs.Sunburst(0.16f, 0.38f) + Circle(0.13f)).At(0, 1.75f), 0x665632);
        wall.Fill(Rect(0.05f, 0.3f).At(0.92f, 1).Paired(), 0xa89068)
            .Fill(Circle(0.2f).At(0.92f, 1.22f).Paired(), 0xff9a40, alpha: 0.35f, blur: 0.12f);
        wall.Fill(Lens(0.07f, 0.14f).At(0.92f, 1.22f).Paired(), 0xffe6b0);
    }
}
