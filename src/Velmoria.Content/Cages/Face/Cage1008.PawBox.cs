using Velmoria.Content.Kit;
using Velmoria.Content.Sounds;
using Velmoria.Gameplay;

namespace Velmoria.Content.Cages;

public sealed partial class Cage1008
{
    const float PawPitch = 0.072f;

    /// <summary>
    /// The paw box: three seats in a row, the first with its paw in it from the start; over each a window where the
    /// face that answers that paw shows, all three in one frame that lights as the face is held; round each paw a
    /// ring that lights once it is answered; and below them the door of the key's niche.
    /// </summary>
    void PawBox(Panel plate)
    {
        plate.CloseUp("Box1Zoom", "CamBox_0", 0.28f, 0.44f, above: 10);
        Panel faces = plate.At(0, 0.12f);
        Outline display = Outline.Rect(3 * PawPitch - 0.004f, 0.064f, 0.004f);
        Field(faces, display);
        faces.LitFrame("gremlinPawBorder", display, gap: 0.003f);
        Panel seats = plate.At(0, 0.03f);
        seats.Area("pawnPlaceArea", 3 * PawPitch + 0.01f, 0.07f, depth: 0.012f);
        string[] placed = ["", "PawTwoPlace", "PawThreePlace"];
        string[] talons = ["TalonsUp", "TalonPawTwo", "TalonPawThree"];
        for (int paw = 0; paw < 3; paw++)
        {
            float x = (paw - 1) * PawPitch;
            faces.At(x).Add(Shape.Sheet(Outline.Circle(0.031f).Rim(0.0012f)).At(z: 2 * Fittings.Film).In(Style.Trim));
            faces
                .At(x, 0, 0.001f)
                .ShiningPortrait($"HintGremlinPawn_00{paw + 1}", PortraitOf(Level1008.PawFaces[paw]), 0.055f);
            Panel seat = seats.At(x);
            seat.Add(Shape.Sheet(PawSign.Grown(0.002f)).At(z: Fittings.Film).In(Style.Trim.Tinted(0.12f)));
            if (paw == 0)
                seat.At(z: 0.001f).Add(PawModel);
            else
                seat.Seated(placed[paw], PawModel);
            // A paw that has been answered settles with a click and a ring of light comes up round it, and stays.
            seat.LitFrame(talons[paw], PawSign, band: 0.003f, gap: 0.003f)
                .Moves(Motion.Wait(0.8f))
                .Sounds(Mechanism.Socket);
        }
        Panel niche = plate.At(0, -0.105f);
        niche.KeyNiche("Box1", Towards.Left, behind: 0.03f);
    }
}
