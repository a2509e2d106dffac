/*
 * Turns movement into haptic ticks by numbering the steps along a turn or a drag and comparing the
 * number before and after the movement. A call gives at most one tick, however many steps were
 * passed. The drag's running total lives on the element and is cleared by the drag code.
 */
namespace Velmoria.Gameplay;

public partial class LevelBase
{
    public static void vibrate(HapticImpact strength = HapticImpact.Light)
    {
        if (PlayerSave.current.hapticFeedback && Platform.Haptics.IsSupported)
            Platform.Haptics.Impact(strength);
    }

    /// <summary>Ticks when a turned element has passed from one notch to another.</summary>
    public static void checkElementVibrationNew(Element element)
    {
        if (element.vibrate && Notch(element, element.current) != Notch(element, element.currentPastFrame))
            vibrate();
    }

    /// <summary>Ticks once in every <paramref name="vibrateLength"/> that an element is dragged.</summary>
    public static void checkElementVibrationWorldSpace(
        Element element,
        float vibrateLength,
        float distanceTraveledThisFrame
    )
    {
        if (vibrateLength == -1)
            return;
        float before = element.worldSpaceVibrateCumulativeDistanceTraveled;
        float after = element.worldSpaceVibrateCumulativeDistanceTraveled += distanceTraveledThisFrame * Game.ArScale;
        // Rounding puts the ticks halfway between multiples: with a length of 0.1, going from 0.04
        // to 0.06 passes from step 0 to 1 and ticks.
        if (MathF.Round(before / vibrateLength) != MathF.Round(after / vibrateLength))
            vibrate();
    }

    /// <summary>
    /// With -1 the element's hotspots are the notches, and with 0 it never ticks. With 6, a value
    /// of 0.95 gives 5.7, rounds to 6 and wraps to notch 0.
    /// </summary>
    static int Notch(Element element, float value) =>
        element.vibrationHotspotOverride switch
        {
            -1 => getHotspot(element, value),
            0 => 0,
            var notches => (int)MathF.Round(Scalar.Repeat(value) * notches) % notches,
        };
}
