using Velmoria.Content.Kit;

namespace Velmoria.Content.Tests;

public class PortraitTests
{
    static readonly Outline left = Outline.Rect(0.5f, 1).At(-0.25f),
        right = Outline.Rect(0.5f, 1).At(0.25f);

    /// <summary>The top corners, where a wink writes the letter of its eye.</summary>
    static readonly Outline letterLeft = Outline.Rect(0.26f, 0.26f).At(-0.37f, 0.33f),
        letterRight = Outline.Rect(0.26f, 0.26f).At(0.37f, 0.33f);

    static float Differ(Outline a, Outline b) => ((a - b) + (b - a)).Area;

    [Fact]
    public void EachFitsItsSquareAndNoTwoAreAlike()
    {
        foreach (Expression expression in Portraits.All)
        {
            Bounds box = Portraits.Of(expression).Bounds;
            Assert.True(
                box.Min.X >= -0.5f && box.Max.X <= 0.5f && box.Min.Y >= -0.5f && box.Max.Y <= 0.5f,
                $"{expression}"
            );
        }
        foreach (Expression a in Portraits.All)
        foreach (Expression b in Portraits.All.Where(b => b > a))
            Assert.True(Differ(Portraits.Of(a), Portraits.Of(b)) > 0.004f, $"{a} and {b} look alike");
    }

    /// <summary>A roundel rings its portrait at a little over half its size: a stroke across the ring reads as a smear.</summary>
    [Fact]
    public void EachKeepsInsideItsRoundelsRing()
    {
        Outline inside = Outline.Circle(0.51f);
        foreach (Expression expression in Portraits.All)
            Assert.True((Portraits.Of(expression) - inside).Area < 1e-5f, $"{expression}");
    }

    [Fact]
    public void SidesAreThoseOfAMirror()
    {
        Outline rest = Portraits.Of(Expression.Rest);
        Outline winkLeft = Portraits.Of(Expression.WinkLeft),
            winkRight = Portraits.Of(Expression.WinkRight);
        // The left wink shuts the eye on the picture's left, writes its L beside it, and leaves the right half as it
        // is at rest; the right wink is its mirror image but for the letter.
        Assert.True(Differ(winkLeft & left, rest & left) > 0.004f);
        Assert.True(Differ(winkLeft & right, rest & right) < 0.0005f);
        Assert.True((winkLeft & letterLeft).Area > 0.001f && (winkRight & letterLeft).Area < 0.0005f);
        Outline letters = letterLeft + letterRight;
        Assert.True(Differ(winkRight - letters, winkLeft.Mirrored() - letters) < 0.0005f);

        Outline beyond = Outline.Rect(0.1f, 1).At(0.45f);
        Assert.True((Portraits.Of(Expression.TurnRight) & beyond).Area > 0.001f);
        Assert.True((Portraits.Of(Expression.TurnLeft) & beyond).Area == 0);
        Assert.True(Differ(Portraits.Of(Expression.TurnLeft), Portraits.Of(Expression.TurnRight).Mirrored()) < 0.0005f);
    }

    /// <summary>
    /// A tilt points its way with an arrow each side of the head, the head pointed up for up: nothing stands over the
    /// crown or under the chin, where it would read as hair or a beard.
    /// </summary>
    [Theory]
    [InlineData(Expression.TurnUp, 1)]
    [InlineData(Expression.TurnDown, -1)]
    public void TiltsPointTheirWayBesideTheHead(Expression tilt, float way)
    {
        Outline portrait = Portraits.Of(tilt);
        Outline overAndUnder = Outline.Rect(0.6f, 0.12f).At(0, 0.44f) + Outline.Rect(0.6f, 0.12f).At(0, -0.44f);
        Assert.Equal(0, (portrait & overAndUnder).Area);
        foreach (float side in (float[])[-1, 1])
        {
            Outline ahead = Outline.Rect(0.12f, 0.3f).At(0.43f * side, 0.15f * way),
                behind = Outline.Rect(0.12f, 0.3f).At(0.43f * side, -0.15f * way);
            Assert.True((portrait & ahead).Area > 1.5f * (portrait & behind).Area, $"{tilt} on side {side}");
        }
    }
}
