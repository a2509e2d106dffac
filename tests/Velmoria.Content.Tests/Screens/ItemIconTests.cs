/*
 * Paints the icon of a turned item into raw pixels and reads two of them to see which gem is in
 * front.
 */
using Velmoria.Content.Kit;
using Velmoria.Content.Screens;
using Velmoria.Engine.Tests;

namespace Velmoria.Content.Tests;

public class ItemIconTests : StageTest
{
    [Fact]
    public void An_icon_shows_the_near_side_of_its_model_however_the_item_lies()
    {
        var item = new Node("item") { LocalPosition = new(3, 1, 2), LocalRotation = Quaternion.Euler(90, 180, 0) };
        new Node("near", item) { LocalPosition = new(0, 0, -0.004f) }.Show(ItemModels.Gem(0));
        new Node("far", item) { LocalPosition = new(0, 0, 0.02f) }.Show(ItemModels.Gem(1));

        Sprite icon = ItemIcon.Of(item);
        byte[] pixels = Texture.Rasterise(75, 75, canvas => icon.Paint(canvas, icon.Size));

        // Pixel (37, 37) is the middle of 75 x 75; its bytes are red, green, blue and alpha. The
        // first pixel's alpha must be 0, so the corner stays transparent.
        byte[] middle = pixels.AsSpan((37 * 75 + 37) * 4, 4).ToArray();
        Assert.True(middle[1] > middle[0] && middle[3] == 255, "The green gem lies in front of the red one.");
        Assert.Equal(0, pixels[3]);
    }
}
