/// <summary>A row of tabs with a highlight that slides to the one that is on.</summary>
public class SlideToggleGroup : ToggleGroupPro
{
    private const float SlideRate = 12;

    /// <summary>The track that the highlight runs in.</summary>
    public required Graphic slideHousing;

    public required Graphic slide;

    /// <summary>Whether the group reacts and moves.</summary>
    public bool toggleActive = true;

    public void Interactable(bool interactable)
    {
        toggleActive = interactable;
        foreach (var toggle in toggles)
            toggle.Interactable = interactable;
    }

    public void TurnOffAll(bool triggerEvents)
    {
        foreach (var toggle in toggles)
            if (triggerEvents)
                toggle.IsOn = false;
            else
                toggle.SetWithoutNotify(false);
    }

    public override void Toggled(Toggle toggle)
    {
        if (toggleActive)
            base.Toggled(toggle);
    }

    public override void AllToggledOff()
    {
        if (toggleActive)
            base.AllToggledOff();
    }

    protected override void OnStart()
    {
        base.OnStart();
        if (AllTogglesOff())
            slideHousing.Alpha = slide.Alpha = 0;
        else
            Toggled(toggles[ActiveToggle()]);
    }

    protected override void OnUpdate()
    {
        if (!toggleActive)
            return;
        var weight = Time.Delta * SlideRate;
        var active = ActiveToggle();
        slide.Alpha = Maths.Lerp(slide.Alpha, active < 0 ? 0 : 1, weight);
        slideHousing.Alpha = Maths.Lerp(slideHousing.Alpha, active < 0 ? 0 : 1, weight);
        if (active >= 0)
            SlideTo(toggles[active], weight);
    }

    private void SlideTo(Toggle toggle, float weight)
    {
        var (highlight, at) = (slide.Box, slide.Box.LocalPosition);
        var x = highlight.Parent!.ToLocal(toggle.Entity.Position2D).X;
        highlight.Width = Maths.Lerp(highlight.Width, (toggle.Target?.Box ?? toggle.Box).Width, weight);
        highlight.LocalPosition = at with { X = Maths.Lerp(at.X, x, weight) };
    }
}
