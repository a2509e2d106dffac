namespace Velmoria.Gameplay;

// The picture of the face to make: a few frames of a face going from rest to the expression, over and over.
public partial class Level1007
{
    public enum GifState
    {
        None,
        Smiling,
        Brows,
    }

    static AlphaGroup faceBackground = null!;
    static GifState gifState;
    static int neededImageIndex;

    /// <summary>1 when a frame is put up, and counted down at 5 a second: five frames a second.</summary>
    static float timeToChangeGifFrame;

    static void InitFacePicture()
    {
        faceBackground = Game.instance.tutorialFace.Node.Parent!.Get<AlphaGroup>()!;
        (gifState, neededImageIndex, timeToChangeGifFrame) = (GifState.None, 0, 0);
    }

    static void setNewGif(GifState state)
    {
        if (state != GifState.None)
            faceBackground.Alpha = Game.instance.tutorialFace.Alpha = 0;
        (gifState, neededImageIndex) = (state, 0);
    }

    static void processFaceGif()
    {
        Game game = Game.instance;
        Image picture = game.tutorialFace;
        Sprite[]? frames = gifState switch
        {
            GifState.Smiling => game.smilingFaceGif,
            GifState.Brows => game.browFaceGif,
            _ => null,
        };
        // The brows come up quicker than the smile, being the later lesson.
        faceBackground.Alpha += gifState switch
        {
            GifState.Smiling => Time.Delta,
            GifState.Brows => 5 * Time.Delta,
            _ => -Time.Delta,
        };
        if (frames is { Length: > 0 })
        {
            timeToChangeGifFrame -= 5 * Time.Delta;
            if (picture.Sprite != frames[neededImageIndex])
                (picture.Sprite, timeToChangeGifFrame) = (frames[neededImageIndex], 1);
            else if (timeToChangeGifFrame <= 0)
                neededImageIndex = (neededImageIndex + 1) % frames.Length;
        }
        picture.Alpha = 1;
    }
}
