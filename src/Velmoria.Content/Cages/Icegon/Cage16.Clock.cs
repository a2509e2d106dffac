using Velmoria.Content.Kit;
using Velmoria.Content.Sounds;

namespace Velmoria.Content.Cages;

public sealed partial class Cage16
{
    const float ClockRadius = 0.07f;

    /// <summary>The needles' lengths, longest first. The later a needle, the nearer it lies to the player.</summary>
    static readonly float[] needleLengths = [0.062f, 0.05f, 0.038f];

    /// <summary>
    /// A figure of the clock with hands at these stops of eight, stop 0 at the top and rising clockwise. Each hand is
    /// tipped like a needle, so that two hands opposite read as two, not as one bar.
    /// </summary>
    static Outline ClockFigure(int[] stops, float radius)
    {
        Outline hand =
            Outline.Stroke(radius * 0.12f, (0, 0), (0, radius * 0.5f))
            + Outline.Polygon((0, radius * 0.76f), (-radius * 0.17f, radius * 0.44f), (radius * 0.17f, radius * 0.44f));
        return Outline.Circle(radius).Rim(radius * 0.12f)
            + Motifs.DialTicks(radius * 0.86f, 8, radius * 0.12f, radius * 0.06f)
            + Outline.Join(stops.Select(stop => hand.Turned(-45 * stop)))
            + Outline.Circle(radius * 0.16f);
    }

