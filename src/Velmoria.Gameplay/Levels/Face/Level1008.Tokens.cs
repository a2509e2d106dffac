namespace Velmoria.Gameplay;

// The token box. A token set in its seat opens the doors over it and raises the head, which turns to its faces one
// after another: each face waits until the meter round it is full of its own expression. After the last face the
// lid drops open on the X piece of that token, and taking the piece sinks the head and turns the next pass about.
public partial class Level1008
{
    /// <summary>What each of the head's four faces asks, by its stop; the second pass meets them backwards.</summary>
    public static readonly Look[] HeadFaces = [Look.Wink, Look.Puff, Look.Wink, Look.BrowsUp];

    static void processBox4()
    {
        if (Box4.animating)
            return;
        if (!isAtStart(Box4))
        {
            OpenTokenBox();
            return;
        }
        if (!TokenOnePlace.visible && !TokenTwoPLace.visible)
        {
            Grow(DoorFourL, false);
            Grow(DoorFourR, false);
            foreach (Element talon in talonList)
                Grow(talon, false);
            if (SetToken(itemTokenOnePickup, TokenOnePlace))
                Show(x1PlacedPickup);
            else if (SetToken(itemTokenTwoPickup, TokenTwoPLace))
                Show(x2PlacedPickup);
            return;
        }
        Grow(DoorFourL, true);
        Grow(DoorFourR, true);
        RaiseTheHead();
        if (isAtEnd(TokenOnePlace) || isAtEnd(TokenTwoPLace))
            foreach (Element talon in talonList)
                Grow(talon, true);
        if (isClip(GremlinRotator, 1))
            StepTheFaces();
    }

    static bool SetToken(Element token, Element placed)
    {
        if (!checkItemPlaced(token, TokenPlaceArea))
            return false;
        Show(placed);
        play(placed);
        return true;
    }

    static void RaiseTheHead()
    {
        if (!isClip(GremlinRotator, 0) || GremlinRotator.animating)
            return;
        if (isAtStart(GremlinRotator))
            play(GremlinRotator);
        else if (isAtEnd(GremlinRotator))
        {
            setAnimationClip(GremlinRotator, 1, 0);
            setHotspots(GremlinRotator, 4, isCircular: true);
            GremlinRotator.circular = true;
        }
    }

    /// <summary>
    /// The meter fills while the face in front is made; full, with the head at rest, the head turns on, forward on
    /// the first pass and back on the second. The meter is not emptied between faces.
    /// </summary>
    static void StepTheFaces()
    {
        int face = getHotspot(GremlinRotator);
        Grow(HintGremlin, Made(HeadFaces[face]));
        if (!isAtEnd(HintGremlin) || GremlinRotator.animating)
            return;
        bool forward = GremlinRotator.usable;
        if (face == (forward ? 3 : 1))
            play(Box4);
        else
            play(GremlinRotator, targetHotspot: (face + (forward ? 1 : 3)) % 4);
    }

    static void OpenTokenBox()
    {
        if (isAtEnd(Box4))
        {
            Hide(TokenOnePlace, TokenTwoPLace);
            HintGremlin.current = 0;
            setAnimationClip(GremlinRotator, 0, 0);
            GremlinRotator.circular = false;
            GremlinRotator.hotspots = Element.defaultHotspots;
        }
        if (checkTakeItem(x1PlacedPickup, itemx1) || checkTakeItem(x2PlacedPickup, itemx2))
        {
            play(Box4, targetHotspot: 0);
            GremlinRotator.usable = false;
        }
    }
}
