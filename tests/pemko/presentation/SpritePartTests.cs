/*
 * Checks sprite parts on a bare stage: how a facing changes a part, what reaches its animator, how
 * a shadow copies a flipbook and how a rounded shape is sized. Part puts each one on an entity of
 * its own beside a renderer that already has a picture. All tests share the same frames, so a
 * result can be compared by sprite.
 */
using static SObject;
using static SpriteObject;

public sealed class SpritePartTests : IDisposable
{
    private readonly TestGame game = TestGame.Loaded();
    private readonly Sprite[] frames = Assets.Frames("ui/tap");

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(FlipLogic.NoChange, SpriteFlipLogic.SwitchOnFlip, Orientation.UP, true, 0, false)]
    [InlineData(FlipLogic.NoChange, SpriteFlipLogic.SwitchOnFlip, Orientation.LEFT, true, 1, false)]
    [InlineData(FlipLogic.NoChange, SpriteFlipLogic.ScaleFlip, Orientation.DOWN, true, 0, true)]
    [InlineData(FlipLogic.DisableOnFlip, SpriteFlipLogic.SwitchOnFlip, Orientation.LEFT, false, 0, false)]
    [InlineData(FlipLogic.EnableOnFlip, SpriteFlipLogic.ScaleFlip, Orientation.LEFT, true, 0, false)]
    public void AFacingSwitchesAPartOrItsPictureButNeverBoth(
        FlipLogic part, SpriteFlipLogic picture, Orientation facing, bool visible, int frame, bool mirrored)
    {
        // Visible starts as the opposite of what is expected, so the check passes only if the turn
        // itself set it.
        var turned = Part(new SpriteObject { flipLogic = part, spriteFlipLogic = picture });
        (turned.normal, turned.flipped, turned.Visible) = (frames[0], frames[1], !visible);
        turned.Orientation = facing;
        Assert.Equal((visible, frames[frame], mirrored), (turned.Visible, turned.SR.Sprite, turned.SR.FlipX));
    }

    [Fact]
    public void AnAnimatorHearsOfEachTurnAndOfNothingElse()
    {
        HashSet<Orientation> heard = [];
        var part = Part(new AnimObject { anim = new Animator() });
        part.Entity.Add(part.anim).On(
            AnimObject.OrientationTrigger,
            new Motion(0, _ => heard.Add((Orientation)part.anim.GetInteger(AnimObject.OrientationParameter))));
        // RIGHT comes first and must not be heard, as it does not change the part's facing. The
        // other two do.
        foreach (var facing in (Orientation[])[Orientation.RIGHT, Orientation.UP, Orientation.DOWN])
        {
            part.Orientation = facing;
            // Gives the animator time to take up one trigger before the next facing overwrites the
            // parameter.
            game.Frames(2);
        }
        Assert.Equal([Orientation.UP, Orientation.DOWN], heard.Order());
    }

    [Fact]
    public void AShadowShowsTheFrameOfItsFlipbook()
    {
        // At one picture a second, a timer of 2 stands on the picture with index 2.
        var flipbook = Part(new SimpleAnim { anim = new SimpleAnimation(1, frames), timer = 2 });
        var shadow = Part(new ShadowObject { rendererToCopy = flipbook.SR });
        // A single update of the scene object has to advance the flipbook and pass its picture on
        // to the shadow.
        Stage.Root.Add(new SceneSpriteObject { sprites = [flipbook, shadow] }).ObjectUpdate();
        Assert.Equal(frames[2], shadow.SR.Sprite);
    }

    [Fact]
    public void ARoundedRectangleIsResizedAlongOneAxisAndRoundedAsAWhole()
    {
        var half = Part(new SpriteObject()).SR;
        var shape = half.Entity.Add(new IsoRoundedRect { roundedSprites = frames });
        // The renderers are collected first, so that the sizes and the radius set below have
        // something to act on.
        shape.GetRenderers();
        shape.SetSize(2, 3);
        // Changes the width only; the height of 3 must survive.
        shape.SetSizeX(4);
        shape.Radius = 1;
        Assert.Equal((new Vector2(4, 3), frames[^1]), (half.Size, half.Sprite));
    }

    /// <summary>
    /// The renderer goes on before the part, so the part finds it on its own entity.
    /// </summary>
    private T Part<T>(T part) where T : SObject =>
        Stage.Root.AddChild("Part").Add(new SpriteRenderer { Sprite = frames[0] }).Entity.Add(part);
}
