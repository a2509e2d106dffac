namespace Velmoria.Gameplay;

public partial class Level16
{
    /// <summary>The stops of six at which the side dials open the rotator box, for the first dial to the third.</summary>
    public static readonly int[] sideCorrect = [3, 0, 5];

    /// <summary>
    /// The rotators' links, as (rotator, its stop, partner, the partner's stop): a rotator at stop 0 joins its own
    /// point to its end point; at 5 it faces the rotator before it, and at 7 the one after, which must face it back.
    /// Rotators count from 0; a partner of -1 is the rotator's own end point.
    /// </summary>
    public static readonly (int Rotator, int Stop, int Partner, int PartnerStop)[] RotatorLinks =
    [
        (0, 0, -1, 0),
        (0, 5, 2, 7),
        (0, 7, 1, 5),
        (1, 0, -1, 0),
        (1, 7, 2, 5),
        (2, 0, -1, 0),
    ];

    /// <summary>The rotator box as its rotators join it in this event, and the points that its sliders stand on.</summary>
    static readonly Dictionary<Element, List<Element>> rotatorNetwork = [];
    static readonly List<Element> rotatorTaken = new(3);

    /// <summary>The point that each held slider was taken from, so that a release can tell whether it went anywhere.</summary>
    static readonly Element?[] sliderFrom = new Element?[3];

    /// <summary>Which held sliders have been answered for their release, which ends a drag and then lifts the finger.</summary>
    static readonly bool[] sliderLetGo = new bool[3];

    /// <summary>How far a slider pulled the wrong way leans along the way it may go, in world units.</summary>
    const float SliderGive = 0.003f;

    /// <summary>How far the finger must have gone before a slider that stays put leans, in world units.</summary>
    const float SliderPull = 0.006f;

    /// <summary>Which sliders stand on their own end points and glow for it.</summary>
    static readonly bool[] sliderHome = new bool[3];

    static readonly Color homeGlow = Color.Hex(0x3a8cff);

    static void processRotationSidePuzzle()
    {
        bool solved = true;
        for (int k = 0; k < combinationRot_List.Length; k++)
        {
            Element dial = combinationRot_List[k];
            rotate(dial, -dial.gameObject.Forward);
            solved &= !dial.focused && getHotspot(dial) == sideCorrect[k];
        }
        if (!solved || isPlaying(smallCircleDoor_2) || !isAtStart(smallCircleDoor_2))
            return;
        foreach (Element part in (Element[])[smallCircleDoor_1, smallCircleDoor_2, butRotators])
            play(part, delay: 0.5f);
        butRotators.usable = true;
        Game.switchZoomCamera(camP3);
    }

    static void processRotationSliders()
    {
        if (pressed(butRotators))
            OpenRotatorBox();
        if (isAtEnd(doorFront1))
            TurnRotators();
        if (isAtEnd(boxRotators) && !isPlaying(doorsRotators1) && isAtStart(doorsRotators1))
        {
            play(doorsRotators1, delay: 0.05f);
            play(doorsRotators2, delay: 0.05f);
        }
        dragLinear(boxSlide3);
        dragLinear(boxSlide4);
        if (isAtEnd(boxSlide3) && isAtEnd(boxSlide4) && boxSlide3.usable && !boxSlide3.focused && !boxSlide4.focused)
        {
            Lock(boxSlide3, boxSlide4);
            play(rotatorsDoorNeedle2, 2);
            needlePickup2.usable = true;
        }
        if (checkTakeItem(needlePickup2, itemNeedle_2))
        {
            play(rotatorsDoorNeedle2, 2, targetHotspot: 0);
            needlePickup2Solved = true;
        }
        processBottomBox();
    }

    static void OpenRotatorBox()
    {
        play(butRotators, animationClip: 1);
        play(smallCircleDoor_1, animationClip: 1, delay: 0.3f);
        play(smallCircleDoor_2, animationClip: 1, delay: 0.3f);
        PlayAll(doorFront1, doorFront2);
        foreach (Element rotator in rotator_List)
            play(rotator, delay: 0.3f);
        play(Cube, delay: 1);
        play(boxRotatorsPuzzle, delay: 1);
        butRotators.usable = false;
        changeCameraForZoomArea(boxRotatorsZoom, camP32);
        Game.switchZoomCamera(camP32);
        buttonSolved = true;
    }

