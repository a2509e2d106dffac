namespace Velmoria.Gameplay;

public partial class Level21
{
    /// <summary>The lamps that each hint button lights: lamps 2, 3 and 5 are shared by neighbouring buttons.</summary>
    public static readonly int[][] HintLamps =
    [
        [1, 2],
        [3, 4],
        [2, 3, 5],
        [5, 6],
    ];

    /// <summary>The number that each hint button shows, from 1: button 2 shows the third, and button 3 the second.</summary>
    public static readonly int[] HintNumbers = [1, 3, 2, 4];

    static bool[] squareTaken = [];

    static void InitLevers()
    {
        squareTaken = new bool[3];
        foreach (Element glow in (Element[])[.. hintSqrButtonGlow_List, .. lightsHint_List])
            glow.animateMaterialTo = 1;
        Hide([.. squarePickup_List, .. numberHint_List, mainCoinPlaced]);
        for (int i = 0; i < leverCoin_List.Length; i++)
            leverCoin_List[i].area = leverCoinClick_List[i];
    }

    /// <summary>Four buttons of which one at a time stays down; each lights its own lamps and shows its number.</summary>
    static void processHintLevers()
    {
        for (int i = 0; i < hintSqrButton_List.Length; i++)
        {
            Element button = hintSqrButton_List[i];
            if (pressed(button) && isAtStart(button))
            {
                foreach (Element other in hintSqrButton_List)
                    play(other, targetHotspot: 0);
                play(button);
            }
            hintSqrButtonGlow_List[i].current = button.current;
        }
        for (int lamp = 0; lamp < lightsHint_List.Length; lamp++)
        {
            float lit = 0;
            for (int i = 0; i < HintLamps.Length; i++)
                if (Array.IndexOf(HintLamps[i], lamp + 1) >= 0)
                    lit = Math.Max(lit, hintSqrButton_List[i].current);
            lightsHint_List[lamp].current = lit;
        }
        for (int i = 0; i < hintSqrButton_List.Length; i++)
            setVisible(numberHint_List[HintNumbers[i] - 1], isAtEnd(hintSqrButton_List[i]));
    }

    /// <summary>
    /// The coin machine. With the coin in, each lowered holder shows a square; a lever turned a quarter round raises
    /// its holder, which stays up while its square is in it, and the lever springs back when let go.
    /// </summary>
    static void processCoinLevers()
    {
        if (checkItemPlaced(itemDragonCoin, mainCoinPlacedZoom))
        {
            setVisible(mainCoinPlaced, true);
            play(mainCoinPlaced);
            mainCoinPlacedZoom.usable = false;
        }
        for (int i = 0; i < leverCoin_List.Length; i++)
        {
            (Element lever, Element holder, Element square) = (
                leverCoin_List[i],
                leversItem_List[i],
                squarePickup_List[i]
            );
            if (isAtEnd(mainCoinPlaced) && isAtStart(holder) && !squareTaken[i])
                setVisible(square, true);
            rotateAbove(lever, 4);
            if (!isAtStart(lever) && !lever.animating && !lever.focused)
                play(lever, targetHotspot: 0);
            if (isAtEnd(lever, 0.25f) && !holder.animating && !isAtEnd(holder))
                play(holder);
            square.usable = isAtEnd(holder, 0.5f);
            if (checkTakeItem(square, itemSquare_List[i]))
                squareTaken[i] = true;
            if (!square.visible && isAtEnd(holder) && !isAtEnd(lever, 0.25f))
                play(holder, targetHotspot: 0);
        }
        didTakeAllSquares |= Array.TrueForAll(squareTaken, taken => taken);
    }
}
