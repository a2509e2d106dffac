/*
 * Builds the fittings of one cage: Mechanisms goes round its faces and bearings, and each helper
 * dresses the panel it is handed with named parts, motions and sounds. Cube faces and the rows to
 * be matched come from arrays in Level8, and a solution array sets both the number of niches and
 * the clue in the matching shrine. Loose cubes, cupboards and clues draw their sides through
 * CubeSideShowing. Positions are offsets from the panel in hand, with z pointing out of it.
 */
using Velmoria.Content.Kit;
using Velmoria.Content.Sounds;
using static Velmoria.Gameplay.Level8;

namespace Velmoria.Content.Cages;

/// <summary>
/// The moon's cage, in silver and violet under a pagoda roof. Three cubes bear the moon's phases, and the shrine that
/// hangs above each row of niches shows what that row must show.
/// </summary>
public sealed partial class Cage8() : OwlCage(8, LevelBase8.Paths, body, enamel: 0x2a1a52)
{
    const float CubeSide = 0.042f;

    static readonly OwlBody body = new()
    {
        Wood = Finish.Wood(new(0.03f, 0.02f, 0.022f)),
        Metal = Finish.Metal(new(0.42f, 0.42f, 0.47f)),
        Bright = Finish.Silver,
        Bars = BarStyle.Arcade,
        Dome = DomeStyle.Pagoda,
        Finial = FinialStyle.Crescent,
    };

    static readonly Outline ring = Outline.Ring(0.5f, 0.42f);

    protected override void Mechanisms()
    {
        Face(0).Flourished().NoteCabinet();
        TwoNiches(Face(1));
        PhaseShrine(bearing: 50, "hint1", "hint1Zoom", "camHint1", cubeSolution2);
        MoonBox(Face(2));
        Face(3).GemBehindWheel(2, "gem2Door", Axis.Left);
        Face(4).Flourished();
        OwlBox(bearing: 180);
        RevolvingGem(Face(5));
        KeyCupboard(Face(6));
        // Slots here count from 1 and those on Face(1) from 4, so cubeSolution3 can hold three
        // entries at most before two niches share a name.
        Niches(Face(7).CloseUp("place3Zoom", "camPlace3", 0.28f, 0.2f, above: 8), firstSlot: 1, cubeSolution3.Length);
        PhaseShrine(bearing: -50, "hint2", "hint2Zoom", "camHint2", cubeSolution3);

        CubeFace[][] cubes = [cubeFaces1, cubeFaces2, cubeFaces3];
        // Face k is built at -90 * k degrees. A swing of 62 therefore brings face 1 to -28,
        // nearest the front, while -62 brings face 3 round to 28.
        for (int i = 0; i < cubes.Length; i++)
            Item($"itemCube{i + 1}", Cube(cubes[i]).Swung(i == 1 ? 62 : -62).Tipped(18));
        Spare("decalSomething", "empBoxCoin");
    }

    /// <summary>
    /// Gives a mark 1 across for the caller to scale. The half moon is cut by a square that spans x
    /// from -1 to 0, so its left half is filled. A value other than the three named becomes three
    /// bars instead of an error.
    /// </summary>
    static Outline Phase(CubeFace face) =>
        face switch
        {
            CubeFace.Empty => ring,
            CubeFace.Half => ring + (Outline.Circle(0.5f) & Outline.Rect(1, 1).At(-0.5f)),
            CubeFace.Full => Outline.Circle(0.5f),
            _ => Outline.Capsule(1, 0.13f).Row(3, 0, 0.3f),
        };

    /// <summary>Face k comes to the front after k quarter turns to the right.</summary>
    Shape Cube(CubeFace[] faces) =>
        Shape.Each(4, k => CubeSideShowing(faces[k]).At(z: CubeSide / 2 - 0.002f).Swung(-90 * k))
        + Shape
            .Slab(Outline.Rect(CubeSide - 0.001f, CubeSide - 0.001f, 0.002f), 0.002f)
            .At(z: CubeSide / 2 - 0.002f)
            .BackToBack()
            .Tipped(90)
            .In(Style.Handle);

    /// <summary>
    /// Built outwards from z = 0, with enamel 0.002 thick and the mark on top. Cube sets it at
    /// 0.021 - 0.002 = 0.019, so the enamel ends flush with the cube's nominal side.
    /// </summary>
    Shape CubeSideShowing(CubeFace face) =>
        Shape.Slab(Outline.Rect(CubeSide - 0.001f, CubeSide - 0.001f), 0.002f).In(Style.Enamel)
        + Shape
            .Beading(Outline.Rect(CubeSide - 0.002f, CubeSide - 0.002f, 0.001f), 0.0017f)
            .At(z: 0.001f)
            .In(Style.Handle)
        + Style.Relief(Phase(face).Scaled(CubeSide * 0.64f)).At(z: 0.002f).AllIn(Style.Face.Tinted(1.5f));

