using Velmoria.Content.Kit;
using Velmoria.Content.Sounds;

namespace Velmoria.Content.Cages;

public sealed partial class Cage27
{
    const float Ring = 0.052f,
        Spoke = 0.09f,
        PlateSize = 0.03f;

    /// <summary>Place k of the ring, and the end of the spoke that runs out from it, clockwise from the top.</summary>
    static Vector2 RingPlace(int k) => Polar(Ring, k);

    static Vector2 SpokeEnd(int k) => Polar(Spoke, k);

    static Vector2 Polar(float radius, int k) =>
        new(radius * MathF.Cos((90 - 60 * k) * Scalar.Radians), radius * MathF.Sin((90 - 60 * k) * Scalar.Radians));

    /// <summary>The spoke end of ring place k, by the node's number.</summary>
    static readonly int[] spokeOf = [7, 8, 9, 10, 11, 6];

    static Vector2 Node(int number) => number < 6 ? RingPlace(number) : SpokeEnd(Array.IndexOf(spokeOf, number));

    static Outline Hexagon => Outline.Polygon(6, PlateSize / 2 * 1.15f);

    /// <summary>How far each half of the pieces' seat lies from its middle: the two hexagons share an edge.</summary>
    static float SeatOffset => Hexagon.Size.X / 2;

    static Outline SeatHalf(int side) => Hexagon.At(side * SeatOffset);

    static Shape PlateModel(int plate) =>
        Shape.Slab(Hexagon, 0.006f, bevel: 0.0015f).In(Finish.Pewter)
        + Shape.Sheet(plateEmblems[plate].Fit(PlateSize * 0.55f)).At(z: 0.006f + Fittings.Film).In(Finish.Soot);

    /// <summary>The ring and its spokes as lines, with each plate's picture at the end of the spoke it belongs on.</summary>
    static Outline PlateMap =>
        Outline.Later(() =>
        {
            Outline lines = Outline.Ring(Ring + 0.002f, Ring - 0.002f);
            for (int k = 0; k < 6; k++)
            {
                // Each spoke stops at the rim of the picture at its end.
                Vector2 end = Polar(Spoke - PlateSize * 0.55f, k);
                lines += Outline.Stroke(0.004f, (RingPlace(k).X, RingPlace(k).Y), (end.X, end.Y));
            }
            lines += Outline.Each(6, k => Outline.Circle(0.006f).At(RingPlace(k)));
            for (int plate = 0; plate < 6; plate++)
            {
                Vector2 at = Node(Level27.PlateTargetNodes[plate]);
                lines += Hexagon.Rim(0.0018f).At(at) + plateEmblems[plate].Fit(PlateSize * 0.62f).At(at);
            }
            return lines;
        });

    /// <summary>The ring and its spokes alone, for the board under the plates.</summary>
    static Outline PlateLines =>
        Outline.Later(() =>
            Outline.Ring(Ring + 0.0015f, Ring - 0.0015f)
            + Outline.Each(
                6,
                k => Outline.Stroke(0.003f, (RingPlace(k).X, RingPlace(k).Y), (SpokeEnd(k).X, SpokeEnd(k).Y))
            )
        );

