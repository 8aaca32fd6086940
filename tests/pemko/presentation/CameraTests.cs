/// <summary>
/// Drives the world camera with pointer input and checks how far it has moved from the location's
/// pivot. The constructor puts the view on that pivot, so Offset starts at zero. Tests then drag
/// with Grab, change the window or place, and step the game.
/// </summary>
public sealed class CameraTests : IDisposable
{
    /// <summary>Open sky, where a press meets nothing.</summary>
    private static readonly Vector2 Sky = new(540, 1650);

    private readonly TestGame game = TestGame.Started(SLocation.Pier);

    public CameraTests() => View.Entity.Position2D = Place.Pivot.XY();

    private static CameraManager View => CameraManager.Instance;
    private static Sublocation Place => CameraManager.subloc!;
    private static Vector2 Offset => View.Entity.Position2D - Place.Pivot.XY();

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheWorldFollowsADragGlidesOnAndStopsAtTheEnd()
    {
        Grab(-180);
        var atRelease = Offset.X;
        // Dragging left moves the view right, at one HalfHeight of world for 1080 pixels.
        Assert.Equal(180 * Sublocation.HalfHeight / 1080, atRelease, 0.01f);
        Input.Release(Input.Pointer);
        game.Seconds(2);
        // The view glides on after the release, by at least 0.2.
        Assert.InRange(Offset.X, atRelease + 0.2f, 3);

        Grab(-500);
        Input.Release(Input.Pointer);
        game.Seconds(2);
        Assert.Equal(Place.maxX, View.cam.View.Max.X, 0.001f);
    }

    [Fact]
    public void AWideWindowIsCentredAtOnceAndIgnoresDrags()
    {
        Grab(-300);
        game.Resize(1920, 1080);
        Assert.Equal(Vector2.Zero, Offset);
        game.Glide(Sky, 0.2f);
        Assert.Equal(Vector2.Zero, Offset);
    }

    [Fact]
    public void ADragDoesNotOutliveItsLocation()
    {
        Grab(-100);
        // The pointer is still down here, and Offset is now measured from the new location's
        // pivot.
        CameraManager.cameraLocation = SLocation.Farm;
        game.Glide(Sky, 0.2f);
        Assert.Equal(Vector2.Zero, Offset);
    }

    [Fact]
    public void AStripNarrowerThanTheViewIsCentred()
    {
        (Place.minX, Place.maxX) = (-1, 3);
        // Several frames are checked, as a view wider than the strip could be pushed from one
        // limit to the other.
        for (var frame = 0; frame < 3; frame++)
        {
            game.Frames(1);
            Assert.Equal(Vector2.Zero, Offset);
        }
    }

    [Fact]
    public void ADraggedPieceAtTheEdgePushesTheCameraAlong()
    {
        CameraManager.camMode = CameraManager.CamMode.EdgeScroll;
        Input.Press(Sky with { X = 1070 });
        game.Seconds(0.4f);
        // Held at the right edge for 0.4 seconds, the pointer moves the view 2 units, about 5 a
        // second.
        Assert.Equal(2, Offset.X, 0.2f);
    }

    /// <summary>
    /// Leaves the pointer pressed, so the caller decides when to release it.
    /// </summary>
    private void Grab(float sideways)
    {
        Input.Press(Sky);
        game.Frames(3);
        game.Glide(Sky + new Vector2(sideways, 0), 0.2f);
    }
}
