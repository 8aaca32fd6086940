using System.Globalization;
using System.Text.RegularExpressions;

namespace Tool;

/// <summary>
/// Something on screen as a script names it: "visible text", an object's Name, 'Two words' or Parent/Child, the second
/// of a name as Name#2, a point x,y (or in percent, 50%,10%), or a floor tile of the room as tile:3,4.
/// </summary>
public sealed partial class Target(string written)
{
    private const int FramesToHoldStill = 3;
    private const float Stillness = 2;
    private const int MostLooks = 4;

    private int looks;

    public bool IsThere => Fixed() != null || Candidates().Any();
    public bool IsClickable => Candidates().Any(entity => PointToClick(entity) != null);

    /// <summary>Waits until the target is there, uncovered and at rest, looking around for it if need be.</summary>
    public Vector2 WaitToClick(HeadlessGame game)
    {
        if (Fixed() is { } exact)
            return exact;
        Vector2? last = null;
        var still = 0;
        game.Until($"{written} to be clickable", () =>
        {
            var now = Candidates().Select(PointToClick).FirstOrDefault(point => point != null);
            if (ScrollToward(game))
                now = null;
            else if (now == null)
                LookToward(game);
            still = now is { } a && last is { } b && Vector2.Distance(a, b) < Stillness ? still + 1 : 0;
            last = now;
            return still >= FramesToHoldStill;
        });
        return last!.Value;
    }

    /// <summary>Where the target is, covered or not: for dropping something on it.</summary>
    public Vector2 Middle() => Fixed() ?? Candidates().FirstOrDefault() switch
    {
        null => throw new PlayFailure($"There is no {written}."),
        Box box => box.ScreenBounds.Center,
        var thing => UI.WorldToScreen(thing.GetInChildren<Collider>()?.Bounds.Center ?? thing.Position2D),
    };

    public override string ToString() => written;

    private Vector2? PointToClick(Entity entity) =>
        written.StartsWith('"') && entity.GetInParents<IPressHandler>() == null
            ? ((Box)entity).ScreenBounds.Center
            : Sight.PointToClick(entity);

    /// <summary>
    /// Turns the wheel over a list that holds the target wholly or partly out of sight, as a player would before
    /// pressing it: a sliver at the list's edge is no place to press. It gives up once the wheel no longer moves it.
    /// </summary>
    private bool ScrollToward(HeadlessGame game)
    {
        var name = written.Trim('\'');
        var hidden = Stage.Root.Tree().OfType<Box>().FirstOrDefault(box => box.Name == name && box.ActiveInTree);
        if (hidden?.GetInParents<ScrollView>() is not { } list || !Sight.IsShown(list.Box))
            return false;
        var (view, area) = (list.Viewport.ScreenBounds, hidden.ScreenBounds);
        if (view.Intersection(area) == area || area.Size.Along(list.Axis) > view.Size.Along(list.Axis))
            return false;
        var offset = area.Center - view.Center;
        Input.Move(list.Box.ScreenBounds.Center);
        Input.Scroll(new Vector2(0, MathF.Sign(list.Axis == Axis.Vertical ? offset.Y : -offset.X)));
        game.Seconds(0.3f);
        return hidden.ScreenBounds != area;
    }

    /// <summary>Drags the view sideways when the target is in this location but past the edge of the window.</summary>
    private void LookToward(HeadlessGame game)
    {
        if (Candidates().FirstOrDefault() is null or Box || TrelvinManager.disabled
            || CameraManager.camMode != CameraManager.CamMode.Free || Middle().X is var x && x > 0 && x < Screen.Width)
            return;
        var pull = Math.Sign(Screen.Width / 2 - Middle().X) * Screen.Width / 3;
        if (Sight.BareGround(Screen.Width / 2) is { } ground && looks++ < MostLooks)
            game.Drag(ground, () => ground + new Vector2(pull, 0));
    }

    private IEnumerable<Entity> Candidates()
    {
        var parts = Numbered().Match(written);
        var name = parts.Groups[1].Value;
        var all = name.StartsWith('"') ? Labels(name.Trim('"')) : Named(name.Trim('\'').Split('/'));
        return parts.Groups[2].Success ? all.Skip(int.Parse(parts.Groups[2].ValueSpan) - 1).Take(1) : all;
    }

    /// <summary>Those that say exactly that come before those that only contain it.</summary>
    private static IEnumerable<Entity> Labels(string text) => UI.VisibleLabels()
        .Select(seen => (seen.Label.Entity, Text: seen.Label.PlainText.ReplaceLineEndings(" ").Trim()))
        .Where(seen => seen.Text.Contains(text))
        .OrderBy(seen => seen.Text != text)
        .Select(seen => seen.Entity);

    private static IEnumerable<Entity> Named(string[] path) =>
        Stage.Root.Tree()
            .Where(entity => entity.Name == path[^1] && IsBelow(entity, path[..^1]) && Sight.IsShown(entity));

    private static bool IsBelow(Entity entity, string[] ancestors) => ancestors.Length == 0
        || entity.Parent is { } parent && IsBelow(parent, parent.Name == ancestors[^1] ? ancestors[..^1] : ancestors);

    private Vector2? Fixed()
    {
        if (Point().Match(written) is not { Success: true, Groups: var groups })
            return null;
        var point = new Vector2(Number(2), Number(4));
        if (!groups[1].Success)
            return point * new Vector2(
                groups[3].Success ? Screen.Width / 100 : 1, groups[5].Success ? Screen.Height / 100 : 1);
        if (SceneData.currentScene?.sublocation is not BaseRoomLocation room)
            throw new PlayFailure("This location has no tiles.");
        var origin = room.Pivot + room.nativeGroups[0].offset;
        return UI.WorldToScreen((origin + TrelvinTools.IsoPoint(point.X, point.Y)).XY());

        float Number(int group) => float.Parse(groups[group].ValueSpan, CultureInfo.InvariantCulture);
    }

    [GeneratedRegex(@"^(tile:)?(-?[\d.]+)(%)?,(-?[\d.]+)(%)?$")]
    private static partial Regex Point();

    [GeneratedRegex(@"^(.*?)(?:#(\d+))?$")]
    private static partial Regex Numbered();
}
