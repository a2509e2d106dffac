/*
 * Tells a level's processEvent, called through Game.Send, what has happened.
 */
namespace Velmoria.Gameplay;

public enum InteractionEvent
{
    Drag,
    DragEnd,
    Update,
    Up,
    Animation,
    ResetCage,
}
