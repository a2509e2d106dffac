using Velmoria.Content.Kit;

namespace Velmoria.Content.Cages;

public sealed partial class Cage21
{
    /// <summary>
    /// Two pinballs side by side, each under its own close-up. The first gives the dragon coin; the second has only a
    /// seat for its spring, and gives the lower lid of the eye.
    /// </summary>
    void PinballPair(Panel bay)
    {
        // Seen through the bars from across the cage, the grips would be within reach from behind.
        Screen(bay.At(z: 0.001f), 0.34f, 0.5f);
        Panel plate = bay.Plate(0.34f, 0.5f).At(y: -0.2f);
        Panel first = plate.At(-0.1f);
        first.At(0.03f, 0.19f).CloseUp("spring1Zoom", "camSpring1", 0.17f, 0.5f, above: 6);
        first
            .Pinball(
                new(
                    "leverSpring1",
                    "leverSpring1Zoom",
                    "spring1",
                    "Empty",
                    "ball1Ground",
                    "ball1",
                    "buttonBall1",
                    "spring1Mover"
                )
            )
            .At(0, 0.02f)
            .Pickup("coinPickupMain", DragonCoin.Scaled(0.8f), width: 0.045f, height: 0.045f);

        Panel second = plate.At(0.1f);
        second.At(-0.03f, 0.19f).CloseUp("spring2Zoom", "camSpring2", 0.17f, 0.5f, above: 6);
        second
            .Pinball(
                new(
                    "leverSpring2",
                    "leverSpring2Zoom",
                    "spring2Placed",
                    "empSpring2",
                    "ball2Ground",
                    "ball2",
                    "buttonBall2",
                    "spring2Mover"
                ),
                seat: ("spring2Place", ["ballHold1", "ballHold2"]),
                liftOnLeft: true
            )
            .At(0, 0.02f)
            .Pickup("eye2Part", LidItem.Scaled(0.6f), width: 0.05f, height: 0.03f);
    }
}
