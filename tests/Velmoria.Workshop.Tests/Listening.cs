namespace Velmoria.Workshop.Tests;

static class Listening
{
    /// <summary>A tap where a part shows, as a player's would be, whether or not the part can be pressed.</summary>
    public static void TapWhereShown(this Hand hand, Element part)
    {
        hand.WaitForRest();
        Vector2 pixel = Game.instance.ToScreen(part.gameObject.Position);
        InputQueue.Press(pixel);
        hand.Wait(0.1f);
        InputQueue.Release(pixel);
        hand.Wait(0.1f);
    }

    /// <summary>The names of the sounds playing now.</summary>
    public static string[] Sounding() => [.. Audio.Sounds.Select(sound => sound.source.Clip!.Name)];
}
