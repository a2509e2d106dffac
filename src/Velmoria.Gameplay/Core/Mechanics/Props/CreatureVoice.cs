/*
 * Maps a level slot to its creature's sounds and plays a random one on request. Bird looks its
 * voice up by slot, while endDragonFly takes the dragon's directly; both leave the roll for a call
 * to MaybeCall.
 */
namespace Velmoria.Gameplay;

/// <summary>What a creature sounds like, and how often in a hundred its call is heard.</summary>
readonly record struct CreatureVoice(LoadedAudioClip[] Calls, float Chance, LoadedAudioClip[] Wings)
{
    public static CreatureVoice Dragon => new(Lib.dragonTweet, Lib.dragonTweetChance, Lib.dragonClapWings);

    static AudioLib Lib => Audio.lib;

    /// <summary>
    /// Gives null for a slot that has no voice, so callers must allow for silence. The eagle's
    /// slots share the owl's chance.
    /// </summary>
    public static CreatureVoice? OfSlot(int slot) =>
        slot switch
        {
            (>= 0 and <= 4) or 1002 or 1007 => new(Lib.owlTweet, Lib.owlTweetChance, Lib.birdClapWings),
            (>= 5 and <= 9) or 1005 => new(Lib.crowTweet, Lib.crowTweetChance, Lib.birdClapWings),
            (>= 10 and <= 14) or 1003 => new(Lib.phoenixTweet, Lib.phoenixTweetChance, Lib.birdClapWings),
            (>= 15 and <= 24) or 1004 or 1006 => Dragon,
            >= 25 and <= 29 => new(Lib.eagleTweet, Lib.owlTweetChance, Lib.dragonClapWings),
            1008 => new(Lib.eagleTweet, Lib.owlTweetChance, Lib.birdClapWings),
            _ => null,
        };

    /// <returns>Whether it called.</returns>
    public bool MaybeCall()
    {
        // A Chance of 30 lets rolls below 30 through, and 0 silences the call. endDragonFly starts
        // its cooldown only when this succeeds.
        if (Stage.Dice.Range(0, 100) >= Chance)
            return false;
        Audio.playRandomSound(Calls, mixerGroup: MixerGroup.BIRDCALLS);
        return true;
    }

    public void ClapWings() => Audio.playRandomSound(Wings, mixerGroup: MixerGroup.BIRDCALLS);
}
