/*
 * Keeps a number between Min and Max that a press or drag picks by the pointer's place along the
 * width; both go through Set, which clamps it, moves the knob and the fill and reports a change.
 */
namespace Velmoria.Engine;

/// <summary>A value chosen along the widget's width.</summary>
public class Slider : Control, IDragHandler
{
    float current;

    public float Min { get; set; }
    public float Max { get; set; } = 1;
    public bool WholeNumbers { get; set; }
    public Action<float>? OnChanged { get; set; }

    /// <summary>A child that is anchored at the value.</summary>
    public Widget? Knob { get; set; }

    /// <summary>Filled up to the value.</summary>
    public Image? Fill { get; set; }

    public float Value
    {
        get => current;
        set => Set(value, notify: true);
    }

    public void Set(float value, bool notify)
    {
        float before = current;
        // Rounding comes before the clamp, so a bound that is not whole can still be the value:
        // with Max 2.5, 2.7 becomes 3 and then 2.5.
        current = MathF.Max(Min, MathF.Min(Max, WholeNumbers ? MathF.Round(value) : value));
        // 3 between 2 and 6 gives 0.25; an empty range gives 0 rather than a division by zero.
        float share = Max > Min ? (current - Min) / (Max - Min) : 0;
        Fill?.FillAmount = share;
        if (Knob != null)
            Knob.AnchorMin = Knob.AnchorMax = new(share, 0.5f);
        if (notify && current != before)
            OnChanged?.Invoke(current);
    }

    void IDragHandler.BeginDrag(Vector2 position) { }

    void IDragHandler.Drag(Vector2 position, Vector2 delta) => Press(position);

    void IDragHandler.EndDrag(Vector2 position) { }

    protected internal override void Press(Vector2 pixel)
    {
        if (Interactable)
            Value = Scalar.Lerp(Min, Max, (Widget.ToLocal(pixel).X - Widget.Rect.Min.X) / Widget.Size.X);
    }
}
