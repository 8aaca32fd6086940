/*
 * Builds small interfaces and compares the colour drawn at a point with the names of the boxes hit
 * there. ColorAt and NamesAt answer for the present state, so tests change something and ask
 * again, with Step in between where frames matter. Several tests concern Blur, which keeps a
 * picture of what lies behind it and must renew it when that changes, but not otherwise. Others
 * draw through Engine.Draw onto a surface of their own, to count builds, captures or allocated
 * bytes. Add returns the new component and With returns the box, which decides what a chain can go
 * on with.
 */
using SkiaSharp;

namespace Host.Tests;

/// <summary>That what is drawn and what is hit agree, through orders, faders and masks.</summary>
public sealed class CanvasTests : InterfaceTest
{
    [Fact]
    public void CanvasesDrawAndHitInTheirTurn()
    {
        var raised = Root.Child("Raised").With(new Canvas { Order = 2 });
        raised.Add(new Panel { Color = Red });
        Root.Child("First").With(new Panel()).Child("Child").Add(new Panel());
        Root.Child("Second").Add(new Panel { Color = Blue });
        Stage.Spawn(Canvas.InWorld("World", new(100), order: -1)).Add(new Panel());

        // Names come front to back. Raised was made first, but its canvas order of 2 puts it on
        // top; World, with -1, comes last.
        Assert.Equal(["Raised", "Second", "Child", "First", "World"], NamesAt(Middle));
        Assert.Equal(Red, ColorAt(Middle));

        // Switched off, a canvas is drawn and hit in its place among its siblings.
        raised.Get<Canvas>()!.Enabled = false;
        Assert.Equal(["Second", "Child", "First", "Raised", "World"], NamesAt(Middle));
        Assert.Equal(Blue, ColorAt(Middle));

        // A fully faded tree is not drawn but still takes hits. Once the fader stops blocking,
        // World alone is left, since it isn't under Root.
        var fader = Root.Add(new Fader { Alpha = 0 });
        Assert.Equal(5, NamesAt(Middle).Length);
        Assert.Equal(Color.White, ColorAt(Middle));
        fader.BlocksHits = false;
        Assert.Equal(["World"], NamesAt(Middle));
    }

    [Theory]
    [InlineData(false, Masking.Inside, true, false)]
    [InlineData(true, Masking.Inside, false, true)]
    [InlineData(false, Masking.Outside, false, true)]
    [InlineData(false, Masking.Ignored, true, true)]
    public void DiscMaskClipsPixelsAndHits(bool inverse, Masking masking, bool inMiddle, bool inCorner)
    {
        var disc = Root.Child("Disc").Centered(400, 400);
        // The shape itself is not hittable, so Sheet is the one name expected inside the disc.
        var shape = disc.Add(new Panel { Radius = Panel.Round, Hittable = false });
        disc.Add(new Mask { Shape = shape, Inverse = inverse });
        disc.Child("Sheet").Stretch().Add(new Panel { Color = Red, Masking = masking });
        // Comes after the masked box and outside it, and shows that clipping ends with the box's
        // children.
        Root.Child("Later").At(0, 600).Add(new Panel { Color = Blue });

        // The second point is 180 off in both directions, about 255 from the centre. That is
        // outside the circle of radius 200 but inside the 400 square, so a mask that clipped by
        // the box would fail.
        foreach (var (point, shown) in new[] { (Middle, inMiddle), (Middle + new Vector2(180), inCorner) })
            Assert.Equal((shown, shown), (ColorAt(point) == Red, NamesAt(point) is ["Sheet"]));
        Assert.Equal(Blue, ColorAt(Middle + new Vector2(0, 600)));
    }

    [Fact]
    public void MeshThatIsADiscIsOutlinedAsATrueCircle()
    {
        // A display clips by a circle at once, where a polygon is first painted into a mask of its own.
        var shape = Root.Child("Disc").Centered(400, 400).Add(new TwoTriangles { Round = (default, 200) });
        Assert.True(shape.Outline.IsOval);
        Assert.Equal((true, false), (shape.Covers(default), shape.Covers(new Vector2(180))));
    }

