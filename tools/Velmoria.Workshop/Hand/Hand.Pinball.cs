namespace Velmoria.Workshop;

public sealed partial class Hand
{
    /// <summary>
    /// Pulls a pinball's spring all the way back and lets go, then watches the ball: it must press the far button and
    /// send the lift up with what it carries. A pull that falls short is tried again once the ball lies still.
    /// </summary>
    public void Launch(Element lever, Element ball, Element mover)
    {
        for (int tries = 1; ; tries++)
        {
            Slide(lever, to: 1);
            WaitUntil(() => ball.current > 0, $"{ball.localName} to set off", seconds: 2);
            WaitUntil(() => LevelBase.isAtEnd(mover, 0.5f) || ball.current == 0, $"{ball.localName} to come back");
            if (LevelBase.isAtEnd(mover, 0.5f))
                break;
            Failure.Unless(tries < 3, $"three pulls of {lever.localName} never sent {mover.localName} up");
            int still = 0;
            WaitUntil(() => (still = ball.current == 0 ? still + 1 : 0) > 30, $"{ball.localName} to lie still");
        }
        WaitForRest();
    }

    /// <summary>A new spell's screen, which opens by itself once the place where the spell is taught has been looked at.</summary>
    public void MeetTheSpell(float seconds = 2)
    {
        if (WaitAWhile(() => Game.instance.newSpellScreenActive, seconds))
            Dismiss(Game.instance.newSpellScreen);
    }
}
