namespace Velmoria.Gameplay;

public partial class Level21
{
    /// <summary>Seconds between blinks, drawn afresh after each, and the length of a blink.</summary>
    const float BlinkMin = 3,
        BlinkMax = 10,
        Blink = 0.2f;

    static float blinkTimer;

    static void InitEyeBox()
    {
        blinkTimer = Stage.Dice.Range(BlinkMin, BlinkMax);
        (castForceHint.animateSpellHintFade, castForceHint.current) = (true, 1);
        springMade.area = springMadeZoom;
        Hide(springMade, crossPlaced, eye1Placed, eye2Placed, eyeSquarePlaced);
    }

    /// <summary>
    /// The eye lives whatever happens: it breathes, and blinks now and then. A square turns its box open, with two
    /// sockets for the halves of the eye and the forge beside them; both halves in, the eye opens on the key.
    /// </summary>
    static void processEyeBox()
    {
        Node eye = eyeMain.gameObject;
        eye.LocalScale = eye.LocalScale with { Z = 0.98f + 0.02f * MathF.Sin(2 * Time.Now * MathF.PI * 0.25f) };
        blinkTimer -= Time.Delta;
        Node lid = eyeDraco.gameObject;
        lid.LocalScale = lid.LocalScale with
        {
            Z = blinkTimer < 0 ? (MathF.Cos(blinkTimer / -Blink * 2 * MathF.PI) + 1) * 0.5f : 1,
        };
        if (blinkTimer < -Blink)
            blinkTimer = Stage.Dice.Range(BlinkMin, BlinkMax);
        if (eyeBoxSolved)
            return;
        if (PlaceSquare(placeSquareEye, eyeSquarePlaced))
        {
            play(eyeBox);
            eyeBoxRotationSolved = true;
        }
        if (!isAtEnd(eyeBox))
            return;
        PlaceEyeHalf(placeEye1, eye1Placed);
        PlaceEyeHalf(placeEye2, eye2Placed);
        didEyesPlacedSolved = eye1Placed.visible && eye2Placed.visible;
        if (isAtStart(eyeMain) && isAtEnd(eye1Placed) && isAtEnd(eye2Placed))
            play(eyeMain);
        Key.usable |= isAtEnd(eyeMain, 0.5f);
        if (checkTakeItem(Key, itemKey))
        {
            eyeBoxSolved = true;
            play(eyeMain, targetHotspot: 0);
        }
        processForge();
    }

    static void PlaceEyeHalf(Element socket, Element placed)
    {
        if (!checkItemPlaced(itemEye1, socket) && !checkItemPlaced(itemEye2, socket))
            return;
        setVisible(placed, true);
        play(placed);
        socket.usable = false;
    }

    /// <summary>
    /// The cross goes in on a holder that carries it under the smasher. Force drives the smasher down and flattens
    /// the cross; at the bottom it has become a spring, which grows as the smasher rises.
    /// </summary>
    static void processForge()
    {
        if (springCreateSolved)
            return;
        updateWandTarget(itemWand, castForceZoom);
        if (checkSpell(castForceZoom, GestureType.Force))
        {
            // The hint fades only for a cast that will forge something: the holder must have brought the cross.
            if (crossPlaced.visible && isAtEnd(crossPlace))
                play(castForceHint, targetHotspot: 0);
            play(smasher);
            clearWandTarget();
        }
        if (checkItemPlaced(itemCross, placeCrossClick))
        {
            setVisible(crossPlaced, true);
            play(crossPlaced);
            placeCrossClick.usable = false;
        }
        if (hasEnded(crossPlaced))
            play(crossPlace);
        if (isAtEnd(crossPlace) && crossPlaced.visible)
            Squash(crossPlaced, y: true, Scalar.Clamp01((1 - smasher.current) * 1.5f));
        if (isAtEnd(crossPlace) && springMade.visible)
            Squash(springMade, y: false, Scalar.Clamp01((1 - smasher.current) * 2));
        if (hasEnded(smasher) && isAtEnd(smasher))
        {
            play(smasher, targetHotspot: 0);
            if (isAtEnd(crossPlace))
            {
                setVisible(crossPlaced, false);
                setVisible(springMade, true);
                Squash(springMade, y: false, 0);
            }
        }
        if (hasEnded(smasher) && isAtStart(smasher) && springMade.visible)
            (castForceZoom.usable, springMade.usable) = (false, true);
        springCreateSolved = checkTakeItem(springMade, itemSpring);
    }

    static void Squash(Element part, bool y, float scale)
    {
        Node node = part.gameObject;
        node.LocalScale = y ? node.LocalScale with { Y = scale } : node.LocalScale with { Z = scale };
    }
}
