using Velmoria.Content.Kit;

namespace Velmoria.Content.Cages;

/// <summary>
/// While the levers go through the buttons' order, the one going down now lights round its numeral, so that even a
/// glance reads which numeral it is; a button pressed in turn lights round its cap and stays so.
/// </summary>
public sealed partial class Cage1
{
    static readonly Finish romanLight = Finish.Glow(new(5, 2.2f, 0.5f));

    static Shape LabelHalo() => Shape.Slab(Outline.Rect(0.034f, 0.024f, 0.006f).Rim(0.0045f), 0.0016f).In(romanLight);

    static Shape ButtonHalo() =>
        Shape.Slab(Outline.Circle(0.0175f).Rim(0.0035f), 0.0012f).At(z: 0.0105f).In(romanLight);

    static float ReplayGlow(Gameplay.Element lever) => Level1.LeversReplaying ? 2 * lever.current : 0;

    static float PressedGlow(Gameplay.Element button) => LevelBase.isAtEnd(button) ? 1 : 0;
}
