namespace Velmoria.Workshop.Tests;

public static class Faces
{
    /// <summary>From the next step on, the camera sees a face with these movements and no others, over the stand-in's.</summary>
    public static void ShowFace(this Play play, params (string Shape, float Value)[] shapes)
    {
        ArFaceAnchor anchor = new("test") { IsTracked = true };
        foreach (string shape in FaceShapes.All)
            anchor.BlendShapes[shape] = 0;
        foreach ((string shape, float value) in shapes)
            anchor.BlendShapes[shape] = value;
        play.Stepped += () => FaceFrame.faceUpdate(anchor);
    }
}