    /// <summary>
    /// The plate box: a board that drops open on the key. On it the seat of the plate's two pieces, and once they are
    /// in, a ring of six places with a spoke out from each, along which six plates slide.
    /// </summary>
    void PlateBox(Panel bay)
    {
        Panel plate = bay.CloseUp("Box2Zoom", "CamBox_1", 0.3f, 0.3f).Plate(0.29f, 0.29f);
        Outline board = Outline.Circle(0.125f);
        Panel niche = plate.Recess(board, depth: 0.04f, bezel: 0.005f);

        // The plate and its hollow closed behind, for they are seen from inside the cage through the bars across the way.
        Outline wall = board.Grown(0.006f);
        plate.Add(
            (
                Shape.Slab(Outline.Rect(0.29f, 0.29f, 0.004f) - board.Grown(0.001f), 0.003f, back: true).At(z: -0.007f)
                + Shape.Slab(wall - board.Grown(0.001f), 0.036f).At(z: -0.04f)
                + Shape.Slab(wall, 0.003f, back: true).At(z: -0.0435f)
            ).In(Style.Board)
        );
        niche.At(z: 0.006f).Put("Stand").Shows(Style.KeyRest(0.06f, 0.006f));
        niche
            .At(z: 0.014f)
            .Pickup(
                "KeyPickup",
                ItemModels.Key(length: 0.09f).Turned(90),
                area: "keyPickup",
                width: 0.11f,
                height: 0.04f
            );

        Vector2 hinge = new(0, -0.125f);
        plate
            .At(hinge, 0.004f)
            .Put("Box2")
            .Shows(
                (
                    Shape.Slab(board, 0.012f, bevel: 0.003f).In(Style.Board)
                    + Shape.Beading(board.Grown(-0.004f), 0.002f).At(z: 0.012f).In(Style.Structure)
                ).At(-hinge)
            )
            .Moves(Motion.Turn(Towards.Right, 100).Eased().Taking(1.5f))
            .Touch(
                from z in new[] { 0, 0.012f }
                from corner in Enumerable.Range(0, 16)
                select new Vector3(KitSpace.Polar(0.12f, 22.5f * corner) - hinge, z)
            )
            .Sounds(Mechanism.HingedDoor);
        Panel face = this["Box2"].Panel.At(-hinge).At(z: 0.012f);

        // Seats for the places, and the grooves drawn on the board itself, dark until the plates are in.
        for (int node = 0; node < 12; node++)
        {
            Panel at = face.At(Node(node));
            at.Add(Shape.Sheet(Outline.Circle(0.009f)).At(z: Fittings.Film).In(Finish.Soot));
            at.At(z: 0.001f).Put($"EmpPuzzleBox_{node:D2}");
        }
        // The seat of the two pieces, in the ring's middle: two hexagons side by side, each bearing a piece's picture.
        Panel seat = face.At(z: 0.0005f);
        Outline pair = SeatHalf(-1) + SeatHalf(1);
        Outline lines = pair.Rim(0.0015f) + Outline.Rect(0.0015f, Hexagon.Size.Y / 2);
        seat.Add(
            Shape.Sheet(lines).At(z: Fittings.Film).In(Style.Handle)
                + Shape
                    .Sheet(plateEmblems[1].Fit(0.012f).At(-SeatOffset) + plateEmblems[3].Fit(0.012f).At(SeatOffset))
                    .At(z: Fittings.Film)
                    .In(Style.Trim)
        );
        seat.Area("Box2Placement", 0.06f, 0.04f, depth: 0.02f);
        // Once both pieces are in, their seat closes under a lid that rises out of the board as the lines come up.
        face.At(z: 0.0005f)
            .Put("Box2Puzzle")
            .Shows(
                Decals.Decal(PlateLines, new(1, 0.85f, 0.5f))
                    + Shape.Slab(pair.Grown(0.0015f), 0.002f, bevel: 0.0008f).In(Style.Structure)
                    + Style.Relief(Emblems.Feather.Fit(0.022f).Turned(-90)).At(z: 0.002f)
            )
            .Moves(Motion.From(Motion.Slide(Towards.In, 0.008f)));

        // Plate k starts on ring place k, rising out of the board as it fades in.
        for (int k = 0; k < 6; k++)
            this[$"EmpPuzzleBox_{k:D2}"]
                .Panel.At(z: 0.001f)
                .Put($"PiecePlate_{k}")
                .Shows(PlateModel(k))
                .Moves(Motion.From(Motion.Slide(Towards.In, 0.011f)).Eased())
                .Pointing(Axis.Down, Towards.In)
                .Touch(new(0, 0, 0.0035f), new(PlateSize, PlateSize, 0.007f))
                .Sounds(Mechanism.Slider);
    }
}
