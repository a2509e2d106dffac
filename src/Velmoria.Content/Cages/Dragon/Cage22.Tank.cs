using Velmoria.Content.Kit;
using Velmoria.Content.Sounds;

namespace Velmoria.Content.Cages;

public sealed partial class Cage22
{
    static readonly Vector3 EyeShine = new(0.3f, 2.4f, 1.4f);

    /// <summary>
    /// Under the furnace, the tank that its water runs into, with the key floating on it; a head on each side with a
    /// pair of eyes, the left lit by the first cube melted and the right by the second.
    /// </summary>
    void Tank(Panel face)
    {
        const float Width = 0.15f,
            Height = 0.18f,
            Depth = 0.05f;
        Panel tank = face.At(0, 0.005f);
        // The view that each melt brings frames the tank and both heads; its area is the sill under the tank.
        tank.View("camFurnaceBottom", 0.3f, 0.22f, above: 14);
        tank.At(0, -Height / 2 - 0.012f).Area("furnaceBottomZoom", 0.24f, 0.02f, depth: 0.04f);
        tank.At(0, Height / 2 - 0.04f).CloseUp("keyZoom", "camKey", 0.2f, 0.16f, above: 20);
        this["keyZoom"].Touch(new(0, -0.03f, 0.02f), new(Width, Height, 0.06f));
        Panel inside = tank.Recess(
            Outline.Rect(Width, Height, 0.008f),
            depth: Depth,
            bezel: 0.006f,
            lining: Style.Lining
        );
        // Full, the water stays well under the rim, so that the key is never pressed through the frame above it.
        Panel surface = inside
            .At(y: -0.025f, z: Depth / 2)
            .Pool("water", Width - 0.004f, Height - 0.06f, Depth - 0.012f);
        surface.At(z: -0.012f).Area("KeyPickupArea", 0.1f, 0.035f, depth: 0.024f);
        // Lying on the water, on its side.
        surface.Floating("Key", ItemModels.Key(length: 0.1f).Turned(90).Tipped(-55));
        tank.At(z: 0.002f).Add(Shape.Slab(Outline.Rect(Width, Height, 0.008f), 0.002f).In(Finish.Glass));
        // Under the window, where the water comes from: a cube of ice, a flame, and the drop that runs down to here.
        Outline melt =
            Outline.Rect(0.014f, 0.014f, 0.002f).Rim(0.0016f).At(-0.034f)
            + Motifs.Arrow(0.008f).At(-0.018f)
            + Emblems.Flame.Fit(0.018f)
            + Motifs.Arrow(0.008f).At(0.018f)
            + Emblems.Drop.Fit(0.018f).At(0.034f);
        tank.At(0, -Height / 2 - 0.018f).Add(Style.Relief(melt.Scaled(0.8f)));
        Head(tank.At(-Width / 2 - 0.035f, 0.03f), "empMainCage1", "mainCage1", way: -1);
        Head(tank.At(Width / 2 + 0.035f, 0.03f), "empMainCage2", "mainCage2", way: 1);
    }

    /// <summary>A dragon's head on a mount, which lifts when the tank is full; its eyes are dark until water lights them.</summary>
    void Head(Panel at, string mount, string eyes, float way)
    {
        // A long face with two swept horns and a broad snout, seen from the front.
        Outline horn = Outline.Polygon((0, 0), (0.009f, 0.002f), (0.019f, 0.034f)).At(0.005f, 0.018f);
        Outline head =
            Outline.Lens(0.046f, 0.064f) + horn + horn.Mirrored() + Outline.Rect(0.028f, 0.024f, 0.01f).At(0, -0.028f);
        Outline features =
            Outline.Circle(0.0026f).At(0.006f, -0.034f).Paired()
            + Outline.Each(
                3,
                i => DragonBody.Scale.Scaled(0.009f).At((i - 1) * 0.009f, 0.018f + (i == 1 ? 0.004f : 0))
            );
        Part lifting = at.Put(mount)
            .Shows(Shape.Slab(head, 0.012f, bevel: 0.003f).In(Style.Structure) + Style.Relief(features).At(z: 0.012f))
            .Moves(Motion.Turn(Towards.In, way * 12).Eased().Taking(1.5f))
            .Sounds(Mechanism.Slider);
        lifting
            .Panel.At(0, 0.004f, 0.012f)
            .WaterEyes(eyes, Style.Trim, Style.Lining, Style.Enamel, EyeShine, spacing: 0.024f);
    }
}
