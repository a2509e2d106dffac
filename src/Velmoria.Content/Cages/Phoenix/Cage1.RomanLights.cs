using Velmoria.Content.Kit;

namespace Velmoria.Content.Cages;

/// <summary>
/// While the levers go through the buttons' order, the one going down now lights round its numeral, so that even a
/// glance reads which numeral it is; a button pressed in turn lights round its cap and stays so until the order is
/// done. Then the light leaves the buttons for the knob that rises on the key's bow, round its rim and along its
/// arrow, for as long as it waits to be pressed.
/// </summary>
public sealed partial class Cage1
{
    static readonly Finish romanLight = Finish.Glow(new(5, 2.2f, 0.5f));

    static Shape LabelHalo() => Shape.Slab(Outline.Rect(0.034f, 0.024f, 0.006f).Rim(0.0045f), 0.0016f).In(romanLight);

    static Shape ButtonHalo() =>
        Shape.Slab(Outline.Circle(0.0175f).Rim(0.0035f), 0.0012f).At(z: 0.0105f).In(romanLight);

    static float ReplayGlow(Gameplay.Element lever) => Level1.LeversReplaying ? 2 * lever.current : 0;

    static float PressedGlow(Gameplay.Element button) => Level1.LeversReplaying && LevelBase.isAtEnd(button) ? 1 : 0;

    /// <summary>The knob's rim and the arrow on its face, lit, for a cap of that radius scaled to that height.</summary>
    static Shape KnobHalo(float radius, Outline arrow, float height) =>
        (
            Shape.Slab(Outline.Circle(radius + 0.004f).Rim(0.003f), 0.0012f).At(z: 0.006f)
            + Shape.Sheet(arrow).At(z: 0.0116f + 2 * Fittings.Film)
        )
            .Scaled(1, 1, height)
            .In(romanLight);

    static float WaitingGlow(Gameplay.Element knob) => Level1.KnobWaiting ? 1 : 0;
}
