/*
 * Exercises the scene tree from loading to the drawn pixel: the order of component hooks, poses
 * passed from parent to child, the drawing order, touches and the width of the screen. Loading and
 * touches take effect as frames pass, so those tests step with Frames and then compare what was
 * recorded. Witness components share the list hooks, which makes the order across entities
 * visible. The other tests read colliders, captured pixels or screen units directly.
 */
namespace Host.Tests;

public sealed class SceneTreeTests : EngineTest
{
    private readonly List<string> hooks = [];

    [Fact]
    public void A_scene_arrives_in_a_later_frame_and_is_created_whole_before_anything_starts()
    {
        Scenes.Define("Room", () =>
        {
            var root = new Entity("a");
            root.Add(new Witness(hooks));
            root.AddChild("b").Add(new Witness(hooks));
            root.AddChild(new Entity("asleep") { Active = false }).Add(new Witness(hooks));
            return root;
        });
        var load = Scenes.Load("Room");
        Assert.Null(Scenes.Find("Room"));
        Frames(3);
        Assert.True(load.Done);
        Assert.Equal(["create a", "create b", "create asleep", "start a", "start b", "update a", "update b"], hooks);

        var witness = Scenes.Find("Room")!.Get<Witness>();
        // The witness is fetched before the unload, so it can still be asked whether it lives.
        // Hooks that run in the unloading frame itself are cleared away, and the frame after it
        // must add none.
        Scenes.Unload("Room");
        Frames(1);
        hooks.Clear();
        Frames(1);
        Assert.False(witness.IsAlive());
        Assert.Empty(hooks);
    }

    [Fact]
    public void Mirroring_carries_children_and_colliders_and_a_new_parent_can_leave_them_in_place()
    {
        var parent = Stage.Root.AddChild("Parent", new Vector2(10, 0));
        var child = parent.AddChild("Child", new Vector2(2, 1));
        child.Add(new PolygonCollider { Points = [new(0, 0), new(2, 0), new(2, 2), new(1, 0.5f), new(0, 2)] });
        parent.LocalScale = new Vector2(-1, 1);

        var hits = new Collider[4];
        // Mirrored about x = 10, the child sits at (8, 1) and its points run to the left. World
        // (6.1, 2) is therefore local (1.9, 1), inside the right arm, while (7, 2) is local (1,
        // 1), in the notch above (1, 0.5).
        Assert.Equal(1, Stage.Colliders.At(new Vector2(6.1f, 2), hits));
        Assert.Equal(0, Stage.Colliders.At(new Vector2(7, 2), hits));
        child.SetParent(null, keepWorldPose: true);
        Assert.Equal(1, Stage.Colliders.At(new Vector2(6.1f, 2), hits));
        child.Active = false;
        Assert.Equal(0, Stage.Colliders.At(new Vector2(6.1f, 2), hits));
    }

    [Fact]
    public void Drawing_goes_by_layer_then_order_then_depth_under_the_stages_light()
    {
        Color red = new(1, 0, 0), green = new(0, 1, 0), blue = new(0, 0, 1);
        var near = Block(red, z: -1);
        var far = Block(green, z: 1);
        Assert.Equal(red, Middle());
        far.Order = 1;
        Assert.Equal(green, Middle());
        near.Layer = SortLayer.Foreground;
        Assert.Equal(red, Middle());
        (near.Color, near.Tint, Stage.Lighting.Outdoor) = (Color.White, Tint.Outdoor, blue);
        Assert.Equal(blue, Middle());

        static SpriteRenderer Block(Color color, float z) => Stage.Root.AddChild("Block", z: z).Add(new SpriteRenderer
        {
            Sprite = Sprite.FromColors("white", 1, 1, [Color.White]),
            Fill = SpriteFill.Stretched,
            Color = color,
        });

        static Color Middle() => Engine.Current.Capture().ColorAt(135, 240);
    }

    [Fact]
    public void A_click_within_one_frame_is_spread_over_two_and_keeps_its_position()
    {
        Input.Press(new Vector2(5, 5));
        Input.Release(new Vector2(-20, 7));
        List<Touch?> touches = [];
        for (var i = 0; i < 3; i++)
        {
            Frames(1);
            touches.Add(Input.Touch);
        }
        // Press and release came before the first frame, yet they show up one frame apart. The
        // negative x is kept, not clamped.
        Assert.Equal([new Touch(TouchPhase.Began, new(5, 5)), new Touch(TouchPhase.Ended, new(-20, 7)), null], touches);
    }

    [Theory]
    [InlineData(540, 960, 1080, 0, 0)]
    [InlineData(3000, 900, 3413.33f, 700, 0)]
    [InlineData(300, 1000, 822.86f, 0, 150)]
    public void The_screen_is_as_wide_as_the_window_within_its_limits(
        int width, int height, float units, int barX, int barY)
    {
        // The height is 1920 units, so 540 x 960 gives 1920 * 540 / 960 = 1080. At 3000 x 900 the
        // width stops at 16:9, which is 1600 pixels, and leaves bars of 700. At 300 x 1000 the
        // height stops at 700 pixels and leaves bars of 150.
        Engine.Current.Resize(width, height);
        Assert.Equal(units, Screen.Width, 0.01f);
        Assert.Equal(new Vector2(0, 1920), Screen.FromPixel(new Vector2(barX, barY)));
    }

    /// <summary>
    /// Logs under the entity's name. An inactive entity still gets its create entry, but no start
    /// or update.
    /// </summary>
    private sealed class Witness(List<string> hooks) : Component
    {
        protected override void OnCreate() => hooks.Add($"create {Entity.Name}");

        protected internal override void OnStart() => hooks.Add($"start {Entity.Name}");

        protected internal override void OnUpdate() => hooks.Add($"update {Entity.Name}");
    }
}
