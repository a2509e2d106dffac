namespace Velmoria.Gameplay;

public partial class LevelBase
{
    const int KeyInsertClip = 0;
    const int KeyTurnClip = 1;

    public static void initKey(Element keyElement)
    {
        (keyElement.visible, keyElement.vibrate, keyElement.vibrationHotspotOverride) = (false, true, 6);
        keyForcedBack = 0;
    }

    /// <summary>How every cage ends: the key is dropped on the lock, slides in and is turned, and the door opens.</summary>
    /// <param name="element">The key in the lock.</param>
    /// <param name="keyTurnedAnimationElements">What opens once the key has turned, each after its delay.</param>
    /// <param name="keyTurningAnimationElements">What turns with the key.</param>
    public static void processCageDoorKeyNew(
        Element element,
        Element itemKey,
        Element[] keyTurnedAnimationElements,
        Element lockCollider,
        Element[]? keyTurningAnimationElements = null,
        Element? wholeCageZoomCam = null,
        float turnSpeed = -1.8f,
        float turnLimit = 0.95f,
        ParticleSystem? particles = null,
        float[]? keyTurnedAnimationDelays = null
    )
    {
        Element[] turning = keyTurningAnimationElements ?? [];
        if (!isClip(element, KeyTurnClip) || element.current < turnLimit)
        {
            if (isClip(element, KeyTurnClip) && IsDragged(element, overrideFocusedCheck: false))
                TurnKey(element, turning, turnSpeed, turnLimit);
            if (checkItemPlaced(itemKey, lockCollider))
            {
                (lockCollider.usable, element.visible) = (false, true);
                play(element);
                Audio.playSound(Audio.lib.keyInsert);
            }
        }
        if (hasEnded(element) && isClip(element, KeyTurnClip))
            OpenCage(keyTurnedAnimationElements, keyTurnedAnimationDelays, turning, wholeCageZoomCam);
        else if (hasEnded(element) && isClip(element, KeyInsertClip))
        {
            setClip(element, KeyTurnClip);
            particles?.Play();
        }
    }

    /// <summary>How far round the finger has tried to turn the key back past its start in this press, in turns.</summary>
    static float keyForcedBack;

    /// <summary>A sixteenth of a turn of the finger the wrong way, and the key knocks against its stop, once a press.</summary>
    const float KeyWrongWay = 1 / 16f;

    static void TurnKey(Element key, Element[] turning, float speed, float limit)
    {
        float finger = FingerTurns(key);
        if (rotateAbove(key, speed))
        {
            key.focused = false;
            keyForcedBack = 0;
            return;
        }
        if (key.current <= 0 && finger * speed < 0 && (keyForcedBack += MathF.Abs(finger)) >= KeyWrongWay)
        {
            refuse(key);
            keyForcedBack = float.NegativeInfinity;
        }
        foreach (Element part in turning)
            part.current = key.current;
        if (key.current < limit)
            return;
        play(key);
        foreach (Element part in turning)
            play(part);
        key.usable = key.focused = false;
    }

    static void OpenCage(Element[] doors, float[]? delays, Element[] turning, Element? camera)
    {
        for (int i = 0; i < doors.Length; i++)
        {
            if (turning.Contains(doors[i]))
                setClip(doors[i], 1);
            play(doors[i], delay: delays?[i] ?? 0);
        }
        finishLevel(camera);
        Audio.playSound(Audio.lib.velmoriaOpen, ignorePad: true);
        Audio.playSound(Audio.lib.velmoriaOpenAditional, ignorePad: true);
        Audio.playSound(Audio.lib.velmoriaOpenMusic, mixerGroup: MixerGroup.SOUNDTRACK);
    }
}
