using Velmoria.Gameplay;

namespace Velmoria.Content.Sounds;

/// <summary>Which pieces are played where.</summary>
internal static class Soundtracks
{
    const float Decibels = -10;

    public static void Fill(AudioLib lib)
    {
        lib.soundtrackMenu = Entry(Scores.Velmoria.Clip(loops: true), Decibels + 2);
        lib.endFlyMusic = Entry(Scores.OpenSky.Clip(), Decibels + 5);
        lib.soundtracksGame = List(Scores.OldTree, Scores.Clockmaker);
        lib.soundtracksOwl = List(Scores.LanternLullaby, Scores.MothAndMoon);
        lib.soundtracksCrow = List(Scores.BlackFeather, Scores.RainOnSlate);
        lib.soundtracksPhoenix = List(Scores.EmberDance, Scores.FromTheAshes);
        lib.soundtracksDragonGreen = List(Scores.JadePool, Scores.MossAndGold);
        lib.soundtracksDragonYellow = List(Scores.HighPass, Scores.WinterSun);
        lib.soundtracksEpilogue = List(Scores.EmptyCages, Scores.Homeward);
    }

    static LoadedAudioClip[] List(params Piece[] pieces) => [.. pieces.Select(piece => Entry(piece.Clip(), Decibels))];

    // The fade-out is short, so that a piece is gone before the tune of the opening cage comes in, in a key of its own.
    static LoadedAudioClip Entry(AudioClip clip, float decibels) => clip.At(decibels, fadeIn: 1.5f, fadeOut: 1.6f);
}