    /// <summary>
    /// A case on the back bars with a clock of eight stops. Reveal wakes it: its needle seat opens, and three figures of
    /// the clock light, each under what it opens. The button tries the needles as they stand. Its last pattern turns the
    /// case about, to the key behind two doors.
    /// </summary>
    void Clock(Panel bay)
    {
        const float Width = 0.27f,
            Height = 0.36f;
        (Panel middle, Panel front, Panel back) = TurningCase(bay, "boxClock", Width, Height);
        Yoke(middle, Height);
        middle.At(z: 0.03f).CloseUp("boxClockZoom", "camP1", Width + 0.03f, Height + 0.03f, above: 8);

        Panel face = front.At(y: 0.06f);
        face.Put("clockBack");
        // Behind the needles, and clear of the niches and the button, which lie deeper.
        face.At(z: 0.001f).Put("rotatorBack").Touch(new(0, 0, -0.001f), new(2 * ClockRadius, 2 * ClockRadius, 0.002f));
        Outline numerals = Outline.Each(
            8,
            stop => Outline.Text(stop.ToString(), 0.016f).At(KitSpace.Polar(ClockRadius * 0.72f, 90 - 45 * stop))
        );
        // A night-blue face, so that the silver needles and the sign of Reveal stand out on it.
        face.At(z: 0.0015f)
            .Add(
                Shape.Sheet(Outline.Circle(ClockRadius), cell: 0.02f).In(Style.Enamel.Tinted(0.6f))
                    + Shape
                        .Sheet(numerals + Motifs.DialTicks(ClockRadius * 0.97f, 8, 0.008f, 0.0016f))
                        .At(z: Fittings.Film)
                        .In(Style.Handle)
                    + Style.Bezel(Outline.Circle(ClockRadius), width: 0.008f, height: 0.006f)
            );
        Panel hub = face.At(z: 0.002f);
        hub.Put("needleCenter");
        hub.Put("placeNeedleAll").TouchRound(0.016f, 0.004f);
        hub.Add(
            Shape.Disc(0.012f, 0.003f).In(Style.Structure) + Shape.Disc(0.005f, 0.002f).At(z: 0.003f).In(Style.Handle)
        );
        // Until a needle is in, the face shows the outline of one on the hub: faint while the clock sleeps, lit once
        // Reveal has woken it and it takes a needle.
        this["placeNeedleAll"]
            .Carry(
                "needleSeat",
                Shape.Sheet(NeedleBlade(needleLengths[2]).Rim(0.0014f)).In(Finish.Glow(new(0.8f, 1.5f, 2.4f))),
                face.At(z: 0.0015f + 2 * Fittings.Film).Pose,
                (node, seat) => node.Add(new NeedleSeat(seat))
            );
        for (int k = 0; k < 3; k++)
        {
            float length = needleLengths[k];
            // Taken anywhere along the blade, but not at the hub, which takes the needles as they are put in.
            const float From = 0.013f;
            Panel at = hub.At(z: 0.004f + 0.004f * k);
            at.Put($"needle_{k + 1}")
                .Shows(NeedleModel(k))
                .Moves(Motion.From(Motion.Slide(Towards.Out, 0.03f)).Eased().Taking(0.6f), Motion.Spin())
                .Hinged(Axis.Right, Towards.In)
                .Sounds(Mechanism.Lock);
            at.Put($"needleCtrl_{k + 1}")
                .Touch(new(0, (From + length + 0.004f) / 2, 0.002f), new(0.024f, length + 0.004f - From, 0.004f));
        }
        face.At(z: 0.014f).SpellSpot("castRevealCenterClock", "clockHint", GestureType.Reveal, 0.1f);

        // The doors that the first two patterns open, and the button between them under its shutters.
        Panel row = front.At(y: -0.075f);
        PieceNiche(row.At(-0.085f, 0), "clockDoorSmall_2", "boxPiece_1", SpiralPiece, SquareMark(0.044f));
        PieceNiche(row.At(0.085f, 0), "clockDoorSmall_1", "boxPiece_2", RingPiece, CircleMark(0.022f));
        Outline hole = Outline.Circle(0.026f);
        Panel button = row.Recess(hole, depth: 0.03f, bezel: 0.004f).At(z: 0.004f);
        button
            .Put("clockButton")
            .Shows(Style.ButtonCap(0.018f, Motifs.Sparkle(0.0075f)))
            .Moves(Motion.Slide(Towards.Out, 0.02f), Motion.Slide(Towards.In, 0.007f))
            .Sounds(Mechanism.Button);
        this["clockButton"].Panel.Put("clockButtonClick").TouchRound(0.022f, 0.016f);
        // Its star and a ring round it light once the needles stand where the button has not yet tried them.
        this["clockButton"]
            .Carry(
                "clockButtonLamp",
                Shape.Sheet(Motifs.Sparkle(0.0075f).Fit(0.0198f) + Outline.Circle(0.0215f).Rim(0.003f)).In(trayGlow),
                this["clockButton"].Panel.At(z: 0.0116f + Fittings.Film).Pose,
                (node, lamp) => node.Add(new TryLamp(lamp))
            );
        for (int side = 0; side < 2; side++)
        {
            float way = side == 0 ? -1 : 1;
            Outline half = hole & Outline.Rect(0.06f, 0.06f).At(way * 0.03f + way * 0.0003f);
            row.At(z: Doors.Gap)
                .Put($"miniDoor_{side + 1}")
                .Shows(Style.Leaf(half.Grown(0.002f)))
                .Moves(Motion.Slide(Towards.Right * way, 0.03f).Eased().Taking(0.5f))
                .Touch(new(way * 0.014f, 0, 0.001f), new(0.028f, 0.056f, 0.003f))
                .Sounds(Mechanism.SlidingDoor);
        }

        // What Reveal lights: under each door the figure that opens it, framed in that door's own mark, and under the
        // button the key's, beside the key pictured on the doors behind. The shutters over the button are no door of
        // theirs.
        const float FigureY = -0.197f,
            FigureRadius = 0.018f;
        Outline figures =
            ClockFigure(Level16.ClockPatterns[0], FigureRadius).At(-0.085f, FigureY)
            + SquareMark(0.046f).At(-0.085f, FigureY)
            + ClockFigure(Level16.ClockPatterns[1], FigureRadius).At(0.085f, FigureY)
            + CircleMark(0.024f).At(0.085f, FigureY)
            + ClockFigure(Level16.ClockPatterns[2], FigureRadius).At(0, FigureY)
            + Emblems.Key.Fit(0.026f).At(-0.038f, FigureY);
        face.At(z: 0.0015f).Glowing("rotatorsHintAll", Shape.Sheet(figures), glass: 0x2c5a80);

        Outline doorway = Outline.Rect(0.12f, 0.2f, 0.006f);
        Panel well = back.At(y: 0.02f);
        well.Recess(doorway, depth: 0.025f, bezel: 0.004f)
            .At(z: 0.008f)
            .Pickup("key", ItemModels.Key(length: 0.12f), "KeyPickupArea", 0.08f, 0.16f);
        // They bear the key that they hide, and no keyhole, for nothing is put into them: the clock opens them.
        well.DoubleDoor("keyDoor1", "keyDoor2", doorway, Style.Relief(Emblems.Key.Fit(0.04f)));
    }

