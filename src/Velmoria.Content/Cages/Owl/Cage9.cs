using Velmoria.Content.Kit;
using Velmoria.Content.Sounds;
using static Velmoria.Gameplay.Level9;

namespace Velmoria.Content.Cages;

/// <summary>
/// An alchemist's cabinet, in ebony and pale gold under a bell of green enamel. A furnace and two revolving racks stand
/// round it. Each side of a rack bears one of the four elements, and charts show under which of them the cubes belong.
/// </summary>
public sealed partial class Cage9() : OwlCage(9, LevelBase9.Paths, body, Green)
{
    const uint Green = 0x0a3523;
    const float CubeSide = 0.036f;
    const float TabletDepth = 0.004f;

    static readonly OwlBody body = new()
    {
        Wood = Finish.Ebony,
        Metal = Finish.Metal(new(0.56f, 0.47f, 0.24f)),
        Bright = Finish.Metal(new(0.98f, 0.86f, 0.52f), 0.9f, 0.2f),
        Legs = LegStyle.Turned,
        Dome = DomeStyle.Bell,
        Finial = FinialStyle.Ring,
    };

    /// <summary>What a cube shows on every side, and the sign of a place for one; 1 across.</summary>
    static readonly Outline stone = Outline.Polygon(4, 0.5f).Rim(0.07f) + Outline.Circle(0.14f, 12);

    protected override void Mechanisms()
    {
        Bell();
        Face(0).Flourished().NoteCabinet();
        ButtonDrum(Face(1));
        Furnace(bearing: 90);
        Face(2).Flourished().At(y: -0.035f).FreeGem(1);
        AshPit(Face(3));
        BackBox(bearing: 180);
        GemCupboard(Face(4));
        Inlaid(Face(5), Emblems.Hourglass);
        Bars(bearing: 228, height: 0.72f)
            .Shrine(null, 0.125f, 0.205f, depth: 0.03f)
            .CloseUp("keyBoxZoom", "camKeyBox", 0.17f, 0.26f, above: 4)
            .KeyNiche("keyDoor", Towards.Left);
        TallRack(bearing: 270);
        Inlaid(Face(6), Emblems.Snake);
        ShortRack(bearing: 312);
        Inlaid(Face(7), Emblems.Flask);

        for (int i = 1; i <= 4; i++)
            Item($"itemCubeInv_{i}", Cube().Swung(-30).Tipped(22));
        Spare([.. Numbered("empHoldPlate_", 3), "empPath2_11", "box2Zoom", "camBox2"]);
        Spare("empBoxCoin", "empHidden", "Dragon_ToothPickup");
    }

    void Inlaid(Panel face, Outline emblem) => face.Add(Ornament.Marquetry(face.Size, emblem, Style.Structure));

    /// <summary>Enamel between the ribs of the dome's upper part, with a fringe of drops.</summary>
    void Bell()
    {
        Vector3[] line = body.DomeLine[4..];
        Shape drop = Shape.Lathe([(0, -0.03f), (0.007f, -0.02f), (0.002f, -0.006f), (0.001f, 0)], 6);
        (float, float)[] profile = [.. line.Select(point => (point.X - 0.003f, point.Y - 0.002f))];
        Centre.Add(
            Shape.Lathe(profile, 48).In(Style.Enamel)
                + Shape.Lathe([.. profile.Reverse()], 48).In(Style.Lining)
                + drop.At(0, line[0].Y, line[0].X).AtBearing(7.5f).Ring(24).In(Style.Handle)
        );
    }

    /// <summary>A flask of green spirit with a gilt collar and stopper, standing on the origin.</summary>
    Shape Flask(float radius) =>
        (
            Shape.Ball(1, 20).At(y: 1.15f).In(Finish.Gem(new(0.004f, 0.13f, 0.04f)))
            + Shape
                .Lathe([(0.85f, 0), (0.8f, 0.12f), (0.5f, 0.2f), (0.75f, 0.45f), (0.6f, 0.45f)], 16)
                .In(Style.Structure)
            + Shape.Torus(1.02f, 0.06f, 24).Tipped(90).At(y: 1.15f).In(Style.Handle)
            + Shape
                .Lathe(
                    [(0.5f, 2), (0.26f, 2.25f), (0.22f, 2.9f), (0.38f, 3), (0.16f, 3.1f), (0.26f, 3.35f), (0, 3.6f)],
                    12
                )
                .In(Style.Handle)
        ).Scaled(radius);

    Shape Cube()
    {
        Outline square = Outline.Rect(CubeSide - 0.009f, CubeSide - 0.009f, 0.002f);
        Shape side = (
            Shape.Sheet(square).At(z: Fittings.Film).In(Finish.Enamel(0xb3161c))
            + Shape.Sheet(stone.Scaled(0.024f)).At(z: 2 * Fittings.Film).In(Style.Handle)
        ).At(z: CubeSide / 2);
        return Shape.Box(CubeSide, CubeSide, CubeSide, bevel: 0.002f).In(Style.Handle)
            + side.Ring(4)
            + side.BackToBack().Tipped(90);
    }

