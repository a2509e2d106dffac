using Velmoria.Content.Kit;
using Velmoria.Content.Sounds;

namespace Velmoria.Content.Cages;

public sealed partial class Cage21
{
    /// <summary>
    /// The eye case. Turned about by its square, it shows the dragon's eye, which breathes and blinks but lacks its
    /// lids, and under it the forge: the cross laid on the holder is carried under the smasher, which Force drives
    /// down, and comes out a spring. With both lids in, the eye rolls over to give up the key on its back.
    /// </summary>
    void EyeCase(Panel bay)
    {
        (Panel middle, Panel front, Panel back) = Case(bay, "eyeBox");
        middle.CloseUp("eyeZoom", "camEye", 0.29f, 0.36f);
        front.At(0, 0.09f).Add(Style.Relief(Emblems.Eye.Fit(0.06f)));
        front.At(0, -0.02f).Socket("placeSquareEye", "eyeSquarePlaced", SquareModel, SquareSeat);

        Panel eye = back.At(0, 0.07f);
        Panel keep = eye.LivingEye("eyeMain", "eyeMiddle", "eyeDraco", Finish.Enamel(0x3c9a2a).Tinted(1.4f));
        keep.Put("eyeKeyHolder");
        keep.Put("KeyPickupArea").Touch(0.04f, 0.075f, 0.02f);
        keep.At(z: 0.003f).Put("Key").Shows(ItemModels.Key(length: 0.065f));
        eye.LidSocket("placeEye1", "eye1Placed", upper: true, LidModel);
        eye.LidSocket("placeEye2", "eye2Placed", upper: false, LidModel);

        Panel anvil = back.At(0.035f, -0.13f);
        (Panel laid, Panel forged) = anvil.Forge("crossPlace", "smasher", Finish.Iron);
        laid.Area("placeCrossClick", 0.05f, 0.06f, depth: 0.03f);
        // Where the cross goes, inlaid flat in the holder's top, so that it rides along with what it carries.
        laid.Add(Shape.Sheet(CrossInlay).Tipped(-90).At(y: Fittings.Film).In(Finish.Soot));
        laid.Put("crossPlaced")
            .Shows(CrossModel)
            .Moves(Motion.From(Motion.Slide(Towards.Out, 0.03f)).Eased().Taking(0.6f))
            .Sounds(Mechanism.Socket);
        forged
            .Put("springMade")
            .Shows(SpringModel)
            .Pointing(Axis.Forward, Towards.Up)
            .Touch(new(0, 0.015f, 0), new(0.03f, 0.035f, 0.03f));
        forged.At(0, 0.02f).Area("springMadeZoom", 0.045f, 0.05f, depth: 0.03f);
        anvil.At(0, 0.06f, 0.03f).Area("castForceZoom", 0.1f, 0.14f, depth: 0.03f);
        anvil
            .At(0.077f, 0.07f)
            .Glyph("castForceHint", GestureType.Force, 0.034f, spot: "castForceZoom")
            .Sounds(Mechanism.Dissolve);
    }
}
