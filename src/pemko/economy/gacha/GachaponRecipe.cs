/// <summary>Builds a capsule machine, whose balls lie between its first part and its glass.</summary>
public sealed class GachaponRecipe : BaseFurnitureRecipe
{
    private const float BallDepth = -0.5f;
    private const float BallMass = 8;
    private const float ShakeForce = 9;

    /// <summary>The balls start a little apart, in diameters, and tumble into a heap.</summary>
    private const float StartingGap = 1.02f;

    public required Globe globe;
    public required int ballCount;
    public required float ballRadius;
    public required Sprite[] ballSprites;
    public required Sprite[] goldenSprites;

    protected override void Fit(FurnitureObject piece)
    {
        base.Fit(piece);
        var machine = (Gachapon)piece;
        var container = machine.Entity.AddChild("Balls", globe.at, BallDepth);
        var pit = machine.globe = new BallPit(globe.radius);
        machine.force = ShakeForce;
        machine.balls = [.. StartingPlaces().Take(ballCount).Select((at, i) => BuildBall(container, pit, at, i))];
        machine.sprites = [.. machine.sprites, .. machine.balls.Select(ball => new ExtraSprite { renderer = ball })];
    }

    /// <summary>The points of a honeycomb that lie inside the globe, lowest first.</summary>
    private IEnumerable<Vector2> StartingPlaces()
    {
        var (step, reach) = (2 * ballRadius * StartingGap, globe.radius - ballRadius);
        var rows = Maths.CeilToInt(reach / ballRadius);
        return
            from row in Enumerable.Range(0, rows + 1)
            from column in Enumerable.Range(-rows, 2 * rows + 1)
            let at = new Vector2((column + (row + 1) % 2 / 2f) * step, step * (0.2f + row * MathF.Sqrt(3) / 2) - reach)
            where at.Length() <= reach
            select at;
    }

    private GachaBallObject BuildBall(Entity container, BallPit pit, Vector2 at, int number)
    {
        var entity = container.AddChild("Ball", at, -at.Y);
        entity.Add(new SpriteRenderer { Sprite = ballSprites.LoopFrom(0, number), Tint = Tint.Indoor });
        return entity.Add(new GachaBallObject
        {
            rb = pit.Add(at, ballRadius, BallMass),
            sprites = ballSprites,
            goldenSprites = goldenSprites,
        });
    }

    /// <summary>The circle that holds the balls.</summary>
    public sealed record Globe(Vector2 at, float radius);
}
