namespace Velmoria.Gameplay;

public partial class Level20
{
    /// <summary>The letters of the dials from stop 1, after the snowflake at stop 0; they spell both codes.</summary>
    public const string Alphabet = "GENAL";

    /// <summary>The stops of six at which the naga dials open their door, and the gela dials theirs: the words' letters.</summary>
    public static readonly int[] NagaCode = [3, 4, 1, 4],
        GelaCode = [1, 2, 5, 4];

    /// <summary>How much of a stand's turn goes into its glow, and how fast the glow fades, a second.</summary>
    public const float GlowPerTurn = 0.75f,
        GlowFade = 0.25f;

    static void InitStands()
    {
        foreach (Element stand in (Element[])[star1Static, star2Static])
            setHotspots(stand, 2, isCircular: true);
        (star1Static.area, star2Static.area) = (star1Click, star2Click);
        nagaGlow.animateMaterialTo = gelaGlow.animateMaterialTo = 1;
        SetUpDials(gelaRots_List, gelaRotsClick_List, 6);
        SetUpDials(nagaRots_List, nagaRotsClick_List, 6);
        Lock(pickupSis1, pickupSis2, star1Static, star2Static);
        Hide(star1Placed, star2Placed);
    }

    static void processGelaAndNaga()
    {
        if (gelaAndNagaSolved)
            return;
        PlaceStar(star1Place, star1Placed, star1Static);
        PlaceStar(star2Place, star2Placed, star2Static);
        Brighten(gelaGlow, star1Static);
        Brighten(nagaGlow, star2Static);
        foreach (Element dial in nagaRots_List.Concat(gelaRots_List))
            rotateFacing(dial, dial.gameObject.Forward, 0.05f);
        OpenWithCode(nagaDoor, nagaRots_List, NagaCode);
        OpenWithCode(gelaDoor, gelaRots_List, GelaCode);
        UnlockBehind(nagaDoor, pickupSis1);
        UnlockBehind(gelaDoor, pickupSis2);
        pickupSis1Solved |= checkTakeItem(pickupSis1, itemSis1);
        pickupSis2Solved |= checkTakeItem(pickupSis2, itemSis2);
        gelaAndNagaSolved = !pickupSis1.visible && !pickupSis2.visible;
    }

    /// <summary>Either star stands on either stand, which then turns.</summary>
    static void PlaceStar(Element place, Element placed, Element stand)
    {
        if (checkItemPlaced(itemStar1, place) || checkItemPlaced(itemStar2, place))
        {
            play(placed);
            setVisible(placed, true);
            place.usable = false;
        }
        if (hasEnded(placed))
            stand.usable = true;
    }

    /// <summary>The glow fades while the stand is still, and any turn of it, either way, lights it again.</summary>
    static void Brighten(Element glow, Element stand)
    {
        if (currentEventType == InteractionEvent.Update)
            offset(glow, -GlowFade * Time.Delta);
        float before = stand.current;
        rotateAbove(stand, -1);
        float turn = stand.current - before;
        turn =
            turn > 0.5f ? turn - 1
            : turn < -0.5f ? turn + 1
            : turn;
        offset(glow, GlowPerTurn * MathF.Abs(turn));
    }

    static void OpenWithCode(Element door, Element[] dials, int[] code)
    {
        if (!isAtStart(door) || !AllAtHotspots(dials, code))
            return;
        play(door);
        Lock(dials);
    }
}