    sealed class NeedleSeat(Node seat) : Behaviour
    {
        const float Asleep = 0.25f;
        Color lit;

        protected override void Start() => lit = seat.Get<MeshRenderer>()!.Materials[0].Color;

        protected override void LateUpdate()
        {
            seat.Active = !Array.Exists(LevelBase16.needle_List, needle => needle.visible);
            bool awake = Node.Get<ElementReference>()?.reference is { usable: true };
            seat.Get<MeshRenderer>()!.Materials[0].Color = awake ? lit : Color.Lerp(Color.Black, lit, Asleep);
        }
    }

    /// <summary>
    /// The button's lamp, lit while the needles stand where it has not yet tried them, to ask for a press: dark while a
    /// needle goes in or is held, and from each press until a needle turns again.
    /// </summary>
    sealed class TryLamp(Node lamp) : Behaviour
    {
        readonly int[] tried = [-1, -1, -1];
        Color lit;

        protected override void Start()
        {
            lit = lamp.Get<MeshRenderer>()!.Materials[0].Color;
            lamp.Active = false;
        }

        protected override void LateUpdate()
        {
            Element[] needles = LevelBase16.needle_List;
            bool ready =
                LevelBase16.clockButtonClick.usable
                && LevelBase16.clockButton.usable
                && !LevelBase.isPlaying(LevelBase16.clockButton)
                && !Array.Exists(needles, needle => needle.visible && LevelBase.isClip(needle, 0));
            bool moved = false;
            for (int k = 0; k < needles.Length; k++)
            {
                int stop = needles[k].visible ? LevelBase.getHotspot(needles[k]) : -1;
                moved |= stop != tried[k];
                if (!ready)
                    tried[k] = stop;
            }
            lamp.Active = ready && moved && !Array.Exists(needles, needle => needle.focused);
            if (lamp.Active)
                lamp.Get<MeshRenderer>()!.Materials[0].Color = Color.Lerp(
                    Color.Black,
                    lit,
                    0.7f + 0.3f * MathF.Sin(Time.Now * 5)
                );
        }
    }

    /// <summary>A box piece in a niche behind a small door, which its pattern opens.</summary>
    void PieceNiche(Panel at, string door, string piece, Shape model, Outline mark)
    {
        Outline doorway = Outline.Rect(0.06f, 0.06f, 0.005f);
        at.Recess(doorway, depth: 0.022f, bezel: 0.003f)
            .At(z: 0.006f)
            .Pickup(piece, model, width: 0.05f, height: 0.05f);
        // Taken by a tap, so that a press on it before its pattern is set says that it is for later.
        at.HingedDoor(door, doorway, Towards.Left, emblem: Style.Relief(mark))
            .Touch(new(0.03f, 0, -0.001f), new(0.06f, 0.06f, 0.004f));
    }

    /// <summary>The marks that tie the first two doors to their figures of the clock.</summary>
    static Outline SquareMark(float side) => Outline.Rect(side, side, side * 0.1f).Rim(0.003f);

    static Outline CircleMark(float radius) => Outline.Circle(radius).Rim(0.003f);
}
