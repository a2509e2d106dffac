namespace Velmoria.Gameplay;

public partial class Level24
{
    /// <summary>The Force counter: how many of its three beads Force has brought down.</summary>
    static int diamondAbacusNum;

    /// <summary>Counter and rod together: the add box wants their sum, the subtract box their difference.</summary>
    public const int AddSum = 5,
        SubDifference = 2;

    static void InitCounter()
    {
        diamondAbacusNum = 0;
        foreach (Element hint in hintForceAba_List)
            (hint.animateSpellHintFade, hint.current) = (true, 1);
    }

    /// <summary>
    /// The coins open the counter's doors. Force brings its beads down one by one and takes them back up; the beads
    /// that the next cast would move show the spell. The counter and the rod beside it open the two boxes.
    /// </summary>
    static void processMathAbacus()
    {
        if (mathAbacusSolved)
            return;
        if (checkItemPlaced(itemCoin, placeCoinZoom))
        {
            PlayAll(coinPlaced_1, coinPlaced_2);
            Show(coinPlaced_1, coinPlaced_2);
            placeCoinZoom.usable = false;
        }
        if (checkItemPlaced(itemCoin2, placeCoin2Zoom))
        {
            Show(coinPlaced2_1, coinPlaced2_2);
            PlayAll(coinPlaced2_1, coinPlaced2_2);
            placeCoin2Zoom.usable = false;
        }
        if (hasEnded(coinPlaced_1))
            PlayAll(doorCoin1, doorCoin2);
        if (hasEnded(coinPlaced2_1))
            PlayAll(doorCoin2_1, doorCoin1_2);
        ShowCounter();
        if (diamondAbacusNum != 0)
            updateWandTarget(itemWand, castForceZoom);
        if (diamondAbacusNum != 3)
            updateWandTarget(itemWand, castForceDownZoom);
        if (checkSpell(castForceZoom, GestureType.Force))
        {
            clearWandTarget();
            diamondAbacusNum--;
        }
        if (checkSpell(castForceDownZoom, GestureType.Force))
        {
            clearWandTarget();
            diamondAbacusNum++;
        }

        int rod = SlideBeads(
            start1AbaSlider_List,
            abacusCirclePoints,
            Left,
            FarEndGoals(start1AbaSlider_List, abacusCirclePoints, abak2Glow_List)
        );
        OpenBox(addBox, rod + diamondAbacusNum == AddSum);
        OpenBox(subBox, diamondAbacusNum - rod == SubDifference);
        if (TakeFromBox(addBox, doorsBack_1, squarePickup, itemSquare))
            squarePickupSolved = true;
        TakeFromBox(subBox, doorsBack_2, circlePickup, itemCircle);
        if (!circlePickup.visible && !squarePickup.visible)
        {
            mathAbacusSolved = true;
            PlayBack(hintForceAba_List);
        }
    }

    /// <summary>Bead k of the counter is down once the count is past it; the spell shows on the beads next to move.</summary>
    static void ShowCounter()
    {
        for (int k = 3; k >= 1; k--)
            setVisible(hintForceAba_List[k - 1], diamondAbacusNum == 3 - k || diamondAbacusNum == 4 - k);
        for (int k = 3; k >= 1; k--)
        {
            Element bead = autoMoveAba_List[k - 1];
            bool down = diamondAbacusNum > 3 - k;
            if (down && isAtStart(bead))
                play(bead, targetHotspot: 1);
            else if (!down && isAtEnd(bead))
                play(bead, targetHotspot: 0);
        }
    }

    /// <summary>A box opens once, slowly, when its sum comes right while it stands shut; the view goes to the boxes.</summary>
    static void OpenBox(Element box, bool right)
    {
        if (isAtStart(box) && !box.animating && right)
            play(box, 0.75f, delay: 0.5f);
        if (box.usable && box.current > 0.01f)
        {
            Game.switchZoomCamera(camHintBox);
            box.usable = false;
        }
    }

    /// <summary>An open box's wheel door, turned past half way, opens by itself on the piece. True when that is taken.</summary>
    static bool TakeFromBox(Element box, Element door, Element piece, Element item)
    {
        if (isAtEnd(box))
        {
            rotateFacing(door, door.gameObject.Up, 0.05f, 1);
            if (animateToEnd(door, 0.5f))
                piece.usable = true;
        }
        return checkTakeItem(piece, item);
    }
}
