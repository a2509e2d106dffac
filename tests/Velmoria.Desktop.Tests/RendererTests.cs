/*
 * Draws small scenes through a Photographer and checks the colours of single pixels, or the
 * renderer's counts of triangles and held objects. The constructor sets up the static Stage,
 * Screen and Quality, then a camera two units in front of the origin and a plain blue sky, and
 * each test adds its own squares. At turns a point of the scene into a pixel and takes a new
 * picture every time it is called, through Pixels. Tests about what is kept from one picture to
 * the next therefore depend on how many calls they make, and in what order.
 */
using SkiaSharp;
using static Velmoria.Desktop.Tests.Props;

namespace Velmoria.Desktop.Tests;

public sealed class RendererTests : IDisposable
{
    readonly Photographer photographer = new();
    readonly Camera camera;

    public RendererTests()
    {
        // Stage, Screen and Quality are static and outlive a test, so each test sets them before
        // it builds anything.
        Stage.Reset(seed: 1);
        Stage.Strict = true;
        Screen.Resize(120, 160);
        Quality.Select(1);
        camera = Camera();
        // Without fog an unlit colour is the same at any distance, and a pixel that nothing covers
        // is plain blue.
        new Node("air").Add(
            new Atmosphere
            {
                Sky = Blue,
                SubjectCenter = Vector3.Zero,
                FogDensity = 0,
            }
        );
    }

    public void Dispose() => photographer.Dispose();

    [Fact]
    public void AWideWindowShowsTheSceneBesideTheScreenUntilAVeilCoversIt()
    {
        Screen.Fit(240, 160);
        (camera.IsMain, camera.Target) = (true, new("target", 120, 160));
        Square(Vector3.Zero, 0.4f, Unlit(Green));
        // This square is for the strip beside the screen, which the widget with the camera's
        // picture doesn't cover.
        Square(new(1, 0, 0), 0.3f, Unlit(Red));
        Node canvas = Canvas.Create("canvas").Node;
        Widget.Create("view", canvas, new(720, 960)).Node.Add(new RawImage { RenderTexture = camera.Target });
        SKColor InWindow(Vector3 point)
        {
            using SKBitmap photo = photographer.Take();
            // The pixel is counted from the screen's lower left corner, the photo from the
            // window's upper left. The margin is therefore added to x, and y is turned over.
            Vector2 pixel = camera.ToPixel(point).XY / camera.PixelSize * Screen.Size;
            return photo.GetPixel(Screen.Margin + (int)pixel.X, Screen.Height - 1 - (int)pixel.Y);
        }
        AssertNear(SKColors.Lime, InWindow(Vector3.Zero));
        AssertNear(SKColors.Red, InWindow(new(1, 0, 0)));
        Widget.Create("veil", canvas, new(720, 960)).Node.Add(new Image { Color = Color.Black });
        AssertNear(SKColors.Black, InWindow(new(1, 0, 0)));
    }

    [Fact]
    public void ACamerasPictureUnderEveryWidgetShowsAsItWouldThroughItsTexture()
    {
        camera.Target = new("target", 120, 160);
        Square(new(0, 0.5f, 0), 0.5f, Unlit(Red));
        Square(new(-0.5f, -0.5f, 0), 0.3f, Unlit(Green));
        Node canvas = Canvas.Create("canvas").Node;
        // A second widget that shows the same picture makes it go through its texture.
        Node again = Widget.Create("again", canvas, new(720, 960)).Node;
        again.Add(new RawImage { RenderTexture = camera.Target });
        again.Active = false;
        Widget.Create("view", canvas, new(720, 960)).Node.Add(new RawImage { RenderTexture = camera.Target });
        Widget.Create("button", canvas, new(100, 100)).Node.Add(new Image { Color = Blue });
        // Taken while only one active widget shows the target; the second picture is taken with
        // both active, and the two must agree in every pixel.
        SKColor[] straight = Pixels();
        again.Active = true;
        Assert.Equal(Pixels(), straight);
        // Two empty pictures would agree as well, so the colours show that the squares are there
        // and the right way up.
        AssertNear(SKColors.Red, At(new(0, 0.5f, 0)));
        AssertNear(SKColors.Lime, At(new(-0.5f, -0.5f, 0)));
    }