    /// <summary>Each slider moves from its point to the one point that the rotators join it to, if no slider is there.</summary>
    static void TurnRotators()
    {
        rotatorNetwork.Clear();
        foreach (Element point in (Element[])[.. rotator_end_empty_List, .. rotator_empty_List])
            rotatorNetwork[point] = [];
        foreach ((int Rotator, int Stop, int Partner, int PartnerStop) link in RotatorLinks)
        {
            if (!Joins(link))
                continue;
            (Element first, Element second) =
                link.Partner < 0
                    ? (rotator_end_empty_List[link.Rotator], rotator_empty_List[link.Rotator])
                    : (rotator_empty_List[link.Rotator], rotator_empty_List[link.Partner]);
            rotatorNetwork[first].Add(second);
            rotatorNetwork[second].Add(first);
        }
        rotatorTaken.Clear();
        foreach (Element slider in rotatingClockSliderList)
            rotatorTaken.Add(getClosestElement(slider, rotatorNetwork.Keys)!);
        Vector3 plane = rotatingClockSlider1.gameObject.Up;
        for (int k = 0; k < rotator_List.Length; k++)
        {
            Element rotator = rotator_List[k];
            if (isClip(rotator, 0) && isAtEnd(rotator))
            {
                setAnimationClip(rotator, 1, 0);
                setHotspots(rotator, 12, isCircular: true, autoSnapToHotspots: 1);
            }
            if (isClip(rotator, 1))
                rotate(rotator, -rotator.gameObject.Up);
            Element slider = rotatingClockSliderList[k];
            (sliderFrom[k], sliderLetGo[k]) = slider.focused
                ? (sliderFrom[k] ?? rotatorTaken[k], sliderLetGo[k])
                : (null, false);
            dragAlongPointNetwork(slider, rotatorNetwork, plane, rotatorTaken);
            GiveWhenPulledAmiss(k, plane);
            RefuseIfStuck(k);
            ShowSliderHome(k);
        }
        if (
            closeEnough(rotatingClockSlider1.gameObject.Position, rotator_end_empty_1.gameObject.Position)
            && closeEnough(rotatingClockSlider3.gameObject.Position, rotator_end_empty_3.gameObject.Position)
            && closeEnough(rotatingClockSlider2.gameObject.Position, rotator_end_empty_2.gameObject.Position)
            && !Array.Exists(rotatingClockSliderList, slider => slider.focused)
            && rotator_1.usable
        )
            CloseRotatorBox();
    }

    /// <summary>Whether the rotator box stands open, its rotators free to turn and its sliders to be led.</summary>
    public static bool RotatorsLive => rotator_1.usable && isAtEnd(doorFront1);

    /// <summary>Whether a rotator stands at this stop.</summary>
    public static bool Faces(int rotator, int stop) => getHotspot(rotator_List[rotator]) == stop;

    /// <summary>Whether the rotators stand as a link needs, so that a slider can cross it.</summary>
    public static bool Joins((int Rotator, int Stop, int Partner, int PartnerStop) link) =>
        Faces(link.Rotator, link.Stop) && (link.Partner < 0 || Faces(link.Partner, link.PartnerStop));

    /// <summary>
    /// Whether a slider may be led to that point from the point it stands nearest: the rotators join the two, and no
    /// other slider stands there.
    /// </summary>
    public static bool Reaches(Element slider, Element point)
    {
        int k = Array.IndexOf(rotatingClockSliderList, slider);
        if (k < 0 || k >= rotatorTaken.Count || !rotatorNetwork.TryGetValue(rotatorTaken[k], out List<Element>? next))
            return false;
        return next.Contains(point) && !rotatorTaken.Contains(point);
    }

    /// <summary>The points that the rotator box's sliders stand on.</summary>
    public static IEnumerable<Element> RotatorPoints => rotatorNetwork.Keys;

    /// <summary>
    /// Whether a slider stands on that point and may be led from it to the other, so that the tray can show the way.
    /// </summary>
    public static bool Offers(Element from, Element to)
    {
        int k = rotatorTaken.IndexOf(from);
        return k >= 0 && Reaches(rotatingClockSliderList[k], to);
    }

