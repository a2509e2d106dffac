namespace Velmoria.Gameplay;

// The turntable that carries pieces between three places, the balls under it, and the button's box beside.
public partial class Level28
{
    static List<Element> rotatorTakenEmpties = [],
        rotatorCorrects = [];
    static Dictionary<Element, List<Element>> box3Paths = [],
        squareSquaresPuzzlePlaces = [];
    static ParticleSystem? fireParticles;

    /// <summary>The turntable's networks made so far, by the stop it is at.</summary>
    static readonly Dictionary<int, Dictionary<Element, List<Element>>> networks = [];

    /// <summary>The place where each piece belongs, by the piece's number.</summary>
    public static IReadOnlyList<Element> RotatorCorrects => rotatorCorrects;

    /// <summary>Each ball of the turntable's box and its groove, first point first.</summary>
    public static Dictionary<Element, List<Element>> Box3Paths => box3Paths;

    /// <summary>The ball of the turntable's box that may rest anywhere on its groove.</summary>
    public static Element FreeBall => Box3Ball_0;

    static void InitRotator()
    {
        for (int i = 0; i < RotatoItem_List.Length; i++)
            RotatoItem_List[i].area = RotatoItemArea_List[i];
        // The knobs slide only once the turntable has come out of its seat to join them.
        waitsForLater(() => RotatorMain.visible && isClip(RotatorMain, 1), RotatoItemArea_List);
        rotatorTakenEmpties = [];
        networks.Clear();
        rotatorCorrects = [EmpOnRotator_3, EmpOnRotator_4, EmpOnRotator_2];
        box3Paths = new()
        {
            [Box3Ball_0] = [EmpBox3_6, EmpBox3_7],
            [Box3Ball_1] = [EmpBox3_5, EmpBox3_6, EmpBox3_0],
            [Box3Ball_2] = [EmpBox3_8, EmpBox3_7, EmpBox3_1],
            [Box3Ball_3] = [EmpBox3_9, EmpBox3_8, EmpBox3_5, EmpBox3_4],
        };
        (Box3Ball_0.area, Box3Ball_1.area, Box3Ball_2.area, Box3Ball_3.area) = (
            Box3Ball_0area,
            Box3Ball_1area,
            Box3Ball_2area,
            Box3Ball_3area
        );
    }

    /// <summary>The fixed place that the turntable's outer place faces at each of its stops.</summary>
    public static Element FacedAt(int stop) =>
        stop switch
        {
            0 => EmpOnRotator_4,
            1 => EmpOnRotator_2,
            _ => EmpOnRotator_3,
        };

    /// <summary>The turntable's two places are always joined; the outer one meets the fixed place it faces.</summary>
    static Dictionary<Element, List<Element>> Network(int stop)
    {
        Dictionary<Element, List<Element>> places = new()
        {
            [EmpOnRotator_0] = [EmpOnRotator_1],
            [EmpOnRotator_1] = [EmpOnRotator_0],
            [EmpOnRotator_2] = [],
            [EmpOnRotator_3] = [],
            [EmpOnRotator_4] = [],
        };
        Element faced = FacedAt(stop);
        places[faced].Add(EmpOnRotator_1);
        places[EmpOnRotator_1].Add(faced);
        return places;
    }

    static void processRotator()
    {
        if (checkItemPlaced(itemRotatorMain, trianglePlace))
        {
            trianglePlace.visible = false;
            RotatorMain.visible = true;
            play(RotatorMain, animationSpeed: 2);
        }
        if (isAtEnd(RotatorMain) && isClip(RotatorMain, 0))
        {
            setAnimationClip(RotatorMain, 1);
            RotatorMain.circular = true;
            setHotspots(RotatorMain, 3, isCircular: true, autoSnapToHotspots: 1);
        }
        if (!RotatorMain.visible || !isClip(RotatorMain, 1))
            return;
        if (isAtStart(Box3))
            SortPieces();
        else if (RollBalls(box3Paths, Box3Ball_List, EmpBox3_List, free: Box3Ball_0) && !Box3.animating)
        {
            play(Box3, targetHotspot: 0);
            play(Box3Doors, delay: 2);
        }
    }

    static void SortPieces()
    {
        rotate(RotatorMain, -RotatorMain.gameObject.Up);
        rotatorTakenEmpties.Clear();
        foreach (Element item in RotatoItem_List)
            rotatorTakenEmpties.Add(getClosestElement(item, EmpOnRotator_List)!);
        int stop = getHotspot(RotatorMain);
        if (!networks.TryGetValue(stop, out squareSquaresPuzzlePlaces!))
            networks[stop] = squareSquaresPuzzlePlaces = Network(stop);
        bool home = true;
        for (int i = 0; i < RotatoItem_List.Length; i++)
        {
            Element item = RotatoItem_List[i];
            dragAlongPointNetwork(
                item,
                squareSquaresPuzzlePlaces,
                -item.gameObject.Up,
                rotatorTakenEmpties,
                maxSpeed: 1,
                snapSpeed: 0.1f
            );
            home &= !item.focused && getClosestElement(item, EmpOnRotator_List) == rotatorCorrects[i];
        }
        if (home && !Box3.animating && RotatorMain.usable)
        {
            play(Box3, delay: 0.5f);
            RotatorMain.usable = false;
            didRotationSliders = true;
        }
        if (isAtEnd(Box3Doors, 0.7f) && checkTakeItem(BtnPickup, itemBtn))
            btnPickupTaken = true;
    }

    /// <summary>The button goes into its box, changes to its press, and pressed opens the box; Fire clears the picture inside.</summary>
    static void processBox1()
    {
        if (!isAtStart(Box1))
        {
            if (SpellCast(Box1Magic, GestureType.Fire))
            {
                play(HintPLane, targetHotspot: 0);
                play(Hint);
                didFireMagic = true;
                fireParticles?.Play();
            }
            return;
        }
        if (checkItemPlaced(itemBtn, BtnPlaceArea))
        {
            BtnPlace.visible = true;
            play(BtnPlace);
            BtnPlaceArea.visible = false;
        }
        if (isAtEnd(BtnPlace))
        {
            if (!isClip(BtnPlace, 0))
                play(Box1);
            else
                setAnimationClip(BtnPlace, 1);
        }
        if (pressed(BtnPlace) && isClip(BtnPlace, 1))
            play(BtnPlace);
    }
}