    /// <summary>
    /// With a quarter filled, the point lies in the first quarter and its opposite must stay empty.
    /// Clockwise starts at the top, so it covers the upper right first and counterclockwise the
    /// upper left.
    /// </summary>
    [Theory]
    [InlineData(FillMode.LeftToRight, -45, -45)]
    [InlineData(FillMode.TopToBottom, -45, 45)]
    [InlineData(FillMode.Clockwise, 30, 30)]
    [InlineData(FillMode.CounterClockwise, -30, 30)]
    public void FillStartsFromItsSide(FillMode mode, float x, float y)
    {
        Root.Child("Bar").Add(new Panel { Color = Red, FillMode = mode, FillAmount = 0.25f });
        Assert.Equal(Red, ColorAt(Middle + new Vector2(x, y)));
        Assert.Equal(Color.White, ColorAt(Middle - new Vector2(x, y)));
    }

    [Fact]
    public void MeshHasNoSeamAndFollowsItsBox()
    {
        var box = Root.Child("Sheet").With(new TwoTriangles { Color = Red });
        // The middle lies on the diagonal that both triangles share, where a seam would let the
        // background through.
        Assert.Equal(Red, ColorAt(Middle));
        box.Size = new(400);
        // Lies on the same diagonal, inside the new half width of 200, so the mesh has to be built
        // again from the resized box.
        Assert.Equal(Red, ColorAt(Middle + new Vector2(151)));
    }

    [Fact]
    public void BlurSoftensOnlyWhatIsBehindIt()
    {
        Root.Child("Half").Between(default, Anchor.Top).Add(new Panel { Color = Red });
        Root.Child("Blur").Stretch().Add(new Blur());
        Root.Child("Front").At(0, 500).Add(new Panel { Color = Blue });

        // The red half ends at x = 540, so 8 units further on the blur mixes red into white and G
        // falls below 1. The lowest and highest rows must be mixed alike, up to the edge of the
        // screen.
        Assert.All([1, 960, 1919], y => Assert.InRange(ColorAt(new(548, y)).G, 0.55f, 0.9f));
        Assert.Equal(Red, ColorAt(Vector2.One));
        // Front comes after the blur, so it must stay pure blue even near its own edge.
        Assert.Equal(Blue, ColorAt(Middle + new Vector2(46, 500)));
    }

    [Fact]
    public void BlurIsKeptWhileTheViewHoldsAndFadesInWhole()
    {
        var half = Root.Child("Half").Between(default, Anchor.Top).Add(new Panel { Color = Red });
        var fader = Root.Child("Blur").Stretch().With(new Blur()).Add(new Fader());
        var edge = new Vector2(548, 960);
        var blurred = ColorAt(edge);

        // What changes behind a strong blur may stand still for a frame or so; a move of the view or a gap in the frames
        // takes it again at once.
        half.Color = Blue;
        Step();
        Assert.Equal(blurred, ColorAt(edge));
        Stage.Camera!.Entity.Position2D += new Vector2(0, 1);
        // G is the share of white at this point. With blue in place of red, red and green both
        // fall to that share and blue stays full, which proves a fresh picture.
        Assert.Equal(new Color(blurred.G, blurred.G, 1), ColorAt(edge));
        half.Color = Red;
        // Two steps pass without a look at the pixels, which makes the gap that forces a new
        // picture.
        Step(2);
        Assert.Equal(blurred, ColorAt(edge));

        // Half faded, it lies halfway between the sharp picture and the full blur, rather than blurring less.
        fader.Alpha = 0.5f;
        // Without blur this point is white, with G = 1, so halfway is the mean of 1 and the
        // blurred value.
        Assert.InRange(ColorAt(edge).G, (1 + blurred.G) / 2 - 0.01f, (1 + blurred.G) / 2 + 0.01f);
    }

    [Fact]
    public void RehearsedLookIsDrawnOnceUnderTheFrameAndPutBack()
    {
        Root.Child("Shown").Add(new Panel { Color = Red });
        var hidden = Root.Child("Hidden");
        var shape = hidden.Child("Shape").Add(new TwoTriangles { Color = Blue });
        hidden.Active = false;
        var looks = 0;
        // The callback puts the look on show and returns the action that undoes it. The counter
        // must stand at 1 after two draws, so the second draw doesn't rehearse it again.
        Engine.Rehearse(() =>
        {
            looks++;
            hidden.Active = true;
            return () => hidden.Active = false;
        });
        using var surface = SKSurface.Create(new SKImageInfo(270, 480));
        Engine.Resize(270, 480);
        Engine.Draw(surface.Canvas);
        Engine.Draw(surface.Canvas);

        // Drawn, and so outlined, but not left in the frame.
        Assert.Equal((1, false, 1), (looks, hidden.Active, shape.Builds));
        using (var frame = SKBitmap.FromImage(surface.Snapshot()))
            Assert.Equal(SKColors.Red, frame.GetPixel(135, 240));

        // A look that fails is logged, and the frame is drawn all the same.
        Engine.Rehearse(static () => throw new InvalidOperationException("No such look."));
        // Painted blue first, so that red in the middle can come only from the draw that follows
        // the failure.
        surface.Canvas.Clear(SKColors.Blue);
        Engine.Draw(surface.Canvas);
        Assert.Single(TakeFaults());
        using (var frame = SKBitmap.FromImage(surface.Snapshot()))
            Assert.Equal(SKColors.Red, frame.GetPixel(135, 240));
    }

