/// <summary>Pages side by side, turned by a fling, the wheel or a button.</summary>
public class SnappingScrollRect : ScrollView
{
    /// <summary>The speed, in units a second, above which a drag turns the page.</summary>
    public const float snapVelocityModifier = 350;

    private const float GlideRate = 15;

    /// <summary>The share of a page that the last turn may still have to go when the wheel turns the next.</summary>
    private const float WheelPatience = 0.2f;

    /// <summary>Whether every page takes the view's size.</summary>
    public bool autoSizeChildren;

    /// <summary>Whether a page is as wide as the view.</summary>
    public bool autoSnapOffset;

    /// <summary>The width of a page.</summary>
    public float xSnapOffset = 100;

    /// <summary>
    /// Where the content is going: 0 for the first page, and less by a page's width for each further one.
    /// </summary>
    public float preferredX;

    public bool stoppedDragging;
    public Button? buttonPrev;
    public Button? buttonRight;
    public Action? onNextPage;
    public Action? onPrevPage;

    /// <summary>Set to drop the present drag at its next step.</summary>
    public bool cancelDrag;

    public SnappingScrollRect() => Axis = Axis.Horizontal;

    public bool moving => Math.Abs(ContentX - preferredX) > 1;

    private bool Unmeasured => Content.Width <= 0 || xSnapOffset <= 0;

    private float ContentX
    {
        get => Content.AnchoredPosition.X;
        set => Content.At(value, Content.AnchoredPosition.Y);
    }

    public int TotalPages() => Unmeasured ? 1 : Maths.RoundToInt(Content.Width / xSnapOffset);

    public int PageNumber() =>
        Unmeasured ? 0 : Math.Max(0, Math.Min(Maths.RoundToInt(-preferredX / xSnapOffset), TotalPages() - 1));

    public override void OnBeginDrag(PointerEvent pointer)
    {
        base.OnBeginDrag(pointer);
        stoppedDragging = false;
    }

    public override void OnDrag(PointerEvent pointer)
    {
        base.OnDrag(pointer);
        if (!cancelDrag)
            return;

        // No end of the drag will come, so the page has to start gliding back now.
        (pointer.DragTarget, cancelDrag, stoppedDragging) = (null, false, true);
    }

    public override void OnEndDrag(PointerEvent pointer)
    {
        base.OnEndDrag(pointer);
        stoppedDragging = true;
        var pageX = -PageNumber() * xSnapOffset;
        if (Math.Abs(preferredX - pageX) > 1)
        {
            preferredX = pageX;
            CheckOverextend();
        }
        else if (Velocity.X > snapVelocityModifier)
        {
            PrevPage();
        }
        else if (Velocity.X < -snapVelocityModifier)
        {
            NextPage();
        }
        Velocity = default;
    }

    public override void OnWheel(PointerEvent pointer)
    {
        if (Math.Abs(ContentX - preferredX) > xSnapOffset * WheelPatience)
            return;
        if (pointer.Wheel.Y > pointer.Wheel.X)
            PrevPage();
        else
            NextPage();
    }

    public void PrevPage() => Turn(xSnapOffset, onPrevPage);

    public void NextPage() => Turn(-xSnapOffset, onNextPage);

    /// <summary>Brings a target before the first page or beyond the last back onto it.</summary>
    public void CheckOverextend()
    {
        if (preferredX > 0 || Unmeasured)
            preferredX = 0;
        while (preferredX < 0 && Content.Width <= -preferredX)
            preferredX += xSnapOffset;
    }

    public void FirstPage() => (preferredX, stoppedDragging) = (0, true);

    public void ResetPage() => ContentX = preferredX = 0;

    public void ResetPos() => ContentX = preferredX;

    public void TryUpdate()
    {
        buttonPrev?.Entity.Active = PageNumber() != 0;
        buttonRight?.Entity.Active = TotalPages() != PageNumber() + 1;
        for (var i = 0; autoSizeChildren && i < Content.Children.Count; i++)
            (Content.Children[i] as Box)?.Size = Box.Size;
        if (autoSnapOffset && xSnapOffset != Box.Width)
            ResizePages(Box.Width);
        if (stoppedDragging)
            ContentX = Maths.Lerp(ContentX, preferredX, Time.Delta * GlideRate);
    }

    protected override void OnUpdate() => TryUpdate();

    /// <summary>The target stays on the same page, or it would come to rest between two.</summary>
    private void ResizePages(float width) =>
        (preferredX, xSnapOffset) = (xSnapOffset > 0 ? MathF.Round(preferredX / xSnapOffset) * width : 0, width);

    private void Turn(float step, Action? turned)
    {
        stoppedDragging = true;
        preferredX += step;
        CheckOverextend();
        turned?.Invoke();
    }
}
