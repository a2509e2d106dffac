namespace Velmoria.Gameplay.Puzzles;

/// <summary>A piece of a swap puzzle. It finishes each leg of its way, up, across or down, before it starts the next.</summary>
public sealed class Swap
{
    public readonly Element element;
    public Element targetElement;
    public Element nextTarget;
    public float height;
    public float nextHeight;

    readonly Vector3 raiseDirection;
    readonly bool ridesPlace;

    internal Swap(Element element, Element place, Vector3 raiseDirection, bool ridesPlace)
    {
        (this.element, this.raiseDirection, this.ridesPlace) = (element, raiseDirection, ridesPlace);
        targetElement = nextTarget = place;
        element.gameObject.Position = place.WorldPosition;
        RideTarget();
    }

    /// <summary>The piece's number, in the puzzles that add them up.</summary>
    public int value { get; init; }

    /// <summary>A blank can be swapped with, but not lifted first.</summary>
    public bool empty { get; init; }
    public bool IsResting => HasArrived && nextHeight == height && nextTarget == targetElement;

    Vector3 TargetPoint => targetElement.WorldPosition + element.gameObject.Rotation.Rotate(raiseDirection) * height;
    bool HasArrived => element.IsAt(TargetPoint);

    internal void update(float moveSpeed)
    {
        if (HasArrived && nextTarget != targetElement)
        {
            targetElement = nextTarget;
            RideTarget();
        }
        else if (HasArrived && nextHeight != height)
            setHeight(nextHeight);
        element.GlideTo(TargetPoint, moveSpeed);
    }

    internal void setHeight(float newHeight)
    {
        height = nextHeight = newHeight;
        if (element.gameObject.Get<AudioTag>() is { } sounds)
            (newHeight != 0 ? sounds.activate1 : sounds.activateRev1).Play();
    }

    internal void swapTargetsWith(Swap other)
    {
        (nextTarget, other.nextTarget) = (other.targetElement, targetElement);
        nextHeight = other.nextHeight = 0;
    }

    void RideTarget()
    {
        if (ridesPlace)
            element.gameObject.SetParent(targetElement.gameObject);
    }
}