    /// <summary>Niches for the cubes, each on a turntable with a thumb wheel under it.</summary>
    void Niches(Panel panel, int firstSlot, int count)
    {
        const float Pitch = 0.088f;
        Outline niche = Outline.Rect(0.068f, 0.062f, 0.003f);
        for (int i = 0; i < count; i++)
        {
            int slot = firstSlot + i;
            // Centres the row on the panel: two niches lie at -0.044 and 0.044, three at -0.088, 0
            // and 0.088. Whole-number division in place of 2f would shift an even count by half a
            // pitch.
            Panel bay = panel.At((i - (count - 1) / 2f) * Pitch);
            bay.At(y: 0.082f).Band(0.076f);
            Panel seat = bay.At(y: 0.025f);
            seat.Recess(niche, depth: 0.058f);
            seat.Area($"boxes3Slot_{slot}", 0.074f, 0.07f, depth: 0.012f);
            // The turntable, 0.029 in radius, turns 0.024 inside the niche and so clears the back
            // at 0.058. Its plate ends at -0.0265 + 0.003 + 0.002 = -0.0215, just under a cube
            // centred on the part, whose base is at -0.021.
            seat.At(z: -0.024f)
                .Put($"empBoxes3_{slot}")
                .Shows(
                    (Shape.Cylinder(0.029f, 0.005f) + Shape.Box(CubeSide * 0.9f, 0.004f, CubeSide * 0.9f).At(y: 0.003f))
                        .At(y: -0.0265f)
                        .In(Style.Structure)
                )
                .Moves(Motion.Turn(Towards.Up, 360));
            Panel wheel = bay.At(y: -0.045f);
            wheel.Recess(Outline.Rect(0.064f, 0.03f, 0.002f), depth: 0.06f, lining: Finish.Soot);
            wheel.BareWheel($"boxes3Rot_{slot}", $"boxes3RotClick_{slot}", Axis.Up, [], 0.036f, 0.026f, Towards.Right);
            wheel
                .At(y: -0.036f)
                .Add(Style.Relief(Motifs.Arrow(0.011f).At(0.016f) + Motifs.Arrow(0.011f).At(0.016f).Mirrored()));
        }
    }

    void TwoNiches(Panel face)
    {
        face.CloseUp("sliders2Zoom", "camSliders2", 0.29f, 0.2f, above: 8);
        // With two entries the right niche ends at 0.026, short of the hatch, which starts at
        // 0.059. A third entry in cubeSolution2 would stretch the row to 0.07 and into the
        // cupboard.
        Niches(face.At(-0.052f), firstSlot: 4, cubeSolution2.Length);
        CubeCupboard(face.At(0.092f, 0.012f), "box3Door", "box3Pickup", cubeFaces3);
    }

    void CubeCupboard(Panel panel, string door, string pickup, CubeFace[] faces, Shape? emblem = null)
    {
        Outline hatch = Outline.Rect(0.066f, 0.074f, 0.012f);
        panel.SlidingDoor(door, hatch, Towards.Down * 0.075f, emblem);
        // The cube rests just above the sill: its base is at -0.0155 - 0.021 = -0.0365, and the
        // hatch ends at -0.037.
        panel
            .Recess(hatch, depth: 0.056f)
            .At(0, -0.0155f, 0.022f)
            .Pickup(pickup, Cube(faces), width: 0.056f, height: 0.056f);
    }

    void PhaseShrine(float bearing, string clue, string zoom, string camera, CubeFace[] faces)
    {
        const float Pitch = 0.052f;
        float width = faces.Length * Pitch + 0.03f;
        Panel front = Bars(bearing, height: 0.68f)
            .Shrine(null, width, 0.17f, depth: 0.025f)
            .CloseUp(zoom, camera, 0.22f, 0.22f, above: 4);
        front.At(y: 0.046f).Add(Style.Relief(Emblems.Moon.Fit(0.034f) + Motifs.Sparkle(0.007f).Row(2, 0.062f)));
        Panel row = front.At(y: -0.012f).Put(clue).Panel;
        for (int i = 0; i < faces.Length; i++)
        {
            // Centred as in Niches but at a closer pitch, so clue i matches the niche with index i
            // by its order from the left, not by hanging straight above it.
            Panel cell = row.At((i - (faces.Length - 1) / 2f) * Pitch).Add(CubeSideShowing(faces[i]));
            cell.At(y: -0.044f).Add(Style.Relief(Motifs.Arrow(0.014f).Turned(-90)));
        }
    }

