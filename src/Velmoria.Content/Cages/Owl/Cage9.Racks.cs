using Velmoria.Content.Kit;
using Velmoria.Content.Sounds;
using static Velmoria.Gameplay.Level9;

namespace Velmoria.Content.Cages;

public sealed partial class Cage9
{
    const float RackSide = 0.074f,
        RingPitch = 0.056f;

    /// <summary>One for each side of a rack, from left to right.</summary>
    static readonly Outline[] elements = [Emblems.Flame, Emblems.Waves, Emblems.Mountain, Emblems.Cloud];

    /// <summary>A rack unrolled: a column under each element and a row for each ring, with a block where a cube belongs.</summary>
    static Outline Chart(IReadOnlyList<int> places, int rings, float cell)
    {
        Vector2 Middle(int side, int row) => new Vector2((side - 1.5f) * 1.3f, rings / 2f - row) * cell;
        Outline block = Outline.Rect(cell * 0.84f, cell * 0.84f, cell * 0.08f) - stone.Scaled(cell * 0.7f);
        return Outline.Each(RotatorStops, side => elements[side].Fit(cell * 0.88f).At(Middle(side, 0)))
            + Outline.Each(
                rings * RotatorStops,
                i =>
                    (places.Contains(i + 1) ? block : Outline.Rect(cell * 0.7f, cell * 0.7f).Rim(cell * 0.035f)).At(
                        Middle(i % RotatorStops, 1 + i / RotatorStops)
                    )
            );
    }

    void ShortRack(float bearing)
    {
        Panel beam = Rack(bearing, number: 2, Numbered("cubePlaceClick1_", 8), Numbered("empCubePlace1_", 8), 0.11f);
        Panel sign = beam.At(y: 0.052f);
        sign.Add(Shape.Slab(Style.Plaque(0.162f, 0.102f), 0.01f, back: true).At(z: -0.005f).In(Style.Board));
        sign.At(z: 0.005f)
            .Plaque(0.15f, 0.09f, Outline.None)
            .Inscription(
                "rackChart",
                Shape.Sheet(Chart(Pair, rings: 2, cell: 0.025f)).At(z: Fittings.Film).In(Style.Handle)
            );
    }

    void TallRack(float bearing) =>
        Rack(
                bearing,
                number: 3,
                Numbered("cubePlaceClick2_", 12, digits: 2),
                Numbered("empCubePlace2_", 12, digits: 2),
                0.04f
            )
            .Add(Flask(0.028f) + Flask(0.013f).At(0.076f).Paired());