    public static TheoryData<string> ChangesBehind => ["walks", "night", "arrives", "recoloured"];

    [Theory]
    [MemberData(nameof(ChangesBehind))]
    public void BlurTakesAgainWhatChangesBehindItWithinAFewFrames(string change)
    {
        var white = Sprite.FromColors("white", 1, 1, [Color.White]);
        var magenta = new Color(1, 0, 1);
        var block = Block(magenta, Tint.Outdoor);
        var card = Root.Child("Card").Centered(400, 400).Add(new Panel { Color = Red });
        Root.Child("Blur").Stretch().Add(new Blur());
        var (inWorld, onCard) = (Middle + new Vector2(400, 0), Middle);
        // Reading the colours takes the blur's first picture, so there is an old one to replace.
        // The point in the world is 400 from the middle, clear of the card, which reaches 200.
        Assert.Equal((magenta, Red), (ColorAt(inWorld), ColorAt(onCard)));

        // The arm that matches runs its change at once through Do and hands back where to look and
        // what to expect. For "night", magenta (1, 0, 1) under blue light (0, 0, 1) comes out
        // blue.
        var (point, expected) = change switch
        {
            "walks" => Do(() => block.Entity.Position2D += new Vector2(20, 0), inWorld, Color.White),
            "night" => Do(() => Stage.Lighting.Outdoor = Blue, inWorld, Blue),
            "arrives" => Do(() => Block(Blue, Tint.None), inWorld, Blue),
            _ => Do(() => card.Color = Blue, onCard, Blue),
        };
        List<Color> seen = [];
        // Runs one frame more than FramesPerRetake, and reads the pixel in each so that the blur
        // is drawn. The change may show early, but it must have arrived by the last frame.
        for (var frame = 0; frame <= Blur.FramesPerRetake; frame++)
        {
            Step();
            seen.Add(ColorAt(point));
        }
        Assert.Equal(expected, seen[^1]);

        SpriteRenderer Block(Color color, Tint tint) => Stage.Spawn(new Entity("Block")).Add(new SpriteRenderer
        {
            Sprite = white,
            Fill = SpriteFill.Stretched,
            Size = new Vector2(8),
            Color = color,
            Tint = tint,
        });

        static (Vector2, Color) Do(Action change, Vector2 point, Color expected)
        {
            change();
            return (point, expected);
        }
    }

    /// <summary>
    /// Puts many kinds of renderer and graphic behind one blur and leaves them alone. A kind that
    /// reported a change while standing still would cause another capture, and FrameTaken would
    /// move on from 1.
    /// </summary>
    [Fact]
    public void BlurOfAWorldThatHoldsStillIsTakenOnce()
    {
        var sprite = Sprite.FromColors("dot", 1, 1, [Red]);
        var world = Stage.Spawn(new Entity("World"));
        world.Add(new SpriteRenderer { Sprite = sprite, Fill = SpriteFill.Tiled, Size = new(3), Masked = true });
        world.Add(new SpriteMask(default, Vector2.UnitX, Vector2.UnitY));
        world.Add(new LineRenderer { Points = [default, Vector2.One] });
        world.Add(new DiscRenderer());
        var card = Root.Child("Card").Centered(600, 600).With(new Panel { Radius = 40 }).Clipped();
        card.Child("Label").Add(new Label { Text = "Still" });
        card.Child("Icon").With(new Image(sprite)).Add(new Panel { FillMode = FillMode.Clockwise, FillAmount = 0.4f });
        card.Child("Tiles").With(new TiledImage(sprite)).Add(new TwoTriangles { Masking = Masking.Outside });
        var blur = Root.Child("Blur").Stretch().Add(new Blur());
        using var surface = SKSurface.Create(new SKImageInfo(270, 480));
        Engine.Resize(270, 480);

        for (var frame = 0; frame < 3 * Blur.FramesPerRetake; frame++)
        {
            Step();
            Engine.Draw(surface.Canvas);
        }
        Assert.Equal(1, blur.FrameTaken);
    }

