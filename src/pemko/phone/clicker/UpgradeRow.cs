/// <summary>The parts of an upgrade's button.</summary>
public sealed class UpgradeRow : Component
{
    public required Button button;
    public required Image icon;
    public required Label name;
    public required Label cost;
    public required Label level;
}
