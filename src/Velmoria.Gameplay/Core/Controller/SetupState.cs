namespace Velmoria.Gameplay;

/// <summary>How far the cage has been placed in the room.</summary>
public enum SetupState
{
    LookingForLocation,
    PlacingCage,
    CageReady,
    AnimatingCage,
    MovingCage,
    SetupDone,
}