    void PutCube(Panel spot, int number) =>
        spot.Put($"cube{number}").Shows(Cube()).Touch(Vector3.Zero, new(CubeSide + 0.004f)).Sounds(Mechanism.Socket);

    void CubeCupboard(Panel panel, int number, Vector3 travel)
    {
        Outline hatch = Outline.Rect(0.07f, 0.07f, 0.012f);
        panel.SlidingDoor($"cube{number}Door", hatch, travel * 0.072f, Style.Relief(stone.Scaled(0.04f)));
        PutCube(panel.Recess(hatch, depth: 0.056f).At(0, -0.017f, 0.022f), number);
    }

    /// <summary>A four-sided drum with a button on its far side.</summary>
    void ButtonDrum(Panel face)
    {
        const float Radius = 0.05f,
            Height = 0.07f,
            Apothem = 0.034f;
        Panel plate = face.CloseUp("cube1Zoom", "camCube1", 0.31f, 0.2f, above: 8).Plate(0.275f, 0.21f);
        CubeCupboard(plate.At(0.068f), 1, Towards.Down);
        Panel window = plate.At(-0.048f);
        window.Recess(Outline.Rect(0.1f, Height + 0.004f, 0.002f), depth: 0.08f, lining: Finish.Soot);
        window.Add(Style.Relief(Motifs.Arrow(0.014f).At(0.02f).Paired().Row(2, 0, 0.118f)));
        Panel axle = window.At(z: -0.024f);
        Outline[] symbols = [Emblems.Flask, Emblems.Snake, Outline.Ring(0.5f, 0.46f), Emblems.Goblet];
        axle.Put("rotatorCube1")
            .Shows(Style.Drum(symbols, Radius, Height, Towards.Right))
            .Hinged(Axis.Forward, Towards.Up)
            .Moves(Motion.Turn(Towards.Up, 360))
            .Sounds(Mechanism.Wheel);
        axle.Put("rotatorCube1Click").Touch(Vector3.Zero, new(2 * Apothem, Height, 2 * Apothem));
        axle.On("rotatorCube1").Swung(-360f * ButtonStop / RotatorStops).At(z: Apothem).Button("buttonCube1", 0.018f);
    }

    void AshPit(Panel face)
    {
        face.Flourished().Rosettes(0.105f, radius: 0.02f).CloseUp("cube2BottomZoom", "camCube2Down", 0.26f, 0.2f);
        CubeCupboard(face.Plate(0.15f, 0.15f), 2, Towards.Down);
    }

    /// <summary>Two gems behind their doors, side by side in one close-up: a double door, and a half drum to roll round.</summary>
    void GemCupboard(Panel face)
    {
        Outline doorway = Outline.Rect(0.12f, 0.12f, 0.004f),
            leaf = Outline.Rect(0.0595f, 0.12f, 0.004f);
        face.Flourished().CloseUp("gem3Zoom", "camGem3", 0.4f, 0.2f);
        Panel cupboard = face.At(-0.068f);
        cupboard.Recess(doorway, bezel: 0.003f).At(z: 0.016f).Gem(3);
        Shape emblem = Style.Relief(Emblems.Jewel.Fit(0.024f).At(y: 0.03f));
        cupboard.At(-0.03f).HingedDoor("gem3Door_1", leaf, Towards.Left, axis: Axis.Back, emblem: emblem);
        cupboard.At(0.03f).HingedDoor("gem3Door_2", leaf, Towards.Right, axis: Axis.Forward, emblem: emblem);
        face.At(0.078f).WheelDoor("doorGem2", Axis.Back, radius: 0.045f, height: 0.11f).At(z: -0.005f).Gem(2);
    }

    /// <summary>An enamelled board that turns head over heels; gives its two sides, each upright when it is in front.</summary>
    (Panel Front, Panel Back) Tumbler(Panel spot, string name, float width, float height, Motion? motion = null)
    {
        Part part = spot.Put(name)
            .Shows(Tablet(width, height) + Tablet(width, height).Tipped(180))
            .Moves(motion ?? Motion.Turn(Towards.Right, 180).Eased())
            .Sounds(Mechanism.Wheel);
        return (part.Panel.At(z: TabletDepth), part.Panel.Tipped(180).At(z: TabletDepth));
    }

    Shape Tablet(float width, float height)
    {
        Outline outline = Outline.Rect(width, height, 0.002f);
        return Shape.Slab(outline, TabletDepth, cell: 0.02f).In(Style.Enamel)
            + Shape.Beading(outline.Grown(-0.001f), 0.0012f).At(z: TabletDepth - 0.0005f).In(Style.Structure);
    }
}
