namespace Velmoria.Workshop.Tests;

static class Listening
{
    /// <summary>The names of the sounds playing now.</summary>
    public static string[] Sounding() => [.. Audio.Sounds.Select(sound => sound.source.Clip!.Name)];
}
