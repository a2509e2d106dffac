/*
 * Picks and starts the ambience and first soundtrack of the level in play, and holds the ids by
 * which looping sounds are later stopped. StartSound calls Audio.init before it reads Audio.lib,
 * fills the two tables by pack, then looks up both sounds by currentSelectedLevel. An id of
 * INVALID_SOUND_ID means that nothing is held; Loop and Silence both rely on that.
 */
namespace Velmoria.Gameplay;

public sealed partial class Game
{
    /// <summary>By pack.</summary>
    public static LoadedAudioClip[][] soundtracksMapping = [];
    /// <summary>
    /// By pack, in the same creature order as soundtracksMapping. Empty until StartSound fills it,
    /// so indexing it earlier throws.
    /// </summary>
    public static LoadedAudioClip?[] ambientMapping = [];
    public static SoundId soundtrackSoundId = Audio.INVALID_SOUND_ID;
    public static SoundId ambientSoundId = Audio.INVALID_SOUND_ID;

    public int soundtrackSoundIndex = -1;

    /// <summary>Starts or stops a looping sound as it is wanted or not.</summary>
    static void Loop(ref SoundId id, LoadedAudioClip? clip, bool wanted)
    {
        // Can be called every frame: a held id is left alone, so a different clip is heard only
        // after a call with wanted false.
        if (!wanted)
            Silence(ref id);
        else if (id == Audio.INVALID_SOUND_ID)
            id = Audio.playSound(clip, loop: true);
    }

    internal static void Silence(ref SoundId id)
    {
        Audio.stopSound(id);
        id = Audio.INVALID_SOUND_ID;
    }

    void StartSound()
    {
        Audio.init(audioLib, masterMixer);
        AudioLib lib = Audio.lib;
        soundtracksMapping =
        [
            lib.soundtracksOwl,
            lib.soundtracksCrow,
            lib.soundtracksPhoenix,
            lib.soundtracksDragonGreen,
            lib.soundtracksDragonYellow,
            lib.soundtracksDragonGreen,
        ];
        ambientMapping =
        [
            lib.ambientOwl,
            lib.ambientCrow,
            lib.ambientPhoenix,
            lib.ambientDragonGreen,
            lib.ambientDragonYellow,
            lib.ambientDragonGreen,
        ];
        arCageDragId = Audio.INVALID_SOUND_ID;
        // The menu gets its tables filled but starts nothing here, and what is already playing
        // goes on.
        if (isMenuScene())
            return;
        Audio.stopAllSounds();
        ambientSoundId = Audio.playSound(Ambience(currentSelectedLevel), loop: true, mixerGroup: MixerGroup.AMBIENT);
        soundtrackSoundId = Audio.PlayAnotherTrack(FirstSoundtracks(currentSelectedLevel), ref soundtrackSoundIndex);
    }

    LoadedAudioClip? Ambience(int slot) =>
        slot switch
        {
            SecretLevelIndex => audioLib.ambientEpilogue,
            potLevelIndex => audioLib.endFlyAmbience,
            1008 => ambientMapping[0],
            _ => PackOf(slot) is >= 0 and var pack ? ambientMapping[pack] : Audio.lib.ambientMenu,
        };

    /// <summary>
    /// Slot 1002 is at position 1 of FaceLevelIndexes, so it takes the crow's tracks; 1005 is at 4
    /// and takes the yellow dragon's.
    /// </summary>
    LoadedAudioClip[] FirstSoundtracks(int slot) =>
        slot switch
        {
            SecretLevelIndex => audioLib.soundtracksEpilogue,
            potLevelIndex => [audioLib.endFlyMusic!],
            // These face levels take the packs' music in the order of their numbers, not of their creatures.
            >= 1002 and <= 1005 => soundtracksMapping[Array.IndexOf(FaceLevelIndexes, slot)],
            _ => PackSoundtracks(slot),
        };

    /// <summary>
    /// Slot 7 gives pack 1. Slot 1006 gives 201, past the table's end, and falls back to the owl's
    /// tracks.
    /// </summary>
    static LoadedAudioClip[] PackSoundtracks(int slot) =>
        soundtracksMapping.ElementAtOrDefault(slot / LevelsPerPack) ?? Audio.lib.soundtracksOwl;
}