    /// <summary>
    /// A slider held but pulled where it may not go leans a little along the way it may, so that the hand feels which
    /// way it travels; let go, it springs back.
    /// </summary>
    static void GiveWhenPulledAmiss(int k, Vector3 plane)
    {
        Element slider = rotatingClockSliderList[k];
        if (currentEventType != InteractionEvent.Drag || !slider.focused || sliderFrom[k] is not { } from)
            return;
        Vector3 origin = from.gameObject.Position;
        Vector3? finger = Game.instance.RayThrough(pointerPosition).HitPlane(pointerDownPositionWorldSpace, plane);
        bool pulled =
            finger is { } at && Vector3.Distance(at, pointerDownPositionWorldSpace) > SliderPull * Game.ArScale;
        if (!pulled || Vector3.Distance(slider.gameObject.Position, origin) > 1e-4f)
            return;
        if (rotatorNetwork.Keys.FirstOrDefault(point => Reaches(slider, point)) is { } way)
            slider.gameObject.Position =
                origin + (way.gameObject.Position - origin).Normalized() * SliderGive * Game.ArScale;
    }

    /// <summary>
    /// A slider let go where it stood, pressed or pulled but not led to another point, knocks and shakes: with nowhere
    /// to go, or taken the wrong way or not far enough.
    /// </summary>
    static void RefuseIfStuck(int k)
    {
        Element slider = rotatingClockSliderList[k];
        bool letGo = pressed(slider) || (currentEventType == InteractionEvent.DragEnd && slider.focused);
        if (!letGo || sliderLetGo[k])
            return;
        sliderLetGo[k] = true;
        if (getClosestElement(slider, rotatorNetwork.Keys) == (sliderFrom[k] ?? rotatorTaken[k]))
            refuse(slider);
    }

    /// <summary>A slider lights up while it stands on its own end point, and goes dark when it leaves.</summary>
    static void ShowSliderHome(int k)
    {
        Element slider = rotatingClockSliderList[k];
        bool home = closeEnough(slider.gameObject.Position, rotator_end_empty_List[k].gameObject.Position);
        if (home == sliderHome[k])
            return;
        sliderHome[k] = home;
        slider.FadeEmission(home ? homeGlow : slider.originalEmissionColor, seconds: 0.4f);
    }

    static void CloseRotatorBox()
    {
        Lock(rotator_List);
        Lock(rotator_areaList);
        Lock(rotatingClockSliderList);
        changeCameraForZoomArea(boxRotatorsZoom, camP3);
        Game.switchZoomCamera(camP3);
        play(doorFront1, 2, targetHotspot: 0);
        play(doorFront2, 2, targetHotspot: 0);
        play(boxRotators, delay: 0.8f);
        play(boxRotatorsBot, delay: 0.9f);
        play(Cube, 2, targetHotspot: 0);
        play(boxRotatorsPuzzle, 2, targetHotspot: 0);
        Unlock(boxSlide3, boxSlide4, placeBoxPieceMain);
    }

    /// <summary>The first box piece opens the bottom box, whose slider runs the long path to the first needle.</summary>
    static void processBottomBox()
    {
        if (checkItemPlaced(itemBoxPiece_1, placeBoxPieceMain))
        {
            setVisible(boxPieceMain2, true);
            play(boxPieceMain2);
            changeCameraForZoomArea(boxRotatorsZoom, camP33);
            Game.switchZoomCamera(camP33);
        }
        if (isAtEnd(boxPieceMain2) && !isPlaying(placeBoxPieceMain) && isAtStart(placeBoxPieceMain))
        {
            PlayAll(boxPieceDoorList);
            play(placeBoxPieceMain);
            placeBoxPieceMain.usable = false;
            slider.usable = true;
        }
        foreach (Element door in boxPieceDoorList)
            if (isAtEnd(door))
                door.gameObject.LocalScale = Vector3.MoveTowards(door.gameObject.LocalScale, Vector3.Zero, Time.Delta);
        dragAlongPointList(slider, [.. empCircelize_List], slider.gameObject.Right);
        if (
            !slider.focused
            && getClosestElement(slider, empCircelize_List) == empCircelize_25
            && !isPlaying(boxPieceMain)
            && isAtStart(boxPieceMain)
        )
        {
            play(boxPieceMain);
            changeCameraForZoomArea(boxRotatorsZoom, camP3);
            Game.switchZoomCamera(camP3);
            slider.usable = false;
            needlePickup1.usable = true;
        }
        itemNeedleSolved |= checkTakeItem(needlePickup1, itemNeedle_1);
    }
}
