namespace Velmoria.Content.Kit;

/// <summary>What shows a player how far a face held has gone: a frame that fills with light, and lamps of that light.</summary>
public static class FaceMeters
{
    /// <summary>The warm light of what the face fills, apart from the cold light of the faces that ask.</summary>
    public static Vector3 Light { get; } = new(2.6f, 1.9f, 0.8f);

    extension(Panel panel)
    {
        /// <summary>
        /// A band of dark glass round an outline, a little way out from it, which lights as far as the script sets its
        /// emission. With <paramref name="field"/> the outline itself is laid in dark glass, for faces written in light
        /// to show on.
        /// </summary>
        public Part LitFrame(string name, Outline outline, float band = 0.005f, float gap = 0, bool field = false)
        {
            if (field)
                panel.Add(Shape.Sheet(outline).At(z: Fittings.Film).In(Finish.Soot));
            Outline inner = outline.Grown(gap);
            return panel.At(z: 0.001f).Glowing(name, Shape.Sheet(inner.Grown(band) - inner), Light);
        }

        /// <summary>A lamp in the meters' light.</summary>
        public Part MeterLamp(string name, float radius) => panel.Lamp(name, radius, Light);
    }
}
