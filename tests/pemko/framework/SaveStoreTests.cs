/*
 * Writes and loads a small save record against a store kept in memory, and checks the stored text,
 * the number of writes and the fallback when a text can't be read. Calling the base class's start
 * again stands for a new run of the game: it resets the static state, while the store lives in the
 * test's world and keeps its contents. The record notes whether it was already the current save
 * when its hook ran.
 */
namespace Trelvin.Tests;

public sealed class SaveStoreTests : FrameworkTest
{
    private static Record? Current => TrelvinSave.GetSave<Record>();

    [Fact]
    public void AFirstWriteMakesARecordWhoseLanguageAppliesFromTheNextStart()
    {
        World.Device.Language = "fr-CA";
        TrelvinTime.SetSimulatedTime(DateTime.FromOADate(40000.5));
        TrelvinSave.SaveGame<Record>();

        Assert.Equal(
            """{"language":2,"cloudDisabled":false,"cloudSavedBefore":false,"lastCloudSaveOA":0,"firstSaved":40000.5"""
            + ""","lastSaved":40000.5,"musicVolume":1,"sfxVolume":1,"notificationsStatus":0,"carrots":0}""",
            TrelvinSave.GetRawJSON());
        // Init runs before the new record becomes current, and the device's French is only stored,
        // as 2, without being applied.
        Assert.Equal((StringT.Language.EN, false), (StringT.language, Current!.WasCurrentInHook));

        Start(World.Outside);
        Assert.True(TrelvinSave.LoadFromJSON<Record>());
        // On loading the order is the other way round: the record is current before LoadActions
        // runs.
        Assert.Equal((StringT.Language.FR, true), (StringT.language, Current!.WasCurrentInHook));
    }

    /// <summary>A run that only opens and closes must leave the stored save, and so its last good one, as they were.</summary>
    [Fact]
    public void ARecordThatHasNotChangedSinceItWasStoredIsNotWrittenAgain()
    {
        var store = (MemoryStore)World.Store;
        TrelvinTime.SetSimulatedTime(DateTime.FromOADate(40000.5));
        TrelvinSave.SaveGame<Record>();
        Start(World.Outside);
        TrelvinSave.LoadFromJSON<Record>();
        var stored = (TrelvinSave.GetRawJSON(), store.Writes);

        // A day later, so a write would change lastSaved. The new time alone must not count as a
        // change.
        TrelvinTime.SetSimulatedTime(DateTime.FromOADate(40001.5));
        TrelvinSave.SaveGame<Record>();
        Assert.Equal(stored, (TrelvinSave.GetRawJSON(), store.Writes));

        Current!.carrots = 8;
        TrelvinSave.SaveGame<Record>();
        Assert.Equal((40001.5, 8), (TrelvinSave.LoadLocalRaw<Record>()!.lastSaved, TrelvinSave.LoadLocalRaw<Record>()!.carrots));
    }

    [Fact]
    public void TheResetMarkerIsNoSave()
    {
        World.Store.Set("save", "newSave");

        Assert.False(TrelvinSave.LoadFromJSON<Record>());
        Assert.Equal(["JSON save hard reset!"], Logged);
    }

    /// <summary>
    /// A text cut short, an empty one and one with a wrong type all count as unreadable. The reset
    /// marker is no good save to fall back on, so that case loads nothing.
    /// </summary>
    [Theory]
    [InlineData("""{"carrots":7}""", """{"carr""", 7)]
    [InlineData("""{"carrots":7}""", "", 7)]
    [InlineData("newSave", """{"carr""", null)]
    [InlineData(null, """{"carrots":"many"}""", null)]
    public void AnUnreadableSaveIsKeptAndTheLastGoodOneLoaded(string? earlier, string broken, int? carrots)
    {
        if (earlier != null)
            World.Store.Set("save", earlier);
        World.Store.Set("save", broken);

        Assert.Equal(carrots != null, TrelvinSave.LoadFromJSON<Record>());
        Assert.Equal(carrots, Current?.carrots);
        // Just the broken text is put aside, not the good one before it.
        Assert.Equal([broken], ((MemoryStore)World.Store).Kept);
    }

    public sealed class Record : TrelvinSave.Save
    {
        public int carrots;

        public bool WasCurrentInHook { get; private set; }

        public override void Init()
        {
            base.Init();
            WasCurrentInHook = Current == this;
        }

        public override void LoadActions()
        {
            base.LoadActions();
            WasCurrentInHook = Current == this;
        }
    }
}
