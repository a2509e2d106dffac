using Velmoria.Content.Kit;
using Velmoria.Content.Sounds;

namespace Velmoria.Content.Cages;

public sealed partial class Cage16
{
    const float PieceRadius = 0.09f;
    const float OuterRing = 0.08f,
        MiddleRing = 0.054f,
        InnerRing = 0.029f;

    /// <summary>
    /// The picture that the rings must make whole: a frond of frost from the middle up to a snowflake at the rim. Each
    /// ring shows its share turned back by as far as its goal turns it on.
    /// </summary>
    static Outline Frond
    {
        get
        {
            Outline stem = Outline.Stroke(0.011f, (0, 0.004f), (0, OuterRing - 0.014f));
            Outline barbs = Outline.Join(
                Enumerable
                    .Range(0, 5)
                    .Select(i => (Y: 0.016f + 0.0105f * i, L: 0.017f - 0.0018f * i))
                    .Select(b => Outline.Stroke(0.0055f, (0, b.Y), (b.L, b.Y + b.L * 0.9f)).Paired())
            );
            return stem + barbs + Emblems.Snowflake.Fit(0.026f).At(0, OuterRing - 0.0135f) + Outline.Circle(0.012f);
        }
    }

    static readonly Finish FrondGlow = Finish.Glow(new(0.9f, 1.3f, 1.7f));

    /// <summary>Clockwise, as the rings turn: the angle that a ring's share of the frond is drawn at, at rest.</summary>
    static float DrawnAt(int stop, int stops) => 360f * stop / stops;

    /// <summary>
    /// The plinth's last box: a round seat for the second box piece, and a drawer beside it. The piece shows two doors
    /// held by a disc whose notch must meet one of the marks at its sides; behind them frost hides two rings round a
    /// middle, which Fire melts. The rings, turned so that the frond is whole, open the drawer.
    /// </summary>
    void LastBox(Panel face)
    {
        face.CloseUp("boxLastPuzzleZoom", "camP2", 0.3f, 0.23f);
        face.Put("boxLastPuzzle");
        Panel seat = face.At(-0.04f, 0);
        // The seat shows the piece that it takes: a round lid with its snowflake.
        seat.Socket(
            "boxPiece2Place",
            "boxPiece_2_Placed",
            PieceBase,
            Outline.Circle(PieceRadius),
            mark: Outline.Circle(PieceRadius - 0.012f).Rim(0.002f) + Emblems.Snowflake.Fit(0.09f)
        );
        Panel piece = this["boxPiece_2_Placed"].Panel.At(z: 0.006f);

        Panel frame = piece.Put("boxPieceFrame").Moves(Motion.Wait(1), Motion.Slide(Towards.In, 0.002f)).Panel;
        frame.Add(Style.Bezel(Outline.Circle(OuterRing + 0.002f), width: 0.006f, height: 0.004f));
        Outline frond = Frond;
        // Each ring is a shade of its own, edged in silver, so that the eye sees three parts of one picture.
        Part Disc(string name, Outline band, int stop, int stops, float shade) =>
            frame
                .Put(name)
                .Shows(
                    Shape.Slab(band, 0.004f, bevel: 0.001f).In(Style.Enamel.Tinted(shade))
                        + Shape.Beading(band, 0.0012f).At(z: 0.004f).In(Style.Structure)
                        + Shape.Sheet((frond & band).Turned(DrawnAt(stop, stops))).At(z: 0.0042f).In(FrondGlow)
                );
        Disc("Circle2", Outline.Circle(InnerRing - 0.002f), 0, 1, 0.5f)
            .Moves(Motion.Slide(Towards.Out, 0.004f).Taking(1));
        Outline outer = Outline.Ring(OuterRing, MiddleRing + 0.001f),
            inner = Outline.Ring(MiddleRing - 0.001f, InnerRing);
        Disc("ring1", outer, Level16.Ring1Stop, 16, 1.1f)
            .Moves(Motion.Slide(Towards.Out, 0.004f).Taking(1), Motion.Spin())
            .Hinged(Axis.Right, Towards.In)
            .TouchRing(OuterRing, MiddleRing, 0.012f)
            .Sounds(Mechanism.Dial);
        Disc("ring3", inner, Level16.Ring3Stop, 8, 0.75f)
            .Moves(Motion.Slide(Towards.Out, 0.004f).Taking(1), Motion.Spin())
            .Hinged(Axis.Right, Towards.In)
            .TouchRing(MiddleRing, InnerRing, 0.012f)
            .Sounds(Mechanism.Dial);
        // Ticks on the rings' rims show that they turn in steps; the frame's lit notch at the top is where the frond's
        // snowflake belongs, straight out from the middle's stem.
        Outline top = Outline.Polygon(
            (0, OuterRing + 0.0005f),
            (-0.006f, OuterRing + 0.009f),
            (0.006f, OuterRing + 0.009f)
        );
        frame.Add(
            Style.Relief(Motifs.DialTicks(OuterRing + 0.005f, 16, 0.003f, 0.0008f))
                + Shape.Sheet(top).At(z: 0.0045f).In(FrondGlow)
        );

        Panel centre = this["ring3"].Panel.At(z: 0.01f);
        centre.Put("hintFireCenter").Shows(FrostCrust(InnerRing + 0.002f, 3)).Sounds(Mechanism.Dissolve);
        centre.At(z: 0.006f).SpellSpot("castFireCenter", "spellHintCenter", GestureType.Fire, 0.06f);
        centre.Flames("empFire", 0.05f, 0.05f);
        Panel veil = frame.At(z: 0.012f);
        veil.Put("hintFireOuter").Shows(FrostRing(OuterRing + 0.002f, InnerRing, 7)).Sounds(Mechanism.Dissolve);
        veil.At(z: 0.001f)
            .Put("spellHint")
            .Shows(FrostRing(OuterRing, MiddleRing, 11).Tinted(0.7f))
            .Sounds(Mechanism.Dissolve);

        Panel doors = piece.At(z: 0.026f);
        // Two half doors that fold away into the rim at their sides, so that open they stand within the piece.
        for (int side = 0; side < 2; side++)
        {
            float way = side == 0 ? -1 : 1;
            Outline half =
                Outline.Circle(PieceRadius - 0.004f) & Outline.Rect(0.2f, 0.2f).At(way * 0.1f + way * 0.0004f);
            Motion fold = Motion
                .Scale(new Vector3(0.06f, 1, 1))
                .With(Motion.Slide(Towards.Right * way, PieceRadius * 0.92f));
            doors
                .Put($"circleDoorBig{side + 1}")
                .Shows(Style.Leaf(half, Style.Relief(Emblems.Snowflake.Fit(0.04f)).At(way * 0.058f, 0)))
                .Moves(fold.Eased().Taking(1.2f))
                .Sounds(Mechanism.SlidingDoor);
        }
        // The notch of the door's disc, at the top at rest, must meet either of the lit marks beside it, one on each
        // half door, so that they go with the doors.
        Outline notch = Outline.Polygon((0, 0.023f), (-0.006f, 0.013f), (0.006f, 0.013f));
        Outline mark = Outline.Polygon((0.029f, 0), (0.042f, 0.007f), (0.042f, -0.007f));
        Shape Mark(Outline at) =>
            Shape.Sheet(at).In(Finish.Glow(new(0.6f, 1.3f, 2))) + Shape.Beading(at, 0.001f).In(Style.Structure);
        this["circleDoorBig1"]
            .Panel.At(z: 0.006f)
            .Inscription(
                "circleDoorMarks",
                Mark(mark.Mirrored()) + Style.Bezel(Outline.Circle(0.026f), width: 0.003f, height: 0.004f)
            );
        this["circleDoorBig2"].Panel.At(z: 0.006f).Add(Mark(mark));
        doors
            .At(z: 0.006f)
            .Put("circleDoor")
            .Shows(
                (Shape.Disc(0.024f, 0.008f, bevel: 0.002f) + Style.Knob(0.008f).At(z: 0.008f)).In(Style.Handle)
                    + Shape.Sheet(notch).At(z: 0.0081f).In(Finish.Glow(new(0.6f, 1.3f, 2)))
                    + Style.Print(Motifs.DialTicks(0.022f, 8, 0.003f, 0.0008f)).At(z: 0.008f)
            )
            .Moves(Motion.Spin())
            .Hinged(Axis.Right, Towards.In)
            .TouchRound(0.026f, 0.012f)
            .Sounds(Mechanism.Dial);

        // The third needle's drawer beside the seat, which the rings bring out.
        Panel beside = face.At(0.115f, 0);
        Outline front = Outline.Rect(0.06f, 0.14f, 0.006f);
        beside.Recess(front.Grown(0.003f), depth: 0.05f, bezel: 0.003f);
        Panel drawer = beside
            .At(z: -0.045f)
            .Put("boxLastPuzzleNeedle")
            .Moves(Motion.Slide(Towards.Out, 0.05f).Eased().Taking(1))
            .Sounds(Mechanism.Drawer)
            .Panel;
        // A plain front: the needle that lies on it is all it shows, and no mark that could be read as a code.
        drawer.Add(Shape.Slab(front, 0.045f, bevel: 0.002f).In(Style.Board));
        drawer.At(0, 0.01f, 0.046f).Pickup("needlePickup3", NeedleModel(2), width: 0.03f, height: 0.07f);
    }

