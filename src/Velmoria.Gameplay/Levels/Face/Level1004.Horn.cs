/*
 * Works the two-storey horn box by the player's face, up to the taking of the horn. InitHornBox
 * builds the storeys that processIceRotators passes to Work, and the shutter's position selects
 * which one. In each, three pairs of faces melt the ice, Melted swaps the pair's hint for the
 * smile's, and a smile moves the target: the shutter below, the small doors above. Raised brows
 * then open the last door.
 */
using static Velmoria.Gameplay.FaceFrame;

namespace Velmoria.Gameplay;

public partial class Level1004
{
    /// <summary>Seconds left for the second face of a rotator's pair, once the rotator has come round.</summary>
    public static float timeToResetRotator;

    /// <summary>
    /// One storey of the horn box: a rotator that a pair of faces turns out and back, each pair melting a third of
    /// its ice block, and a smile that works the storey's target once the ice is gone.
    /// </summary>
    sealed record Storey(
        Element Rotator,
        Element Ice,
        Element Hint,
        Element FirstGlow,
        Func<bool> First,
        Element SecondGlow,
        Func<bool> Second,
        Element SmileHint,
        Element SmileGlow,
        Element SmileTarget
    );

    static Storey lower = null!,
        upper = null!;

    static void InitHornBox()
    {
        // The functions read the face at each call. Here the head must turn past 0.3 and then come
        // back to 0.05 or less to complete a pair.
        lower = new(
            iceRotator1,
            IceBoxTwo,
            gremPuffHintBot,
            GlowFrame_Bot1,
            () => Turn > 0.3f,
            GlowFrame_Bot2,
            () => Turn <= 0.05f,
            grem_bot_smile,
            GlowFrame_06,
            boxHornSlider
        );
        upper = new(
            iceRotator2,
            IceBoxOne,
            grem_puff_top,
            GlowFrame_Top1,
            () => Puff,
            GlowFrame_Top2,
            () => jawOpen > 0.7f,
            grem_top_smile,
            GlowFrame_03,
            boxHornDoorsSmall
        );
        // The shutter and the horn storey's doors move for the face alone: a tap on one rattles, barred or not.
        doorsForLater(boxHornSlider, boxHornDoorsSmall, boxHorn);
        // Four stops, 0 to 3, make three moves, so three pairs of faces bring a block to its end.
        setHotspots(IceBoxOne, 4);
        setHotspots(IceBoxTwo, 4);
        IceBoxOne.animateDissolve = IceBoxTwo.animateDissolve = true;
        foreach (Element glow in (Element[])[.. GlowFrame_BotList, .. GlowFrame_TopList, .. GlowFrame_List])
            glow.animateMaterialTo = 1;
        gremPuffHintBot.current = grem_puff_top.current = 1;
        timeToResetRotator = 0;
    }

    static void processIceRotators()
    {
        if (!isAtStart(boxHorn))
        {
            if (isAtEnd(boxHorn))
                checkTakeItem(missingHornPickUp, itemMissingHornPickUp);
            return;
        }
        foreach (Element hint in (Element[])[grem_bot_smile, grem_top_smile, gremPuffHintBot, grem_puff_top])
            syncColorAlphaWithCurrent(hint);
        if (Game.isZoomCamera(camMissingHorn))
        {
            // While the shutter is between its ends neither storey is worked, so the two can share
            // timeToResetRotator.
            if (isAtStart(boxHornSlider))
                Work(lower);
            else if (isAtEnd(boxHornSlider))
                Work(upper);
        }
        if (isAtEnd(IceBoxOne) && IceBoxOne.visible)
            Melted(IceBoxOne, grem_top_smile, grem_puff_top);
        if (isAtEnd(IceBoxTwo) && IceBoxTwo.visible)
            Melted(IceBoxTwo, grem_bot_smile, gremPuffHintBot);
        // The brows must be up for about 0.9 seconds in all; while they are down the glow drains
        // twice as fast as it fills.
        if (isAtEnd(boxHornDoorsSmall) && Eyebrows && !isPlaying(boxHorn) && isAtStart(boxHorn))
        {
            offset(GlowFrame_05, Time.Delta);
            if (GlowFrame_05.current > 0.9f)
                play(boxHorn);
        }
        else
            offset(GlowFrame_05, -2 * Time.Delta);
    }

    static void Work(Storey storey)
    {
        Element rotator = storey.Rotator;
        bool hinted = isAtEnd(storey.Hint);
        if (isAtStart(rotator))
        {
            if (storey.First() && hinted)
            {
                // At five units a second the glow passes 0.9 in about 0.18 seconds. Work doesn't
                // drain it when the face lapses; TurnBack empties it.
                offset(storey.FirstGlow, 5 * Time.Delta);
                if (storey.FirstGlow.current > 0.9f)
                {
                    play(rotator, 3);
                    // Set as the rotator starts but counted down only when it rests at its end, so
                    // the turn itself uses up none of the 1.5 seconds.
                    timeToResetRotator = 1.5f;
                }
            }
        }
        else if (isAtEnd(rotator) && !isPlaying(rotator))
        {
            Element ice = storey.Ice;
            // The ice must be still, so one pair melts a single third, and the hint test ends the
            // pairs once Melted sends the hint back.
            if (storey.Second() && !isPlaying(ice) && !isAtEnd(ice) && hinted)
            {
                offset(storey.SecondGlow, 5 * Time.Delta);
                if (storey.SecondGlow.current > 0.9f)
                {
                    TurnBack(storey);
                    play(ice, targetHotspot: getHotspot(ice) + 1);
                }
            }
            if (currentEventType == InteractionEvent.Update)
            {
                timeToResetRotator -= Time.Delta;
                if (timeToResetRotator <= 0)
                    TurnBack(storey);
            }
        }
        if (isAtEnd(storey.SmileHint) && Smile && !isPlaying(storey.SmileTarget) && isAtStart(storey.SmileTarget))
        {
            offset(storey.SmileGlow, Time.Delta);
            if (storey.SmileGlow.current > 0.9f)
            {
                play(storey.SmileTarget);
                play(storey.SmileHint, targetHotspot: 0);
                storey.SmileGlow.current = 0;
            }
        }
    }

    /// <summary>
    /// Ends a pair, whether completed or timed out. Both glows are emptied so that the next pair
    /// has to be made from the beginning.
    /// </summary>
    static void TurnBack(Storey storey)
    {
        play(storey.Rotator, 3, targetHotspot: 0);
        timeToResetRotator = 0;
        storey.FirstGlow.current = storey.SecondGlow.current = 0;
    }

    /// <summary>A block's last third has gone: the smile shows where the pair's faces were.</summary>
    static void Melted(Element ice, Element smile, Element pair)
    {
        play(smile);
        setVisible(ice, false);
        play(pair, targetHotspot: 0);
    }
}
