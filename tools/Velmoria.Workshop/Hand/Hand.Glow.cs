namespace Velmoria.Workshop;

public sealed partial class Hand
{
    /// <summary>
    /// Reads a clue that shows only while it glows: lights it first, and fails if it has faded by the time it is
    /// read, since a player looking then would see nothing.
    /// </summary>
    public void ReadLit(Element glow, Action light, float bright = 0.4f)
    {
        light();
        Find(glow.gameObject, "read", sight => sight.Of(glow.gameObject));
        Failure.Unless(
            glow.current >= bright,
            $"{glow.localName} had faded to {glow.current:0.00} before it could be read"
        );
        play.Mark($"clue-{glow.localName}");
        Wait(1);
    }
}
