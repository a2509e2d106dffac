using SkiaSharp;
using Velmoria.Desktop;

namespace Velmoria.Workshop;

/// <summary>Photographs from the real renderer along the solution. When the Hand fails, the last one shows where.</summary>
public static class Photos
{
    public static string Run(string scene, Job job)
    {
        string folder = Path.Combine(job.Out ?? throw new Failure("photos needs --out DIR"), scene);
        Directory.CreateDirectory(folder);
        foreach (
            string old in Directory.GetFiles(folder, "*.png").Where(file => char.IsDigit(Path.GetFileName(file)[0]))
        )
            File.Delete(old);
        using var camera = new Photographer();
        List<string> files = [];
        void Take(string moment)
        {
            files.Add(Path.Combine(folder, $"{files.Count + 1:00}-{moment.Split('#')[0]}.png"));
            camera.Save(files[^1]);
        }
        try
        {
            Solution solution = Solution.For(scene);
            using (Play play = job.NewPlay())
            {
                play.Moment += Take;
                solution.Run(new(play));
            }
            if (solution is CageSolution { HasHints: true })
                HintCheck.ShowFirst(solution, job, Take);
        }
        catch (Failure)
        {
            Take("failed");
            throw;
        }
        finally
        {
            SaveContactSheet(files, Path.Combine(folder, "contact-sheet.png"));
        }
        return $"photos={files.Count}";
    }

    static void SaveContactSheet(List<string> files, string path)
    {
        const int Columns = 7,
            Width = 280,
            Caption = 20;
        int height = Width * Screen.Height / Screen.Width + Caption;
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
