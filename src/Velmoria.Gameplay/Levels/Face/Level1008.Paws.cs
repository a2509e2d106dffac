namespace Velmoria.Gameplay;

// The paw box. Its first paw is in it from the start; the other two are set in as they are found. A face shows over
// the first paw still waiting, and while its expression is held the frame round the faces fills; full, the ring
// round that paw lights and the face goes out. With all three paws' rings lit the box opens on the key.
public partial class Level1008
{
    /// <summary>What the face over each paw asks, in the order of the paws.</summary>
    public static readonly Look[] PawFaces = [Look.Wink, Look.Puff, Look.BrowsUp];

    static Element[] Talons => [TalonsUp, TalonPawTwo, TalonPawThree];

    static void processBox1()
    {
        if (Box1.animating)
            return;
        if (!isAtStart(Box1))
        {
            foreach (Element face in HintGremlinPawn_List)
            {
                Grow(face, false);
                syncColorAlphaWithCurrent(face);
            }
            Grow(gremlinPawBorder, false);
            checkTakeItem(Key, itemKey);
            return;
        }
        foreach (Element face in HintGremlinPawn_List)
            syncColorAlphaWithCurrent(face);
        if (!Game.isZoomCamera(CamBox_0, true))
            return;
        SetPaw(itemPawTwo, PawTwoPlace, HintGremlinPawn_002);
        SetPaw(itemPawThreePickup, PawThreePlace, HintGremlinPawn_003);
        Element? waiting = pawAvaliableFaces.FirstOrDefault();
        foreach (Element face in HintGremlinPawn_List)
            Grow(face, face == waiting);
        int shown = Array.FindIndex(HintGremlinPawn_List, face => face.current > 0.5f);
        if (shown < 0)
        {
            Grow(gremlinPawBorder, false);
            if (Array.TrueForAll(Talons, talon => isAtEnd(talon)))
                play(Box1);
            return;
        }
        Grow(gremlinPawBorder, Made(PawFaces[shown]));
        if (!isAtEnd(gremlinPawBorder))
            return;
        Element done = HintGremlinPawn_List[shown];
        pawAvaliableFaces.Remove(done);
        done.usable = false;
        play(Talons[shown]);
    }

    static void SetPaw(Element paw, Element placed, Element face)
    {
        if (!checkItemPlaced(paw, pawnPlaceArea))
            return;
        Show(placed);
        play(placed);
        pawAvaliableFaces.Add(face);
    }
}
