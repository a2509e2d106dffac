namespace Velmoria.Gameplay;

// A map of ten stars that light when pressed. Three figures, each also in its negative, move two plates and open the
// third gem; the two plates together open the magnet's door. A turning stone beside the map shows the figures.
public partial class Level18
{
    /// <summary>The figures on the star map, stars 1 to 10; the map takes each figure or its negative.</summary>
    public static readonly bool[] SquareStars = Stars("1111010111"),
        TriangleStars = Stars("0001111000"),
        GemStars = Stars("0101111101");

    static bool[] Stars(string lit) => [.. lit.Select(static star => star == '1')];

    static void InitStars()
    {
        foreach (Element glower in mapGlowers_List)
            glower.animateMaterialTo = 1;
        setHotspots(startHintRotator, 6, isCircular: true, autoSnapToHotspots: 1);
    }

    static void processDragonRotator()
    {
        if (dragonRotatorSolved)
            return;
        rotateFacing(startHintRotator, startHintRotator.gameObject.Up, 0.1f, 1);
        foreach (Element star in buttonStar_List)
            if (pressed(star) && !isPlaying(star))
                play(star, targetHotspot: isAtStart(star) ? 1 : 0);
        for (int k = 0; k < buttonStar_List.Length; k++)
            mapGlowers_List[k].current = buttonStar_List[k].current;
        if (isAtStart(moveSquare) && Shows(SquareStars))
        {
            play(moveSquare);
            for (int k = 0; k < buttonStar_List.Length; k++)
                play(buttonStar_List[k], targetHotspot: 0, supressAudio: k > 0);
        }
        if (isAtStart(moveTri) && Shows(TriangleStars))
        {
            play(moveTri);
            PlayBack(buttonStar_List);
            buttonsTriSolved = true;
        }
        if (isAtStart(moveDoor) && isAtEnd(moveSquare, 0.2f) && isAtEnd(moveTri, 0.2f))
            play(moveDoor);
        UnlockBehind(moveDoor, magnetPickup);
        if (checkTakeItem(magnetPickup, itemMagnet))
            buttonsSquareSolved = true;
        if (isAtStart(gem3Door) && !isPlaying(gem3Door) && Shows(GemStars))
        {
            gem3.usable = true;
            play(gem3Door, delay: 0.5f);
            Game.switchZoomCamera(camGem3);
            PlayBack(buttonStar_List);
        }
        if (isAtEnd(gem3Door) && !magnetPickup.visible)
            dragonRotatorSolved = true;
    }

    /// <summary>Whether the stars show the figure or its negative; a star on its way matches neither.</summary>
    static bool Shows(bool[] figure)
    {
        bool asDrawn = true,
            negative = true;
        for (int k = 0; k < figure.Length; k++)
        {
            Element star = buttonStar_List[k];
            bool lit = isAtEnd(star),
                dark = isAtStart(star);
            asDrawn &= figure[k] ? lit : dark;
            negative &= figure[k] ? dark : lit;
        }
        return asDrawn || negative;
    }

    /// <summary>The magnet, set in its track, is drawn up past a quarter to lift the lens.</summary>
    static void processMagnet()
    {
        if (MagnetSolved)
            return;
        if (checkItemPlaced(itemMagnet, mangetPutIn))
        {
            Show(magnetPlaced);
            play(magnetPlaced);
            Lock(mangetPutIn);
        }
        if (isAtEnd(magnetPlaced))
        {
            dragLinear(empMagnetHelp);
            animateToEnd(empMagnetHelp, 0.25f);
        }
        UnlockBehind(empMagnetHelp, glassPickup, 0.25f);
        if (checkTakeItem(glassPickup, itemGlass))
            MagnetSolved = true;
    }
}
