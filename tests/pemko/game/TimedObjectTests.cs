/*
 * Checks when a timed object is present and how its decision reaches the objects linked to it. The
 * first test calls Check on a bare object with a saved record, and the second runs the routines of
 * two linked entities in a set order. Both need a loaded game, and the static import lets RollSave
 * be named without its class.
 */
using static TimedObject;

public sealed class TimedObjectTests
{
    [Theory]
    [InlineData(RollSave.NONE, null, 0, true)]
    [InlineData(RollSave.NOTROLLED, null, 0, false)]
    [InlineData(RollSave.NOTROLLED, false, 120, true)]
    [InlineData(RollSave.NOTROLLED, false, 30, false)]
    [InlineData(RollSave.ROLLED, true, 0, false)]
    [InlineData(RollSave.ROLLED, true, 120, false)]
    [InlineData(RollSave.ROLLED, true, 30, true)]
    public void A_record_an_hour_old_blocks_or_allows(RollSave mode, bool? sleeping, int retryMinutes, bool there)
    {
        using var game = TestGame.Loaded();
        var timed = new TimedObject { rollSave = mode, retryMinutes = retryMinutes };
        // A null leaves the object without any record. Otherwise the record is 60 minutes old:
        // with a retry of 120 it still decides, and with 30 it has expired and the result flips.
        if (sleeping is { } resting)
            timed.save = new TimedObjectSave { sleeping = resting, TimeSaved = TrelvinTime.Now.AddHours(-1) };
        Assert.Equal(there, timed.Check());
    }

    [Fact]
    public void A_parent_overrules_a_linked_object_that_has_already_decided()
    {
        using var game = TestGame.Loaded();
        Entity[] variants = [new("a"), new("b"), new("c")];
        var standIn = new Entity("Stand-in") { Active = false };
        var child = new Entity("Child").Add(new MultiTimedObject { multiObjects = variants });
        var parent = new Entity("Parent").Add(new TimedObject
        {
            timings = [new TimeRange(0, 1)],
            additionalActiveObjects = [child.Entity],
            additionalInactiveObjects = [standIn],
        });

        // The child goes first, so that it has already switched on one variant when the parent
        // decides. In the other order nothing would be overruled.
        Routines.Start(child.ObjectRoutine());
        Assert.Single(variants, variant => variant.Active);
        Routines.Start(parent.ObjectRoutine());
        Assert.DoesNotContain(variants, variant => variant.Active);
        Assert.Equal((false, true), (parent.Entity.Active, standIn.Active));
    }
}
