/*
 * Runs the two sides of a box: radio buttons pressed in a set order turn it about, then nine
 * tokens slide over a graph of points until each is home and the star's doors open. processP2Box
 * picks the side from p2BoxFrontSolved and p2BoxBackSolved. On the front, a press only starts a
 * button moving, and it is counted by AfterPress when the button reaches its end. InitP2Box must
 * run first, to build the graph and set the tokens on their starting points.
 */
namespace Velmoria.Gameplay;

public partial class Level20
{
    /// <summary>The radio buttons, counted from 1, in the order that turns the box about.</summary>
    public static readonly int[] RadioOrder = [2, 4, 5, 3];

    /// <summary>The token points' links, counting from 1: a three-by-three grid of 02 to 10, with 01 off 03 and 11 off 09.</summary>
    public static readonly int[][] TokenLinks =
    [
        [3],
        [3, 5],
        [1, 2, 4, 6],
        [3, 7],
        [2, 6, 8],
        [3, 5, 7, 9],
        [4, 6, 10],
        [5, 9],
        [6, 8, 10, 11],
        [7, 9],
        [9],
    ];

    /// <summary>The point, counted from 1, that each token starts on; token k belongs on point k + 1.</summary>
    public static readonly int[] TokenStarts = [11, 1, 4, 5, 7, 8, 3, 9, 10];

    /// <summary>
    /// How many buttons of RadioOrder have gone down in the right order so far, from 0 to 4.
    /// </summary>
    static int glowSquarePuzzleCurrent;
    static Dictionary<Element, List<Element>> dragonNetwork = [];
    /// <summary>
    /// The points that hold a token, refilled by each call of SlideTokens.
    /// </summary>
    static readonly List<Element> dragonTaken = new(9);

    static void InitP2Box()
    {
        // Static state outlives one run of the level, so the count and the taken points are reset
        // here.
        glowSquarePuzzleCurrent = 0;
        dragonNetwork = Network(empDracoGraf_List, TokenLinks);
        dragonTaken.Clear();
        star2Pickup.usable = false;
        foreach (Element symbol in symbolsOn_List)
            (symbol.animateDissolve, symbol.current) = (true, 1);
        foreach (Element glow in buttonsP2Glow_List)
            glow.animateMaterialTo = 1;
        // TokenStarts counts from 1, so the first token goes to index 10, the eleventh point.
        // Points 2 and 6 stay empty, which gives the tokens room to move.
        for (int k = 0; k < dracoGraf_List.Length; k++)
            dracoGraf_List[k].gameObject.Position = empDracoGraf_List[TokenStarts[k] - 1].gameObject.Position;
    }

    /// <summary>The sequence's state after a press of the button of this number, counted from 1.</summary>
    static int AfterPress(int button, int state) =>
        Array.IndexOf(RadioOrder, button) is var place and > 0 && state == place ? place + 1
        : button == RadioOrder[0] && state == 0 ? 1
        : 0;

    static void processP2Box()
    {
        if (!p2BoxFrontSolved)
            PressRadioButtons();
        for (int i = 0; i < buttonsP2_List.Length; i++)
            buttonsP2Glow_List[i].current = buttonsP2_List[i].current;
        // Not an else: the tokens can be stepped in the same call that solves the front.
        if (p2BoxFrontSolved && !p2BoxBackSolved)
            SlideTokens();
    }

    static void PressRadioButtons()
    {
        foreach (Element button in buttonsP2_List)
        {
            // A button that is already down is ignored, so it cannot be counted twice in a row.
            if (!pressed(button) || !isAtStart(button))
                continue;
            foreach (Element other in buttonsP2_List)
                if (isAtEnd(other))
                    play(other, targetHotspot: 0);
            play(button);
        }
        for (int i = 0; i < buttonsP2_List.Length; i++)
        {
            // A button also ends a run when it comes back up; the isAtEnd test lets only the way
            // down count.
            if (!hasEnded(buttonsP2_List[i]) || !isAtEnd(buttonsP2_List[i]))
                continue;
            for (int k = 0; k < symbolsOn_List.Length; k++)
                play(symbolsOn_List[k], 4, targetHotspot: k == i ? 0 : 1);
            // Buttons 2, 4, 5, 3 take the count through 1, 2, 3, 4. A wrong button gives 0, and so
            // does button 2 out of turn: at 2 it sends the count to 0, not 1.
            glowSquarePuzzleCurrent = AfterPress(i + 1, glowSquarePuzzleCurrent);
        }
        // The order ends with button 3, so the symbol at index 2 is watched. It has only just set
        // out from 1 when the count reaches 4, and the box waits until it arrives at 0.
        if (glowSquarePuzzleCurrent != RadioOrder.Length || !isAtStart(symbolsOn_List[RadioOrder[^1] - 1]))
            return;
        play(p2BoxRotate, delay: 0.5f);
        foreach (Element button in buttonsP2_List)
            play(button, delay: 0.5f, targetHotspot: 0);
        foreach (Element symbol in symbolsOn_List)
            play(symbol, 4, delay: 0.5f, targetHotspot: 1);
        p2BoxFrontSolved = true;
    }

    static void SlideTokens()
    {
        // Gathered before any token is dragged in this call. A token lying between two points
        // holds neither of them.
        dragonTaken.Clear();
        foreach (Element token in dracoGraf_List)
            if (getClosestElement(token, dragonNetwork.Keys, minimumDistance: 0.001f) is { } point)
                dragonTaken.Add(point);
        bool home = true;
        for (int k = 0; k < dracoGraf_List.Length; k++)
        {
            Element token = dracoGraf_List[k];
            dragAlongPointNetwork(
                token,
                dragonNetwork,
                -token.gameObject.Right,
                dragonTaken,
                maxSpeed: 1,
                snapSpeed: 0.1f
            );
            // The token at index k belongs at index k + 1, so the first goes to point 2, and
            // points 1 and 11 end up empty.
            home &=
                Vector3.Distance(token.gameObject.Position, empDracoGraf_List[k + 1].gameObject.Position)
                < 0.001f * Game.ArScale;
        }
        if (home)
        {
            PlayAll(star2Doors_1, star2Doors_2);
            Lock(dracoGraf_List);
        }
        UnlockBehind(star2Doors_1, star2Pickup);
        // Taking the star sets the flag that stops processP2Box from stepping the tokens.
        p2BoxBackSolved |= checkTakeItem(star2Pickup, itemStar2);
    }
}