    /// <summary>A square tower on a thumb wheel between two posts; gives the top of the beam across them.</summary>
    Panel Rack(float bearing, int number, string[] places, string[] anchors, float headroom)
    {
        const float Foot = 0.032f,
            Sign = 0.044f,
            Post = 0.076f;
        int rings = places.Length / RotatorStops;
        float height = rings * RingPitch + Sign,
            top = Foot + height + 0.024f;
        Panel stand = Facing(bearing, radius: 0.48f, height: 0.525f).Bracket(radius: 0.088f, reach: 0.08f);
        Shape post = Shape.Lathe(
            [
                (0.01f, 0),
                (0.008f, 0.01f),
                (0.004f, 0.018f),
                (0.0055f, top / 2),
                (0.004f, top - 0.02f),
                (0.008f, top - 0.008f),
            ],
            10
        );
        stand.Add(
            (post.At(Post).Paired() + Shape.Box(2 * Post + 0.026f, 0.009f, 0.036f, 0.002f).At(y: top - 0.0045f)).In(
                Style.Structure
            )
        );
        Panel middle = stand.At(y: (top + headroom) / 2 - 0.01f);
        middle.At(z: RackSide / 2).View($"camRot{number}", 0.2f, top + headroom + 0.03f, above: 8);
        middle.Put($"rot{number}Zoom").Touch(Vector3.Zero, new(0.18f, top + headroom, 0.16f));

        Shape pin = Shape.Cylinder(0.002f, Foot / 2).In(Style.Structure);
        Shape rib = Shape.Rod(new(0, 0.005f, 0.057f), new(0, Foot - 0.005f, 0.057f), 0.0026f, 6);
        // A bold rib under each side of the tower meets the pointer in front at each of the drum's stops.
        Shape stop = Shape.Rod(new(0, 0.003f, 0.059f), new(0, Foot - 0.003f, 0.059f), 0.0045f, 6);
        stand
            .Put($"rot{number}Base")
            .Shows(
                Shape.Cylinder(0.056f, Foot - 0.006f).At(y: Foot / 2).In(Style.Trim.Tinted(0.3f))
                    + (
                        rib.Ring(Enumerable.Range(0, 32).Where(i => i % 8 != 0).Select(i => 360f * i / 32))
                        + stop.Ring(RotatorStops)
                        + Shape.Cylinder(0.06f, 0.004f).Row(2, 0, Foot - 0.006f).At(y: Foot / 2)
                    ).In(Style.Handle)
            )
            .Hinged(Axis.Forward, Towards.Up)
            .Moves(Motion.Turn(Towards.Up, 360))
            .Sounds(Mechanism.Wheel);
        stand.Tipped(-90).Put($"rot{number}BaseClick").TouchRound(0.066f, depth: Foot);
        stand.Tipped(-90).At(0, -0.071f, 0.0005f).Add(Style.Relief(Outline.Polygon(3, 0.0065f), 0.002f));
        stand
            .At(0, Foot / 2, 0.052f)
            .Add(Style.Relief(Motifs.Arrow(0.022f).At(0.066f).Paired(), 0.003f) + pin.At(0.062f, -0.008f).Paired());

        Panel tower = stand.At(y: Foot + height / 2).Put($"rotator{number}").Panel;
        Shape cap = Shape.Prism(
            4,
            [(0.04f, -0.003f), (0.041f, 0.002f), (0.02f, 0.01f), (0.004f, 0.013f), (0.004f, 0.018f)]
        );
        Shape corner = Shape.Cylinder(0.003f, height).At(RackSide / 2, 0, RackSide / 2);
        tower.Add(
            Shape.Box(RackSide, height, RackSide).In(Style.Board)
                + (cap.At(y: height / 2) + corner.Ring(4)).In(Style.Structure)
        );
        // The tower is a grip too, and keeps its far side out of reach.
        this[$"rot{number}BaseClick"].Touch(new(0, 0, Foot + height / 2), new(RackSide, RackSide, height));
        for (int side = 0; side < RotatorStops; side++)
        {
            Panel wall = tower.Swung(90 * side).At(0, height / 2, RackSide / 2);
            wall.At(y: -Sign / 2).Add(Style.Relief(elements[side].Fit(0.032f).Simplified(0.0002f)));
            for (int ring = 0; ring < rings; ring++)
            {
                int i = ring * RotatorStops + side;
                Seat(wall.At(y: -Sign - (ring + 0.5f) * RingPitch), places[i], anchors[i]);
            }
        }
        return stand.At(y: top);
    }

    /// <summary>
    /// A place for a cube, which stands proud of the area so that it can be taken back. It is a dark socket with a low
    /// lip and the cube's sign drawn in its floor, so that nobody takes it for a button.
    /// </summary>
    void Seat(Panel spot, string place, string anchor)
    {
        Outline seat = Outline.Rect(CubeSide + 0.003f, CubeSide + 0.003f);
        spot.Add(
            Shape.Sheet(seat).At(z: Fittings.Film).In(Finish.Soot)
                + Shape.Sheet(stone.Scaled(0.024f)).At(z: 2 * Fittings.Film).In(Style.Trim)
                + Style.Bezel(seat, width: 0.0025f, height: 0.0015f)
        );
        spot.Area(place, RingPitch, RingPitch - 0.002f, depth: 0.004f);
        spot.At(z: 0.004f).Put(anchor);
    }
}
