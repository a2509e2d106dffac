using Velmoria.Gameplay;

namespace Velmoria.Content.Sounds;

/// <summary>What every scene hands to the sound service.</summary>
public static class SoundLibrary
{
    public static AudioLib Create()
    {
        AudioLib lib = new();
        HandlingSounds.Fill(lib);
        RewardSounds.Fill(lib);
        SpellSounds.Fill(lib);
        CreatureSounds.Fill(lib);
        Soundtracks.Fill(lib);
        Ambiences.Fill(lib);
        return lib;
    }

    /// <summary>Music and ambience bring their own halls, so only the other two groups feed the reverb.</summary>
    public static AudioMixer Mixer() =>
        new AudioMixer(reverbParameter: "ReverbVolume") { ["SfxVolume"] = 4, ["SoundtrackVolume"] = 3 }
            .AddGroup("Sfx", "SfxVolume", reverbSend: 0.08f)
            .AddGroup("Soundtrack", "SoundtrackVolume")
            .AddGroup("Ambience", "AmbienceVolume")
            .AddGroup("BirdCalls", "BirdCallsVolume", reverbSend: 0.17f);
}
