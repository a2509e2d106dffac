namespace Velmoria.Engine;

/// <summary>Tracks the device in the room that its camera films, or the face that its front camera films.</summary>
public interface IArSession
{
    bool TracksWorld { get; }
    bool TracksFaces { get; }

    /// <summary>Raised for each of the camera's frames, with whether tracking is normal.</summary>
    event Action<bool>? FrameUpdated;

    ArPose CameraPose { get; }

    /// <summary>Vertical, in degrees.</summary>
    float FieldOfView { get; }

    /// <summary>The answer may come at once or some steps later.</summary>
    void RequestCamera(Action<bool> answer);

    /// <summary>Starts or reconfigures world tracking. <paramref name="afresh"/> forgets the room and its anchors.</summary>
    void Run(bool detectPlanes, bool afresh = false);

    void Stop();

    void SetClipPlanes(float near, float far);

    /// <summary>The nearest surface of a kind under a point, given as a share of the screen.</summary>
    ArPose? HitTest(Vector2 point, ArSurface kind);

    /// <summary>Returns the anchor's identifier.</summary>
    string AddAnchor(Node node);

    void RemoveAnchor(string identifier);

    /// <summary>
    /// Raised between two steps on the game's thread. Adding the same handler again changes nothing, so that a level
    /// started again is told once. A session that follows no faces never raises them.
    /// </summary>
    event Action<ArFaceAnchor>? FaceAdded
    {
        add { }
        remove { }
    }

    event Action<ArFaceAnchor>? FaceUpdated
    {
        add { }
        remove { }
    }

    event Action<ArFaceAnchor>? FaceRemoved
    {
        add { }
        remove { }
    }

    /// <summary>Starts following faces with the front camera.</summary>
    void RunFaces(ArFaceConfiguration configuration, ArRunOptions options) { }

    void StopFaces() { }
}

public readonly record struct ArPose(Vector3 Position, Quaternion Rotation);

/// <summary>From the surest to the least sure.</summary>
public enum ArSurface
{
    KnownPlane,
    EstimatedPlane,
    FeaturePoint,
}

/// <summary>While it is enabled, the camera on its node shows what the device films.</summary>
public sealed class ArVideo : Component;
