using Velmoria.Content.Kit;

namespace Velmoria.Content.Cages;

public sealed partial class Cage28
{
    const float LidWidth = 0.22f,
        LidHeight = 0.22f,
        RowPitch = 0.05f,
        Run = 0.16f;

    /// <summary>Where along its row each cube of the first chain must rest, the leader's first.</summary>
    static readonly float[] firstMarks = [0, 0.075f, -0.015f, 0.055f];

    /// <summary>Where along its row each mover of the last chain must stand, the leader's first.</summary>
    static readonly float[] lastMarks = [-0.025f, 0.07f, -0.035f, 0.04f];

    /// <summary>
    /// A lid hung on its left edge over a tray; gives the lid's face, and the tray's floor. The lid's part takes presses
    /// so that nothing in the tray is reached through it.
    /// </summary>
    static (Panel Lid, Panel Tray) LiddedTray(Panel plate, string lid, float y)
    {
        Outline outline = Outline.Rect(LidWidth, LidHeight, 0.004f);
        Panel tray = plate.At(0, y).Recess(outline, depth: 0.045f, bezel: 0.003f);
        // Hung as a door is, but pressed only just under its face, so that what stands on the face is seen and reached.
        Vector3 edge = new(-LidWidth / 2, 0, 0);
        Part door = plate
            .At(0, y)
            .At(edge + Towards.Out * (Doors.Gap + 0.003f))
            .Put(lid)
            .Shows(plate.Style.Leaf(outline, Shape.None).At(-edge).At(z: -0.003f))
            .Moves(Motion.Turn(Towards.AxisToRoll(Towards.Left), 120).Eased())
            .Sounds(Sounds.Mechanism.HingedDoor, plate.Style.Timber)
            .Touch(new(LidWidth / 2, 0, -0.0015f), new(LidWidth, LidHeight, 0.005f));
        return (door.Panel.At(LidWidth / 2, 0, 0.0025f), tray);
    }

    /// <summary>
    /// The first box: a starred leader in the top row's slot and three cubes below it that float after it. The box
    /// swings open on a tray of two grooves, whose balls must roll into their sockets; closed again, a plunger pushes the
    /// cube with two pips out to be taken.
    /// </summary>
    void FirstChain(Panel bay)
    {
        bay.Put("BoxPuzzleee");
        Panel plate = bay.On("BoxPuzzleee").CloseUp("Box2Zoom", "CamBox_1", 0.28f, 0.34f).Plate(0.26f, 0.3f);
        (Panel lid, Panel tray) = LiddedTray(plate, "Box2", 0);
        Panel[] rows = lid.ChainRows("Box2", 4, RowPitch, Run);
        rows[0].Slot(Towards.Right * Run, stops: 2, arrow: false);
        for (int k = 0; k < 4; k++)
        {
            Panel start = rows[k].At(-Run / 2);
            Part cube = start
                .At(z: 0.004f)
                .Put($"SmallBox2_{k}")
                .Shows(Style.ChainCube(k == 0 ? null : Emblems.Feather))
                .Touch(
                    new(0, 0, CubeChains.CubeSize / 2),
                    new(CubeChains.CubeSize + 0.004f, CubeChains.CubeSize + 0.004f, CubeChains.CubeSize)
                );
            if (k == 0)
                cube.Moves(Motion.Slide(Towards.Right, Run)).Sounds(Sounds.Mechanism.Slider);
            rows[k].At(firstMarks[k]).CubeMark($"cubeHint{k + 1}", $"cubeHint{k + 1}Red");
        }
        // Under the cube that is taken, a stand hidden in the lid; it waits until the cube sets off, then rises with it
        // and holds it up in front of the lid, where it is pushed to. The stand is played at twice its pace and the
        // cube glides a tenth of a unit a second, so each half of its clip lasts twenty times its rise.
        const float Presented = 0.05f,
            Rise = Presented + 0.001f;
        Shape stand =
            Shape.Cylinder(0.004f, Rise).Tipped(90).At(z: -Rise / 2).In(Style.Handle)
            + Shape.Cylinder(0.011f, 0.003f).Tipped(90).At(z: -0.0015f).In(Style.Structure);
        rows[2]
            .At(firstMarks[0], 0, -0.001f)
            .Put("BoxSlider2")
            .Shows(stand)
            .Moves(Motion.Wait(20 * Rise).Then(Motion.Slide(Towards.Out, Rise).Taking(20 * Rise)));
        rows[2].At(firstMarks[0], 0, Presented).Put("EmpBox2_00");

        Vector2[] points =
        [
            new(-0.08f, 0.08f),
            new(-0.02f, 0.08f),
            new(0.04f, 0.08f),
            new(0.04f, 0.035f),
            new(-0.02f, 0.035f),
            new(-0.08f, 0.035f),
            new(-0.08f, -0.01f),
            new(-0.02f, -0.01f),
            new(0.04f, -0.01f),
            new(0.04f, -0.055f),
            new(-0.02f, -0.055f),
            new(-0.08f, -0.055f),
            new(-0.08f, -0.09f),
            new(0.085f, 0.07f),
            new(0.085f, -0.08f),
        ];
        string[] names = [.. Enumerable.Range(1, 15).Select(i => $"EmpBox2_{i:00}")];
        tray.BallTray(
            names,
            points,
            new BallTrays.Ball("BallBox1_2", "BallBox1_2area", [.. Enumerable.Range(1, 13).Reverse()]),
            new BallTrays.Ball("BallBox1_1", "BallBox1_1area", [15, 14])
        );
    }

