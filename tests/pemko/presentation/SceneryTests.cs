/*
 * Checks the moving parts of the scenery: flipbooks, clock hands, a jointed arm, the pier's crane
 * and a scrolling row. Some tests build a single part by hand and call its update themselves,
 * while others visit a real place and read the entities found there. Each test makes the game it
 * needs, and those that need neither time nor a place do without one.
 */
using static SimpleAnimation;

public sealed class SceneryTests
{
    /// <summary>
    /// Loop starts over after the last picture, Transition goes on between the pictures 2 and 3,
    /// and None returns to the first picture and stops, or stays on the last if told to.
    /// </summary>
    [Theory]
    [InlineData(LoopMode.Loop, false, "0123012301")]
    [InlineData(LoopMode.Transition, false, "0123232323")]
    [InlineData(LoopMode.None, false, "01230")]
    [InlineData(LoopMode.None, true, "0123")]
    public void AFlipbookShowsItsFramesInTheOrderOfItsMode(LoopMode mode, bool stopOnLast, string expected)
    {
        using var game = TestGame.Loaded();
        var shown = "";
        // Each picture appends its own index as it comes up, so the string records the order and
        // any repeats.
        var frames = Assets.Frames("ui/tap")
            .Select((sprite, i) => new AnimFrame(sprite) { useEvent = true, onFrame = () => shown += i });
        var flipbook = new Entity("Flipbook").Add(new SpriteRenderer()).Entity.Add(new SimpleAnim
        {
            anim = new(8)
            {
                frames = [.. frames],
                loopMode = mode,
                stopOnLastFrame = stopOnLast,
                transitionPoint = (2, 0),
            },
        });
        // Enough frames for ten pictures in the endless modes, so a flipbook that stops can be
        // told from one that goes on.
        for (var frame = 0; frame < 73; frame++)
        {
            game.Frames(1);
            flipbook.UpdateSprite();
        }
        Assert.Equal(expected, shown);
    }

    /// <summary>
    /// The hour hand moves 30 degrees an hour and the minute hand 6 a minute: at 15:30 that is 3.5
    /// * 30 = 105 and 30 * 6 = 180.
    /// </summary>
    [Theory]
    [InlineData(SLocation.TownHall, "town-hall", "15:30", 105, 180)]
    [InlineData(SLocation.TrainStation, "train-station", "09:00", 270, 0)]
    public void TheVillageClocksTellTheTime(
        SLocation location, string folder, string time, float hourDegrees, float minuteDegrees)
    {
        using var game = TestGame.Started();
        game.Play($"leave\nclock 2027-03-10 {time}\naway 1s\nsettle");
        game.Visit(location);
        var scene = SceneData.currentScene!.Entity;
        // Single demands exactly one hand of that name, so a missing or doubled hand fails too.
        AssertPointing(hourDegrees, scene.GetAll<ClockHourObject>().Single(hand => Of(hand, "hour")).Entity);
        AssertPointing(minuteDegrees, scene.GetAll<ClockMinuteObject>().Single(hand => Of(hand, "minute")).Entity);

        bool Of(Component hand, string kind) => hand.Entity.Name == $"places/{folder}/{kind}-hand";

        // Degrees clockwise from twelve.
        static void AssertPointing(float degrees, Entity hand)
        {
            // Subtracting two world points leaves the direction of the hand's upward axis without
            // its position, and normalising removes its scale.
            var pointing = Vector2.Normalize(hand.ToWorld(Vector2.UnitY) - hand.ToWorld(Vector2.Zero));
            // Turns clockwise from twelve into counterclockwise from the right: 105 becomes -15,
            // slightly below three o'clock.
            var expected = TrelvinTools.Vector2FromAngle(90 - degrees);
            Assert.True(Vector2.Distance(expected, pointing) < 0.02f, $"{hand.Name} points at {pointing}");
        }
    }

    [Fact]
    public void AFlipbookWithoutFramesCanBeTurned()
    {
        var flipbook = new Entity("Empty").Add(new SimpleAnimOriented { Orientation = Orientation.UP });
        flipbook.Flip();
        Assert.Equal(Orientation.LEFT, flipbook.Orientation);
    }

    /// <summary>
    /// The bones are 2 and 1 long, so the hand reaches points between 1 and 3 from the shoulder.
    /// The first two targets are too near, at 0 and about 0.28, and the last too far, at about
    /// 4.24.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(0.2f, 0.2f)]
    [InlineData(3, 3)]
    public void AnArmKeepsItsPoseWhenItCannotReach(float x, float y)
    {
        var shoulder = new Entity("Shoulder");
        var elbow = shoulder.AddChild("Elbow", new Vector2(2, 0));
        var reachable = new Vector2(1, 2);
        var arm = new SimpleIK
        {
            Joint0 = shoulder,
            Joint1 = elbow,
            Hand = elbow.AddChild("Hand", new Vector2(1, 0)),
            Target = new Entity("Target") { Position2D = reachable },
        };
        // This update puts the hand on a point it can reach, about 2.24 away. The next one must
        // leave it there.
        arm.ObjectUpdate();
        arm.Target.Position2D = new Vector2(x, y);
        arm.ObjectUpdate();
        Assert.True(Vector2.Distance(arm.Hand.Position2D, reachable) < 0.001f);
    }

    [Fact]
    public void ThePiersCraneFollowsTheBuntingAndItsPailSwingsAlong()
    {
        using var game = TestGame.Started(SLocation.Pier);
        var scene = SceneData.currentScene!.Entity;
        var (hand, bunting) = (scene.GetInChildren<SimpleIK>()!.Hand!, scene.GetInChildren<Rope>()!);
        var rope = scene.GetInChildren<RopeObject>()!;
        HashSet<int> heights = [];
        for (var i = 0; i < 10; i++)
        {
            game.Seconds(0.5f);
            // Heights are kept in steps of a fiftieth of a unit. More than three different ones
            // prove that the crane moved, since a still one could pass the comparisons in the
            // loop.
            heights.Add((int)(hand.Position.Y * 50));
            Assert.Equal(bunting.GetY(IKExtra.GripX), hand.Position.Y, 0.001f);
            // The pail may swing, but it has to hang between 0.4 and 0.7 below the end of its
            // rope.
            Assert.InRange(rope.Entity.Position.Y - rope.target.Position.Y, 0.4f, 0.7f);
        }
        Assert.True(heights.Count > 3);
    }

    [Fact]
    public void ATiltedRowScrollsWithoutAJumpAndStartsAgainWhereItBegan()
    {
        using var game = TestGame.Loaded();
        var entity = new Entity("Row") { Rotation = 10, Position2D = new Vector2(0, 5) };
        var piece = entity.AddChild("Piece");
        var row = entity.Add(new ScrollingBG { childObjects = [piece], offset = 0.4f, speed = 2 });
        row.ObjectStart(null!);
        for (var frame = 0; frame < 100; frame++)
        {
            game.Frames(1);
            row.ObjectUpdate();
            // The row may shift by no more than its offset of 0.4. The extra 0.001 allows for
            // rounding.
            Assert.InRange(Vector2.Distance(piece.Position2D, new Vector2(0, 5)), 0, 0.401f);
        }
        // The row has been scrolling for a hundred frames, so a second start must return it to its
        // first position and not take the current one as its origin.
        row.ObjectStart(null!);
        Assert.Equal(new Vector2(0, 5), entity.Position2D);
    }
}
