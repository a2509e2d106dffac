using SkiaSharp;
using Velmoria.Content.Kit;

namespace Velmoria.Content.Screens;

/// <summary>A face that goes from rest to an expression and holds it, on a roundel of ivory in a gilt ring.</summary>
static class FacePictures
{
    const int Size = 200;

    /// <summary>Five frames, a second at the tutorial's pace: two at rest and three making the face.</summary>
    public static Sprite[] Frames(Expression expression)
    {
        Sprite rest = Frame(Expression.Rest),
            made = Frame(expression);
        return [rest, rest, made, made, made];
    }

    static Sprite Frame(Expression expression) =>
        Sprite.Drawn(
            Size,
            Size,
            canvas =>
            {
                canvas.Daub(Figures.Disc(Size / 2, Size / 2, Size * 0.46f), Palette.Ivory.Sk());
                canvas.Gild(Figures.Disc(Size / 2, Size / 2, Size * 0.46f), 7);
                canvas.Save();
                canvas.Translate(Size / 2, Size / 2);
                canvas.Scale(Size * 0.8f, -Size * 0.8f);
                new Painting(canvas).Fill(Portraits.Of(expression), Palette.Ink);
                canvas.Restore();
            }
        );
}
