/*
 * Runs the wheel pillar and the diamond that follows it through the same shaft. RaisePillar is
 * called when the gear train has run; processRotators then waits for the sixteen stops, sinks the
 * pillar, swaps in diamondFinal and finishes the level when its centre is pressed. didLastPuzzle
 * marks the solved wheels, rotatorsSolved the pressed diamond.
 */
namespace Velmoria.Gameplay;

public partial class Level1001
{
    /// <summary>
    /// Stops run from 0 to 7, and WheelStops must stay within them.
    /// </summary>
    public const int WheelFaces = 8;

    /// <summary>Four wheels for each side of the pillar.</summary>
    public static readonly int[] WheelStops = [4, 3, 5, 0, 7, 6, 0, 5, 3, 5, 6, 1, 2, 5, 0, 3];

    /// <summary>
    /// Seconds for the beam and the dust to reach full opacity.
    /// </summary>
    const float diamondTime = 1;

    static bool rotatorsSolved,
        didLastPuzzle;
    static LightBeam? lightBeam;
    static ParticleSystem? dustParticles;
    static float diamondTimer;

    static void InitPillar()
    {
        (rotatorsSolved, didLastPuzzle, diamondTimer) = (false, false, 0);
        (lightBeam, dustParticles) = (GemBeam.gameObject.Get<LightBeam>(), GemBeam.gameObject.Get<ParticleSystem>());
        ShowBeam();
        SetUpDials(finalRotators_List, areas: null, WheelFaces);
        // Position 1 is shut; OpenShaftFor plays the doors towards 0.
        foreach (Element door in circularDoor_List)
            door.current = 1;
        foreach (Element debris in flyingDebris_List)
            debris.circular = true;
        Lock(diamondFinal, diamondCenter);
    }

    static void RaisePillar()
    {
        Hide(diamondFinal);
        OpenShaftFor(empDiamond);
        Game.switchZoomCamera(camTop_3);
    }

    static void OpenShaftFor(Element riser)
    {
        // The doors start a quarter second apart, at 0, 0.25, 0.5 and so on, and the riser follows
        // at 1.5.
        for (int i = 0; i < circularDoor_List.Length; i++)
            play(circularDoor_List[i], delay: i * 0.25f, targetHotspot: 0);
        play(riser, delay: 1.5f);
    }

    static void processRotators()
    {
        // Other event types are left out so that Time.Delta is added on updates only.
        // rotatorsSolved keeps the effect running during clip 1, wherever that clip stands.
        if (
            currentEventType == InteractionEvent.Update
            && diamondFinal.visible
            && (rotatorsSolved || isAtEnd(diamondFinal, 0.5f))
        )
        {
            for (int i = 0; i < flyingDebris_List.Length; i++)
                offset(flyingDebris_List[i], (i + 1) * 0.1f * Time.Delta);
            diamondTimer += Time.Delta;
            ShowBeam();
        }
        if (rotatorsSolved)
            return;
        foreach (Element wheel in finalRotators_List)
            rotateFacing(wheel, wheel.gameObject.Forward, rotationRadius: 0.05f);
        // Wheels count only while the pillar is fully up. PlayBack takes it off its end, so this
        // block does not repeat.
        if (isAtEnd(empDiamond) && AllAtHotspots(finalRotators_List, WheelStops))
        {
            PlayBack(empDiamond);
            Game.switchZoomCamera(camLook);
            Game.hideHud = didLastPuzzle = true;
            Lock([silverZoom, keysZoom, slidersZoom, gearZoom, .. topZoom_List]);
            PlayAll(circularDoor_List);
        }
        // The swap waits until the pillar is down and the first door is shut, so it happens out of
        // sight. Hiding empDiamond ends the condition.
        if (
            didLastPuzzle
            && empDiamond.visible
            && !empDiamond.animating
            && isAtStart(empDiamond)
            && isAtEnd(circularDoor_1)
        )
        {
            Show(diamondFinal);
            Hide(empDiamond);
            OpenShaftFor(diamondFinal);
        }
        if (hasEnded(diamondFinal))
            Unlock(diamondFinal, diamondCenter);
        if (!pressed(diamondCenter))
            return;
        rotatorsSolved = true;
        play(diamondFinal, animationClip: 1);
        play(diamondCenter);
        finishLevel(camLook);
        Lock(diamondCenter);
    }

    static void ShowBeam()
    {
        lightBeam?.InsideAlpha = Scalar.Clamp01(diamondTimer / diamondTime);
        dustParticles?.Alpha = Scalar.Clamp01(diamondTimer / diamondTime);
    }
}
