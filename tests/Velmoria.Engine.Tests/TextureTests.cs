/*
 * Checks that textures with equal likeness, size and repeat setting share one pixel array, even
 * when many threads ask at once. The counter made records each run of a pixel factory, so it shows
 * whether an array was shared or built again.
 */
namespace Velmoria.Engine.Tests;

public class TextureTests
{
    [Fact]
    public void TexturesThatAreAlikeAreMadeOnceAndShareTheirPixels()
    {
        int made = 0;
        object plate = new(),
            other = new();
        Texture Make(object likeness, int width = 4, bool repeats = false) =>
            new(
                width,
                4,
                () =>
                {
                    // Factories may run on several threads at once, so a plain increment could
                    // lose a count.
                    Interlocked.Increment(ref made);
                    return new byte[width * 16];
                }
            )
            {
                Alike = () => likeness,
                Repeats = repeats,
            };

        Texture[] plates = [.. Enumerable.Range(0, 8).Select(_ => Make(plate))];
        Parallel.ForEach(plates, texture => _ = texture.Pixels);
        Assert.All(plates, texture => Assert.Same(plates[0].Pixels, texture.Pixels));
        Assert.Equal(1, made);

        // Another likeness, size or way of repeating is another texture.
        Texture[] unlike = [Make(other), Make(plate, width: 8), Make(plate, repeats: true)];
        Assert.All(unlike, texture => Assert.NotSame(plates[0].Pixels, texture.Pixels));
        // One array for the eight plates and one for each of the three unlike textures.
        Assert.Equal(4, made);

        // One that lets its pixels go takes them back from those that kept them.
        plates[0].Forget();
        Assert.Same(plates[1].Pixels, plates[0].Pixels);
        // The count stays at 4 because the forgotten pixels come from a texture that still holds
        // them, not from the factory.
        Assert.Equal(4, made);
    }
}
