/// <summary>A play that changes a save must change the place that it names, or fail.</summary>
public sealed class SavePathTests
{
    /// <summary>
    /// The record is a string that itself holds JSON, so record.grown has to be found and written
    /// back through that inner text.
    /// </summary>
    private const string Save = """{"slots":[{"ID":1},{"ID":2}],"record":"{\"grown\":3}"}""";

    [Theory]
    [InlineData("slots[0].ID", "slots[0].ID", "2")]
    [InlineData("slots[-1]", "slots[1]", "2")]
    [InlineData("slots[ID=1]", "slots[0]", "2")]
    [InlineData("slots[2]", "slots[2]", "3")]
    [InlineData("record.grown", "record.grown", "2")]
    public void A_value_is_written_where_it_is_read(string path, string foundAt, string slots)
    {
        // With two slots, slots[2] lies just past the end and appends, so the count becomes 3;
        // slots[-1] is the last one, slots[1].
        var changed = new SavePath(path).Write(Save, "9");

        Assert.Equal(("9", slots), (new SavePath(foundAt).Read(changed), new SavePath("slots.count").Read(changed)));
    }

    /// <summary>
    /// Only the place directly after the last slot may be new, so slots[5] fails.
    /// </summary>
    [Theory]
    [InlineData("slots[ID=7]")]
    [InlineData("slots[5].ID")]
    [InlineData("nothing.here")]
    public void A_place_that_is_not_there_is_refused(string path) =>
        Assert.Throws<PlayFailure>(() => new SavePath(path).Write(Save, "9"));
}
