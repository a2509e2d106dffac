namespace Velmoria.Workshop;

public sealed partial class Hand
{
    /// <summary>
    /// Holds a joystick over to one side until what it steers is nearly there, and lets go in good time, before the
    /// part that it steers settles and would take a further step.
    /// </summary>
    public void Push(Element knob, Element way, Func<bool> nearlyThere, Func<bool> there, string what)
    {
        Lead(knob, [way], hold: true);
        WaitUntil(nearlyThere, $"{what} to come near");
        LetGo();
        WaitUntil(there, $"{what} to settle");
    }
}
