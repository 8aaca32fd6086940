namespace Host;

/// <summary>Catches the pointer and shows nothing.</summary>
public sealed class HitArea : Graphic
{
    private protected override void Paint(Painter painter, in Look look) { }
}
