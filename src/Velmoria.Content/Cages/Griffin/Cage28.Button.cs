using Velmoria.Content.Kit;

namespace Velmoria.Content.Cages;

public sealed partial class Cage28
{
    /// <summary>
    /// The button's box: a seat for the button under a door. Pressed home, the button opens the door on a picture of the
    /// last box under a cloud, with the sign of Fire glowing over it; Fire burns the cloud away.
    /// </summary>
    void ButtonBox(Panel bay)
    {
        Panel plate = bay.CloseUp("Box1Zoom", "CamBox_0", 0.28f, 0.34f).Plate(0.26f, 0.32f);
        Outline window = Outline.Rect(0.2f, 0.17f, 0.004f);
        Panel inside = plate.At(0, 0.04f).Recess(window, depth: 0.03f, bezel: 0.003f);
        inside.At(z: 0.002f).Inscription("lastBoxPicture", LastBoxPicture);
        inside.At(z: 0.004f).DissolvingDoor("Hint", window.Grown(-0.004f), Style.Relief(Emblems.Cloud.Fit(0.08f)));
        inside.At(z: 0.006f).SpellSpot("Box1Magic", "HintPLane", GestureType.Fire, 0.12f);
        inside.At(z: 0.003f).Flames("EmpFire", 0.16f, 0.1f);
        plate.At(0, 0.04f).HingedDoor("Box1", window, Towards.Left, emblem: Style.Relief(Emblems.Feather.Fit(0.06f)));

        Outline round = Outline.Circle(0.018f);
        plate
            .At(0, -0.1f)
            .Socket("BtnPlaceArea", "BtnPlace", ButtonModel, round)
            .Touch(0.04f, 0.04f, 0.03f)
            .Moves(
                Motion.From(Motion.Slide(Towards.Out, 0.03f)).Eased().Taking(0.6f),
                Motion.Slide(Towards.In, 0.006f).Then(Motion.Slide(Towards.Out, 0.006f)).Taking(0.4f)
            );
    }

    /// <summary>
    /// The last box as it must end: each cube on its mark, the three that follow crusted with ice and numbered in the
    /// order they are frozen, from the bottom row up.
    /// </summary>
    Shape LastBoxPicture
    {
        get
        {
            const float Scale = 0.55f;
            Outline drawing = Outline.None;
            for (int row = 0; row < 4; row++)
            {
                float y = (1.5f - row) * RowPitch * Scale;
                drawing += Outline.Capsule((Run + 0.036f) * Scale, 0.03f * Scale).Rim(0.001f).At(0, y);
                Vector2 at = new(lastMarks[row] * Scale, y);
                Outline cube = Outline.Rect(0.024f * Scale, 0.024f * Scale, 0.001f);
                drawing += (row == 0 ? Outline.Star(5, 0.007f, 0.003f) : cube).At(at);
                if (row > 0)
                {
                    drawing += Outline.Circle(0.011f).Rim(0.0008f).At(at);
                    drawing += Outline.Text($"{4 - row}", 0.012f).At(-0.08f, y);
                    drawing += Emblems.Snowflake.Fit(0.011f).At(-0.066f, y);
                }
            }
            return Shape.Sheet(Outline.Rect(0.19f, 0.16f, 0.003f)).In(Style.Face) + Style.Print(drawing).At(z: 0.0003f);
        }
    }
}
