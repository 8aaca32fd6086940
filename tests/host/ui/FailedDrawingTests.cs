/*
 * Makes drawing fail on purpose and checks the state that remains. One test rehearses a set of
 * temporary looks and lets a change, the drawing or a put-back throw; the other deletes a masked
 * sprite's file before it is drawn and reads a pixel of a sprite drawn later. Both end by taking
 * the logged faults, since the base class fails a test that leaves any behind.
 */
using SkiaSharp;

namespace Host.Tests;

/// <summary>That a fault inside drawing is logged and leaves the stage and the canvas as they were.</summary>
public sealed class FailedDrawingTests : InterfaceTest
{
    public static TheoryData<string> Failures => ["in a change", "in drawing", "in a put-back"];

    [Theory]
    [MemberData(nameof(Failures))]
    public void RehearsedLookIsPutBackWholeWhereverItFails(string failure)
    {
        var first = Root.Child("First").Add(new Panel { Color = Red });
        var second = Root.Child("Second").Add(new Panel { Color = Red });
        var faulty = Root.Child("Faulty");
        // Drawing this throws, so it stays inactive unless the case "in drawing" switches it on
        // during the rehearsal.
        faulty.Add(new Unbuildable());
        faulty.Active = false;

        // Each entry makes its change when called and returns the action that undoes it. The
        // faulty entries stand between the changes to first and second, so the test covers looks
        // on both sides of the fault: if a change throws, first must still be undone, and if a
        // put-back throws, the others must still run.
        Engine.Rehearse(() => PutBack.All(
        [
            () => PutBack.Change(() => first.Color = Blue, () => first.Color = Red),
            () => failure == "in a change" ? throw new InvalidOperationException("A change fails.") : () => { },
            () => PutBack.Change(() => faulty.Active = failure == "in drawing", () => faulty.Active = false),
            () => failure == "in a put-back" ? () => throw new InvalidOperationException("A put-back fails.") : () => { },
            () => PutBack.Change(() => (second.Color, second.Entity.LocalScale) = (Blue, new(2)),
                () => (second.Color, second.Entity.LocalScale) = (Red, Vector2.One)),
        ]));
        using var surface = SKSurface.Create(new SKImageInfo(270, 480));
        Engine.Resize(270, 480);
        Engine.Draw(surface.Canvas);

        Assert.Equal((Red, Red, Vector2.One, false),
            (first.Color, second.Color, second.Entity.LocalScale, faulty.Active));
        // Each case logs exactly one fault, and taking it here keeps Dispose from failing the
        // test.
        Assert.Single(TakeFaults());
    }

    [Fact]
    public void MaskedSpriteThatFailsToDrawLeavesTheRestUnclipped()
    {
        var file = Path.Combine(Path.GetTempPath(), $"vanished-{Guid.NewGuid():N}.svg");
        File.WriteAllText(file, """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 10 10"/>""");
        var vanished = Sprite.FromFile("vanished", file, Engine.Assets.Rasters);
        // The file exists while the sprite is made and is gone before the first frame, so the
        // fault arises in drawing and not in loading.
        File.Delete(file);
        var world = Stage.Spawn(new Entity("World"));
        world.Add(new SpriteMask(-Vector2.One, Vector2.UnitX, Vector2.UnitY));
        world.Add(new SpriteRenderer { Sprite = vanished, Masked = true });
        Stage.Spawn(new Entity("Later")).Add(new SpriteRenderer
        {
            Sprite = Sprite.FromColors("white", 1, 1, [Color.White]),
            Fill = SpriteFill.Stretched,
            Size = new(8),
            Color = Blue,
            Order = 1,
        });

        // This point lies in the blue sprite but outside the mask. Had the mask's clip outlived
        // the failure, the camera's white background would show here.
        Assert.Equal(Blue, ColorAt(Middle - new Vector2(300)));
        Assert.Contains(TakeFaults(), fault => fault.Contains(nameof(FileNotFoundException)));
    }

    /// <summary>A shape that cannot be outlined, so that drawing it throws.</summary>
    private sealed class Unbuildable : MeshGraphic
    {
        protected override void BuildMesh(Mesh mesh) => throw new InvalidOperationException("The shape fails.");
    }
}
