/// <summary>An endless row of like pieces that slides past, as the country does past a train.</summary>
public sealed class ScrollingBG : SceneObject
{
    /// <summary>After this many pieces have passed, the row's object goes back to its start.</summary>
    private const int PiecesPerLap = 5;

    public Entity[] childObjects = [];

    /// <summary>The distance from one piece to the next.</summary>
    public float offset;

    public float startX;
    public float startY;

    /// <summary>World units a second along the object's own x axis.</summary>
    public float speed;

    private bool hasStarted;

    private Vector2 Start => new(startX, startY);
    private int PiecesPassed => Maths.FloorToInt(Vector2.Distance(Start, Entity.Position2D) / offset);

    /// <summary>Makes the object's present height that of the row, and lays the row out from its start.</summary>
    public void Reset()
    {
        (startY, hasStarted) = (Entity.Position.Y, true);
        Rewind();
    }

    public override void ObjectStart(SceneData sceneData)
    {
        if (hasStarted)
            Rewind();
        else
            Reset();
    }

    public override void ObjectUpdate()
    {
        var step = TrelvinTools.Vector2FromAngle(Entity.WorldRotation) * speed * Time.Delta;
        Entity.Position2D += step;
        if (PiecesPassed >= PiecesPerLap)
            Entity.Position2D = Start + step;
        LayOut();
    }

    private void Rewind()
    {
        Entity.Position2D = Start;
        LayOut();
    }

    private void LayOut()
    {
        var (spacing, passed) = (speed > 0 ? -offset : offset, PiecesPassed);
        for (var i = 0; i < childObjects.Length; i++)
            childObjects[i].LocalPosition = childObjects[i].LocalPosition with { X = spacing * (passed + i) };
    }
}