    [Theory]
    [InlineData(Blending.Opaque, 255, 0, 0)]
    [InlineData(Blending.Alpha, 128, 128, 0)]
    [InlineData(Blending.Additive, 128, 255, 0)]
    [InlineData(Blending.DepthMask, 0, 0, 255)]
    public void AThinLayerFarAwayBlendsAsItsMaterialSays(Blending blending, byte red, byte green, byte blue)
    {
        // The layer is only 0.0005 in front of the green square, 12 units from the camera, so
        // depth has to be fine even there. At half opacity Alpha gives half red and half green,
        // Additive adds half red to the full green, and Opaque ignores the opacity. DepthMask
        // hides the green without a colour of its own, which leaves the sky.
        Square(new(0, 0, -9.9995f), 4, Unlit(Red with { A = 0.5f }, blending));
        Square(new(0, 0, -10), 3, Unlit(Green));
        AssertNear(new(red, green, blue), At(Vector3.Zero));
    }

    [Fact]
    public void AMirroredMeshShowsItsFrontAndOnlyADoubleSidedOneItsBack()
    {
        Node square = Square(Vector3.Zero, 1, Unlit(Red));
        // A negative scale turns the winding of the triangles round, and the front must still
        // count as the front.
        square.LocalScale = new(-1, 1, 1);
        AssertNear(SKColors.Red, At(Vector3.Zero));
        // Half a turn shows the back, which isn't drawn, so the sky is seen until the material is
        // double-sided.
        square.Rotation = Quaternion.Euler(0, 180, 0);
        AssertNear(SKColors.Blue, At(Vector3.Zero));
        square.Get<MeshRenderer>()!.Material.DoubleSided = true;
        AssertNear(SKColors.Red, At(Vector3.Zero));
    }

    [Fact]
    public void AMeshLargerThanTheViewHasNoHolesUntilItDissolves()
    {
        Material material = Square(Vector3.Zero, 6, Unlit(Red), cells: 80).Get<MeshRenderer>()!.Material;
        // Each row holds a cutoff and the least and greatest share of pixels that may show the
        // sky. A cutoff of 0.02 must not open a single hole yet, while 0.99 must leave hardly
        // anything.
        foreach (
            (float cutoff, float least, float most) in new[]
            {
                (0, 0, 0),
                (0.02f, 0, 0),
                (0.5f, 0.3f, 0.7f),
                (0.99f, 0.98f, 1),
            }
        )
        {
            material.Cutoff = cutoff;
            SKColor[] pixels = Pixels();
            Assert.InRange(
                pixels.Count(pixel => pixel is { Red: < 5, Green: < 5, Blue: > 250 }) / (float)pixels.Length,
                least,
                most
            );
        }
    }

    [Theory]
    [InlineData("slides")]
    [InlineData("vanishes")]
    [InlineData("dissolves")]
    [InlineData("is looked past")]
    public void WhatWasCoveredShowsAtOnceWhenItsCover(string does)
    {
        Square(Vector3.Zero, 0.1f, Unlit(Red));
        Node cover = Square(new(0, 0, 0.5f), 0.3f, Unlit(Green));
        // Several pictures with the cover in place let the renderer settle on the red square being
        // covered before that changes.
        for (int picture = 0; picture < 3; picture++)
            AssertNear(SKColors.Lime, At(Vector3.Zero));
        // Just one of these changes takes effect in each case. Slid by 0.4, the cover begins at x
        // = 0.25, clear of the middle.
        cover.Position = new(does == "slides" ? 0.4f : 0, 0, 0.5f);
        cover.Active = does != "vanishes";
        cover.Get<MeshRenderer>()!.Material.Cutoff = does == "dissolves" ? 0.999f : 0;
        // From a height of 0.85 the line of sight to the origin passes the cover's plane at 0.85 *
        // 0.5 / 2 = 0.2125, above its edge at 0.15.
        camera.Node.Position = new(0, does == "is looked past" ? 0.85f : 0, 2);
        // The first picture after the change has to be right already.
        AssertNear(SKColors.Red, At(Vector3.Zero));
    }

