namespace Velmoria.Gameplay;

public partial class Level21
{
    /// <summary>The code of each field, as the four main buttons must stand: 1 down, 0 up.</summary>
    public static readonly int[][] FieldCodes =
    [
        [0, 1, 0, 0],
        [0, 0, 1, 0],
        [0, 1, 1, 0],
        [0, 0, 1, 1],
    ];

    static bool[] buttonsSolved = [];

    static void InitFourBox()
    {
        buttonsSolved = new bool[4];
        foreach (
            Element glow in (Element[])
                [.. mainButtonsGlow_List, .. fieldButtonsGlow_List, .. fieldGlow_List, .. fieldGlowButtons_List]
        )
            glow.animateMaterialTo = 1;
        Lock(crossPickup);
        Hide(fourSquarePlaced);
    }

    /// <summary>
    /// A square turns the box open. A field button pressed down asks for its code on the four main buttons, which
    /// toggle; the right code locks that field under its cover. With all four locked the box turns back, and the doors
    /// behind it open on the cross.
    /// </summary>
    static void processFourBox()
    {
        if (fourBoxSolved)
            return;
        if (PlaceSquare(placeSquareFour, fourSquarePlaced))
        {
            play(empFourBox);
            fourBoxRotateSolved = true;
        }
        if (isAtEnd(empFourBox))
            PlayFields();
        if (hasEnded(empFourBox) && isAtStart(empFourBox))
            PlayAll(fourBoxDoorsBack_1, fourBoxDoorsBack_2);
        crossPickup.usable |= isAtEnd(fourBoxDoorsBack_1, 0.5f);
        fourBoxSolved = checkTakeItem(crossPickup, itemCross);
    }

    static void PlayFields()
    {
        for (int k = 0; k < 4; k++)
        {
            Element field = fieldButtons_List[k];
            if (buttonsSolved[k])
                continue;
            if (pressed(field) && isAtStart(field))
            {
                RaiseFieldsAndMains();
                play(field);
            }
            if (hasEnded(field) && (isAtEnd(field) || isAtStart(field)))
            {
                int towards = isAtEnd(field) ? -1 : 0;
                play(fieldGlow_List[k], 4, targetHotspot: towards);
                play(fieldGlowButtons_List[k], 4, targetHotspot: towards);
            }
        }
        for (int k = 0; k < 4; k++)
        {
            fieldButtonsGlow_List[k].current = fieldButtons_List[k].current;
            mainButtonsGlow_List[k].current = mainButtons_List[k].current;
        }
        foreach (Element main in mainButtons_List)
            if (pressed(main))
                play(main, targetHotspot: isAtStart(main, 0.5f) ? 1 : 0);
        for (int k = 0; k < 4; k++)
            if (isAtEnd(fieldButtons_List[k]) && !buttonsSolved[k] && StandsAt(FieldCodes[k]))
                LockField(k);
        if (!Array.TrueForAll(buttonsSolved, locked => locked))
            return;
        play(empFourBox, targetHotspot: 0);
        foreach (
            Element glow in (Element[])
                [.. mainButtonsGlow_List, .. fieldButtonsGlow_List, .. fieldGlow_List, .. fieldGlowButtons_List]
        )
            play(glow, targetHotspot: 0);
    }

    static bool StandsAt(int[] code)
    {
        for (int m = 0; m < code.Length; m++)
            if (code[m] == 1 ? !isAtEnd(mainButtons_List[m]) : !isAtStart(mainButtons_List[m]))
                return false;
        return true;
    }

    /// <summary>The field stays down under its cover, and the others and the main buttons come up for the next.</summary>
    static void LockField(int k)
    {
        buttonsSolved[k] = true;
        fieldButtons_List[k].usable = false;
        RaiseFieldsAndMains();
        play(buttonsHiders_List[k]);
        play(fieldButtons_List[k]);
        play(fieldGlow_List[k], targetHotspot: 0);
        play(fieldGlowButtons_List[k], targetHotspot: 0);
    }

    static void RaiseFieldsAndMains()
    {
        foreach (Element other in fieldButtons_List)
            if (other.usable)
                play(other, targetHotspot: 0);
        foreach (Element main in mainButtons_List)
            play(main, targetHotspot: 0);
    }
}
