/*
 * Holds clips and chances as plain fields and has no logic of its own. Audio.init puts the
 * instance it is given into Audio.lib, where callers take an entry and hand it to Audio.playSound
 * or Audio.playRandomSound, as LevelBase does with itemPickup. The defaults, null for a single
 * clip and an empty array for a list, let an instance without entries be used as it is, because
 * both methods answer them with INVALID_SOUND_ID.
 */
namespace Velmoria.Gameplay;

/// <summary>The sounds that belong to the whole game. An entry left out is silent.</summary>
public sealed class AudioLib
{
    public LoadedAudioClip? zoomIn;
    public LoadedAudioClip? zoomOut;
    public LoadedAudioClip? move;
    /// <summary>
    /// Of a list, Audio.playRandomSound picks one entry per call. If a clip of the picked name
    /// started less than 0.1 seconds ago, the call is refused and no other entry is tried, unless
    /// the caller passes ignorePad.
    /// </summary>
    public LoadedAudioClip[] itemPickup = [];
    public LoadedAudioClip[] diamondPickup = [];
    public LoadedAudioClip? diamondLand;
    public LoadedAudioClip? secretNoteOpen;

    public LoadedAudioClip? magicCastingDrone;
    public LoadedAudioClip[] magicCastingSparkles = [];
    public LoadedAudioClip? magicCastFail;
    public LoadedAudioClip[] magicCastUnlock = [];
    public LoadedAudioClip[] magicCastReveal = [];
    public LoadedAudioClip[] magicCastFire = [];
    public LoadedAudioClip[] magicCastFreeze = [];
    public LoadedAudioClip[] magicCastForce = [];
    public LoadedAudioClip[] magicCastSecret = [];

    public LoadedAudioClip? notePickup;
    public LoadedAudioClip? notePickup2;
    public LoadedAudioClip? keyInsert;
    public LoadedAudioClip? velmoriaOpen;
    public LoadedAudioClip? velmoriaOpenAditional;
    public LoadedAudioClip? velmoriaOpenMusic;
    public LoadedAudioClip? buttonClick;

    /// <summary>A part that won't move for the press it was given.</summary>
    public LoadedAudioClip? refused;
    public LoadedAudioClip? noteOpen;
    public LoadedAudioClip? noteClose;

    public LoadedAudioClip[] owlTweet = [];
    public LoadedAudioClip[] crowTweet = [];
    public LoadedAudioClip[] phoenixTweet = [];
    public LoadedAudioClip[] dragonTweet = [];
    public LoadedAudioClip[] eagleTweet = [];
    public LoadedAudioClip[] birdClapWings = [];
    public LoadedAudioClip[] dragonClapWings = [];

    public LoadedAudioClip? endFlyMusic;
    public LoadedAudioClip? endFlyAmbience;
    public LoadedAudioClip[] suitcaseLetters = [];
    public LoadedAudioClip[] squarePicker = [];
    public LoadedAudioClip[] level1004DragonIce = [];
    public LoadedAudioClip? level1006Fire;

    // How likely a creature is to be heard when it opens its beak, in percent.
    public float owlTweetChance;
    public float crowTweetChance;
    public float phoenixTweetChance;
    public float dragonTweetChance;

    public LoadedAudioClip? levelLocked;

    // Music doesn't loop: the next track starts when one begins its fade-out.
    public LoadedAudioClip? soundtrackMenu;
    /// <summary>
    /// A track needs a fadeOut curve of two or more keys to give the cue, as Audio.isSoundFadingOut
    /// is false without one. A clip of 180 seconds whose curve ends at 5 gives it after 175
    /// seconds, plus its delay. Audio.PlayAnotherTrack avoids the track played last only if the
    /// list has more than one.
    /// </summary>
    public LoadedAudioClip[] soundtracksGame = [];
    public LoadedAudioClip[] soundtracksOwl = [];
    public LoadedAudioClip[] soundtracksCrow = [];
    public LoadedAudioClip[] soundtracksPhoenix = [];
    public LoadedAudioClip[] soundtracksDragonGreen = [];
    public LoadedAudioClip[] soundtracksDragonYellow = [];
    public LoadedAudioClip[] soundtracksEpilogue = [];

    public LoadedAudioClip? ambientMenu;
    public LoadedAudioClip? ambientOwl;
    public LoadedAudioClip? ambientCrow;
    public LoadedAudioClip? ambientPhoenix;
    public LoadedAudioClip? ambientDragonGreen;
    public LoadedAudioClip? ambientDragonYellow;
    public LoadedAudioClip? ambientEpilogue;

    public LoadedAudioClip? noteShowingSound;
    public LoadedAudioClip? arCageDrag;
    public LoadedAudioClip? correctFace;
}
