namespace Velmoria.Engine;

/// <summary>A face that the front camera follows: how far each part of it moves, and how the head is turned.</summary>
public sealed class ArFaceAnchor(string identifier)
{
    public string Identifier { get; } = identifier;

    /// <summary>False while the face is out of sight; the other values are then those last seen.</summary>
    public bool IsTracked { get; set; }

    /// <summary>Each of the <see cref="FaceShapes"/>, from 0 at rest to 1 at its fullest.</summary>
    public Dictionary<string, float> BlendShapes { get; } = [];

    /// <summary>The head's pose in the camera's space, which is right-handed.</summary>
    public Matrix4x4 Transform { get; set; } = Matrix4x4.Identity;

    /// <summary>The head's rotation in the scene's left-handed space.</summary>
    public Quaternion Rotation => Mirrored(Quaternion.CreateFromRotationMatrix(Transform));

    /// <summary>The transform that gives a rotation in the scene.</summary>
    public static Matrix4x4 TransformOf(Quaternion sceneRotation) =>
        Matrix4x4.CreateFromQuaternion(Mirrored(sceneRotation));

    /// <summary>The same turn with z reflected, which takes one handedness to the other and back.</summary>
    static Quaternion Mirrored(Quaternion q) => Quaternion.Normalize(new(-q.X, -q.Y, q.Z, q.W));
}

/// <summary>The names of the movements of a face. The sides are named from the face's own point of view.</summary>
public static class FaceShapes
{
    public const string BrowOuterUpRight = "browOuterUp_R";
    public const string BrowOuterUpLeft = "browOuterUp_L";
    public const string EyeBlinkRight = "eyeBlink_R";
    public const string EyeBlinkLeft = "eyeBlink_L";
    public const string MouthSmileRight = "mouthSmile_R";
    public const string MouthSmileLeft = "mouthSmile_L";
    public const string CheekPuff = "cheekPuff";
    public const string JawOpen = "jawOpen";

    public static readonly string[] All =
    [
        BrowOuterUpRight,
        BrowOuterUpLeft,
        EyeBlinkRight,
        EyeBlinkLeft,
        MouthSmileRight,
        MouthSmileLeft,
        CheekPuff,
        JawOpen,
    ];
}

/// <summary>What the scene's axes are held to while faces are followed.</summary>
public enum ArWorldAlignment
{
    Gravity,
    GravityAndHeading,
    Camera,
}

[Flags]
public enum ArRunOptions
{
    None = 0,
    ResetTracking = 1,
    RemoveExistingAnchors = 2,
}

/// <summary>How faces are to be followed. The video is always in the camera's own format.</summary>
public readonly record struct ArFaceConfiguration(ArWorldAlignment Alignment, bool LightEstimation);
