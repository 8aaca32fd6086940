/*
 * Builds one comic panel by running a scene callback between a card frame and a row of dots.
 * Framed is the only way in, as the constructor is private, so every scene draws inside the clip.
 * The chained methods all paint on the one Page, later over earlier, so a scene must begin with
 * Outdoors or Indoors, which cover everything before them.
 */
namespace Art;

/// <summary>A panel of the weekly comic being drawn: a little stage with its floor at <see cref="Ground"/>.</summary>
internal sealed class ComicPanel
{
    public const float Ground = 150;

    private const float Width = 500;
    private const float Height = 440;

    private ComicPanel() { }

    public Drawing Page { get; } = Drawing.Centred(Width, Height);

    /// <summary>Frames a scene, with three dots to say which panel of its comic it is.</summary>
    public static Drawing Framed(int number, Action<ComicPanel> scene)
    {
        var panel = new ComicPanel();
        var d = panel.Page.Rect(-244, -212, 494, 432, ContactShadow, 18).Rect(-250, -220, 494, 432, Cream, 18);
        using (d.Clipped(ItemStyle.CardPath(-236, -206, 466, 382, 10)))
            scene(panel);
        // The dots lie at y 194, below the clip's end at 176, so they wait until it closes. Number
        // counts from 0: 1 enlarges the middle dot, at x -3.
        return d.Times(3, i => d.Circle(-29 + i * 26, 194, i == number ? 9 : 5, i == number ? Berry : Stone));
    }

    /// <summary>
    /// The grass comes last to cut off both hills at y 100; it overruns the panel and is clipped.
    /// </summary>
    public ComicPanel Outdoors(Paint sky, Paint grass) => With(d => d
        .Rect(-Width / 2, -Height / 2, Width, Height, sky)
        .Ellipse(-140, 110, 230, 90, grass.Mix(sky, 0.5f)).Ellipse(190, 116, 200, 70, grass.Mix(sky, 0.35f))
        .Rect(-Width / 2, 100, Width, Height, grass));

    public ComicPanel Indoors(Paint wall) => With(d => d
        .Rect(-Width / 2, -Height / 2, Width, Height, wall)
        .Times(8, i => d.Rect(-236 + i * 64, -Height / 2, 20, Height, wall.Top))
        .Rect(-Width / 2, 88, Width, 16, Cream).Rect(-Width / 2, 104, Width, Height, Wood));

    /// <summary>
    /// Rays start 44 from the centre and the disc ends at 33, leaving a gap of 11 before scaling.
    /// </summary>
    public ComicPanel Sun(float x, float y, float scale = 1) => With(d => d.Posed(x, y, 0, scale, _ => d
        .Radial(10, _ => d.Line(0, -44, 0, -56, Honey, 7)).Circle(0, 0, 33, Honey)));

    public ComicPanel Actor(Figure who, string pose, float x, bool mirror = false, float y = Ground)
    {
        using (Page.At(x, y, mirror: mirror))
            who.Draw(Page, pose, 1);
        return this;
    }

    public ComicPanel Actor(Figure who, Posture posture, float x, bool mirror = false, float y = Ground)
    {
        using (Page.At(x, y, mirror: mirror))
            who.Draw(Page, posture, 1);
        return this;
    }

    /// <summary>
    /// A prop is drawn about its own origin, so x and y place that point and degrees turns the prop
    /// around it.
    /// </summary>
    public ComicPanel Prop(CastProp prop, float x, float y, float scale = 1, float degrees = 0) =>
        With(d => d.Posed(x, y, degrees, scale, _ => prop(d, new Beat(1))));

    public ComicPanel With(Action<Drawing> draw)
    {
        draw(Page);
        return this;
    }
}
