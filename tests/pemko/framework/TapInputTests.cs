/*
 * Drives the pointer over objects in the world and compares the hooks they get, frame by frame.
 * Placed objects are buttons that write each hook they receive to a shared list. A step clears
 * that list, performs an input action, runs one frame with the input manager's update after the
 * engine's step, and returns the hooks in order. Because the manager keeps its selection between
 * frames, the steps within a test build on one another.
 */
namespace Trelvin.Tests;

public sealed class TapInputTests : FrameworkTest
{
    private readonly List<string> hooks = [];

    public TapInputTests() => TrelvinManager.Init();

    private static Vector2 Middle => Screen.Size / 2;

    [Fact]
    public void APressTakesTheNearestObjectThroughItsHooksAndHoversWhatIsBehind()
    {
        // Nearest to the camera but without a button, so the press must pass it by.
        Stage.Root.AddChild("No object", z: -1).Add(new BoxCollider());
        Place("far", z: 1);
        var near = Place("near", z: 0);

        Assert.Equal("near.EnterHover near.Tap", After(() => Input.Press(Middle)));
        // Once pressed, the near object no longer hovers, and what lies behind it does.
        Assert.Equal("near.ExitHover far.EnterHover near.Hold", After());
        Assert.Equal("far.ExitHover near.DragOff near.Hold", After(() => Input.Move(Vector2.One)));
        // Two frames have called Hold, each adding 1/60 of a second.
        Assert.Equal(2 / 60f, near.holdTimer, 0.0001);
        // The click comes although the pointer has left the object, as the press still belongs to
        // it.
        Assert.Equal("near.Click", After(() => Input.Release(Vector2.One)));
        Assert.Equal("", After());
        Assert.Equal(TrelvinManager.SelectedState.None, near.selectedState);
    }

    [Fact]
    public void SwitchingInputOffReleasesAndThatPressSelectsNothingMore()
    {
        Place("a", z: 0);
        After(() => Input.Press(Middle));

        Assert.Equal("a.Click", After(() => TrelvinManager.disabled = true));
        // The pointer is still down here, but the old press must not select the object a second
        // time.
        Assert.Equal("", After(() => TrelvinManager.disabled = false));
        Assert.Equal("", After(() => Input.Release(Middle)));
    }

    [Fact]
    public void ADestroyedObjectGetsNoMoreHooks()
    {
        var doomed = Place("a", z: 0);
        After(() => Input.Press(Middle));

        Assert.Equal("", After(doomed.Entity.Destroy) + After(() => Input.Release(Middle)));
    }

    [Fact]
    public void AOneWayToggleShieldsTheWorldUntilItHasBeenOn()
    {
        Place("a", z: 0);
        var toggle = Stage.Spawn(Canvas.OnScreen("UI")).Child("Toggle").With(new Panel())
            .Add(new TrelvinToggle { oneWay = true });
        After();

        Assert.Equal("", After(() => Input.Press(Middle)) + After(() => Input.Release(Middle)) + After());
        Assert.True(toggle.IsOn);
        // Switched off again, the toggle no longer blocks the press, since it has been on once.
        toggle.IsOn = false;
        Assert.Equal("a.EnterHover a.Tap", After(() => Input.Press(Middle)));
    }

    [Fact]
    public void TheOtherModesFindThePlaneAndTheBox()
    {
        TrelvinManager.Init(TrelvinManager.TrelvinInputMode.COMPLEX);
        TrelvinManager.SetInputPlane(Vector3.UnitZ, new Vector3(0, 0, 4));
        After(() => Input.Press(Middle));
        Assert.Equal(new Vector3(0, 0, 4), TrelvinManager.worldTapPos);

        var box = Place("box", z: 10);
        box.Entity.Position2D = new Vector2(4, 0);
        box.Entity.Add(new Collider3D());
        TrelvinManager.Init(TrelvinManager.TrelvinInputMode.PERSPECTIVE);
        After();
        Assert.Null(TrelvinManager.focusedObject);
        // From the camera at z -10, the line through x 2 at z 0 reaches x 4 at z 10, where the box
        // stands. The middle of the screen misses it.
        After(() => Input.Move(TrelvinManager.Cam.WorldToScreen(new Vector2(2, 0))));
        Assert.Same(box, TrelvinManager.focusedObject);
    }

    private Witness Place(string name, float z)
    {
        var entity = Stage.Root.AddChild(name, z: z);
        entity.Add(new BoxCollider());
        return entity.Add(new Witness(hook => hooks.Add($"{name}.{hook}"))
        {
            onClick = () => hooks.Add($"{name}.Click"),
        });
    }

    private string After(Action? action = null)
    {
        // Cleared before the action, so hooks that the action itself sets off are counted too.
        hooks.Clear();
        action?.Invoke();
        Frames(1, TrelvinManager.TrelvinUpdate);
        return string.Join(' ', hooks);
    }

    private sealed class Witness(Action<string> tell) : TrelvinButton
    {
        public override void EnterHover() => Run(base.EnterHover);

        public override void ExitHover() => Run(base.ExitHover);

        public override void Tap() => Run(base.Tap);

        public override void Hold() => Run(base.Hold);

        public override void DragOff() => Run(base.DragOff);

        /// <summary>
        /// The name is read from the delegate, so callers must pass the base method itself; a
        /// lambda would report another name. It is told before the hook runs, which keeps the list
        /// in order if the hook sets off a click.
        /// </summary>
        private void Run(Action hook)
        {
            tell(hook.Method.Name);
            hook();
        }
    }
}
