/// <summary>Which way something faces; each step is a quarter turn.</summary>
public enum Orientation
{
    RIGHT,
    UP,
    LEFT,
    DOWN,
}
