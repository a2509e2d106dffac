namespace Velmoria.Gameplay;

// Two sets of three sliders to sort: on the star that the pyramid unfolds into, and on a path with one siding.
public partial class Level10
{
    static readonly List<Element> taken = new(3);
    static Element[] correctSlides = [],
        correctSlides2 = [];

    /// <summary>The star's network for each position of its switch.</summary>
    static Dictionary<Element, List<Element>>[] stars = [];
    static Dictionary<Element, List<Element>> path = [];

    /// <summary>The side of the star, from 1, on which each of its sliders belongs.</summary>
    public static int[] StarGoals => [2, 3, 4];

    /// <summary>The side that the switch links with the centre, for each of its positions.</summary>
    public static int[] LinkedSides => [4, 1, 2, 3];

    /// <summary>The number of the point on which each slider of the path belongs.</summary>
    public static int[] PathGoals => [1, 9, 5];

    static void InitSliders()
    {
        Hide(pyrSideBot, pyrCylPlaced);
        pyrCylPlaced.area = pyrCylPickup_area;
        foreach ((Element slider, Element area) in pyrSlider_List.Zip(pyramidSliderArea_List))
            slider.area = area;
        correctSlides = [.. StarGoals.Select(side => empPyrSide_List[side - 1])];
        correctSlides2 = [.. PathGoals.Select(point => emptyS_List[point - 1])];

        stars = [.. LinkedSides.Select(side => StarLinking(empPyrSide_List[side - 1]))];
        path = new()
        {
            [emptyS_1] = [emptyS_1Patch1],
            [emptyS_1Patch1] = [emptyS_1, emptyS_2],
            [emptyS_2] = [emptyS_1Patch1, emptyS_3],
            [emptyS_3] = [emptyS_2, emptyS_4],
            [emptyS_4] = [emptyS_3, emptyS_5, emptyS_6],
            [emptyS_5] = [emptyS_4],
            [emptyS_6] = [emptyS_4, emptyS_7],
            [emptyS_7] = [emptyS_6, emptyS_7Patch2],
            [emptyS_7Patch2] = [emptyS_7, emptyS_8],
            [emptyS_8] = [emptyS_7Patch2, emptyS_9],
            [emptyS_9] = [emptyS_8],
        };
    }

    static Dictionary<Element, List<Element>> StarLinking(Element linked)
    {
        Dictionary<Element, List<Element>> star = new() { [empPyrMain] = [linked] };
        foreach (Element side in empPyrSide_List)
            star[side] = side == linked ? [empPyrMain] : [];
        return star;
    }

    static void processPyramid()
    {
        if (isAtEnd(thirdBoxTop))
            return;
        AssembleStar();
        if (!isClip(pyrCylPlaced, 1))
            return;

        rotate(pyrCylPlaced, pyrCylPlaced.gameObject.Right);
        bool sorted = DragSliders(pyrSlider_List, stars[getHotspot(pyrCylPlaced)], Vector3.UnitY, correctSlides);
        if (sorted && !Array.Exists(pyrSlider_List, static slider => slider.focused))
        {
            Lock(pyrSlider_List);
            play(thirdBoxBotDoor_1);
        }

        if (isAtEnd(thirdBoxBotDoor_1, 0.5f) && checkTakeItem(diamonRedPickup, itemRed))
        {
            PlayBack(thirdBoxBotDoor_1);
            play(thirdBoxBot);
            play(thirdBoxTop, delay: 0.5f);
            takeRedSolved = true;
        }
    }

    static void AssembleStar()
    {
        if (checkItemPlaced(itemPyrPickup, pyrPlace))
        {
            pyrSideBot.visible = true;
            play(pyrSideBot);
            PlayAll(pyrSide_List);
        }
        if (pyrSideBot.visible && checkItemPlaced(itemCyl, pyrPlace))
        {
            pyrCylPlaced.visible = true;
            play(pyrCylPlaced, delay: 0.25f);
            Hide(pyrPlace);
        }
        if (isAtEnd(pyrCylPlaced) && isClip(pyrCylPlaced, 0))
            BecomeDial(pyrCylPlaced);
    }

    static void processLabirinth()
    {
        if (isAtStart(thirdBoxTop) || !DragSliders(sliderList, path, Vector3.UnitX, correctSlides2))
            return;
        play(thirdBoxBotDoor_2);
        if (isAtEnd(thirdBoxBotDoor_2, 0.5f))
            takeGreenSolved |= checkTakeItem(diamondGreenPickup, itemGreen);
    }

    /// <summary>True while each is nearest to its goal. The plane's normal is in a slider's own directions.</summary>
    static bool DragSliders(
        Element[] sliders,
        Dictionary<Element, List<Element>> network,
        Vector3 normal,
        Element[] goals
    )
    {
        taken.Clear();
        foreach (Element slider in sliders)
            taken.Add(getClosestElement(slider, network.Keys)!);

        bool sorted = true;
        for (int i = 0; i < sliders.Length; i++)
        {
            dragAlongPointNetwork(sliders[i], network, sliders[i].gameObject.Rotation.Rotate(normal), taken);
            sorted &= getClosestElement(sliders[i], network.Keys) == goals[i];
        }
        return sorted;
    }
}
