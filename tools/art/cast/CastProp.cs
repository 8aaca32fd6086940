namespace Art;

/// <summary>Draws a thing that a character uses, with its grip (or its base, if it stands) at the origin.</summary>
public delegate void CastProp(Drawing drawing, Beat beat);
