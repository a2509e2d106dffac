/*
 * Sets the slider's value and lets the caller choose whether listeners are notified.
 */
namespace Velmoria.Gameplay;

public sealed class SliderExtension : Slider
{
    public void setValue(float input, bool sendCallback) => Set(input, notify: sendCallback);
}