    /// <summary>A silver line must run unbroken through both moons to the hatch, and the slider's half star meet its other half.</summary>
    void MoonBox(Panel face)
    {
        const float Disc = 0.034f,
            Line = 0.006f;
        Panel box = face.Box("boxCube1", 0.285f, 0.22f, depth: 0.03f)
            .CloseUp("box1Zoom", "camPuzzle2", 0.285f, 0.22f, above: 8);
        Panel row = box.At(y: 0.038f);
        // Gaps in the silver line for discs and hatch. The spacing of 0.178 is twice the 0.089 at
        // which the seats are put below, so the two must change together.
        Outline sockets = Outline.Circle(Disc + 0.008f).Row(2, 0.178f) + Outline.Rect(0.08f, 0.08f);
        row.Add(Style.Relief(Outline.Rect(0.272f, Line) - sockets, 0.006f));
        CubeCupboard(row, "doorBox1", "box1Pickup", cubeFaces1, Style.Relief(Outline.Rect(0.062f, Line)));
        // Drawn upright, so an unturned disc breaks the level line. The figure looks the same
        // after half a turn, so a quarter turn either way joins it up.
        Outline figure = Outline.Rect(Line, Disc * 1.9f) + Emblems.Moon.Fit(0.018f).At(0.016f).Radial(2);
        Shape moon = Shape.Sheet(Outline.Circle(Disc * 0.88f)).In(Style.Enamel) + Style.Relief(figure, 0.003f);
        // A disc may be gone once the hatch opens, and leaves its imprint.
        Shape imprint = Shape.Sheet(figure.Turned(90)).At(z: 2 * Fittings.Film).In(Style.Trim.Tinted(0.35f));
        for (int i = 1; i <= 2; i++)
        {
            float side = i == 1 ? -1 : 1;
            Panel seat = row.At(side * 0.089f)
                .Add(
                    Style.Bezel(Outline.Circle(Disc + 0.001f), height: 0.007f)
                        + Shape.Sheet(Outline.Circle(Disc + 0.001f)).At(z: Fittings.Film).In(Style.Lining)
                        + imprint
                );
            seat.SpellSpot($"rotReveal_{i}", $"revealHint{i}", GestureType.Reveal, 0.082f);
            // Touch, turn and sight belong to three parts on the same seat: this one takes the
            // finger, the next spins, and the third shows the disc.
            seat.Put($"rotBox1Click_{i}").TouchRound(Disc + 0.003f, 0.02f);
            seat.Put($"empRotBox1_{i}").Moves(Motion.Spin()).Sounds(Mechanism.Dial);
            seat.Put($"rotBox1_{i}")
                .Shows(Style.KnurledRim(Disc) + moon.At(z: 0.0083f))
                .Moves(Motion.Wait(1.4f))
                .Sounds(Mechanism.Dissolve);
            row.At(0, side * 0.017f).Put($"moon{i}").Shows(Style.Relief(Emblems.Moon.Fit(0.018f)));
        }

        // One star cut at x = 0: the slider carries the left half, and the right is fixed 0.045
        // along the track. That is half the travel of 0.09, so the halves meet at the right-hand
        // stop.
        Outline star = Outline.Star(8, 0.017f, 0.009f),
            left = Outline.Rect(0.04f, 0.04f).At(-0.02f);
        Panel track = box.At(0.045f, -0.078f);
        track
            .Slider("sliderBox1", grip: "sliderBox1Click", Towards.Right * 0.09f, stops: 2)
            .Shows(
                Style
                    .Relief((star & left).At(y: 0.04f) + Outline.Rect(0.003f, 0.03f).At(-0.0015f, 0.015f), 0.003f)
                    .At(z: 0.003f)
            );
        track.At(0.045f, 0.04f).Add(Style.Relief(star - left, 0.006f));
        box.At(-0.088f, -0.06f).Add(Style.Backplate(Outline.Scalloped(12, 0.036f, 0.005f))).At(z: 0.016f).Gem(1);
    }

    /// <summary>A board on an upright axle, with the gem on its back.</summary>
    void RevolvingGem(Panel face)
    {
        Outline board = Outline.Rect(0.12f, 0.13f, 0.004f);
        face.Flourished().CloseUp("gem3Zoom", "camGem3", 0.25f, 0.19f).Recess(board.Grown(0.002f), depth: 0.066f);
        Shape front = Style.Leaf(
            board,
            Style.Grip(0.034f, 0.05f) + Style.Relief(Motifs.Arrow(0.016f).At(0.036f).Radial(2))
        );
        face.Put("gem3Rotator")
            .Shows(
                front
                    + Style.Leaf(board, Style.Relief(Motifs.Sunburst(0.03f, 0.046f))).Swung(180)
                    + Shape.Cylinder(0.003f, 0.15f).In(Style.Handle)
            )
            .Hinged(Axis.Forward, Towards.Up)
            .Touch(Vector3.Zero, new(0.12f, 0.13f, 0.012f))
            .Moves(Motion.Turn(Towards.Up, 360))
            .Sounds(Mechanism.Wheel, Stuff.Wood);
        // After the half turn z points into the cage, so 0.02 sets the gem behind the board as it
        // stands at rest.
        face.Swung(180).At(z: 0.02f).Gem(3);
    }

    void KeyCupboard(Panel face)
    {
        face.Flourished().Rosettes(0.1f, radius: 0.022f).CloseUp("keyBoxZoom", "camKeyBox", 0.26f, 0.2f);
        face.KeyNiche("keyDoor", Towards.Left);
    }
}
