/*
 * Takes the player through a chain of stages, each opening the next. In processBlinkSliders, winks
 * hold the sliders in their windows until the boxes turn; ProcessFaceGlows then opens the box, and
 * DoorUp hands over to processLeftRightRotation for the mirror and the two items. Both Init
 * methods must run first. The stage reached is read from the elements' values and clips; the
 * fields hold just the slider timer and the sphere's colour.
 */
namespace Velmoria.Gameplay;

// The first box: three wink sliders, the glows of the puff and the open mouth, and the mirror that the head aims.
public partial class Level1005
{
    /// <summary>Where each wink slider must stand, and for how long, before its box turns.</summary>
    public static readonly IReadOnlyList<(float From, float To)> SliderWindows =
    [
        (0.9f, 1),
        (0.45f, 0.75f),
        (0.55f, 0.85f),
    ];

    public const float SliderSeconds = 1;

    /// <summary>Whether a left wink pushes each slider towards its end; a right wink pushes it back.</summary>
    public static readonly IReadOnlyList<bool> SliderToLeft = [true, false, true];

    /// <summary>The mirror's value at which the beam is led onto the sphere, and how far either side of it counts.</summary>
    public const float MirrorAim = 0,
        MirrorSlack = 0.1f;

    /// <summary>The open mouth and the brows count once their readings pass these.</summary>
    public const float JawOpen = 0.4f,
        BrowsRaised = 0.25f,
        Puffed = 0.1f;

    /// <summary>
    /// One timer serves the three sliders in turn. It goes back to 0 as the first and second boxes
    /// turn, or the next slider would start with its second already served.
    /// </summary>
    static float blinkSliderAtPositionTime;
    static Color rotatorEndColor;

    static void InitFirstBox()
    {
        for (int i = 0; i < gremOpenMouthHint_List.Length; i++)
        {
            gremOpenMouthHint_List[i].current = 0;
            syncColorAlphaWithCurrent(gremOpenMouthHint_List[i], false);
            rotatorBoxGlow_List[i].animateMaterialTo = 1;
        }
    }

    static void InitMirror()
    {
        // Half a circle from the aim at 0. At 0.5 a second, a turn either way reaches the accepted
        // range, at 0.1 or 0.9, in 0.8 seconds.
        mirrorControl_1.current = 0.5f;
        mirrorControl_1.circular = true;
        foreach (
            Element glow in new[]
            {
                woodGlowFrame,
                woodGlowFrame2,
                woodGlowFrame3,
                woodGlowCageFrame,
                laserLight_02,
                openMouthHintGlowFrame,
                woodGlowEyeFrame,
            }
        )
            glow.animateMaterialTo = 1;
        blinkSliderAtPositionTime = 0;
        // Has to come before the two syncs below, which blend towards this colour.
        rotatorEndColor = mirrowSpehreOne_1.Material?.Color ?? Color.White;
        syncRotationElementHint(mirrowSpehreOne_2);
        syncRotationElementHint(laserLight_02);
    }

    /// <summary>
    /// For sliders 1 and 3 a left wink adds and a right wink takes away; for slider 2 it is the
    /// reverse. A slider moves one unit a second and, with no wink, stays where it is.
    /// </summary>
    static void moveBlinkSlider(Element slider, bool toLeft)
    {
        if (!OnUpdate)
            return;
        float dt = Time.Delta;
        BlinkState wink = FaceFrame.getBlinkValue();
        if (wink == BlinkState.Left)
        {
            offset(woodGlowFrame, 2 * dt);
            offset(slider, toLeft ? dt : -dt);
            return;
        }
        offset(woodGlowFrame, -2 * dt);
        if (wink == BlinkState.Right)
        {
            offset(woodGlowFrame2, 2 * dt);
            offset(slider, toLeft ? -dt : dt);
        }
        else
            offset(woodGlowFrame2, -2 * dt);
    }

    static void processBlinkSliders()
    {
        if (!Game.isZoomCamera(camFirstBox))
            return;
        float dt = Time.Delta;
        if (isAtStart(rotatorBox_1))
        {
            moveBlinkSlider(rotatorBoxHandle_1, SliderToLeft[0]);
            // The tolerance is 1 - 0.9 = 0.1, so the handle counts from about 0.9 up. Leaving that
            // range pauses the time and doesn't clear it.
            if (isAtEnd(rotatorBoxHandle_1, 1 - SliderWindows[0].From))
                blinkSliderAtPositionTime += dt;
            if (blinkSliderAtPositionTime > SliderSeconds)
            {
                play(rotatorBox_1);
                play(rotatorBoxHandle_2, delay: 2);
                blinkSliderAtPositionTime = 0;
            }
        }
        if (isAtStart(rotatorBox_2) && isClip(rotatorBoxHandle_2, 1))
        {
            moveBlinkSlider(rotatorBoxHandle_2, SliderToLeft[1]);
            // Only this slider must keep still for the whole second.
            blinkSliderAtPositionTime = InWindow(rotatorBoxHandle_2, 1) ? blinkSliderAtPositionTime + dt : 0;
            if (blinkSliderAtPositionTime > SliderSeconds)
            {
                play(rotatorBox_2);
                play(rotatorBoxHandle_3, delay: 2);
                blinkSliderAtPositionTime = 0;
            }
        }
        if (isAtStart(rotatorBox_3) && isClip(rotatorBoxHandle_3, 1))
        {
            moveBlinkSlider(rotatorBoxHandle_3, SliderToLeft[2]);
            if (InWindow(rotatorBoxHandle_3, 2))
                blinkSliderAtPositionTime += dt;
            if (blinkSliderAtPositionTime > SliderSeconds)
                play(rotatorBox_3);
        }
        // Handles 2 and 3 come in on clip 0, and their stages above wait for clip 1, so winks
        // can't push them before this switch.
        foreach (Element handle in rotatorBoxHandle_List[1..])
            if (isAtEnd(handle) && isClip(handle, 0))
                setAnimationClip(handle, 1, 0);

        if (rotatorBox_List.All(box => isAtEnd(box)))
            ProcessFaceGlows();
        if (isAtEnd(firstBox, 0.4f) && !doorDown.animating && isAtStart(doorDown) && isClip(doorDown, 0))
        {
            play(doorDown, supressAudio: true);
            play(DoorUp);
        }
    }

