namespace Velmoria.Gameplay;

public partial class Level16
{
    /// <summary>The stops of eight at which the circle door lets the big doors open.</summary>
    public static readonly int[] CircleDoorStops = [2, 6];

    /// <summary>Where the outer ring, of sixteen stops, and the inner, of eight, free the last needle.</summary>
    public const int Ring1Stop = 12,
        Ring3Stop = 4;

    static void InitLastBox()
    {
        setHotspots(circleDoor, 8, isCircular: true, autoSnapToHotspots: 1);
        Lock(ring1, ring3);
        spellHintCenter.animateSpellHintFade = true;
        spellHintCenter.current = 1;
        spellHint.animateDissolve = hintFireCenter.animateDissolve = hintFireOuter.animateDissolve = true;
    }

    static void processCircleDoors()
    {
        if (checkItemPlaced(itemBoxPiece_2, boxPiece2Place))
        {
            setVisible(boxPiece_2_Placed, true);
            play(boxPiece_2_Placed);
            boxPiece2Place.usable = false;
        }
        rotate(circleDoor, circleDoor.gameObject.Right);
        if (!circleDoor.focused && CircleDoorStops.Contains(getHotspot(circleDoor)))
        {
            circleDoor.usable = false;
            PlayAll(circleDoorBig1, circleDoorBig2);
        }
        updateWandTarget(itemWand, castFireCenter);
        if (checkSpell(castFireCenter, GestureType.Fire))
        {
            clearWandTarget();
            setVisible(empFire, true);
            play(spellHint);
            play(spellHintCenter, targetHotspot: 0);
            PlayAll(hintFireCenter, hintFireOuter);
        }
        if (isAtEnd(spellHint) && empFire.visible)
        {
            setVisible(empFire, false);
            castFireCenter.visible = false;
            Unlock(ring1, ring3);
            PlayAll(ring1, Circle2, ring3, boxPieceFrame);
        }
        processRings();
        itemBoxPiece_3Solved |= checkTakeItem(needlePickup3, itemNeedle_3);
    }

    /// <summary>
    /// The rings rise in clip 0 and then turn, each to its own number of stops from the moment they may. Their goal is
    /// tried only while they can still be turned: once it is met they go back to two stops.
    /// </summary>
    static void processRings()
    {
        if (isClip(ring1, 0) && isAtEnd(ring1, 0.001f))
        {
            setAnimationClip(ring1, 1, 0);
            setAnimationClip(ring3, 1, 0);
            setHotspots(ring1, 16, isCircular: true, autoSnapToHotspots: 1);
            setHotspots(ring3, 8, isCircular: true, autoSnapToHotspots: 1);
        }
        if (!isClip(ring1, 1))
            return;
        rotate(ring1, ring1.gameObject.Right);
        rotate(ring3, ring3.gameObject.Right);
        if (
            ring1.usable
            && !ring1.focused
            && !ring3.focused
            && isAtHotspot(ring1, Ring1Stop)
            && isAtHotspot(ring3, Ring3Stop)
            && !isPlaying(boxLastPuzzleNeedle)
            && isAtStart(boxLastPuzzleNeedle)
        )
        {
            play(boxLastPuzzleNeedle, delay: 0.5f);
            needlePickup3.usable = true;
            foreach (Element ring in ringList)
            {
                ring.usable = false;
                setHotspots(ring, 2);
            }
            play(boxPieceFrame, 0.5f, 1, delay: 0.5f);
        }
    }
}
