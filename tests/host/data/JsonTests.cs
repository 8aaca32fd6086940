/*
 * Pins down the JSON format by writing and reading Diary, whose fields cover a base class, an
 * enum, vectors, a nested object and a list. Fixed texts check the order of fields, defaults and
 * nulls, and random values check that a round trip loses nothing. Text that can't be read must end
 * in one exception type, whatever is wrong with it.
 */
using System.Globalization;
using CsCheck;

namespace Host.Tests;

public sealed class JsonTests
{
    public enum Mood
    {
        Calm,
        Cross = 7,
    }

    [Fact]
    public void WritesPublicFieldsBaseFirstWhateverTheCulture()
    {
        var culture = CultureInfo.CurrentCulture;
        // A decimal comma would turn 2.5 into 2,5 if the writer followed the current culture. The
        // old culture is put back before the assertions, so a failing one doesn't leave it
        // changed.
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = "," } };
        var text = Json.Write(new Diary { scratch = 5, at = new Vector3(1, 2.5f, 3), tags = null });
        CultureInfo.CurrentCulture = culture;

        Assert.Equal(
            """{"when":0.1,"mood":7,"title":"","at":{"x":1,"y":2.5,"z":3},"ink":{"r":1,"g":1,"b":1,"a":1}"""
            + ""","page":null,"tags":[]}""",
            text);
        Assert.Equal(text, Json.Write(Json.Read<Diary>(text)));
        Assert.Null(Json.Read<Diary>(text)!.page);
    }

    [Fact]
    public void ReadingKeepsDefaultsReplacesListsAndNeedsNoConstructor()
    {
        // Missing keys keep the initial values of Diary, while unknown keys and unsaved fields are
        // passed over. Page has no parameterless constructor, so its initializers don't run and
        // lines comes back empty.
        var diary = Json.Read<Diary>("""{"tags":[9],"page":{"number":4},"scratch":5,"retired":{}}""")!;

        Assert.Equal((0.1, Mood.Cross, 0, 4), (diary.when, diary.mood, diary.scratch, diary.page!.number));
        Assert.Equal([9], diary.tags);
        Assert.Empty(diary.page.lines);
        Assert.Null(Json.Read<Diary>(Json.Write(null)));
    }

    /// <summary>
    /// The range stops below the surrogates, because a lone one is an unreadable text, as a row
    /// below shows. The inner diary is stored as the outer one's title, so its quotes and escapes
    /// are escaped a second time.
    /// </summary>
    [Fact]
    public void NumbersAndNestedTextsSurviveExactly() =>
        Gen.Select(Gen.Double, Gen.Float, Gen.String[Gen.Char['\0', '\ud7ff']]).Sample((when, x, title) =>
        {
            var inner = new Diary { when = when, at = new Vector3(x), title = title };
            var back = Json.Read<Diary>(Json.Read<Diary>(Json.Write(new Diary { title = Json.Write(inner) }))!.title)!;
            Assert.Equal((when, x, title), (back.when, back.at.X, back.title));
        });

    [Theory]
    [InlineData("""{"when":1,"mo""")]
    [InlineData("null")]
    [InlineData("[1]")]
    [InlineData(" ")]
    [InlineData("""{"when":"soon"}""")]
    [InlineData("""{"when":null}""")]
    [InlineData("""{"title":3}""")]
    [InlineData("""{"title":"\ud800"}""")]
    [InlineData("""{"tags":[99999999999]}""")]
    [InlineData("""{"page":7}""")]
    public void EveryUnreadableTextRaisesTheSameError(string text) =>
        Assert.Throws<UnreadableJsonException>(() => Json.Read<Diary>(text));

    public class Entry
    {
        public double when = 0.1;
        public Mood mood = Mood.Cross;
    }

    public sealed class Diary : Entry
    {
        public string? title;
        [NotSaved] public int scratch;
        public Vector3 at;
        public Color ink = Color.White;
        public Page? page;
        public List<int>? tags = [1, 2];

        public int Length { get; set; }
    }

    public sealed class Page(int number)
    {
        public int number = number;
        public string[] lines = ["never run"];
    }
}
