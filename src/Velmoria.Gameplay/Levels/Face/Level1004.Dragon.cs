/*
 * Lets the player's head aim the dragon and an open mouth breathe ice on the torches, once a
 * placed triangle has opened the main doors. InitLastDragon must run first, as it fills the torch
 * arrays that Breathe indexes. On each call processLastDragon then chooses between Steer with
 * Breathe, and StopBreath. Breathe marks frozen torches in torchParticlesPlaying, and the last one
 * starts the countdown that processLastDragon runs before moving to the key.
 */
using static Velmoria.Gameplay.FaceFrame;

namespace Velmoria.Gameplay;

public partial class Level1004
{
    /// <summary>How near the breath's end must come to a torch's fire to freeze it.</summary>
    public const float FreezingReach = 0.07f;

    public static ParticleSystem?[] torchParticles = [];

    /// <summary>Which torches still burn; the second never did.</summary>
    public static bool[] torchParticlesPlaying = [];
    public static ParticleSystem? dragonBreath;
    public static SoundId dragonIceSound,
        dragonIceSound2;

    /// <summary>Seconds until the camera goes to the key once the last torch has frozen; -1 while idle.</summary>
    public static float timeToChangeToKeyCam;

    static void InitLastDragon()
    {
        torchParticles = [.. empTorchFire_List.Select(fire => fire.Particles)];
        torchParticles[1]?.Node.Active = false;
        for (int i = 0; i < torchFrozen_List.Length; i++)
            if (i != 1)
                (torchFrozen_List[i].current, torchFrozen_List[i].animateDissolve) = (1, true);
        // Four entries, matched by index to the torch lists; the second starts false, so it
        // doesn't hold up the test for the last torch.
        torchParticlesPlaying = [true, false, true, true];
        dragonBreath = empCastingFire.Particles;
        keyCoverIce.animateDissolve = true;
        IceHintFrameGlow.animateMaterialTo = 1;
        (triangelP.visible, missingHornPlaced.visible, thePyramidItself.usable) = (false, false, false);
        empChainControllerRotation.current = 0.5f;
        timeToChangeToKeyCam = -1;
    }

    static void processLastDragon()
    {
        if (checkItemPlaced(itemTriangle, triangelPlace))
        {
            setVisible(triangelP, true);
            play(triangelP);
        }
        if (isAtEnd(triangelP) && !isPlaying(boxDragonMainDoor_1) && isAtStart(boxDragonMainDoor_1))
            PlayAll(boxDragonMainDoor_1, boxDragonMainDoor_2);
        bool open = jawOpen > 0.3f;
        offset(IceHintFrameGlow, open ? Time.Delta : -Time.Delta);
        if (isAtStart(boxDragonMainDoor_1) || !Game.isZoomCamera(camDragonMain))
            StopBreath();
        else
        {
            Steer();
            if (open)
                Breathe();
            else
                StopBreath();
        }
        // -1 marks idle. Were it not put back below, the timer would stay under zero and switch
        // the camera again on every update.
        if (timeToChangeToKeyCam != -1 && currentEventType == InteractionEvent.Update)
        {
            timeToChangeToKeyCam -= Time.Delta;
            if (timeToChangeToKeyCam <= 0)
            {
                timeToChangeToKeyCam = -1;
                Game.switchZoomCamera(camKey);
                play(keyCoverIce, delay: 1);
            }
        }
    }

    /// <summary>The head follows the player's, and the chains that hold it pay out as it drops.</summary>
    static void Steer()
    {
        float step = 10 * Time.Delta;
        empChainControllerUpDown.current = Scalar.MoveTowards(
            empChainControllerUpDown.current,
            Scalar.Clamp01((Tilt + 0.45f) / 0.75f),
            step
        );
        // Turn from -0.3 to 0.3 maps to 1 down to 0, so a face straight ahead gives the 0.5 set in
        // InitLastDragon.
        empChainControllerRotation.current = Scalar.MoveTowards(
            empChainControllerRotation.current,
            1 - Scalar.Clamp01((Turn + 0.3f) / 0.6f),
            step
        );
        // Links up to this index are hidden. With 20 links, a value of 0 gives -7 and all show; 1
        // gives 19 - 7 = 12, which leaves 13 to 19, the last seven.
        int hidden = (int)(Scalar.Clamp01(empChainControllerUpDown.current) * (chainLeft_List.Length - 1)) - 7;
        for (int i = 0; i < chainLeft_List.Length; i++)
            chainLeft_List[i].visible = chainRight_List[i].visible = i > hidden;
    }

    static void Breathe()
    {
        // This runs on each call while the mouth is open, so the test keeps the two looped sounds
        // from being started again over themselves.
        if (dragonBreath is { IsPlaying: false })
        {
            dragonBreath.Play();
            LoadedAudioClip[] ice = Game.instance.audioLib.level1004DragonIce;
            dragonIceSound = Audio.playSound(ice.ElementAtOrDefault(0), loop: true);
            dragonIceSound2 = Audio.playSound(ice.ElementAtOrDefault(1), loop: true);
        }
        Element fire = getClosestElement(empEndFire, empTorchFire_List)!;
        int i = Array.IndexOf(empTorchFire_List, fire);
        // Only the nearest torch can freeze in a call, and one already out ends it here, so the
        // timer below is set just once.
        if (
            Vector3.Distance(fire.gameObject.Position, empEndFire.gameObject.Position) > FreezingReach
            || !torchParticlesPlaying[i]
        )
            return;
        torchParticlesPlaying[i] = false;
        play(torchFrozen_List[i], targetHotspot: 0);
        torchParticles[i]?.Stop();
        if (!torchParticlesPlaying.Contains(true))
            timeToChangeToKeyCam = 2;
    }

    static void StopBreath()
    {
        if (dragonBreath is not { IsPlaying: true })
            return;
        dragonBreath.Stop();
        Audio.stopSound(dragonIceSound);
        Audio.stopSound(dragonIceSound2);
    }
}