    /// <summary>A swipe round the cage draws little more than a still overview: the far side stays undrawn.</summary>
    [Fact]
    public void WhatIsCoveredIsNotDrawnWhileTheCameraMoves()
    {
        // The hidden square has 20 * 20 * 2 = 800 triangles and its cover only 2, so the count
        // tells whether it was drawn.
        Square(Vector3.Zero, 0.1f, Unlit(Red), cells: 20);
        Square(new(0, 0, 0.5f), 0.3f, Unlit(Green));
        int[] drawn =
        [
            .. Enumerable
                .Range(0, 12)
                .Select(picture =>
                {
                    camera.Node.Position = new(0.002f * picture, 0, 2);
                    photographer.Draw();
                    return photographer.Renderer.Triangles.All;
                }),
        ];
        // The first nine pictures may still draw more. After that only the cover's two triangles
        // are left, though the camera keeps moving.
        Assert.All(drawn[9..], count => Assert.Equal(2, count));
        Assert.True(drawn.Zip(drawn[1..]).All(pair => pair.First >= pair.Second), string.Join(' ', drawn));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void AShadowFollowsItsCasterAsItMovesRestsAndGoes(int preset)
    {
        Quality.Select(preset);
        AddKey();
        Square(Vector3.Zero, 2, new() { Shading = Shading.Dull });
        // The light falls along (-1, 0, -1), so a caster at (0.4, y, 0.4) throws its shadow on the
        // wall at (0, y, 0).
        Node caster = Square(new(0.4f, 0, 0.4f), 0.2f, new());
        AssertShadowAt(0);
        foreach (float y in new[] { 0.4f, -0.4f })
        {
            Stage.Step();
            caster.Position = new(0.4f, y, 0.4f);
            AssertShadowAt(y);
        }
        // Ten seconds at rest, after which the shadow must still be in its place.
        for (int i = 0; i < 10 * Time.StepsPerSecond; i++)
            Stage.Step();
        AssertShadowAt(-0.4f);
        caster.Active = false;
        AssertShadowAt(null);

        // The first picture in a new light is made differently from those that follow it.
        void AssertShadowAt(float? height)
        {
            // Only the spot at the given height may be dark. No number equals null, so null asks
            // for light at all of them. Zero is looked at twice, in the first picture and again in
            // a later one.
            foreach (float y in new[] { 0, 0.4f, -0.4f, 0 })
                Assert.Equal(y == height, At(new(0, y, 0)).Red < 170);
        }
    }

    [Fact]
    public void EverySideOfTheOrbitIsLitLikeTheFront()
    {
        AddKey();
        var turntable = new Node("turntable");
        Square(Vector3.Zero, 1, new()).SetParent(turntable);
        Square(new(0.4f, 0, 0.4f), 0.2f, new()).SetParent(turntable);
        camera.Node.SetParent(turntable);
        // The first spot lies in the small square's shadow, which reaches 0.1 up and down, and the
        // second in the light.
        Vector3[] spots = [new(0, 0, 0), new(0, 0.3f, 0)];
        SKColor[] front = [.. spots.Select(At)];
        // The squares and the camera turn together but the key isn't on the turntable, so the
        // picture stays the same only if the light follows the camera.
        turntable.Rotation = Quaternion.Euler(0, 140, 0);
        Assert.All(spots, (spot, i) => AssertNear(front[i], At(spot)));
    }

    /// <summary>The lamps turn with the camera, and the shadows of what stands still follow them in steps.</summary>
    [Fact]
    public void WhileTheCameraTurnsTheShadowsOfWhatStandsStillAreKeptForAFewDegrees()
    {
        AddKey();
        Square(Vector3.Zero, 1, new());
        Square(new(0.4f, 0, 0.4f), 0.2f, new());
        int[] ShadowedAt(params float[] bearings) =>
            [
                .. bearings.Select(bearing =>
                {
                    // The camera goes round a circle of radius 2, and the added half turn keeps it
                    // facing the centre.
                    camera.Node.Position = Quaternion.Euler(0, bearing, 0).Rotate(new(0, 0, 2));
                    camera.Node.Rotation = Quaternion.Euler(0, bearing + 180, 0);
                    photographer.Draw();
                    return photographer.Renderer.Triangles.Shadowed;
                }),
            ];
        int[] shadowed = ShadowedAt(0, 0, 2, 4, 6, 8, 8, 8, 30, 30);
        int all = shadowed[0];
        // Turning from 0 to 8 degrees keeps the shadows. The second picture at 8 finds the camera
        // at rest and makes them afresh, once. The jump to 30 is too far to keep them, so they are
        // made at once.
        Assert.Equal([all, 0, 0, 0, 0, 0, all, 0, all, 0], shadowed);
    }

    /// <summary>
    /// On its way to a close-up the camera keeps the shadows of what stands still for a few pictures at a time, and they
    /// fall where they should all the way; once it rests they are made afresh for the view it has, and so they are, once,
    /// when it cuts straight back.
    /// </summary>
    [Fact]
    public void WhileTheCameraGlidesCloserTheShadowsOfWhatStandsStillAreKeptForAFewPictures()
    {
        AddKey();
        Square(Vector3.Zero, 1, new());
        Square(new(0.4f, 0, 0.4f), 0.2f, new());
        // The distance shrinks by 0.025 a picture and reaches 1.2 at step 20, so steps 21 to 23
        // are pictures at rest.
        float[] glide = [.. Enumerable.Range(0, 24).Select(step => MathF.Max(1.7f - 0.025f * step, 1.2f))];
        List<int> shadowed = [];
        foreach (float distance in (float[])[.. glide, 1.7f, 1.7f, 1.7f])
        {
            camera.Node.Position = new(0, 0, distance);
            Assert.True(At(Vector3.Zero).Red < 170, $"No shadow at {distance}.");
            shadowed.Add(photographer.Renderer.Triangles.Shadowed);
        }
        int all = shadowed[0];
        // Of the 19 pictures after the first, some must make the shadows again, as the view
        // changes, but most must not.
        Assert.InRange(shadowed[1..20].Count(count => count == all), 2, 7);
        // The last six are three pictures at rest at 1.2 and three after the cut back to 1.7; the
        // first of each three makes the shadows.
        Assert.Equal([all, 0, 0, all, 0, 0], shadowed[^6..]);
    }

    [Fact]
    public void ACamerasTextureShowsUprightAndSeeThroughInAWidget()
    {
        (camera.Target, camera.Clear) = (new("target", 60, 80), CameraClear.SolidColor);
        Square(new(0, 0.5f, 0), 0.5f, Unlit(Red));
        Node canvas = Canvas.Create("canvas").Node;
        Widget.Create("behind", canvas, new(720, 960)).Node.Add(new Image { Color = Green });
        Widget.Create("view", canvas, new(720, 960)).Node.Add(new RawImage { RenderTexture = camera.Target });
        // The red square is in the upper half, so a picture upside down would fail here. Below it
        // the camera drew nothing, and the green widget behind must show through.
        AssertNear(SKColors.Red, At(new(0, 0.5f, 0)));
        AssertNear(SKColors.Lime, At(new(0, -0.5f, 0)));
    }

    [Theory]
    [InlineData(3, 255, 0, 0)]
    [InlineData(0.05f, 128, 0, 128)]
    public void AFinePictureFarAwayShowsItsMeanColour(float size, byte red, byte green, byte blue)
    {
        // Columns of red and blue, four pixels wide. The middle of a red one is looked at.
        byte[] stripes =
        [
            .. Enumerable
                .Range(0, 64 * 17)
                .SelectMany(i => i % 8 < 4 ? [255, 0, 0, 255] : new byte[] { 0, 0, 255, 255 }),
        ];
        Square(Vector3.Zero, size, new() { Shading = Shading.Unlit, Picture = new(64, 17, () => stripes) });
        // The point is 1/32 of the width right of the middle, at u = 34/64. Pixels 32 to 35 are
        // red, so 34 is the middle of their stripe. On the tiny square many stripes share a pixel,
        // and the mean of red and blue is wanted.
        AssertNear(new(red, green, blue), At(new(size / 32, 0, 0)));
    }

    /// <summary>
    /// A red square's nearly level top edge, on a blue sky. Column by column, the red in the picture says how high the
    /// edge stands; the less it strays from a straight line, the smoother the edge.
    /// </summary>
    [Fact]
    public void AnEdgeFollowedAfterwardsIsNearlyAsSmoothAsAMultisampledOne()
    {
        // A tilt of 4 degrees makes the edge cross rows of pixels slowly, where steps show most.
        Square(new(0, -1, 0), 2, Unlit(Red)).Rotation = Quaternion.Euler(0, 0, 4);
        double Stray(int samples)
        {
            Quality.AntiAliasing = samples;
            SKColor[] pixels = Pixels();
            // The shares of red in a column add up to the height of the edge, fractions included.
            // Ten columns at either side are left out.
            double[] heights =
            [
                .. Enumerable
                    .Range(10, Screen.Width - 20)
                    .Select(x => Enumerable.Range(0, Screen.Height).Sum(y => pixels[y * Screen.Width + x].Red / 255.0)),
            ];
            (double slope, double start) = Fitted(heights);
            // The root of the mean squared distance from the fitted line, in pixels.
            return Math.Sqrt(heights.Select((height, x) => Math.Pow(height - start - slope * x, 2)).Average());
        }
        (double multisampled, double followed, double stepped) = (Stray(4), Stray(1), Stray(0));
        Assert.True(
            multisampled < 0.1 && followed < 0.15 && followed < stepped / 2,
            $"{multisampled:0.000}, {followed:0.000} and {stepped:0.000} pixels from straight"
        );
    }

    /// <summary>
    /// The straight line with the least squared error, for values at x = 0, 1, 2 and so on. The
    /// values 1 and 3 give slope 2 and start 1. It takes at least two values, or the division is by
    /// zero.
    /// </summary>
    static (double Slope, double Start) Fitted(double[] values)
    {
        double middle = (values.Length - 1) / 2.0,
            mean = values.Average();
        double slope =
            values.Select((value, x) => (x - middle) * (value - mean)).Sum()
            / values.Select((_, x) => (x - middle) * (x - middle)).Sum();
        return (slope, mean - slope * middle);
    }

    [Fact]
    public void WhatASceneLeftOnTheCardGoesWithIt()
    {
        Scenes.Register("level", () => Square(Vector3.Zero, 1, new() { Picture = new(1, 1, () => new byte[4]) }));
        for (int visit = 0; visit < 3; visit++)
        {
            Scenes.Load("level");
            Stage.Step();
            photographer.Draw();
            // The scene has one mesh and one picture. Whatever an earlier visit left behind would
            // raise the count above two.
            Assert.Equal(2, photographer.Renderer.HeldObjects);
        }
    }

    [Fact]
    public void TheGeometryOfAPartThatNoSceneShowsIsLetGoWhenTheSceneChanges()
    {
        Mesh gone = null!,
            kept = null!;
        Scenes.Register(
            "first",
            () =>
            {
                gone = Square(Vector3.Zero, 1, Unlit(Red)).Get<MeshRenderer>()!.Meshes[0];
                kept = Square(Vector3.Zero, 0.5f, Unlit(Green)).Get<MeshRenderer>()!.Meshes[0];
            }
        );
        // The second scene uses the very mesh kept from the first, so it must survive the change
        // while the other goes.
        Scenes.Register("second", () => new Node("kept").Add(new MeshRenderer().With(kept, Unlit(Green))));
        foreach (string scene in new[] { "first", "second" })
        {
            Scenes.Load(scene);
            Stage.Step();
            photographer.Draw();
        }
        Assert.False(gone.IsMade);
        Assert.True(kept.IsMade);
    }

    [Fact]
    public void WhatIsBeingMadeInTheBackgroundWhenTheSceneChangesIsLetGoToo()
    {
        using var gate = new ManualResetEventSlim();
        Mesh hidden = null!;
        Scenes.Register(
            "first",
            () =>
            {
                Mesh shown = Square(Vector3.Zero, 1, Unlit(Red)).Get<MeshRenderer>()!.Meshes[0];
                // Making this mesh waits at the gate, which holds it unfinished until after the
                // scene has changed.
                hidden = new(() =>
                {
                    gate.Wait();
                    return shown.Data;
                });
                new Node("behind") { Active = false }.Add(new MeshRenderer().With(hidden, Unlit(Green)));
            }
        );
        Scenes.Register("second", () => Square(Vector3.Zero, 1, Unlit(Blue)));
        Scenes.Load("first");
        Stage.Step();
        photographer.Draw();
        Scenes.Load("second");
        Stage.Step();
        // The hidden part is still being made as the curtain shuts on its scene.
        _ = Task.Delay(300).ContinueWith(_ => gate.Set());
        photographer.Draw();
        gate.Wait();
        // Waits a full second, so that a mesh finished late and wrongly kept would still be
        // noticed.
        Assert.False(SpinWait.SpinUntil(() => hidden.IsMade, 1000));
    }

    static void AddKey() =>
        new Node("key") { Rotation = Quaternion.Look(new(-1, 0, -1)) }.Add(new Light { Intensity = 2 });

    /// <summary>
    /// The differences of the three channels together must stay under 8, which leaves room for
    /// rounding. Opacity isn't compared.
    /// </summary>
    static void AssertNear(SKColor wanted, SKColor found) =>
        Assert.True(
            Math.Abs(wanted.Red - found.Red) + Math.Abs(wanted.Green - found.Green) + Math.Abs(wanted.Blue - found.Blue)
                < 8,
            $"{found} is not {wanted}."
        );

    SKColor[] Pixels()
    {
        using SKBitmap photo = photographer.Take();
        return photo.Pixels;
    }

    SKColor At(Vector3 point)
    {
        // Dividing by the camera's picture size makes the place a share, which holds for a target
        // of another size too. On a 60x80 target, pixel (30, 60) becomes (60, 120) on the screen,
        // and row 160 - 1 - 120 = 39 counted from the top.
        Vector2 pixel = camera.ToPixel(point).XY / camera.PixelSize * Screen.Size;
        return Pixels()[(Screen.Height - 1 - (int)pixel.Y) * Screen.Width + (int)pixel.X];
    }
}