    /// <summary>A crust of crystals over a disc, for Fire to melt.</summary>
    static Shape FrostCrust(float radius, int seed) =>
        Shape.Disc(radius, 0.002f).In(IcegonBody.Ice.Tinted(0.5f))
        + Shape.Each(
            9,
            i =>
                IcegonBody
                    .Shard(radius * 0.6f, radius * 0.14f, seed + i)
                    .Tipped(-80)
                    .Turned(40 * i)
                    .At(KitSpace.Polar(radius * 0.45f * ((i % 3) / 2f), 40 * i + seed * 20))
        );

    static Shape FrostRing(float outer, float inner, int seed) =>
        Shape.Slab(Outline.Ring(outer, inner), 0.002f).In(IcegonBody.Ice.Tinted(0.45f))
        + Shape.Each(
            18,
            i =>
                IcegonBody
                    .Shard((outer - inner) * 0.9f, 0.004f, seed + i)
                    .Tipped(-85)
                    .Turned(20 * i + seed * 7)
                    .At(KitSpace.Polar((outer + inner) / 2, 20 * i + seed * 7 + 90))
        );

    Shape PieceBase =>
        Shape.Slab(Outline.Circle(PieceRadius), 0.006f, bevel: 0.002f).In(Style.Structure)
        + Shape.Sheet(Outline.Circle(PieceRadius - 0.006f)).At(z: 0.0061f).In(Style.Lining);

    /// <summary>The second box piece as it is carried: the round piece with its doors shut.</summary>
    Shape RingPiece =>
        (
            PieceBase
            + Shape.Slab(Outline.Circle(PieceRadius - 0.004f), 0.006f).At(z: 0.006f).In(Style.Board)
            + Style.Relief(Emblems.Snowflake.Fit(0.08f)).At(z: 0.012f)
        ).Scaled(0.35f);
}