    [Fact]
    public void OnlookerReportsOnlyWhatCanBeReadAndPressed()
    {
        Box Entry(Box parent, string name, float y)
        {
            var box = parent.Child(name).Sized(300, 100).At(0, y).With(new Label(name));
            box.Button();
            return box;
        }
        Entry(Root, "Plain", 0);
        Entry(Root, "Faded", 200).Add(new Fader { Alpha = 0.2f, Interactable = false });
        Entry(Root, "Off screen", 2000);
        Entry(Root.Child("Window").At(0, 400).Clipped(), "Clipped", 200);
        Entry(Root, "Covered", -200);
        Root.Child("Cover").Sized(400, 120).At(0, -200).Add(new HitArea());
        Entry(Root.Child("Switched off").With(new Canvas { Enabled = false }), "Uncanvassed", -400);

        // Faded is too faint to read and not interactable, Off screen lies beyond the edge, and
        // Clipped falls outside its window. Covered can be read, since a HitArea draws nothing,
        // but the area takes its presses. A switched-off canvas leaves its content in place, so
        // Uncanvassed is in both lists.
        Assert.Equal(["Plain", "Covered", "Uncanvassed"], UI.VisibleLabels().Select(seen => seen.Label.Text));
        Assert.Equal(["Plain", "Uncanvassed"], UI.Pressables().Select(found => found.Box.Name));
    }

    [Fact]
    public void IdleFrameAllocatesNothing()
    {
        var sprite = Sprite.FromColors("dot", 1, 1, [Red]);
        UI.InlineGlyphs[1] = sprite;
        Root.Child("Blur").Stretch().Add(new Blur());
        var card = Root.Child("Card").Centered(600, 600).With(new Panel { Radius = 40, Shadow = Red, ShadowBlur = 9 });
        var list = card.Clipped().ScrollView().Content.Column(fill: true).Fit();
        var count = list.Child("Count").Add(new Label { MinFontSize = 20 });
        list.Child("Icon").Prefer(height: 200).With(new Image(sprite) { Grey = 1 }).Button();
        list.Child("Ring").Add(new Panel { FillMode = FillMode.Clockwise, FillAmount = 0.4f });
        list.Child("Tiles").With(new TiledImage(sprite)).Add(new TwoTriangles { Masking = Masking.Outside });
        Stage.Spawn(Canvas.OnScreen("Other"));
        // Rests the pointer on the card, which reaches 300 from the middle, so that the frames
        // include finding what lies under it.
        Input.Move(Middle + new Vector2(0, 150));
        using var surface = SKSurface.Create(new SKImageInfo(270, 480));
        Engine.Resize(270, 480);
        var canvas = surface.Canvas;

        // Returns the bytes this thread allocates over 30 frames. Setting the same number again in
        // each frame is part of the measure, so an unchanged label has to be free as well.
        long Run()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < 30; i++)
            {
                count.SetNumber(12, "{0} <sprite index=1 tint=1>");
                Step();
                Engine.Draw(canvas);
            }
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first runs fill the caches and warm the runtime up; a cost of every frame would show in all of them.
        Assert.Contains(0, new[] { Run(), Run(), Run(), Run() });
    }

    /// <summary>
    /// A mesh that fills its box with two triangles. It counts its builds, and can claim to be a
    /// disc through Round; with null it makes no such claim.
    /// </summary>
    private sealed class TwoTriangles : MeshGraphic
    {
        public (Vector2 Centre, float Radius)? Round { get; init; }

        protected override (Vector2 Centre, float Radius)? Disc => Round;

        public int Builds { get; private set; }

        protected override void BuildMesh(Mesh mesh)
        {
            Builds++;
            // Read at build time, so the mesh fits the box's present size.
            var (min, max) = (Box.Rect.Min, Box.Rect.Max);
            // Both triangles run along the diagonal from min to max, one above it and one below.
            // They wind in opposite directions.
            mesh.AddTriangle(min, max, new(min.X, max.Y));
            mesh.AddTriangle(min, max, new(max.X, min.Y));
        }
    }
}
