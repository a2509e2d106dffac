using Velmoria.Content.Kit;

namespace Velmoria.Content.Cages;

public sealed partial class Cage1004
{
    /// <summary>
    /// The horn box's storeys above the one at work are barred with ice until their turn: the shutter until the lower
    /// block has gone, and the top storey until the middle one's has. Each pair of bars thaws away, its edge burning cold,
    /// as the smile that opens the storey shows.
    /// </summary>
    void StoreyLocks(Panel plate)
    {
        IceBars(
            this["boxHornSlider"],
            "shutterIce",
            plate.At(z: 0.036f),
            () => LevelBase.isAtStart(LevelBase1004.boxHornSlider) ? 1 - LevelBase1004.grem_bot_smile.current : 0
        );
        IceBars(
            this["grem_top_smile"],
            "hornStoreyIce",
            plate.At(y: Storey, z: 0.019f),
            () => LevelBase.isAtStart(LevelBase1004.boxHornDoorsSmall) ? 1 - LevelBase1004.grem_top_smile.current : 0
        );
    }

    /// <summary>A shade of frost that dims what lies behind it.</summary>
    static readonly Finish rime = Finish.Soot.With(material =>
        (material.Blending, material.Color) = (Blending.Alpha, new Color(0.01f, 0.03f, 0.06f, 0.5f))
    );

    /// <summary>
    /// Two bars of ice across a storey, each held at its ends by a clump of crystals, over a shade that dims the storey,
    /// carried by a part.
    /// </summary>
    static void IceBars(Part carrier, string name, Panel storey, Func<float> frozen)
    {
        const float Span = HornWidth - 0.006f;
        Shape bar = Shape.Box(Span, 0.011f, 0.008f, bevel: 0.003f);
        Shape clump = Shape.Each(
            3,
            k => Shape.Gem(5, 0.0065f - 0.001f * k).Turned(40 * k).At(0.004f * (k - 1), 0.003f * (k % 2), 0.002f * k)
        );
        Shape bars = Shape.Each(
            2,
            k =>
                (bar + clump.At(-Span / 2 + 0.01f, 0, 0.003f) + clump.Turned(180).At(Span / 2 - 0.01f, 0, 0.003f)).At(
                    y: (2 * k - 1) * 0.03f
                )
        );
        Shape shade = Shape.Sheet(Outline.Rect(Span, Storey - 0.008f, 0.004f)).At(z: -0.0045f).In(rime);
        carrier.Carry(
            name,
            bars.AllIn(IcegonBody.Ice) + shade,
            storey.Pose,
            (node, ice) => node.Add(new Thaw(ice, frozen))
        );
    }

    /// <summary>Ice that dissolves away as its test falls from 1 to 0, and is gone at 0.</summary>
    sealed class Thaw(Node ice, Func<float> frozen) : Behaviour
    {
        protected override void LateUpdate()
        {
            if (LevelBase1004.grem_top_smile == null)
                return;
            float left = Math.Clamp(frozen(), 0, 1);
            ice.Active = left > 0;
            if (ice.Active)
                foreach (Material material in ice.Get<MeshRenderer>()!.Materials)
                    material.Cutoff = 1 - left;
        }
    }
}
