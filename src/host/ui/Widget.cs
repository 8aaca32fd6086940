namespace Host;

/// <summary>A component that belongs on a <see cref="Host.Box"/>.</summary>
public abstract class Widget : Component
{
    public Box Box => (Box)Entity;

    /// <summary>The box's rectangle has changed while on the stage.</summary>
    protected internal virtual void OnResized() { }

    /// <summary>Stores a value on which the layout depends.</summary>
    protected void Relayout<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;
        (Entity as Box)?.InvalidateLayout();
    }
}
