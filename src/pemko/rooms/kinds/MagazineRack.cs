/// <summary>Shows three magazines, and three others tomorrow.</summary>
public sealed class MagazineRack : Furniture
{
    public Magazine[] magazines = [];
    public SpriteRenderer book1 = null!;
    public SpriteRenderer book1Spine = null!;
    public SpriteRenderer book2 = null!;
    public SpriteRenderer book2Spine = null!;
    public SpriteRenderer book3 = null!;
    public SpriteRenderer book3Spine = null!;

    public override void OnCreate()
    {
        base.OnCreate();
        ShuffleBooks();
    }

    public override void OnPlace(GridPointer pointer)
    {
        base.OnPlace(pointer);
        ShuffleBooks();
    }

    /// <summary>
    /// Runs both on creation and on placing. The seed is the day's number, so a second run on the
    /// same day repeats the choice instead of changing it.
    /// </summary>
    public void ShuffleBooks()
    {
        // Conditions that roll dice must give the same answer all day.
        Rng.Seed(TrelvinTime.Day);
        // The list is built at once, so that the conditions are all checked under the day's seed
        // and before the shuffle.
        var onSale = magazines.Where(magazine => magazine.conditions.Check()).ToList();
        onSale.Shuffle(seeded: true, TrelvinTime.Day);
        // With fewer than three magazines to show, the missing places get null, which Show turns
        // into an empty cover and a clear spine.
        Show(book1, book1Spine, onSale.ElementAtOrDefault(0));
        Show(book2, book2Spine, onSale.ElementAtOrDefault(1));
        Show(book3, book3Spine, onSale.ElementAtOrDefault(2));
        // Ends the day's fixed sequence, so that later rolls elsewhere do not follow it.
        Rng.Reseed();
    }

    private static void Show(SpriteRenderer cover, SpriteRenderer spine, Magazine? magazine) =>
        (cover.Sprite, spine.Color) = (magazine?.bookArt, magazine?.spineColor ?? Color.Clear);

    /// <summary>A cover, and when it may be shown.</summary>
    public sealed class Magazine
    {
        public required Sprite bookArt;
        public Color spineColor;
        public Condition[] conditions = [];
    }
}
