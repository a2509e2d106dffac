using static Velmoria.Gameplay.LevelBase;

namespace Velmoria.Gameplay;

/// <summary>
/// Four push buttons that choose one of a row of turning parts and turn it a quarter at a time: two step the choice
/// along the row, whose glows show it, and two turn the chosen part forward or back.
/// </summary>
public sealed class TurnPanel
{
    readonly Element[] buttons,
        glows,
        turning;
    readonly bool repeatSound;

    /// <summary>The buttons by what they do.</summary>
    readonly (int Up, int Down, int Forward, int Back) roles;

    /// <summary>Gives the turning parts their four stops, and the glows their light; the first part is chosen.</summary>
    public TurnPanel(
        Element[] buttons,
        (int Up, int Down, int Forward, int Back) roles,
        Element[] glows,
        Element[] turning,
        bool repeatSound
    )
    {
        (this.buttons, this.roles, this.glows, this.turning, this.repeatSound) = (
            buttons,
            roles,
            glows,
            turning,
            repeatSound
        );
        foreach (Element part in turning)
            setHotspots(part, 4, isCircular: true);
        foreach (Element glow in glows)
            glow.animateMaterialTo = 1;
    }

    public int Chosen { get; private set; }

    /// <summary>The part that the panel turns.</summary>
    public Element Selected => turning[Chosen];

    /// <summary>
    /// Pushes, chooses and lights; then +1 or -1 when a turn button's push has just arrived, which the caller turns
    /// by (a quarter back from the first stop is the last).
    /// </summary>
    public int Process()
    {
        foreach (Element button in buttons)
        {
            if (pressed(button) && isAtStart(button))
                play(button);
            if (Arrived(button))
                play(button, targetHotspot: 0);
        }
        if (Arrived(buttons[roles.Up]))
            Chosen++;
        if (Arrived(buttons[roles.Down]))
            Chosen--;
        Chosen = Math.Clamp(Chosen, 0, glows.Length - 1);
        for (int i = 0; i < glows.Length; i++)
            if (i == Chosen && isAtStart(glows[i]))
                play(glows[i], 4, targetHotspot: 1);
            else if (i != Chosen && isAtEnd(glows[i]))
                play(glows[i], 4, targetHotspot: 0);
        return Arrived(buttons[roles.Forward]) ? 1
            : Arrived(buttons[roles.Back]) ? -1
            : 0;
    }

    /// <summary>Turns a part a quarter from the stop that it is nearest.</summary>
    public void Turn(Element part, int by) =>
        play(part, targetHotspot: (getHotspot(part) + by + 4) % 4, canPlaySameAudio: repeatSound);

    static bool Arrived(Element button) => hasEnded(button) && isAtEnd(button);
}
