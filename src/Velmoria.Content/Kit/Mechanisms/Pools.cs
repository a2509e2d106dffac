using Velmoria.Content.Sounds;

namespace Velmoria.Content.Kit;

/// <summary>
/// A tank of water that the script raises step by step, with something floating on it that bobs; eyes that light as
/// the water comes; and a cube of ice that melts away, flattening as it goes.
/// </summary>
public static class Pools
{
    /// <summary>Clear green water, lit a little from within so that it reads behind the glass.</summary>
    public static Finish Water { get; } =
        Finish
            .Gem(new(0.02f, 0.2f, 0.15f))
            .With(material => (material.Blending, material.Color) = (Blending.Alpha, new(1, 1, 1, 0.55f))) with
        {
            SelfLight = 0.25f,
        };

    /// <summary>The light that the water's face catches: its rim against the glass and the rings on it.</summary>
    static readonly Finish shine = Finish.Gem(new(0.35f, 0.85f, 0.7f)) with { SelfLight = 0.6f };

    static readonly Finish ice = Finish.Gem(new(0.3f, 0.55f, 0.6f)) with { SelfLight = 0.5f };

    /// <summary>
    /// The top of the water, seen through the glass: a bright line where it meets the front, and rings spreading
    /// from the middle, so that it reads as water and not as a block of glass.
    /// </summary>
    static Shape Surface(float width, float depth)
    {
        Outline rings = Outline.None;
        for (int i = 1; i <= 3; i++)
            rings += Outline.Ellipse(width * 0.28f * i, depth * 0.28f * i).Rim(0.0012f);
        return (
            Shape.Sheet(rings).Tipped(-90).At(y: 0.0004f)
            + Shape.Sheet(Outline.Rect(width - 0.002f, 0.0025f)).At(0, -0.0014f, depth / 2 + 0.0004f)
        ).AllIn(shine);
    }

    extension(Panel panel)
    {
        /// <summary>
        /// The water of a tank of that size, standing on the spot, whose clip lifts it from a shallow pool to the brim.
        /// It is as deep as the tank and rises from below the floor, so whatever stands under the tank must hide it.
        /// Gives the spot in the middle of its surface, which rises with it, for what floats.
        /// </summary>
        public Panel Pool(string water, float width, float height, float depth, float seconds = 3)
        {
            float shallow = height * 0.15f;
            panel
                .At(y: -height / 2)
                .Put(water)
                .Shows(
                    Shape.Box(width, height, depth, bevel: 0.001f).At(0, shallow - height / 2).AllIn(Water)
                        + Surface(width, depth).At(y: shallow)
                )
                .Moves(Motion.Slide(Towards.Up, height - shallow).Eased().Taking(seconds))
                .Sounds(Mechanism.Slider);
            return panel.At(y: -height / 2 + shallow);
        }

        /// <summary>Something that floats where it is put, and bobs up and down on its clip.</summary>
        public Part Floating(string name, Shape model, float bob = 0.006f) =>
            panel.Put(name).Shows(model).Moves(Motion.Slide(Towards.Up, bob).Eased().Taking(1.4f));

        /// <summary>
        /// A pair of eyes whose shine is the fourth finish of what it shows, after the lids, brows and the setting, for
        /// the script to tint from black to that colour. The three must be of different kinds (metal, matte, enamel),
        /// or they share one draw.
        /// </summary>
        public Part WaterEyes(string name, Finish lids, Finish brows, Finish setting, Vector3 shine, float spacing)
        {
            Finish eye = Finish.Glow(shine);
            Outline almond = Outline.Lens(0.018f, 0.01f);
            Shape one =
                Shape.Beading(almond.Grown(0.0015f), 0.0012f).In(lids)
                + Shape.Slab(Outline.Rect(0.022f, 0.003f, 0.0015f), 0.002f).At(0, 0.01f, 0.001f).Turned(-8).In(brows)
                + Shape.Slab(almond.Grown(0.003f), 0.002f, back: true).At(z: -0.002f).In(setting)
                + Shape.Slab(almond, 0.002f, bevel: 0.0008f).In(eye);
            return panel
                .Put(name)
                .Shows(one.At(-spacing / 2) + one.Mirrored().At(spacing / 2))
                .Moves(Motion.Wait(1.5f));
        }

        /// <summary>
        /// A cube of ice standing on the spot, whose own up is its z, so that a script can flatten it from the bottom; it
        /// dissolves along its clip.
        /// </summary>
        public Part IceCube(string name, float side) =>
            panel
                .Put(name)
                .Shows(IceCubeModel(side).At(0, side / 2))
                .Pointing(Axis.Forward, Towards.Up)
                .Moves(Motion.Wait(1))
                .Sounds(Mechanism.Dissolve);
    }

    /// <summary>A cube of clear ice with softened edges and a cloudy heart.</summary>
    public static Shape IceCubeModel(float side) =>
        Shape.Box(side, side, side, bevel: side * 0.12f).AllIn(ice)
        + Shape.Ball(side * 0.22f).Scaled(1, 0.8f, 1).AllIn(Finish.Glow(new(0.5f, 0.8f, 0.9f)));
}
