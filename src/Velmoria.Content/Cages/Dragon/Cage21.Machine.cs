using Velmoria.Content.Kit;

namespace Velmoria.Content.Cages;

public sealed partial class Cage21
{
    /// <summary>
    /// The coin machine: a seat for the dragon coin over three niches, and under each niche a handle that is turned a
    /// quarter to the left. With the coin in, each niche shows a square, which its handle raises to be taken.
    /// </summary>
    void CoinMachine(Panel bay)
    {
        Panel plate = bay.Plate(0.28f, 0.36f);
        plate.CloseUp("machineZoom", "camMachine", 0.28f, 0.36f);
        // The coin's seat, between two scales such as the coin bears.
        Panel seat = plate.At(0, 0.12f);
        seat.Add(Style.Relief(DragonBody.Scale.Fit(0.016f).At(0.05f, 0).Paired()));
        seat.Socket("mainCoinPlacedZoom", "mainCoinPlaced", DragonCoin, Outline.Circle(0.025f));
        for (int i = 0; i < 3; i++)
            plate
                .At((i - 1) * 0.085f, -0.13f)
                .SpringLever($"leverCoin_{i + 1}", $"leverCoinClick_{i + 1}", $"leversItem_{i + 1}")
                .At(0, 0.019f)
                .Pickup($"squarePickup_{i + 1}", SquareModel.Scaled(0.9f), width: 0.045f, height: 0.045f);
    }
}
