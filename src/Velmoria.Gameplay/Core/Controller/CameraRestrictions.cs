namespace Velmoria.Gameplay;

/// <summary>What a step of a tutorial keeps the player from doing with the camera.</summary>
public sealed class CameraRestrictions
{
    /// <summary>Without one the orbit is free.</summary>
    public MoveRestriction? move;
    public bool noZoom;

    /// <summary>The only area that a tap may zoom to; without one, any.</summary>
    public Element? zoomArea;
    public bool noBack;
}

/// <summary>Lets the orbit turn one way only, until it snaps to an angle in radians.</summary>
public sealed class MoveRestriction
{
    public DirectionRestriction direction;
    public float snapCameraAngle;
    public bool snapped;
}

public enum DirectionRestriction
{
    Nowhere,
    OnlyRight,
    OnlyLeft,
}
