namespace Art;

/// <summary>One of the four frames of a pose, with the simple waves that movements follow.</summary>
public readonly record struct Beat(int Index)
{
    public const int Count = 4;

    /// <summary>-1, 0, 1, 0.</summary>
    public float Swing => Of(-1, 0, 1, 0);

    /// <summary>0, a half, 1, a half.</summary>
    public float Rise => (Swing + 1) / 2;

    /// <summary>0, 1, 0, 1.</summary>
    public float Tick => Index % 2;

    public bool IsLast => Index == Count - 1;

    public T Of<T>(T first, T second, T third, T fourth) => Index switch
    {
        0 => first,
        1 => second,
        2 => third,
        _ =>
        fourth
    };
}
