using Velmoria.Content.Kit;
using Velmoria.Content.Sounds;

namespace Velmoria.Content.Cages;

public sealed partial class Cage3
{
    const float MapTileSide = 0.066f;

    /// <summary>Where each map piece belongs, as a quarter of the picture in reading order.</summary>
    static int Home(int piece) => Level3.MapSolution[piece - 1];

    /// <summary>
    /// A quarter of a sun over the sea, as it lies in the whole map, so that the four quarters join up only in their
    /// right places.
    /// </summary>
    static Shape MapTile(int piece)
    {
        int home = Home(piece);
        Vector2 centre = new((home % 2 - 0.5f) * MapTileSide, (0.5f - home / 2) * MapTileSide);
        Outline square = Outline.Rect(MapTileSide - 0.002f, MapTileSide - 0.002f, 0.002f);
        Outline quarter = Outline.Rect(MapTileSide - 0.006f, MapTileSide - 0.006f).At(centre);
        // The sun stands over the middle of the map, so that each quarter holds a good part of it; the sea's waves
        // fill the lower half, and a star in each outer corner tells every piece which corner it is.
        Outline sun = Emblems.Sun.Fit(0.09f).At(0, 0.012f);
        Outline sea = Outline.Join(new[] { -0.028f, -0.043f }.Select(y => Motifs.Vine(0.124f, 0.012f).At(0, y)));
        float corner = MapTileSide - 0.01f;
        Outline corners = Outline.Star(4, 0.008f, 0.0025f).At(corner, corner).Quartered();
        Shape picture =
            Shape.Sheet((sun & quarter).At(-centre)).In(Finish.Enamel(0xe0a020))
            + Shape.Sheet((sea & quarter).At(-centre)).At(z: 0.0002f).In(Finish.Enamel(0x2a5a9a))
            + Shape.Sheet((corners & quarter).At(-centre)).At(z: 0.0002f).In(Finish.Enamel(0x7a2a14));
        return Shape.Slab(square, 0.004f, bevel: 0.001f).In(Finish.Ivory) + picture.At(z: 0.004f + Fittings.Film);
    }

    /// <summary>
    /// The map case: colour rings on its front; once they are solved it turns, and four doors open over the map. The
    /// blue squares belong in the slots with the heavy blue rims, each marked with a star as the squares are.
    /// </summary>
    void MapCase(Panel bay)
    {
        (Panel front, Panel back) = Hung(bay, "boxTop4", "p2Zoom", "camP2");
        Panel board = front.At(0, 0.04f, 0.004f);
        board.Put("p1Box");
        Panel rings = board.On("p1Box");
        string[][] slots = [.. Level3.RingSlots.Select(ring => ring.ToArray())];
        rings.ColorRingBoard(
            ["p1Rotator", "p2Rotator"],
            ["p1RotatorClick", "p2RotatorClick"],
            slots,
            new HashSet<string>(slots[1][3..]),
            [.. RingStart.Select(start => (start.Square, start.Slot, Level3.BlueSquareNames.Contains(start.Square)))],
            Style.Handle,
            Blue
        );

        Panel map = back.At(0, 0, 0.006f);
        map.Add(Style.Backplate(Outline.Notched(0.2f, 0.2f, 0.012f)));
        Panel bed = map.At(z: 0.004f);
        bed.Add(
            Shape
                .Sheet(Outline.Rect(2 * MapTileSide + 0.004f, 2 * MapTileSide + 0.004f))
                .At(z: Fittings.Film)
                .In(Style.Lining)
        );
        for (int place = 0; place < 4; place++)
            bed.At(PlaceAt(place)).Put($"empMap_{place + 1}");
        bed.Area("mapPlace", 2 * MapTileSide + 0.01f, 2 * MapTileSide + 0.01f, depth: 0.02f);
        (string Hint, Outline Figure, Finish Colour)[] hints =
        [
            ("hint", Pyramid, Blue),
            ("hint2", Penta, Blue),
            ("hint4", Cube, Red),
            ("hint3", Ball, Red),
        ];
        Outline[] numerals = Symbols.Numerals(4);
        for (int piece = 1; piece <= 4; piece++)
        {
            Part tile = bed.At(PlaceAt(Level3.MapStart[piece - 1]))
                .Put($"mapPiece{piece}Placed")
                .Shows(MapTile(piece))
                .Touch(Vector3.Zero, new(MapTileSide, MapTileSide, 0.01f))
                .Swaps(Outline.Rect(MapTileSide, MapTileSide, 0.002f), 0.0045f)
                .Sounds(Mechanism.Tile);
            (string name, Outline figure, Finish colour) = hints[piece - 1];
            int order = Home(piece);
            Outline sign =
                Hollow(figure, colour == Blue).Fit(0.03f) + numerals[order].Fit(0.016f, 0.01f).At(0, -0.024f);
            tile.Panel.At(z: 0.006f)
                .Put(name)
                .Shows(
                    Shape.Sheet(sign).In(Finish.Glow(colour == Blue ? new(0.1f, 0.3f, 1.3f) : new(1.3f, 0.15f, 0.08f)))
                );
        }
        bed.At(z: 0.012f).SpellSpot("mapReveal", "magicHint", GestureType.Reveal, 0.13f);

        Outline leaf = Outline.Rect(MapTileSide + 0.002f, 2 * MapTileSide + 0.006f, 0.003f);
        foreach ((string door, string knob, float side) in new[] { ("door1", "door2", -1f), ("door4", "door3", 1f) })
        {
            Panel at = bed.At(side * (MapTileSide / 2 + 0.001f), 0, 0.014f);
            at.HingedDoor(door, leaf, side < 0 ? Kit.Towards.Left : Kit.Towards.Right, degrees: 170);
            Panel boss = at.At(-side * 0.012f, 0, 0.006f).On(door);
            boss.Put(knob)
                .Shows(Ornament.Rosette(0.008f).In(Style.Handle))
                .Moves(Motion.Spin(90).Taking(0.4f))
                .Sounds(Mechanism.Lock);
        }
    }

    static Vector2 PlaceAt(int place) => new((place % 2 - 0.5f) * MapTileSide, (0.5f - place / 2) * MapTileSide);
}