    /// <summary>
    /// Box counts from 0 and both ends are excluded: for box 1, 0.6 lies inside 0.45 to 0.75, but
    /// exactly 0.75 does not.
    /// </summary>
    static bool InWindow(Element slider, int box) =>
        slider.current > SliderWindows[box].From && slider.current < SliderWindows[box].To;

    /// <summary>The three boxes, turned, show a puff and then an open mouth; each fills their glows in turn.</summary>
    static void ProcessFaceGlows()
    {
        float dt = Time.Delta;
        foreach (Element hint in new[] { gremHintBlinkL, gremHintBlinkR })
        {
            offset(hint, dt);
            syncColorAlphaWithCurrent(hint, true);
        }
        for (int i = 0; i < gremOpenMouthHint_List.Length; i++)
        {
            // Only the puff hint is reversed, so as both values run from 0 to 1 the puff fades out
            // and the mouth fades in.
            syncColorAlphaWithCurrent(gremPuffHint_List[i], true);
            syncColorAlphaWithCurrent(gremOpenMouthHint_List[i], false);
        }
        // The hints' values tell the stages apart. While the puff has left its start and the mouth
        // hasn't reached its end, neither face fills the glows.
        bool puffing = FaceFrame.cheekPuff > Puffed && isAtStart(gremPuffHint_1);
        bool gaping = FaceFrame.jawOpen > JawOpen && isAtEnd(gremOpenMouthHint_1);
        foreach (Element glow in rotatorBoxGlow_List)
        {
            if (puffing)
                offset(glow, dt);
            if (gaping)
                offset(glow, dt);
        }
        // The glows rise by the same amount and are emptied together, so the first speaks for the
        // rest.
        if (!isAtEnd(rotatorBoxGlow_1))
            return;
        if (isAtStart(gremPuffHint_1))
            for (int i = 0; i < gremPuffHint_List.Length; i++)
            {
                play(gremPuffHint_List[i], 2);
                play(gremOpenMouthHint_List[i], 2, delay: 0.3f);
                rotatorBoxGlow_List[i].current = 0;
            }
        else if (isAtEnd(gremOpenMouthHint_1))
        {
            play(firstBox);
            for (int i = 0; i < gremOpenMouthHint_List.Length; i++)
            {
                // Sent back from their end, the mouth hints no longer let an open mouth fill the
                // glows, so the box isn't played again.
                play(gremOpenMouthHint_List[i], targetHotspot: 0);
                rotatorBoxGlow_List[i].current = 0;
            }
        }
    }

    /// <summary>The head aims the mirror until its beam has filled the sphere; then the mouth opens the door below.</summary>
    static void processLeftRightRotation()
    {
        if (!Game.isZoomCamera(camFirstBox) || !isAtEnd(DoorUp))
            return;
        checkTakeItem(crowHeadPickup, itemHead);
        checkTakeItem(buttonPickup, itemButton);
        if (!OnUpdate)
            return;
        float dt = Time.Delta;
        syncRotationElementHint(mirrowSpehreOne_2);
        syncRotationElementHint(laserLight_02);
        syncColorAlphaWithCurrent(gremlinLeftRightRotation, true);

        if (mirrowSpehreOne_1.usable && Turn > TurnThreshold)
            offset(mirrorControl_1, 0.5f * dt);
        else if (mirrowSpehreOne_1.usable && Turn < -TurnThreshold)
            offset(mirrorControl_1, -0.5f * dt);

        float mirror = mirrorControl_1.current;
        // The control is circular, so 0 and 1 meet and the range runs from 0.9 through 0 to 0.1.
        // The second test fits an aim of 0 only.
        if (mirror <= MirrorAim + MirrorSlack || mirror >= 1 - MirrorSlack)
        {
            // The beam fills first, then the sphere. Neither falls when the mirror strays, so the
            // aim may be held in pieces.
            offset(laserLight_02, dt);
            if (isAtEnd(laserLight_02))
                offset(mirrowSpehreOne_2, dt);
            if (isAtEnd(mirrowSpehreOne_2) && mirrowSpehreOne_1.usable)
            {
                Lock(mirrowSpehreOne_1);
                play(firstBoxPuzzle);
                play(gremlinLeftRightRotation);
            }
        }

        if (
            isAtEnd(firstBoxPuzzle)
            && FaceFrame.jawOpen > JawOpen
            && !doorDown.animating
            && isAtEnd(doorDown)
            && isClip(doorDown, 0)
        )
        {
            offset(openMouthHintGlowFrame, dt);
            if (isAtEnd(openMouthHintGlowFrame))
            {
                play(openMouthHintGlowFrame, targetHotspot: 0);
                // On clip 1 the door fails the clip 0 test above, so this step runs once and
                // processBlinkSliders doesn't play the door again.
                play(doorDown, animationClip: 1, canPlaySameAudio: true);
                Unlock(crowHeadPickup, buttonPickup);
            }
        }
    }

    /// <summary>Blends the element's colour from white to the lit sphere's, by its value.</summary>
    static void syncRotationElementHint(Element element) =>
        element.Material?.Color = Color.Lerp(Color.White, rotatorEndColor, Scalar.Clamp01(element.current));
}
