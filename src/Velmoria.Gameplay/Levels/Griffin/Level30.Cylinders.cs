namespace Velmoria.Gameplay;

// The last box: two cylinders, one inside the other, each turning in quarters and carrying four points and three
// sliders. Where a point of one meets a point of the other a slider can cross; with every slider on its own point the
// box opens on the last grid, and that opens the key's door.
public partial class Level30
{
    static List<Element> allSliderEmps = [];
    static List<Element> sliderCorrect = [];
    static readonly List<Element> sliderTaken = [];

    /// <summary>The networks made so far, by the cylinders' quarter turns: a drag makes none of its own.</summary>
    static readonly Dictionary<Element, List<Element>>?[] sliderNetworks = new Dictionary<Element, List<Element>>?[16];

    /// <summary>The point each slider of the list must stand on, by their numbers (top points 0 to 3, bottom 4 to 7).</summary>
    public static readonly int[] SliderGoals = [2, 6, 5, 3, 7, 1];

    static void InitSliders()
    {
        allSliderEmps = [.. EmpTopList.Zip(EmpBotList).SelectMany(pair => new[] { pair.First, pair.Second })];
        for (int i = 0; i < SliderAreaList.Length; i++)
            SliderList[i].area = SliderAreaList[i];
        sliderCorrect = [.. SliderGoals.Select(goal => goal < 4 ? EmpTopList[goal] : EmpBotList[goal - 4])];
        Array.Clear(sliderNetworks);
    }

    /// <summary>Top point k meets bottom point k - b + c, with b and c the cylinders' quarter turns.</summary>
    public static Dictionary<Element, List<Element>> SliderNetwork(int b, int c)
    {
        Dictionary<Element, List<Element>> network = [];
        for (int i = 0; i < 4; i++)
        {
            (Element top, Element bottom) = (EmpTopList[(i + b) % 4], EmpBotList[(i + c) % 4]);
            network[top] = [bottom];
            network[bottom] = [top];
        }
        return network;
    }

    static void processBox4()
    {
        if (isPlaying(Box4))
            return;
        if (isAtStart(Box4))
        {
            Seat(itemBotCyl, BotCylPlaced, TopCylPlaced);
            Seat(itemTopCyl, TopCylPlaced, BotCylPlaced);
            cylPlaceArea.visible = !(TopCylPlaced.visible && BotCylPlaced.visible);
            TurnInQuarters(TopCylPlaced);
            TurnInQuarters(BotCylPlaced);
            if (!TopCylPlaced.visible || !BotCylPlaced.visible)
            {
                RefuseAlone(TopCylPlaced.visible ? TopCylPlaced : BotCylPlaced);
                return;
            }
            if (isClip(TopCylPlaced, 1))
                rotate(TopCylPlaced, -TopCylPlaced.gameObject.Forward, rotateSpeed: 2);
            if (isClip(BotCylPlaced, 1))
                rotate(BotCylPlaced, -BotCylPlaced.gameObject.Forward, rotateSpeed: 2);
            (int b, int c) = (getHotspot(TopCylPlaced), getHotspot(BotCylPlaced));
            Dictionary<Element, List<Element>> network = sliderNetworks[b % 4 * 4 + c % 4] ??= SliderNetwork(b, c);
            List<Element> taken = sliderTaken;
            taken.Clear();
            foreach (Element slider in SliderList)
                taken.Add(getClosestElement(slider, allSliderEmps)!);
            bool allRight = true;
            for (int i = 0; i < SliderList.Length; i++)
            {
                Element slider = SliderList[i];
                dragAlongPointNetwork(slider, network, -slider.gameObject.Up, taken, snapSpeed: 1);
                allRight &= !slider.focused && getClosestElement(slider, allSliderEmps) == sliderCorrect[i];
            }
            if (!allRight)
                return;
            play(Box4, delay: 0.5f);
            changeCameraForZoomArea(Box4Zoom, CamBox_2);
            Game.switchZoomCamera(CamBox_2);
            didSliders = true;
        }
        else if (isAtEnd(Box4) && Box4GreenSlider1.usable && processGrid(grid4))
        {
            Game.switchZoomCamera(CamKey);
            play(keyDoor, delay: 1);
            foreach ((_, _, Element piece) in grid4.Pieces)
                piece.usable = false;
            didLastPuzzle = true;
        }
    }

    /// <summary>
    /// Alone, a cylinder's points lead nowhere, so neither it nor its sliders move, and a tap or a turn of any of them
    /// rattles like a lock, while the other's empty seat shows what is missing.
    /// </summary>
    static void RefuseAlone(Element cylinder)
    {
        if (!cylinder.visible || selectedItem != null)
            return;
        // The seat's place lies over the cylinders until both are in, and takes their touches.
        bool onIt = pressed(cylPlaceArea) || pressed(cylinder);
        if ((onIt ? cylinder : Array.Find(SliderList, pressed)) is { } touched)
            refuse(touched, rattle: true);
    }

    /// <summary>A cylinder dropped on the place goes in; with the other already in, the close-up turns to both.</summary>
    static void Seat(Element item, Element cylinder, Element other)
    {
        if (!checkItemPlaced(item, cylPlaceArea))
            return;
        cylinder.visible = true;
        play(cylinder);
        if (!other.visible)
            return;
        changeCameraForZoomArea(Box4Zoom, camBox2Zoom);
        Game.switchZoomCamera(camBox2Zoom);
    }

    /// <summary>Once in, a cylinder turns round and round, and settles on the nearest quarter when let go.</summary>
    static void TurnInQuarters(Element cylinder)
    {
        if (!isAtEnd(cylinder) || !isClip(cylinder, 0))
            return;
        setAnimationClip(cylinder, 1, 0);
        cylinder.circular = true;
        setHotspots(cylinder, 4, isCircular: true, autoSnapToHotspots: 1);
    }
}