    /// <summary>
    /// The last box: three balls on grooves in its lid, which must roll into their sockets without passing one another.
    /// Inside, a leader on a slot and three rows below it, the first row's cube missing until the cube from the first box
    /// is set in its seat; each cube wears a crust of ice at Freeze. Under the box, the key's niche.
    /// </summary>
    void LastChain(Panel bay)
    {
        Panel at = bay.At(y: -0.04f);
        at.Put("KeyBox");
        Panel plate = at.On("KeyBox").CloseUp("Box4Zoom", "CamBox_2", 0.28f, 0.42f).Plate(0.26f, 0.4f);
        (Panel lid, Panel tray) = LiddedTray(plate, "Box4", 0.07f);
        Vector2[] points =
        [
            new(-0.025f, 0.05f),
            new(-0.025f, 0),
            new(-0.075f, 0),
            new(0.025f, 0),
            new(0.075f, 0),
            new(0.025f, 0.05f),
        ];
        string[] names = ["EmpBox4_0", "EmpBox4_1", "EmpBox4_3", "EmpBox4_4", "EmpBox4_6", "EmpBox4_7"];
        lid.At(0, -0.02f)
            .BallTray(
                names,
                points,
                new BallTrays.Ball("Box4Ball_0", null, [3, 2, 4, 5]),
                new BallTrays.Ball("Box4Ball_1", null, [2, 1]),
                new BallTrays.Ball("Box4Ball_2", null, [4, 6])
            );

        tray.Put("Box4Puzzle");
        Panel[] rows = tray.On("Box4Puzzle").ChainRows("Box4Puzzle", 4, RowPitch, Run);
        rows[0].Slot(Towards.Right * Run, stops: 4, arrow: false);
        rows[0].At(-Run / 2).Put("EmpSmallBox_1").Pointing(Axis.Up, Towards.Out);
        rows[0].At(Run / 2).Put("EmpSmallBox_0").Pointing(Axis.Up, Towards.Out);
        rows[0].At(-Run / 2).Put("hackMover");
        for (int k = 0; k < 4; k++)
        {
            Panel start = rows[k].At(-Run / 2);
            if (k == 1)
            {
                // The seat of the cube that the first box gives, which shows once it is set there.
                Outline seat = Outline.Rect(CubeChains.CubeSize + 0.006f, CubeChains.CubeSize + 0.006f, 0.003f);
                start.Add(Style.Relief(seat.Rim(0.0015f), 0.0012f).AllIn(Style.Handle));
                start.Area("Box4SetBox", 0.045f, 0.045f, depth: 0.03f);
            }
            start.At(z: 0.004f).Put($"SmallBox4_{k}").Shows(Style.ChainCube(k == 0 ? null : Emblems.Feather));
            Part cube = this[$"SmallBox4_{k}"]
                .Touch(
                    new(0, 0, CubeChains.CubeSize / 2),
                    new(CubeChains.CubeSize + 0.004f, CubeChains.CubeSize + 0.004f, CubeChains.CubeSize)
                );
            if (k == 0)
                cube.Pointing(Axis.Up, Towards.Out).Sounds(Sounds.Mechanism.Slider);
            else
            {
                cube.Panel.At(z: CubeChains.CubeSize * 0.6f).Ice($"ice4_{k}", 0.024f, GriffinIce);
                cube.Panel.At(z: CubeChains.CubeSize).Area($"magic4_{k}", 0.04f, 0.04f, depth: 0.012f);
            }
            rows[k].At(lastMarks[k]).CubeMark($"correct_{k}", null);
        }
        // The key lies in the niche from the first, so its door shields the whole of it, corners and all.
        plate
            .At(0, -0.125f)
            .Turned(90)
            .KeyNiche("KeyDoors", Towards.Left)
            .Touch(new(0.039f, 0, 0), new(0.082f, 0.155f, 0.02f));
    }

    static Finish GriffinIce => Finish.Gem(new(0.1f, 0.2f, 0.4f)) with { SelfLight = 0.3f };
}
