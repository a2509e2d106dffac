using Velmoria.Content.Kit;

namespace Velmoria.Content.Cages;

/// <summary>
/// The cartographer's cage. Three turning cases hang on the bars: two with a joystick and a window onto a grid of
/// arrows, and the map case, whose colour rings hide the map. On the plinth: the round coin box, four pairs of shape
/// buttons, the lever's door and the box of two wheels that holds the key.
/// </summary>
public sealed partial class Cage3() : PhoenixCage(3, LevelBase3.Paths, body)
{
    static readonly PhoenixBody body = new() { Swell = 0.02f };

    static readonly Finish Red = Finish.Enamel(0xc8281c),
        Blue = Finish.Enamel(0x2a6ad8);

    protected override void Mechanisms()
    {
        Face(0).NoteCabinet();
        CoinBox(Face(1));
        ShapePair(Face(2), "cornerPyramid", "camPyramid", "PyramidButtonRed", "PyramidButtonBlue", Pyramid);
        Face(3).GemBehindSlider(2, "gem2Door", grip: null);
        ShapePair(Face(4), "cornerCubeArea", "camCube", "cubeButtonRed", "CubeButtonBlue", Cube);
        FootGem(Face(5));
        ShapePair(Face(6), "cornerBallArea", "camBall", "BallButtonRed", "BallButtonBlue", Ball);
        Face(7).FreeGem(1);
        ShapePair(
            Bay(4, 0.72f).Shrine(null, 0.24f, 0.17f).At(z: 0.002f),
            "cornerPentagramArea",
            "camPentagram",
            "PentaButtonRed",
            "PentaButtonBlue",
            Penta
        );

        JoystickBox(Bay(1, 0.83f), 2);
        JoystickBox(Bay(5, 0.83f), 1);
        MapCase(Bay(3, 0.83f));
        WheelBox(Bay(2, 0.72f));

        Item("itemCoin", Coin);
        Item("itemLever", LeverModel);
        for (int piece = 1; piece <= 3; piece++)
            Item($"itemMapPiece{piece}", MapTile(piece));
        Spare("button", "empLeverPickup");
    }
}
