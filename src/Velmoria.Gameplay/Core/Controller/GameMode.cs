/*
 * Stored in the save file as a byte, so existing values must keep their numbers.
 */
namespace Velmoria.Gameplay;

public enum GameMode
{
    Any,
    Normal,
    AR,
    None,
}
