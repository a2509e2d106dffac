/*
 * Runs the stage in which three diamonds, set in their sockets, burn three marks away.
 * InitDiamonds puts the parts back to their starting look and locks the spell spots;
 * processDiamonds then moves all three sockets on, in whatever order the player fills them. It
 * keeps no step counter: how far a socket has come is read from its parts, such as which animation
 * has just ended, where the glow stands and how long the ray is. Once all the marks are burnt,
 * diamondsSolved stops the work.
 */
namespace Velmoria.Gameplay;

public partial class Level5
{
    /// <summary>How fast a heat ray grows to its full length, in scale per second.</summary>
    const float RayGrowth = 10;

    static void InitDiamonds()
    {
        foreach (Element burn in burnList)
            burn.animateDissolve = true;
        foreach (Element glow in diamondPlacedGlowList)
            glow.animateMaterialTo = 1;
        foreach (Element fire in empFireList)
            setVisible(fire, false, false);
        // Zero scale matters beyond looks: a ray left at full length would pass the test in
        // processDiamonds and start its burn with no diamond placed.
        foreach (Element ray in HeatRayList)
            ray.gameObject.LocalScale = Vector3.Zero;
        Lock(castSpellList);
        foreach (
            Element part in (Element[])[.. glowyList, .. diamondPlacedGlowList, .. HeatRayList, .. diamondPlacedList]
        )
            setVisible(part, false, false);
    }

    /// <summary>Each diamond goes in its own socket and takes its own Fire; its ray then burns its mark away.</summary>
    static void processDiamonds()
    {
        if (diamondsSolved)
            return;
        for (int i = 0; i < 3; i++)
        {
            Element glow = diamondPlacedGlowList[i],
                ray = HeatRayList[i],
                burn = burnList[i];
            if (checkItemPlaced(itemGemList[i], placeDiamondZoomList[i]))
            {
                setVisible(diamondPlacedList[i], true, true);
                setVisible(glow, true, true);
                setVisible(glowyList[i], true, true);
                play(empDiamondList[i]);
                placeDiamondZoomList[i].usable = false;
                castSpellList[i].usable = true;
            }
            // Once lit, a diamond takes no second Fire: its glow would come on again with nothing to burn.
            if (hasEnded(empDiamondList[i]) && isAtStart(glow) && !isPlaying(glow))
                castSpellList[i].usable = true;
            if (SpellCast(castSpellList[i], GestureType.Fire))
            {
                play(glow);
                setVisible(glowyList[i], false, false);
                setVisible(empFireList[i], true, true);
            }
            // The glow is later played back to its start, which ends too; isAtEnd lets only the
            // forward run bring out the ray.
            if (hasEnded(glow) && isAtEnd(glow))
            {
                setVisible(ray, true, true);
                ray.gameObject.LocalScale = Vector3.Zero;
            }
            // RayGrowth limits the distance moved, not each axis: from Zero to One is √3, about
            // 1.73, so at 10 per second the ray is full after some 0.17 seconds.
            if (ray.visible)
                ray.gameObject.LocalScale = Vector3.MoveTowards(
                    ray.gameObject.LocalScale,
                    Vector3.One,
                    RayGrowth * Time.Delta
                );
            // The ray keeps its full scale after it is hidden, so without the isAtEnd test a
            // finished burn would be started again.
            if (
                !isPlaying(burn)
                && !isAtEnd(burn)
                && Vector3.DistanceSquared(ray.gameObject.LocalScale, Vector3.One) < 1e-10f
            )
                play(burn);
            if (hasEnded(burn))
            {
                setVisible(ray, false, false);
                play(glow, targetHotspot: 0);
            }
            if (Array.TrueForAll(burnList, static mark => isAtEnd(mark)))
                diamondsSolved = true;
        }
    }
}
