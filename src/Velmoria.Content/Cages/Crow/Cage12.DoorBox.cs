/*
 * Builds the lantern case with four small doors on cage 12 and the plaque that explains its dials.
 * DoorBox places sliders, doors, dials and locks in one loop over the door's number, and puts the
 * roll of paper in a cupboard at the back. SliderPicture and HandsPlaque draw the level's own
 * codes and stops, so what they show agrees with what it expects. Quarter gives the box and the
 * plaque one order of doors, and both use the same hatch and hand.
 */
using Velmoria.Content.Kit;
using Velmoria.Content.Sounds;

namespace Velmoria.Content.Cages;

public sealed partial class Cage12
{
    const float DialRadius = 0.033f;

    static readonly Outline hatch = Outline.Rect(0.092f, 0.092f, 0.004f);
    /// <summary>
    /// Points straight up when unturned, which is the zero that the plaque's angles are measured
    /// from.
    /// </summary>
    static readonly Outline hand =
        Outline.Polygon(
            (0, 0.027f),
            (-0.009f, 0.012f),
            (-0.003f, 0.013f),
            (-0.003f, -0.016f),
            (0.003f, -0.016f),
            (0.003f, 0.013f),
            (0.009f, 0.012f)
        ) + Gothic.Foil(3, 0.007f).Turned(180).At(0, -0.018f);

    /// <summary>The left pair of doors and then the right, the upper one first: -1 or 1 each way.</summary>
    static Vector2 Quarter(int door) => new(door < 2 ? -1 : 1, door % 2 == 0 ? 1 : -1);

    /// <summary>Each door pictures how the two sliders beside it must stand.</summary>
    void DoorBox(int bay)
    {
        (Panel front, Panel back) = Lantern(bay, "boxToilet", "boxToiletZoom", "camBoxToilet");
        front.Add(Style.Band(0.31f, 0.014f).Turned(90));
        for (int i = 0; i < 4; i++)
        {
            Vector2 quarter = Quarter(i);
            // The sliders stand at -0.087, -0.037, 0.037 and 0.087 from left to right, so numbers
            // 1 and 2 are beside the left doors, and 3 and 4 beside the right.
            front
                .At(quarter.X * 0.062f + (i % 2 - 0.5f) * 0.05f, -0.002f)
                .Slider($"toiletSlider_{i + 1}", $"toiletSliderZoom_{i + 1}", Towards.Up * 0.042f, stops: 2);

            Panel spot = front.At(quarter * new Vector2(0.062f, 0.11f));
            // Doors on the left hinge to the left and those on the right to the right, so that an
            // open one does not cover its neighbour. The picture is moved by 0.005 to the same
            // side.
            spot.HingedDoor(
                $"toiletDoor_{i + 1}",
                hatch,
                Towards.Right * quarter.X,
                axis: i < 2 ? Axis.Up : Axis.Down,
                emblem: SliderPicture(Level12.DoorCodes[i]).At(quarter.X * 0.005f),
                field: Style.Face.Tinted(0.75f)
            );
            Panel floor = spot.Recess(hatch.Grown(-0.002f), depth: 0.023f, bezel: 0.002f);
            floor.Turntable(
                $"toiletRotator_{i + 1}",
                grip: null,
                DialRadius,
                Shape.Sheet(Outline.Circle(DialRadius * 0.88f), cell: 0.012f).In(Style.Face) + Style.Print(hand)
            );
            // One stud for each stop of the dial, so a player can count the positions. The
            // plaque's ticks use the same number.
            floor.Add(
                Shape.Stud(0.002f, 6).At(0, DialRadius + 0.006f, 0.006f).Radial(Level12.RotatorFaces).In(Style.Handle)
            );
            floor
                .At(z: 0.008f)
                .Put($"lock{i + 1}")
                .Shows(Style.ButtonCap(0.0065f))
                .Moves(Motion.Slide(Towards.In, 0.009f).Eased().Taking(0.5f))
                .Sounds(Mechanism.Lock);
        }

        Outline doorway = Gothic.Arch(0.17f, 0.22f);
        Panel cupboard = back.At(y: 0.042f);
        cupboard.DoubleDoor("mainToiletDoor_1", "mainToiletDoor_2", doorway, Style.Rosette(0.022f));
        // The paper's axis is 0.018 above the floor, which leaves 0.001 behind its 0.017 radius.
        // This roll is shorter than the one on the reel, to fit under the arch.
        cupboard
            .Recess(doorway.Grown(-0.002f), depth: 0.038f, bezel: 0.003f)
            .At(y: -0.02f, z: 0.018f)
            .Pickup("toiletPaperPickup", Roll(0.13f), height: 0.15f);
        back.At(y: -0.12f).Slider("toiletOpener", "toiletOpenerClick", Towards.Right * 0.13f);
    }

    Shape SliderPicture((int First, int Second) code)
    {
        // A stop of 0 lands at -0.017 and a stop of 1 at 0.017, low or high in the slot. The first
        // slider of the pair is drawn on the left, as it stands on the box.
        Outline AtStops(Outline figure) =>
            figure.At(-0.012f, (code.First - 0.5f) * 0.034f) + figure.At(0.012f, (code.Second - 0.5f) * 0.034f);
        Outline slots = Outline.Capsule(0.007f, 0.05f).Row(2, 0.024f);
        Outline grips = AtStops(Outline.Rect(0.017f, 0.018f, 0.003f));
        Outline ribs = Outline.Rect(0.011f, 0.0012f).Row(3, 0, 0.004f);
        // The ribs are cut out after the grips are added. Placing both through AtStops keeps the
        // ribs on the grips whatever the code.
        return Style.Print(slots.Rim(0.0012f) + grips - AtStops(ribs)).At(z: Fittings.Film);
    }

    /// <summary>Under the box: its four hatches, with each hand as it must point.</summary>
    void HandsPlaque(Panel face)
    {
        // Ink on one sheet of parchment, so that nobody takes it for the dials themselves.
        Outline surround = hatch.Scaled(0.9f).Rim(0.001f) + Outline.Circle(DialRadius).Rim(0.001f);
        Outline sheet = Outline.Notched(0.2f, 0.195f, 0.006f);
        Outline ticks = Motifs.DialTicks(DialRadius - 0.001f, Level12.RotatorFaces, width: 0.0016f);
        // The angle is negative to turn clockwise from the top: a stop a quarter of the way round
        // gives -90 degrees, and the hand points right. The floating 360 keeps the fraction in the
        // division. Quarter sets the four dials out in the order of the doors, though closer
        // together than on the box.
        Shape Dial(int i) =>
            Style
                .Print(
                    surround + ticks + hand.Scaled(0.95f).Turned(-360f * Level12.RotatorStops[i] / Level12.RotatorFaces)
                )
                .At(z: Fittings.Film)
                .At(Quarter(i) * 0.047f);
        // The dials are joined to the sheet in one shape, so the plaque is read as a whole.
        face.CloseUp("hint1Zoom", "camHint1", 0.26f, 0.23f)
            .Plaque(0.215f, 0.21f, Outline.None)
            .Inscription(
                "handsPlaque",
                Shape.Sheet(sheet, cell: 0.012f).At(z: Fittings.Film).In(Finish.Paper) + Shape.Each(4, Dial)
            );
    }
}
