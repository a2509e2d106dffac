/*
 * Saves numbered photographs into one folder and lays them out as a captioned grid. An album keeps
 * one camera and one counter for its whole life, and must be disposed to release the camera. The
 * contact sheet is static and works from files alone, so it can also cover photographs of several
 * albums in the same folder.
 */
using SkiaSharp;
using Velmoria.Desktop;

namespace Velmoria.Workshop;

/// <summary>Photographs from the real renderer, numbered in the order taken, and a contact sheet of them.</summary>
public sealed class Album(string folder, string prefix) : IDisposable
{
    /// <summary>
    /// Left out when the folder is listed, so that a second run does not paste the old sheet into
    /// the new one.
    /// </summary>
    public const string ContactSheet = "contact-sheet.png";

    readonly Photographer camera = new();
    int taken;

    public void Take(string name)
    {
        Directory.CreateDirectory(folder);
        // The counter rises before it is used, so the first number is 01: with the prefix "a", a
        // third picture named "lever" becomes a03-lever.png.
        camera.Save(Path.Combine(folder, $"{prefix}{++taken:00}-{name}.png"));
    }

    public void Dispose() => camera.Dispose();

    /// <summary>Of every photograph in the folder, in the order of their names.</summary>
    public static void SaveContactSheet(string folder) =>
        SaveContactSheet(
            [.. Directory.GetFiles(folder, "*.png").Where(file => Path.GetFileName(file) != ContactSheet).Order()],
            Path.Combine(folder, ContactSheet)
        );

    public static void SaveContactSheet(List<string> files, string path)
    {
        const int Columns = 7,
            Width = 280,
            Caption = 20;
        // Keeps the screen's proportions: at 1920 by 1080 a photograph gets 280 * 1080 / 1920 =
        // 157 pixels, and a cell 177 with its caption.
        int height = Width * Screen.Height / Screen.Width + Caption;
        // Rounds the rows up before multiplying: 8 files give 14 / 7 = 2 rows. No files give 0,
        // which Max raises to a bitmap one pixel high.
        using var sheet = new SKBitmap(Columns * Width, Math.Max(1, (files.Count + Columns - 1) / Columns * height));
        using var canvas = new SKCanvas(sheet);
        using var font = new SKFont(Content.Typefaces.Body, 17);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.Clear(SKColors.Black);
        foreach ((int i, string file) in files.Index())
        {
            (int x, int y) = (i % Columns * Width, i / Columns * height);
            using SKImage photo = SKImage.FromEncodedData(file);
            canvas.DrawImage(
                photo,
                SKRect.Create(x + 1, y + Caption, Width - 2, height - Caption),
                new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear)
            );
            // The y given is the text's baseline, four pixels above the photograph.
            canvas.DrawText(
                Path.GetFileNameWithoutExtension(file),
                x + 4,
                y + Caption - 4,
                SKTextAlign.Left,
                font,
                ink
            );
        }
        using SKData png = sheet.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.ToArray());
    }
}
