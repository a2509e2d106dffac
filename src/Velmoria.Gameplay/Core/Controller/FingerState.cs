/*
 * The phase of the one tracked touch; None also covers multi-touch.
 */
namespace Velmoria.Gameplay;

public enum FingerState
{
    Down,
    Up,
    Moving,
    None,
}
