using Trelvin.Menu;

/// <summary>The feed, whose posts are as tall as their texts need.</summary>
public sealed class RerazivMenu : DynamicSpacingTrelvinMenu<RerazivPost, DiarySave>
{
    public const float LineHeight = 45.12f;
    public const float FirstLineHeight = 40.01f;
    public const float PostGap = 8;

    // The menu asks every frame, and laying a text out is not free.
    private readonly Dictionary<DiarySave, float> heights = [];

    /// <summary>The height of a post without its text.</summary>
    public float BaseHeight => Ruler.Box.Height - Ruler.descriptionText.Box.Height;

    private PostCard Ruler => (PostCard)optionTemplate.Prototype;

    public override void CreateMenu(IReadOnlyList<DiarySave> array, bool reuse = false)
    {
        heights.Clear();
        base.CreateMenu(array, reuse);
    }

    public override float GetSpacing(DiarySave item)
    {
        if (heights.TryGetValue(item, out var height))
            return height;
        Ruler.descriptionText.Text = item.GetDiary().description.Get;
        return heights[item] =
            (Ruler.descriptionText.LineCount - 1) * LineHeight + FirstLineHeight + BaseHeight + PostGap;
    }

    /// <summary>One post longer than the view, so that the next is loaded before it shows.</summary>
    public override Rect GetBounds() => base.GetBounds().Inflated(Ruler.Box.Height / 2);
}
