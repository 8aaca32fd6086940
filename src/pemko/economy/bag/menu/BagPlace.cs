/// <summary>The parts of a place of the bag that stay on its page.</summary>
public sealed class BagPlace : Component
{
    public required ButtonX button;
    public required ScalePopup selection;
    public required Graphic dot;
    public required Graphic touchArea;
}
