using static Velmoria.Gameplay.FaceFrame;

namespace Velmoria.Gameplay;

// The face detector asks, on the panel behind its doors, for a puffed cheek, a smile and raised brows; each held for a
// second shuts the doors on it, and after the third the owl box opens. Given the coins for eyes, the owl copies the
// face, and four expressions held in turn on its turning plate bring round the key.
public partial class Level1002
{
    /// <summary>The puff, and the smile and the brows as means of both sides, that the detector and the owl count as made.</summary>
    public const float PuffForDetector = 0.1f,
        MeanForDetector = 0.25f,
        BrowsForOwl = 0.25f,
        JawForOwl = 0.4f;

    static float hootLeftEyebrowVelocity,
        hootRightEyebrowVelocity,
        hootJawTopVelocity,
        hootJawBotVelocity,
        hootHeadVelocity;

    static void processFaceDetector()
    {
        if (!Update || !Game.isZoomCamera(camFollowHead))
            return;
        if (isAtEnd(door1))
        {
            bool? held =
                puffBack.visible ? cheekPuff > PuffForDetector
                : smileBack.visible ? Smile > MeanForDetector
                : browsBack.visible ? Brows > MeanForDetector
                : null;
            if (held is { } making)
            {
                if (making && !isAtEnd(hintsHeadGlow_1))
                    play(hintsHeadGlow_1, 5);
                if (!making && !isAtStart(hintsHeadGlow_1))
                    play(hintsHeadGlow_1, 5, targetHotspot: 0);
                if (HeldLongEnough(making))
                    PlayBack(door1, door2);
            }
        }
        if (!isAtStart(door1) || !(puffBack.visible || smileBack.visible || browsBack.visible))
            return;
        if (puffBack.visible)
            NextPanel(puffBack, smileBack);
        else if (smileBack.visible)
            NextPanel(smileBack, browsBack);
        else
            NextPanel(browsBack, null);
        play(hintsHeadGlow_1, 5, targetHotspot: 0);
    }

    /// <summary>The doors have shut on one panel: the next comes up behind them and they open again, or after the last the owl box opens.</summary>
    static void NextPanel(Element done, Element? next)
    {
        setVisible(done, false);
        if (next == null)
        {
            play(owlBox);
            return;
        }
        setVisible(next, true);
        PlayAll(door1, door2);
    }

    static void processHootFace()
    {
        bool here = Game.isZoomCamera(camFollowHead);
        bool eyesIn = isAtEnd(empC1placed) && isAtEnd(empC2placed);
        if (isAtEnd(owlBox) && eyesIn)
            Mirror(here);
        if (!isAtEnd(owlBox) || !here)
            return;

        PlaceEye(putCoin1Zoom, c1placed1, c1placed2, empC1placed);
        PlaceEye(putCoin2Zoom, c2placed1, c2placed2, empC2placed);
        // Once both eyes are in, the plate turns round to the first expression; it is asked for by what the plate
        // shows, so that an eye that arrives while another event is being handled still sets it off.
        if (eyesIn && hint1.visible && !hint2.visible && isAtStart(hintRoto) && !hintRoto.animating)
            play(hintRoto);
        if (Update && eyesIn)
            processOwlChain();

        if (!Key.usable && isAtEnd(hintRoto) && keyBox.visible)
            Key.usable = true;
        checkTakeItem(Key, itemKey);
    }

    /// <summary>The owl's brows, beak, eyes and head follow the player's, or rest while the camera is elsewhere.</summary>
    static void Mirror(bool here)
    {
        Smooth(brow1, here ? leftEyebrow : 0, ref hootLeftEyebrowVelocity, 0.05f);
        Smooth(brow2, here ? rightEyebrow : 0, ref hootRightEyebrowVelocity, 0.05f);
        Smooth(mouth1, here ? jawOpen : 0, ref hootJawTopVelocity, 0.05f);
        Smooth(mouth2, here ? jawOpen : 0, ref hootJawBotVelocity, 0.05f);
        float left = here ? 1 - leftBlink : 1,
            right = here ? 1 - rightBlink : 1;
        foreach (Element lid in (Element[])[c1placed1, c1placed2])
            snap(lid, left, 3, 0.7f, 0.55f, 0.05f);
        foreach (Element lid in (Element[])[c2placed1, c2placed2])
            snap(lid, right, 3, 0.7f, 0.55f, 0.05f);
        float turn = here ? Math.Clamp(1.5f * faceForward.X, -1, 1) * 0.5f + 0.5f : 0.5f;
        Smooth(head1, turn, ref hootHeadVelocity, 0.1f);
    }

    /// <summary>Either coin fits either socket.</summary>
    static void PlaceEye(Element socket, Element lid, Element otherLid, Element placing)
    {
        if (!checkItemPlaced(itemCoin1, socket) && !checkItemPlaced(itemCoin2, socket))
            return;
        setVisible(lid, true);
        setVisible(otherLid, true);
        socket.usable = false;
        play(placing);
    }

    static void processOwlChain()
    {
        if (hint1.visible && !hint2.visible)
            Stage(Brows > BrowsForOwl, back: true, hide: null, show: hint2);
        else if (hint2.visible && !hint3.visible)
            Stage(jawOpen > JawForOwl, back: false, hide: hint1, show: hint3);
        else if (hint3.visible && !hint4.visible)
            Stage(c1placed1.current > 0.5f != c2placed1.current > 0.5f, back: true, hide: hint2, show: hint4);
        else if (hint4.visible && !keyBox.visible)
            Stage(Brows > BrowsForOwl, back: false, hide: hint3, show: keyBox);
    }

    static void Stage(bool held, bool back, Element? hide, Element show)
    {
        if (!HeldLongEnough(held))
            return;
        play(hintRoto, targetHotspot: back ? 0 : -1);
        if (hide != null)
            setVisible(hide, false);
        setVisible(show, true);
    }
}
