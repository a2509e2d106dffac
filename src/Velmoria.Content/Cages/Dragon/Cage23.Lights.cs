using Velmoria.Content.Kit;
using Velmoria.Content.Sounds;

namespace Velmoria.Content.Cages;

public sealed partial class Cage23
{
    const float LampReach = 0.088f,
        DiscRadius = 0.068f,
        ButtonReach = 0.047f,
        // The buttons wait half way between the lamps, and the disc turns them in under theirs.
        DiscTurn = 30;

    /// <summary>Lamp n, and in the end button n, clockwise from the top.</summary>
    static Vector2 AroundTheRing(int number, float reach, float turn = 0) =>
        KitSpace.Polar(reach, 90 - 60 * (number - 1) + turn);

    /// <summary>
    /// A ring of six lamps round a disc of six buttons, and a lever beside it. Pulled, the lever flashes the lamps one
    /// after another, and the disc turns each button in under its lamp, to be pressed in the order they lit.
    /// </summary>
    void LightRing(Panel bay)
    {
        bay.CloseUp("torch2DownZoom", "camTorch2Down", 0.3f, 0.28f);
        Panel plate = bay.Plate(0.28f, 0.26f);
        Panel ring = plate.At(0.025f, 0);
        ring.Add(
            Style.Bezel(Outline.Circle(DiscRadius + 0.002f), width: 0.005f)
                + Shape.Sheet(Outline.Circle(LampReach + 0.018f).Rim(0.0015f)).At(z: Fittings.Film).In(Style.Trim)
        );
        for (int n = 1; n <= 6; n++)
            ring.At(AroundTheRing(n, LampReach))
                .Lamp($"lightHint_{n}", 0.0095f, light: new(2.4f, 1.5f, 0.5f))
                .Moves(Motion.Wait(1));
        Shape disc =
            Shape.Slab(Outline.Circle(DiscRadius), 0.006f, bevel: 0.0015f).In(Style.Enamel)
            + Style.Relief(Outline.Circle(DiscRadius - 0.004f).Rim(0.0012f), 0.0008f).At(z: 0.006f)
            + Style.Relief(Outline.Star(6, 0.016f, 0.007f), 0.001f).At(z: 0.006f);
        ring.At(z: 0.002f)
            .Put("rotateButtons")
            .Shows(disc)
            .Moves(Motion.Spin(DiscTurn).Eased().Taking(1))
            .Sounds(Mechanism.Dial);
        Panel face = this["rotateButtons"].Panel.At(z: 0.006f);
        for (int n = 1; n <= 6; n++)
        {
            Panel spot = face.At(AroundTheRing(n, ButtonReach, DiscTurn));
            spot.Button($"buttonsSmall_{n}", 0.0105f, grip: $"buttonsSmallClick_{n}");
            // Its stone lights as it goes in, and stays lit while the order holds.
            this[$"buttonsSmall_{n}"]
                .Carry(
                    $"buttonsSmall_{n}Lit",
                    Shape.Stud(0.0081f).Scaled(1, 1, 0.5f).At(z: 0.0112f).In(Finish.Glow(new(2.6f, 1.7f, 0.6f))),
                    spot.Pose,
                    (node, stone) => node.Add(new LitWhileIn(stone))
                );
        }
        plate.At(-0.1f, 0.005f).Lever("leverHintCircles", "leverHintCirclesClick", Towards.Down * 0.1f);
    }

    /// <summary>A button's stone: dim while the button stands out, bright once it is pressed in.</summary>
    sealed class LitWhileIn(Node stone) : Behaviour
    {
        const float Out = 0.1f;
        Color lit;

        protected override void Start() => lit = stone.Get<MeshRenderer>()!.Materials[0].Color;

        protected override void LateUpdate()
        {
            float pressed = Node.Get<ElementReference>()?.reference.current ?? 0;
            stone.Get<MeshRenderer>()!.Materials[0].Color = Color.Lerp(Color.Black, lit, Out + (1 - Out) * pressed);
        }
    }
}
