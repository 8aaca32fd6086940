namespace Trelvin;

/// <summary>Keeps its object where the finger last was in the world.</summary>
public sealed class Cursor : Component
{
    protected override void OnUpdate() => Entity.Position = TrelvinManager.tapPosition.WithZ();
}
