/// <summary>When a bonsai was placed or last pruned, and to which style.</summary>
public sealed class BonsaiSave : FurnitureSave
{
    public int bonsaiStyle;
}
