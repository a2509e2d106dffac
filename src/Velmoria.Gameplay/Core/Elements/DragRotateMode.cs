namespace Velmoria.Gameplay;

/// <summary>A wheel seen edge-on is turned Facing; a dial seen face-on, from Above.</summary>
public enum DragRotateMode
{
    None,
    Facing,
    Above,
}
